namespace Chatty.Art;

/// <summary>A growing strip of samples onto which sounds are laid.</summary>
sealed class Tape(int rate)
{
    const float RoomTailSeconds = .35f, RoomDecaySeconds = .55f;

    float[] samples = [];
    int length;

    /// <summary>
    /// The tape that <see cref="Add"/> of each part in turn and then <see cref="AddRoom"/> would make, made in stretches side by side.
    /// Each stretch fills its room from a little before it, by when what rang earlier has died away.
    /// </summary>
    public static Tape Mixed(int rate, IReadOnlyList<(float Time, float[] Part, float Gain)> parts, float room)
    {
        const float stretchSeconds = 8, settleSeconds = 2;
        var tape = new Tape(rate);
        var starts = parts.Select(part => tape.StartOf(part.Time)).ToArray();
        for (var i = 0; i < parts.Count; i++) tape.length = Math.Max(tape.length, starts[i] + parts[i].Part.Length);
        if (room > 0) tape.length += (int)(RoomTailSeconds * rate);
        tape.samples = new float[tape.length];

        var (stretch, settle) = ((int)(stretchSeconds * rate), room > 0 ? (int)(settleSeconds * rate) : 0);
        Parallel.For(0, (tape.length + stretch - 1) / stretch, n =>
        {
            var (from, to) = (n * stretch, Math.Min((n + 1) * stretch, tape.length));
            var lead = Math.Max(from - settle, 0);
            // A song's stretches would leave some megabytes for the collector, while a scene's warm-up makes several songs at once.
            using var scratch = new Scratch<float>(to - lead);
            var mix = scratch.Span;
            mix.Clear();
            for (var i = 0; i < parts.Count; i++)
            {
                var (start, (_, part, gain)) = (starts[i], parts[i]);
                var (first, last) = (Math.Max(start, lead), Math.Min(start + part.Length, to));
                if (first < last) Lay(part.AsSpan(first - start), mix.Slice(first - lead, last - first), gain);
            }
            if (room > 0) AddRoom(mix, rate, room);
            mix[(from - lead)..].CopyTo(tape.samples.AsSpan(from));
        });
        return tape;
    }

    public void Add(float time, ReadOnlySpan<float> part, float gain = 1)
    {
        var start = StartOf(time);
        Extend(start + part.Length);
        Lay(part, samples.AsSpan(start, part.Length), gain);
    }

    /// <summary>Puts what is on the tape in a small, soft room.</summary>
    public void AddRoom(float amount)
    {
        if (amount <= 0) return;
        Extend(length + (int)(RoomTailSeconds * rate));
        AddRoom(samples.AsSpan(0, length), rate, amount);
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

    static void Lay(ReadOnlySpan<float> part, Span<float> target, float gain)
    {
        for (var i = 0; i < target.Length; i++) target[i] += part[i] * gain;
    }

    static void AddRoom(Span<float> samples, int rate, float amount)
    {
        var room = new Reverb(rate, RoomDecaySeconds);
        foreach (ref var sample in samples) sample += room.Process(sample) * amount;
    }

    int StartOf(float time) => (int)MathF.Round(Math.Max(time, 0) * rate);

    void Extend(int end)
    {
        if (end > samples.Length) Array.Resize(ref samples, end + end / 4);
        length = Math.Max(length, end);
    }
}
