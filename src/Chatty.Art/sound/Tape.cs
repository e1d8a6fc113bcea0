namespace Chatty.Art;

/// <summary>A growing strip of samples onto which sounds are laid.</summary>
sealed class Tape(int rate, float seconds = 0)
{
    float[] samples = new float[(int)(seconds * rate)];
    int length;

    public void Add(float time, ReadOnlySpan<float> part, float gain = 1)
    {
        var start = (int)MathF.Round(Math.Max(time, 0) * rate);
        Extend(start + part.Length);
        var target = samples.AsSpan(start, part.Length);
        for (var i = 0; i < part.Length; i++) target[i] += part[i] * gain;
    }

    /// <summary>Puts what is on the tape in a small, soft room.</summary>
    public void AddRoom(float amount)
    {
        const float tailSeconds = .35f;
        if (amount <= 0) return;
        Extend(length + (int)(tailSeconds * rate));
        var room = new Reverb(rate, decaySeconds: .55f);
        foreach (ref var sample in samples.AsSpan(0, length)) sample += room.Process(sample) * amount;
    }

    /// <summary>The samples up to the last that can be heard, with both edges faded so that they do not click.</summary>
    public float[] Cut()
    {
        var inaudible = PeakOf(samples) / 1000;
        var cut = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > inaudible) + 1)];
        FadeEdges(cut, rate / 1000, rate / 100);
        return cut;
    }

    /// <summary>The first seconds, with all that rings on after them wrapped round to the start.</summary>
    public float[] CutLoop(float seconds)
    {
        var loop = new float[(int)MathF.Round(seconds * rate)];
        for (var i = 0; i < length; i++) loop[i % loop.Length] += samples[i];
        return loop;
    }

    public static float PeakOf(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    public static float[] Normalise(float[] samples, float peak)
    {
        var gain = peak / Math.Max(PeakOf(samples), 1e-6f);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    public static void FadeEdges(float[] samples, int rise, int fall)
    {
        for (var i = 0; i < Math.Min(rise, samples.Length); i++) samples[i] *= (float)i / rise;
        for (var i = 0; i < Math.Min(fall, samples.Length); i++) samples[^(i + 1)] *= (float)i / fall;
    }

    void Extend(int end)
    {
        if (end > samples.Length) Array.Resize(ref samples, end + end / 4);
        length = Math.Max(length, end);
    }
}
