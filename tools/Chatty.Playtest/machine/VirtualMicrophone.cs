namespace Chatty.Playtest;

/// <summary>A microphone in a room where a script speaks. The room's time passes with the frames that the speaker is given.</summary>
public sealed class VirtualMicrophone : IMicrophone
{
    readonly List<(Sound Sound, double Start)> voices = [];
    readonly Queue<float> waiting = new();
    readonly RandomSource hiss = new(1);
    long frames;
    int rate;

    /// <summary>Set to false to unplug it.</summary>
    public bool IsConnected { get; set; } = true;

    public bool IsOpen { get; private set; }

    /// <summary>The peak of the room's steady noise.</summary>
    public float Noise { get; set; }

    /// <summary>How loudly it picks up the game's own speaker, from 0 to 1.</summary>
    public float Feedback { get; set; }

    /// <summary>Starts a sound in the room now. It is lost as far as nobody records it.</summary>
    public void Say(Sound sound) => voices.Add((sound, (double)frames / GameClock.FramesPerSecond));

    public bool Open(int rate)
    {
        this.rate = rate;
        return IsOpen = IsConnected;
    }

    public int Read(Span<float> samples)
    {
        var count = Math.Min(samples.Length, waiting.Count);
        foreach (ref var sample in samples[..count]) sample = waiting.Dequeue();
        return count;
    }

    public void Close()
    {
        IsOpen = false;
        waiting.Clear();
    }

    /// <summary>Lets one frame pass, in which the speaker played the given samples.</summary>
    public void Hear(ReadOnlySpan<float> speaker)
    {
        var (first, end) = (frames * rate / GameClock.FramesPerSecond, ++frames * rate / GameClock.FramesPerSecond);
        for (var index = first; IsOpen && IsConnected && index < end; index++)
        {
            var sample = hiss.Range(-Noise, Noise) + Feedback * speaker[(int)((index - first) * speaker.Length / (end - first))];
            foreach (var (sound, start) in voices) sample += Listen(sound, (double)index / rate - start);
            waiting.Enqueue(Math.Clamp(sample, -1, 1));
        }
    }

    /// <summary>
    /// The mean of the sound over one of our samples, which keeps most of what is too high for our rate from folding down.
    /// </summary>
    float Listen(Sound sound, double time)
    {
        const int taps = 4;
        if (time >= sound.Seconds) return 0;
        var samples = sound.Samples;
        var sum = 0f;
        for (var tap = 0; tap < taps; tap++)
        {
            var place = Math.Max(time + (double)tap / taps / rate, 0) * sound.Rate;
            if (place + 1 < samples.Length) sum += float.Lerp(samples[(int)place], samples[(int)place + 1], (float)(place % 1));
        }
        return sum / taps;
    }
}

/// <summary>A speaker that stands in the same room as a <see cref="VirtualMicrophone"/>, and that a script can listen to.</summary>
public sealed class VirtualSpeaker(VirtualMicrophone microphone) : ISpeaker
{
    List<float>? heard;

    public void Play(ReadOnlySpan<float> samples)
    {
        heard?.AddRange(samples);
        microphone.Hear(samples);
    }

    /// <summary>All that is played while the action lets time pass.</summary>
    public Sound Record(Action wait)
    {
        heard = [];
        wait();
        var recording = new Sound("Recording", [.. heard], Mixer.Rate);
        heard = null;
        return recording;
    }
}
