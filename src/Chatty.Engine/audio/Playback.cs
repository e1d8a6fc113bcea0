/*
 * Adds one sound to the mix, a frame per MixInto call, reading its samples at a fractional
 * position under a gliding gain. The source's settings are read anew in each call. Setting
 * IsStopping only asks for the end; the mixer drops the playback once IsOver is set.
 */
namespace Chatty.Engine;

/// <summary>One sound that is being played.</summary>
sealed class Playback(Sound sound, AudioSource? source, float volume, float pitch)
{
    // Starting, stopping and changing volume or group glide over 5 ms, so nothing clicks.
    const float GlideStep = 1 / (Mixer.Rate * .005f);

    /// <summary>
    /// Holding the task keeps the samples in memory, since the sound itself may keep only a weak
    /// reference.
    /// </summary>
    readonly Task<float[]> rendering = sound.Rendering;
    /// <summary>
    /// A gain of NaN means that nothing has been mixed yet.
    /// </summary>
    float gain = float.NaN, energy;

    public Sound Sound => sound;
    public MixerGroup? Group { get; private set; } = source?.Group;
    public bool IsReady => rendering.IsCompleted;
    public bool IsOneShot { get; init; }
    public double Position { get; set; }
    public bool IsStopping { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>The root mean square of the last frame.</summary>
    public float Level => IsOver ? 0 : MathF.Sqrt(energy / Mixer.SamplesPerFrame);

    public void MixInto(Span<float> output)
    {
        var paused = source is { IsPaused: true } or { IsHeld: true };
        var changesGroup = Group != source?.Group;
        var target = IsStopping || paused || changesGroup ? 0 : volume * (source is null ? 1 : source.Mute ? 0 : source.Volume);
        // From position 0 the sound starts at full target, keeping its attack; from elsewhere it
        // glides in.
        if (float.IsNaN(gain)) gain = Position == 0 ? target : 0;
        // The group changes only in silence, and the mixer picks the new input next frame.
        if (gain == 0) Group = source?.Group;
        energy = 0;
        if (gain == 0 && (IsStopping || paused))
        {
            IsOver = IsStopping;
            return;
        }

        var samples = rendering.Result;
        var loops = !IsOneShot && source is { Loop: true } && samples.Length > 0;
        // A 22050 Hz sound at pitch 1 advances half a sample per output sample.
        var step = (double)Math.Max(pitch * (source?.Pitch ?? 1), 0) * sound.Rate / Mixer.Rate;
        for (var i = 0; i < output.Length; i++, Position += step)
        {
            if (loops && Position >= samples.Length) Position %= samples.Length;
            if (IsOver = Position >= samples.Length) return;
            gain = Maths.MoveTowards(gain, target, GlideStep);
            var sample = Interpolate(samples, loops) * gain;
            output[i] += sample;
            energy += sample * sample;
        }
    }

    /// <summary>A curve through four samples; straight lines would make sounds of a low rate gritty.</summary>
    float Interpolate(float[] samples, bool loops)
    {
        var index = (int)Position;
        var t = (float)(Position - index);
        if (t == 0) return samples[index];
        var (a, b, c, d) = (At(index - 1), samples[index], At(index + 1), At(index + 2));
        // Halfway, at t = .5, this gives 9/16 of b + c less 1/16 of a + d.
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        // The cast turns -1 into a huge number, so one comparison catches both ends.
        float At(int i) => (uint)i < samples.Length ? samples[i] : loops ? samples[(i + samples.Length) % samples.Length] : 0;
    }
}
