/*
 * Sells one ride at a time: ShowEnterButton remembers the ride on offer, and ClickEnter either
 * takes the price and starts that ride or opens the ads panel. A paid ride hides the main panel
 * and mutes the music until ShowEnterButton is called again. Pausing works through the time scale,
 * which both resuming and leaving set back to 1.
 */
namespace Chatty.Outings.ThemePark;

/// <summary>The park's HUD: it sells the rides, offers coins for an ad to a child who has too few, pauses, and leads home.</summary>
public sealed class UIThemePark : Behaviour
{
    public const int RidePrice = 10, AdReward = 20;

    ThemeEnterControl? enterControl;
    bool controlsBeforePause;

    public static UIThemePark? Instance => Sole<UIThemePark>.Instance;

    public required Node MainPanel { get; init; }
    public required Widget Purse { get; init; }
    public required AudioSource MusicSet { get; init; }
    public Node PausePanel { get; set; } = null!;
    public Node AdsPanel { get; set; } = null!;
    public Button EnterButton { get; set; } = null!;

    public void ShowEnterButton(ThemeEnterControl ride)
    {
        enterControl = ride;
        EnterButton.Find<Image>("Ride").Picture = ride.Sign;
        (EnterButton.Active, MainPanel.Active, MusicSet.Mute) = (true, true, false);
    }

    public void HideEnterButton() => EnterButton.Active = false;

    public void ClickEnter()
    {
        // Exactly 10 coins are enough; with 9 nothing is taken and the ride does not start.
        if (PlayerPrefsKey.GetGameCoins() < RidePrice)
        {
            ShowAdsPanel(true);
            return;
        }
        PlayerPrefsKey.AddGameCoins(-RidePrice);
        Audio.Play(Sounds.Coin);
        enterControl!.Enter();
        (EnterButton.Active, MainPanel.Active, MusicSet.Mute) = (false, false, true);
    }

    public void WatchAds()
    {
        // The interstitial is only tried when no rewarded ad could be started, and it carries the
        // same reward.
        if (!Ads.TryReward(this, Reward)) Ads.TryInterstitial(this, Reward);
    }

    public void CancelAds() => ShowAdsPanel(false);

    public void PauseGame()
    {
        // Kept because the controls may already be hidden when the pause begins; ResumeGame puts
        // back this value, not simply true.
        controlsBeforePause = Input.OnScreenControls;
        (PausePanel.Active, Input.OnScreenControls, Time.Scale) = (true, false, 0);
    }

    public void ResumeGame() => (PausePanel.Active, Input.OnScreenControls, Time.Scale) = (false, controlsBeforePause, 1);

    public void ExitThemePark()
    {
        Time.Scale = 1;
        Ads.Leave(SceneNames.Home);
    }

    public void AddCoins(int coins) => Wallet.TopUp(coins, Purse);

    protected override void OnCreate() => Sole<UIThemePark>.Instance = this;

    protected override void OnFrame()
    {
        // During a ride the main panel is hidden, so the back button does nothing here.
        if (!Input.BackPressed || !MainPanel.Active) return;
        if (PausePanel.Active) ResumeGame();
        else if (AdsPanel.Active) CancelAds();
        else PauseGame();
    }

    void Reward() => AddCoins(AdReward);

    void ShowAdsPanel(bool shown) => (AdsPanel.Active, Input.OnScreenControls) = (shown, !shown);
}
