# What ./run, ./test and ./playtest share. Sourced, not run.

root=$(dirname "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")")
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
    echo "Chatty needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
    exit 1
fi

# build_if_changed PROJECT FOLDER...: builds in Release when anything in the folders is newer than the last build. Silent unless it fails.
build_if_changed() {
    local project=$1 output
    local stamp="$root/artifacts/bin/${project##*/}/built"
    shift
    if [[ -e $stamp && -z $(cd "$root" && find "$@" Directory.*.props -newer "$stamp" -print -quit) ]]; then return; fi

    # The stamp bears the time at which the build began, so a file saved meanwhile is built next time.
    mkdir -p "${stamp%/*}"
    touch "$stamp.$$"
    if ! output=$(dotnet build "$root/$project" -c Release -v quiet -clp:NoSummary 2>&1 </dev/null); then
        rm -f "$stamp.$$" "$stamp"
        echo "$output" >&2
        exit 1
    fi
    mv "$stamp.$$" "$stamp"
}
