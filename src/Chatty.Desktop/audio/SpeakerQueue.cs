namespace Chatty.Desktop;

/// <summary>
/// Carries samples from the game's frames to the sound device, whose clock is its own. A cushion bridges late frames, and is held at
/// its size by playing imperceptibly faster or slower. When it runs dry or over all the same, the join is smoothed so that it does
/// not click. One thread may write while another reads.
/// </summary>
public sealed class SpeakerQueue
{
    // In samples. The cushion grows each time it runs dry, and shrinks again while all goes well.
    const int Capacity = Mixer.Rate, SmallestCushion = Mixer.Rate / 18, LargestCushion = Mixer.Rate / 6, CushionStep = Mixer.Rate / 40;
    const int MostSurplus = Mixer.Rate / 5;
    const float Shrinking = .002f, MostSpeedChange = .006f, JoinDecay = .993f;

    readonly Lock gate = new();
    readonly float[] ring = new float[Capacity];
    long written;
    double position;
    float cushion = SmallestCushion, usualSurplus, last, join;
    bool flowing;

    double Waiting => written - position;

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
            foreach (var sample in samples) ring[written++ % Capacity] = sample;
    }

    public void Read(Span<float> output)
    {
        lock (gate)
        {
            var wanted = cushion + output.Length;
            if (flowing ? Waiting > wanted + MostSurplus : Waiting >= wanted) FlowFrom(written - wanted);
            usualSurplus = float.Lerp(usualSurplus, (float)Waiting - wanted, .02f);
            var speed = 1 + Math.Clamp(usualSurplus / CushionStep, -1, 1) * MostSpeedChange;
            cushion = Math.Max(cushion - output.Length * Shrinking, SmallestCushion);

            foreach (ref var sample in output)
            {
                if (flowing && Waiting < 3) RunDry();
                join = Math.Abs(join) < 1e-6f ? 0 : join * JoinDecay;
                last = sample = join + (flowing ? SampleAt(position += speed) : 0);
            }
        }
    }

    void FlowFrom(double start)
    {
        (position, flowing, usualSurplus) = (start, true, 0);
        join = last - SampleAt(position);
    }

    void RunDry() => (flowing, join, cushion) = (false, last, Math.Min(cushion + CushionStep, LargestCushion));

    float SampleAt(double place) => float.Lerp(ring[(long)place % Capacity], ring[((long)place + 1) % Capacity], (float)(place % 1));
}
