using SDL;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>The default recording device.</summary>
public sealed unsafe class SdlMicrophone : IMicrophone, IDisposable
{
    SDL_AudioStream* stream;

    // A stream whose last device is gone goes on delivering silence, so only the list of devices tells.
    public bool IsConnected => stream is not null && SdlAudio.HasDevice(recording: true);

    public bool Open(int rate)
    {
        Close();
        stream = SdlAudio.Open(recording: true, rate);
        if (stream is not null && !SDL_ResumeAudioStreamDevice(stream)) Close();
        return stream is not null;
    }

    public int Read(Span<float> samples)
    {
        if (stream is null) return 0;
        fixed (float* first = samples)
            return Math.Max(SDL_GetAudioStreamData(stream, (nint)first, samples.Length * sizeof(float)), 0) / sizeof(float);
    }

    public void Close()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        stream = null;
    }

    public void Dispose() => Close();
}
