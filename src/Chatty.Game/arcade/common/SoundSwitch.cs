namespace Chatty.Arcade;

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
        Scenes.Current.EffectsVolume = currentState;
        var (face, on) = (((Button)Node).Face, currentState == 1);
        (face.Picture, face.Opacity) = (Skin.RoundFace(on ? Icons.SoundOn : Icons.SoundOff, Palette.Sky, 64), on ? 1 : .5f);
    }
}
