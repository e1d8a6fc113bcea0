namespace Chatty.Arcade.Windhoop;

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
