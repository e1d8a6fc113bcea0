/*
 * Plays the game's samples through SDL, with a queue between two threads. Play writes on its
 * caller's thread, and Feed reads on the device's whenever SDL wants more. At intervals Play also
 * looks for a device, and opens or closes the stream as devices come and go.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Chatty.Desktop;

/// <summary>The default playback device. Without one the game is silent, and looks again every few seconds.</summary>
public sealed unsafe class SdlSpeaker(ILogSink log) : ISpeaker, IDisposable
{
    const int FramesBetweenLooks = 3 * GameClock.FramesPerSecond;

    readonly SpeakerQueue queue = new();
    GCHandle queueHandle;
    SDL_AudioStream* stream;
    long frames;

    public void Play(ReadOnlySpan<float> samples)
    {
        if (frames++ % FramesBetweenLooks == 0) LookForDevice();
        queue.Write(samples);
    }

    public void Dispose()
    {
        if (stream is null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        // Freed only once the stream is gone, because Feed reaches the queue through this handle.
        queueHandle.Free();
    }

    void LookForDevice()
    {
        if (!SdlAudio.HasDevice(recording: false)) Dispose();
        else if (stream is null) Open();
        // The count is 1 only during the first look, so this is logged at most once.
        if (stream is null && frames == 1) log.Write(LogLevel.Notice, "No speaker was found, so the game is silent.");
    }

    void Open()
    {
        stream = SdlAudio.Open(recording: false, Mixer.Rate);
        if (stream is null) return;
        queueHandle = GCHandle.Alloc(queue);
        // The stream opens paused, so the callback is set before playback starts.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(queueHandle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Called on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint queueHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunk = 1024;
        var queue = (SpeakerQueue)GCHandle.FromIntPtr(queueHandle).Target!;
        var samples = stackalloc float[chunk];
        // A request for 6000 bytes is 1500 samples, fed as 1024 and then 476.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= chunk)
        {
            var count = Math.Min(left, chunk);
            queue.Read(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
