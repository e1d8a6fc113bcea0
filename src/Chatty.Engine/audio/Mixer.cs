namespace Chatty.Engine;

/// <summary>Mixes everything that plays, one frame's worth at a time, so a test hears what the child hears.</summary>
public sealed class Mixer(ISpeaker? speaker, bool waitsForSounds)
{
    public const int Rate = 44100, SamplesPerFrame = Rate / GameClock.FramesPerSecond;

    readonly List<Playback> playing = [];
    readonly float[] output = new float[SamplesPerFrame];

    /// <summary>The volume of the whole app.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The samples of the last frame.</summary>
    public ReadOnlySpan<float> Output => output;

    public IEnumerable<Sound> Playing => playing.Where(playback => !playback.IsStopping).Select(playback => playback.Sound);

    public event Action<Sound>? Started;

    /// <summary>Plays a sound that belongs to no node, so it runs to its end whatever happens to the scene.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1) => Start(new(sound, null, volume, pitch) { IsOneShot = true });

    internal Playback Start(Playback playback)
    {
        playback.Sound.Prepare();
        playing.Add(playback);
        Started?.Invoke(playback.Sound);
        return playback;
    }

    internal void MixFrame()
    {
        Array.Clear(output);
        foreach (var playback in playing)
            if (waitsForSounds || playback.Sound.Prepare()) playback.MixInto(output);
        playing.RemoveAll(playback => playback.IsOver);
        foreach (ref var sample in output.AsSpan()) sample = Limit(sample * Volume);
        speaker?.Play(output);
    }

    /// <summary>Rounds off peaks instead of clipping them.</summary>
    static float Limit(float sample)
    {
        const float knee = .8f, room = .19f;
        var over = Math.Abs(sample) - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + room * MathF.Tanh(over / room), sample);
    }
}
