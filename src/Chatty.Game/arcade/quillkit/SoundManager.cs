using Samples = Chatty.Engine.Sound;

namespace Chatty.Arcade.Quillkit;

/// <summary>Plays a game's tune and effects, limits the copies of each effect, and keeps the choice to be silent.</summary>
public sealed class SoundManager(AudioSource audioSource) : Service<SoundManager>
{
    const string MuteKey = "MutePreference";
    const int Muted = 1, Unmuted = -1;

    /// <summary>The share of its length for which a copy counts; the rest is its tail.</summary>
    const float LoudShare = .7f;

    public delegate void OnMuteStatusChanged(bool isMuted);

    public event OnMuteStatusChanged? MuteStatusChanged;

    public int MaxSimultaneousSounds { get; init; } = 7;
    public required Sound Button { get; init; }
    public required Sound HitItem { get; init; }
    public required Sound Jump { get; init; }
    public required Sound GameOver { get; init; }
    public required Sound Tick { get; init; }

    public static bool IsMuted => Settings.GetInt(MuteKey, Unmuted) == Muted;

    public void PlaySound(Sound sound, bool autoScaleVolume = true, float maxVolumeScale = 1)
    {
        if (sound.SimultaneousPlayCount >= MaxSimultaneousSounds) return;
        var copies = ++sound.SimultaneousPlayCount;
        audioSource.PlayOneShot(sound.Clip, autoScaleVolume ? maxVolumeScale / copies : maxVolumeScale);
        After(sound.Clip.Seconds * LoudShare, () => sound.SimultaneousPlayCount--);
    }

    public void PlayMusic(Sound music, bool loop = true)
    {
        audioSource.Loop = loop;
        audioSource.Play(music.Clip);
    }

    public void PauseMusic() => audioSource.Pause();

    public void Stop() => audioSource.Stop();

    public void SetMute(bool isMuted) => audioSource.Mute = isMuted;

    public void ToggleMute()
    {
        Settings.SetInt(MuteKey, IsMuted ? Unmuted : Muted);
        MuteStatusChanged?.Invoke(IsMuted);
        SetMute(IsMuted);
    }

    protected override void OnStart() => SetMute(IsMuted);

    /// <summary>A clip, and how many copies of it are sounding.</summary>
    public sealed class Sound(Samples clip)
    {
        public Samples Clip => clip;
        internal int SimultaneousPlayCount { get; set; }
    }
}
