namespace Chatty.Arcade.Windhoop;

// Ring flight's members of the arcade's common families.

public sealed class WHPSelectButton : SelectButton;

public sealed class WHPToggleSound : SoundSwitch;

/// <summary>Plays its sound when it is enabled, if told to, and whenever the button that it sits on is clicked.</summary>
public sealed class WHPPlaySound(Sound sound) : Behaviour
{
    public bool PlayOnStart { get; init; }

    public void PlaySound() => Speaker.Play(sound);

    protected override void OnEnable()
    {
        if (PlayOnStart) PlaySound();
    }

    protected override void OnStart() => (Node as Button)?.Clicked += PlaySound;
}

/// <summary>Turns its node to any side, and shifts it along x.</summary>
public sealed class WHPRandomizeTransform : Behaviour
{
    public float RandomHorizontal { get; init; } = 2;

    protected override void OnStart()
    {
        Node.Euler += V(0, Dice.Range(0, 360), 0);
        Node.Position += V(Dice.Range(-RandomHorizontal, RandomHorizontal), 0, 0);
    }
}
