namespace Chatty.Engine;

/// <summary>Plays one clip at a time, with any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Behaviour
{
    readonly List<Playback> oneShots = [];
    Playback? playback;

    /// <summary>Another clip stops the one that is playing.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value) StopClip();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; init; }
    public bool IsPaused { get; private set; }

    /// <summary>The effects that it plays through. Their tails ring on after it stops.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>How loud it was in the last frame, before any effects: 0 in silence, about 1 at the height of a spoken word.</summary>
    public float Loudness
    {
        get
        {
            const float quiet = .012f, loud = .2f;
            var level = playback?.Level ?? 0;
            foreach (var shot in oneShots) level += shot.Level;
            return MathF.Sqrt(Maths.Progress(quiet, loud, level));
        }
    }

    /// <summary>The clip or a one-shot is sounding.</summary>
    public bool IsPlaying => !IsPaused && (playback is { IsOver: false } || oneShots.Exists(shot => !shot.IsOver));

    /// <summary>Seconds into the clip; 0 when it is not playing.</summary>
    public float Position
    {
        get => playback is { IsOver: false } ? (float)(playback.Position / playback.Sound.Rate) : 0;
        set => playback?.Position = Math.Max(value, 0) * playback.Sound.Rate;
    }

    /// <summary>A source that loops a piece of music for as long as its node is active.</summary>
    public static AudioSource Music(Sound music, float volume = 1) =>
        new() { Clip = music, Loop = true, PlayOnEnable = true, Volume = volume };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        StopClip();
        IsPaused = false;
        if (Clip is not null && Node.IsLive) playback = Audio.Start(new(Clip, this, 1, 1));
    }

    public void Play(Sound clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayOneShot(Sound sound, float volume = 1, float pitch = 1)
    {
        oneShots.RemoveAll(shot => shot.IsOver);
        if (Node.IsLive) oneShots.Add(Audio.Start(new(sound, this, volume, pitch) { IsOneShot = true }));
    }

    public void Stop()
    {
        StopClip();
        foreach (var shot in oneShots) shot.IsStopping = true;
        oneShots.Clear();
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    void StopClip()
    {
        playback?.IsStopping = true;
        playback = null;
    }
}
