using NWaves.Transforms;

namespace Chatty.Engine;

/// <summary>Mixes everything that plays, one frame's worth at a time, so a test hears what the child hears.</summary>
public sealed class Mixer(ISpeaker? speaker, bool waitsForSounds)
{
    public const int Rate = 44100, SamplesPerFrame = Rate / GameClock.FramesPerSecond, SpectrumBins = 64;

    readonly List<Playback> playing = [];
    readonly List<MixerGroup> ringing = [];
    readonly float[] output = new float[SamplesPerFrame];
    readonly RealFft fft = new(2 * SpectrumBins);
    readonly float[] window = new float[2 * SpectrumBins], magnitudes = new float[SpectrumBins + 1];

    /// <summary>The volume of the whole app.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The samples of the last frame.</summary>
    public ReadOnlySpan<float> Output => output;

    /// <summary>The largest absolute value in <see cref="Output"/>.</summary>
    public float Peak { get; private set; }

    public IEnumerable<Sound> Playing => playing.Where(playback => !playback.IsStopping).Select(playback => playback.Sound);

    public event Action<Sound>? Started;

    /// <summary>Plays a sound that belongs to no node, so it runs to its end whatever happens to the scene.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1) =>
        Start(new(sound, null, volume * Scenes.Current.EffectsVolume, pitch) { IsOneShot = true });

    /// <summary>The magnitudes of the newest output in even bands from 0 Hz up to half the rate, through a rectangular window.</summary>
    public ReadOnlySpan<float> Spectrum()
    {
        Output[^window.Length..].CopyTo(window);
        fft.MagnitudeSpectrum(window, magnitudes);
        foreach (ref var magnitude in magnitudes.AsSpan()) magnitude /= SpectrumBins;
        return magnitudes.AsSpan(0, SpectrumBins);
    }

    internal Playback Start(Playback playback)
    {
        playing.Add(playback);
        Started?.Invoke(playback.Sound);
        return playback;
    }

    internal void MixFrame()
    {
        Array.Clear(output);
        foreach (var playback in playing)
            if (waitsForSounds || playback.IsReady) playback.MixInto(InputOf(playback.Group));
        playing.RemoveAll(playback => playback.IsOver);
        foreach (var group in ringing) group.MixInto(output);
        ringing.RemoveAll(group => group.IsAtRest);

        Peak = 0;
        foreach (ref var sample in output.AsSpan()) Peak = Math.Max(Peak, Math.Abs(sample = Limit(sample * Volume)));
        speaker?.Play(output);
    }

    Span<float> InputOf(MixerGroup? group)
    {
        if (group is null) return output;
        if (!ringing.Contains(group)) ringing.Add(group);
        return group.TakeInput();
    }

    /// <summary>Rounds off peaks instead of clipping them.</summary>
    static float Limit(float sample)
    {
        const float knee = .8f, room = .19f;
        var over = Math.Abs(sample) - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(over / room), sample);
    }
}
