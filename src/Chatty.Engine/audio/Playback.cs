namespace Chatty.Engine;

/// <summary>One sound that is being played.</summary>
sealed class Playback(Sound sound, AudioSource? source, float volume, float pitch)
{
    // Starting, stopping and changing volume glide over 5 ms, so nothing clicks.
    const float GlideStep = 1 / (Mixer.Rate * .005f);

    readonly Task<float[]> rendering = sound.Rendering;
    float gain = float.NaN;

    public Sound Sound => sound;
    public AudioSource? Source => source;
    public bool IsOneShot { get; init; }
    public double Position { get; set; }
    public bool IsStopping { get; set; }
    public bool IsOver { get; private set; }

    public void MixInto(Span<float> output)
    {
        var paused = source is { IsPaused: true } or { IsHeld: true };
        var target = IsStopping || paused ? 0 : volume * (source is null ? 1 : source.Mute ? 0 : source.Volume);
        if (float.IsNaN(gain)) gain = Position == 0 ? target : 0;
        if (gain == 0 && (IsStopping || paused))
        {
            IsOver = IsStopping;
            return;
        }

        var samples = rendering.Result;
        var loops = !IsOneShot && source is { Loop: true } && samples.Length > 0;
        var step = (double)Math.Max(pitch * (source?.Pitch ?? 1), 0) * sound.Rate / Mixer.Rate;
        for (var i = 0; i < output.Length; i++, Position += step)
        {
            if (loops && Position >= samples.Length) Position %= samples.Length;
            if (IsOver = Position >= samples.Length) return;
            var index = (int)Position;
            var following = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            gain = Maths.MoveTowards(gain, target, GlideStep);
            output[i] += float.Lerp(samples[index], following, (float)(Position - index)) * gain;
        }
    }
}
