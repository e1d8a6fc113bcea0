namespace Chatty.Shell;

/// <summary>Loads a scene in the background behind a bar, and holds it back until the bar is full.</summary>
public abstract class LoadingBar : Behaviour
{
    float fillTarget;

    public required Image LoadingImage { get; init; }

    /// <summary>Whole bars a second.</summary>
    public float ProgressBarSpeed { get; init; } = 2;

    protected override void OnFrame() =>
        LoadingImage.FillAmount = Maths.MoveTowards(LoadingImage.FillAmount, fillTarget, Time.Delta * ProgressBarSpeed);

    protected IEnumerable<Wait> LoadAsynchronously(string scene)
    {
        LoadingImage.FillAmount = 0;
        var load = Scenes.LoadInBackground(scene, holdActivation: true);
        for (; load.Progress < SceneLoad.Ready; fillTarget = load.Progress) yield return Wait.Frame;
        fillTarget = 1;
        yield return Wait.Until(() => LoadingImage.FillAmount == fillTarget);
        OnBarFull(() => load.AllowActivation = true);
    }

    protected virtual void OnBarFull(Action activate) => activate();
}

/// <summary>The way home after the start screen. Once in a run it puts an interstitial between the full bar and the scene.</summary>
public sealed class LoadingSceneManager : LoadingBar
{
    protected override void OnStart() => Run(LoadAsynchronously(SceneNames.Home));

    protected override void OnBarFull(Action activate)
    {
        if (!PlayerPrefsKey.IsShowAdsBefore && MobileAdsManager.IsCanRequestLoadingAds && Ads.TryInterstitial(this, activate))
            PlayerPrefsKey.IsShowAdsBefore = true;
        else activate();
    }
}

/// <summary>The way to the scene in <see cref="PlayerPrefsKey.NextScene"/>, with a tip and never an ad.</summary>
public sealed class UILoading : LoadingBar
{
    static readonly string[] ParkTips =
    [
        "Playing in the playground", "Close to rides and ride", "Try to jump over the low railings",
        "Enjoy the scenery on the Ferris wheel",
        "Try a bumper car",
    ];

    static readonly string[] CityTips = ["Destroy all buildings", "Gorillas can grow", "Destroy cars and trees"];

    public required Label LoadingInfo { get; init; }

    protected override void OnStart()
    {
        var target = PlayerPrefsKey.NextScene;
        if (PlayerPrefsKey.ShowSceneTips) LoadingInfo.Text = Dice.Pick(target == "DestroyScene" ? CityTips : ParkTips);

        // Started on this scene, an edition without a park has nowhere else to go.
        Run(LoadAsynchronously(Scenes.Catalogue.Has(target) ? target : SceneNames.Home));
    }
}
