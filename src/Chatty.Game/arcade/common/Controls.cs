namespace Chatty.Arcade;

/// <summary>What the buttons that lead elsewhere call.</summary>
public abstract class LevelLoader : Behaviour
{
    public void LoadLevel(string levelName) => Go(() => Scenes.Load(levelName));

    public void RestartLevel() => Go(Scenes.Reload);

    protected virtual void Go(Action step) => step();
}

/// <summary>Tells the player how to start, in the words for the device. It sits on a label.</summary>
public abstract class TextByPlatform : Behaviour
{
    public string ComputerText { get; init; } = "CLICK TO START";
    public string MobileText { get; init; } = "TAP TO START";

    protected override void OnStart() =>
        ((Label)Node).Text = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS() ? MobileText : ComputerText;
}

/// <summary>
/// Selects its button for the keys and a controller: while it shows, Enter or the first action button does what a click does.
/// </summary>
public abstract class SelectButton : Behaviour
{
    long shownInFrame;

    protected override void OnEnable() => shownInFrame = Time.Frame;

    protected override void OnFrame()
    {
        // The press that brought the button up must not press it too.
        if (Time.Frame > shownInFrame && ArcadeKeys.Submit) ((Button)Node).Click();
    }
}

static class ArcadeKeys
{
    public static bool Submit => Input.KeyDown(Key.Enter) || Input.ActionDown(1);
}
