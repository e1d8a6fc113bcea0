using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>What the speaker and the microphone share.</summary>
static unsafe class SdlAudio
{
    static readonly Lazy<bool> started = new(Start);

    public static bool HasDevice(bool recording)
    {
        if (!started.Value) return false;
        int count;
        SDL_free(recording ? SDL_GetAudioRecordingDevices(&count) : SDL_GetAudioPlaybackDevices(&count));
        return count > 0;
    }

    /// <summary>A paused stream of mono samples that follows the system's default device; null when there is none.</summary>
    public static SDL_AudioStream* Open(bool recording, int rate)
    {
        if (!HasDevice(recording)) return null;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = rate };
        var device = recording ? SDL_AUDIO_DEVICE_DEFAULT_RECORDING : SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK;
        return SDL_OpenAudioDeviceStream(device, &format, null, 0);
    }

    static bool Start()
    {
        // On a Linux machine without a sound card, ALSA would fill the terminal with complaints at every attempt to open one.
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&IgnoreComplaint);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void IgnoreComplaint() { }
}
