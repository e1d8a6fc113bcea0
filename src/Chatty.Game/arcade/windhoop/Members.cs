namespace Chatty.Arcade.Windhoop;

// Ring flight's members of the arcade's common families.

/// <summary>Goes on only after a delay, with a sound and behind a transition. It sits on the button that it serves.</summary>
public sealed class WHPLoadLevel : LevelLoader
{
    const float TransitionSeconds = 1;

    bool isLoading;

    public float LoadDelay { get; init; } = 1;
    public string LevelName { get; init; } = "";
    public Sound? SoundLoad { get; init; }
    public Template? Transition { get; init; }
    public bool LoadOnClick { get; init; }

    protected override void OnStart()
    {
        if (LoadOnClick) ((Button)Node).Clicked += () => LoadLevel(LevelName);
    }

    protected override void Go(Action step)
    {
        if (isLoading) return;
        (isLoading, Time.Scale) = (true, 1);
        Speaker.Play(SoundLoad);
        if (Transition is not null) After(LoadDelay - TransitionSeconds, () => Scenes.Current.Attach(Transition()));
        After(LoadDelay, () =>
        {
            isLoading = false;
            step();
        });
    }
}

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
