namespace Chatty.Engine;

/// <summary>Captures the recording device into a looping clip in memory. The device is open only while this records.</summary>
public sealed class MicrophoneCapture(IMicrophone? device, Journal log)
{
    float[] clip = [];
    int rate, arrived;
    bool absenceReported;

    /// <summary>Turns false by itself when the device is unplugged.</summary>
    public bool IsRecording { get; private set; }

    /// <summary>The index in the clip at which the next sample will be written.</summary>
    public int Position { get; private set; }

    /// <summary>The permission is granted when a recording device opens. Asking does not keep it open.</summary>
    public bool RequestPermission()
    {
        if (IsRecording) return true;
        if (!Open(Mixer.Rate)) return false;
        device?.Close();
        return true;
    }

    /// <summary>Starts over with a silent clip, and tells whether a device could be opened.</summary>
    public bool Start(int seconds, int samplesPerSecond)
    {
        Stop();
        if (!Open(samplesPerSecond)) return false;
        Reserve(seconds, samplesPerSecond);
        rate = samplesPerSecond;
        return IsRecording = true;
    }

    /// <summary>Makes the clip ahead of time, so that the first start in the middle of play costs no memory.</summary>
    public void Reserve(int seconds, int samplesPerSecond)
    {
        if (clip.Length != seconds * samplesPerSecond) clip = new float[seconds * samplesPerSecond];
    }

    /// <summary>Releases the device and forgets what was heard.</summary>
    public void Stop()
    {
        if (IsRecording) device?.Close();
        Array.Clear(clip);
        (Position, IsRecording) = (0, false);
    }

    /// <summary>The index that was written the given time ago.</summary>
    public int PositionAgo(float seconds) => Wrap(Position - (int)(seconds * rate));

    /// <summary>
    /// The largest absolute value among the newest samples; 0 while not recording. When a device delivers more than that many at once,
    /// all of them count, so that no short word slips through.
    /// </summary>
    public float Peak(int samples)
    {
        var peak = 0f;
        for (var age = 1; IsRecording && age <= Math.Max(samples, arrived); age++)
            peak = Math.Max(peak, Math.Abs(clip[Wrap(Position - age)]));
        return peak;
    }

    /// <summary>A copy of the clip from one index up to another, round its end if need be. Null when that holds nothing.</summary>
    public Sound? Cut(string name, int start, int end)
    {
        const float fadeSeconds = .005f;
        var piece = new float[IsRecording ? Wrap(end - start) : 0];
        for (var i = 0; i < piece.Length; i++)
            piece[i] = clip[Wrap(start + i)] * Maths.Progress(0, fadeSeconds * rate, Math.Min(i, piece.Length - 1 - i));
        return piece.Length == 0 ? null : new(name, piece, rate);
    }

    /// <summary>Copies what has been written since an index, moves the index on, and gives the count.</summary>
    public int CopyNew(ref int index, Span<float> samples)
    {
        var count = IsRecording ? Math.Min(Wrap(Position - index), samples.Length) : 0;
        for (var i = 0; i < count; i++) samples[i] = clip[Wrap(index + i)];
        index = Wrap(index + count);
        return count;
    }

    internal void CaptureFrame()
    {
        if (!IsRecording || device is null) return;
        arrived = 0;
        while (device.Read(clip.AsSpan(Position)) is > 0 and var count) (Position, arrived) = (Wrap(Position + count), arrived + count);
        if (!device.IsConnected) Stop();
    }

    bool Open(int samplesPerSecond)
    {
        var opened = device?.Open(samplesPerSecond) ?? false;
        if (!opened && !absenceReported) log.Notice("No microphone was found, so nothing that is said can be repeated.");
        absenceReported = !opened;
        return opened;
    }

    int Wrap(int index) => clip.Length == 0 ? 0 : (index % clip.Length + clip.Length) % clip.Length;
}
