# What ./run, ./test and ./playtest share. Sourced, not run.

root=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The game and its playtests use memory alike. Pictures are painted on many threads, and the C library would keep each thread's largest
# for ever. Textures and meshes come and go with their scenes: the large ones are mapped apart, so that they go back to the system and
# leave no holes.
export MALLOC_ARENA_MAX=2 MALLOC_MMAP_THRESHOLD_=1048576

if ! command -v dotnet >/dev/null; then
    echo "Chatty needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
fi

# if_changed OUTPUT COMMAND...: runs the command when a source is newer than what it last put in that folder. Silent unless it fails.
if_changed() {
    local stamp=$1/built output
    shift
    if [[ -e $stamp && -z $(cd "$root" && find src tools Directory.*.props -newer "$stamp" -print -quit) ]]; then return; fi

    # The stamp bears the time at which the build began, so a file saved meanwhile is built next time.
    mkdir -p "${stamp%/*}"
    touch "$stamp.$$"
    if ! output=$("$@" -c Release -v quiet -clp:NoSummary 2>&1 </dev/null); then
        rm -f "$stamp.$$" "$stamp"
        echo "$output" >&2
        return 1
    fi
    mv "$stamp.$$" "$stamp"
}

# one_build COMMAND...: runs the command while no other ./run, ./playtest or ./test of this checkout builds. Commands started together
# share the build folders, so each waits for the one before it, and then finds its program built rather than writing the same files at
# the same time. The build's servers, which outlive it, do not inherit the lock. Without flock, as on macOS, it runs the command as it is.
one_build() {
    command -v flock >/dev/null || { "$@"; return; }
    mkdir -p "$root/artifacts"
    (flock 9 && "$@" 9>&-) 9>"$root/artifacts/build.lock"
}

# start_built PROJECT ARGUMENT...: builds quickly, and starts the program.
start_built() {
    local name=${1##*/}
    one_build if_changed "$root/artifacts/bin/$name/release" dotnet build "$root/$1"
    exec dotnet "$root/artifacts/bin/$name/release/$name.dll" "${@:2}"
}

# start_compiled PROJECT ARGUMENT...: the same, compiled to machine code ahead of time. That takes longer, but then neither the start
# nor a scene's first frames wait for the compiler.
start_compiled() {
    local name=${1##*/} folder=$root/artifacts/compiled
    one_build if_changed "$folder/$name" dotnet publish "$root/$1" --artifacts-path "$folder/work" -o "$folder/$name" \
        --use-current-runtime --no-self-contained -p:PublishReadyToRun=true

    exec dotnet "$folder/$name/$name.dll" "${@:2}"
}

game_packages=(libgl1 libegl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libpulse0 fonts-quicksand ffmpeg)

# want_packages NAME...: on Debian, says which are missing and installs them where that needs no password; else names the command and fails.
want_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed name missing=() as_root=()
    installed=$'\n'$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)$'\n'
    for name; do [[ $installed == *$'\n'"installed $name"$'\n'* ]] || missing+=("$name"); done
    ((${#missing[@]})) || return 0

    echo "Missing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo -n)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing them." >&2
        "${as_root[@]}" apt-get update -qq >/dev/null </dev/null || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >/dev/null </dev/null && return
    fi
    echo "To install them: sudo apt-get install ${missing[*]}" >&2
    return 1
}
