namespace Chatty.Shell;

/// <summary>A button at home that leads out: through the tips scene, or straight to the walk that suits the chosen background.</summary>
public sealed class UIChangeScene : Behaviour
{
    public string SceneName { get; init; } = SceneNames.Tips;
    public string NextSceneName { get; init; } = "WalkScene";
    public bool ShowTips { get; init; } = true;

    /// <summary>One for each home background; an empty name leads nowhere.</summary>
    public string[] WalkSceneNames { get; init; } = [];

    public void ChangeScene()
    {
        Ads.HideBanner();
        PlayerPrefsKey.NextScene = NextSceneName;
        PlayerPrefsKey.ShowSceneTips = ShowTips;
        Scenes.Load(SceneName);
    }

    public void GoWalkScene()
    {
        if (WalkSceneNames.ElementAtOrDefault(Settings.GetInt("BGIndex")) is not { Length: > 0 } walk) return;
        Ads.HideBanner();
        Scenes.Load(walk);
    }
}
