namespace Chatty.Arcade;

/// <summary>The one source that plays an arcade game's tune and its effects, so that the sound switch silences both.</summary>
public sealed class Speaker(AudioSource source) : Behaviour
{
    /// <summary>1 or 0, and shared by the games.</summary>
    public const string VolumeKey = "SoundVolume";

    public static AudioSource? Source => Sole<Speaker>.Instance?.Output;

    AudioSource Output => source;

    public static Element[] Playing(Sound tune)
    {
        var source = AudioSource.Music(tune);
        return [new Speaker(source), source];
    }

    public static void Play(Sound? sound, float volume = 1)
    {
        if (sound is not null) Source?.PlayOneShot(sound, volume);
    }

    public static void PlayAny(IReadOnlyList<Sound> sounds)
    {
        if (sounds.Count > 0) Play(Dice.Pick(sounds));
    }

    protected override void OnCreate()
    {
        Sole<Speaker>.Instance ??= this;
        source.Volume = Scenes.Current.EffectsVolume = Settings.GetFloat(VolumeKey, 1);
    }
}
