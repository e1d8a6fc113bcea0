/*
 * Starts the city's managers, holds the HUD back until the ad is done with, and handles pausing.
 * OnStart prepares the holders that wreckage, blasts and pop-ups are put in, then StartAds either
 * leaves ShowUI to the ad as a callback or calls it at once.
 */
namespace Chatty.DestroyCity;

/// <summary>The city's HUD. It shows once the entry ad, which comes at every second visit, is over.</summary>
public sealed class UIDestroyScene : Behaviour
{
    public required Node CommonPanel { get; init; }
    public required Image ExpPro { get; init; }
    public required Label LevelText { get; init; }
    public required Animator LevelAni { get; init; }
    public Node? PausePanel { get; set; }

    public void SetExpProgress(float share) => ExpPro.FillAmount = share;

    public void SetLevel(int level)
    {
        LevelText.Show(level);
        LevelAni.SetTrigger("Upgrade");
    }

    public void PauseGame() => Pause(true);

    public void PauseResume() => Pause(false);

    public void PauseExit()
    {
        // Leaving from the pause panel happens at time scale 0, which would otherwise carry over.
        Time.Scale = 1;
        Scenes.Load(SceneNames.Home);
    }

    protected override void OnStart()
    {
        DestructibleManager.Initialize();
        AreaDamageManager.Initialize();
        MissionManager.Initialize();
        Input.OnScreenControls = false;
        StartAds();
    }

    protected override void OnFrame()
    {
        // Until ShowUI has run, Back does nothing; after that it toggles, with the time scale
        // telling which way.
        if (Input.BackPressed && CommonPanel.Active) Pause(Time.Scale > 0);
    }

    void StartAds()
    {
        PlayerPrefsKey.DestroyAdsNumber++;
        if (PlayerPrefsKey.CanshowDestroyAds && Ads.TryAny(this, ShowUI)) PlayerPrefsKey.DestroyShowAdsNumber++;
        else ShowUI();
    }

    void ShowUI() => CommonPanel.Active = Input.OnScreenControls = true;

    void Pause(bool paused)
    {
        PausePanel?.Active = paused;
        (Input.OnScreenControls, Time.Scale) = (!paused, paused ? 0 : 1);
    }
}
