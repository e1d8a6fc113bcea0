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
        source.Volume = Settings.GetFloat(VolumeKey, 1);
    }
}

/// <summary>Switches the sound of the arcade games on and off. It sits on a button, which is pale while they are silent.</summary>
public abstract class SoundSwitch : Behaviour
{
    float currentState;

    /// <summary>The button that carries this switch.</summary>
    public Button Button() => Skin.Button("Sound", Icons.SoundOn, Palette.Sky, ToggleSound, 64).Add(this);

    public void ToggleSound()
    {
        currentState = 1 - currentState;
        SetSound();
    }

    public static void StartSound() => Speaker.Source?.Play();

    protected override void OnEnable()
    {
        currentState = Settings.GetFloat(Speaker.VolumeKey, 1);
        SetSound();
    }

    void SetSound()
    {
        Settings.SetFloat(Speaker.VolumeKey, currentState);
        Speaker.Source?.Volume = currentState;
        var (face, on) = (((Button)Node).Face, currentState == 1);
        (face.Picture, face.Opacity) = (Skin.RoundFace(on ? Icons.SoundOn : Icons.SoundOff, Palette.Sky, 64), on ? 1 : .5f);
    }
}

/// <summary>Plays one sound of a list.</summary>
public abstract class SoundList : Behaviour
{
    public required Sound[] AudioList { get; init; }
    public bool PlayOnStart { get; init; } = true;

    public void PlaySound() => Speaker.PlayAny(AudioList);

    public void PlaySound(int soundIndex) => Speaker.Play(AudioList[soundIndex]);

    protected override void OnStart()
    {
        if (PlayOnStart) PlaySound();
    }
}
