namespace Chatty.Shell;

/// <summary>The first three seconds: notes the safe area, starts analytics and asks for the microphone.</summary>
public sealed class StartScreen : Behaviour
{
    const float Seconds = 3;

    public required string FirstLevel { get; init; }

    protected override void OnCreate()
    {
        PlayerPrefsKey.SafeArea = Screen.SafeArea;
        var key = AnalyticsKeys.StartScreen.KeyFor(Platform.Title, Platform.Identifier);
        if (key is null) Log.Error("No Equal Id");
        AnalyticsKeys.StartAnalytics(key);
    }

    protected override void OnStart()
    {
        Running.Microphone.RequestPermission();
        After(Seconds, WaitToLoadScene);
    }

    void WaitToLoadScene() => Scenes.Load(FirstLevel);
}

/// <summary>Starts analytics once in a run, however often its scene is entered.</summary>
public sealed class AnalyticsSetup : Behaviour
{
    protected override void OnCreate()
    {
        if (!PlayerPrefsKey.IsFirstLoad) return;
        PlayerPrefsKey.IsFirstLoad = false;
        AnalyticsKeys.StartAnalytics(AnalyticsKeys.Setup.KeyFor(Platform.Title, Platform.Identifier));
    }
}
