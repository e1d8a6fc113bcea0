namespace Chatty.Character;

/// <summary>The core of every home's HUD: the action buttons, the ways out, the panels and the back key.</summary>
public sealed class UIOutDoor : Behaviour
{
    const string VisitedKey = "FirstLoadMore";

    public static UIOutDoor? instance => Sole<UIOutDoor>.Instance;

    /// <summary>What is shared, alone or with a photo.</summary>
    public static string ShareText => $"I find a cool Chatty Game, the link is {Platform.StoreLink} . Wish play with you.Come join me! ";

    /// <summary>The character on stage, unless a set-up has pointed this at one.</summary>
    public PlayerAniController? playerSet
    {
        get => field is { IsRunning: true } ? field : field = Scenes.Find<PlayerAniController>();
        set;
    }

    public UIMixer? MixerSet { get; set; }
    public ScreenShotControl? ScreenShot { get; set; }
    public Node? MoreAppPanel { get; set; }
    public Node? RatePanel { get; set; }
    public Node? ExitPanel { get; set; }

    /// <summary>A panel that only this edition has, and how the back key closes it.</summary>
    public (Node Panel, Action Close)? OwnPanel { get; set; }

    public static void ShareWith(string? file) => Platform.ShareSheet?.Share("Share to Friends", ShareText, "Share via...", file);

    public void ClickPlayerAni(string name)
    {
        if (!PlayerPrefsKey.IsMouseOverCanvasUI) playerSet?.ClickAniButton(name);
    }

    public void ShowMoreApp()
    {
        if (ScreenShot is { ScreenShotPanel.Active: true } || PlayerPrefsKey.IsMouseOverCanvasUI) return;
        Ads.HideBanner();
        MoreAppPanel?.Active = true;
    }

    public void CloseMoreApp()
    {
        Ads.ShowBanner();
        MoreAppPanel?.Active = false;
    }

    public void ShowMoreAppAds() => MoreAppsHandler.Instance?.ShowMoreApp();

    public void ShowRatePanel() => Show(RatePanel, true);

    public void CloseRatePanel() => Show(RatePanel, false);

    public void Rate()
    {
        CloseRatePanel();
        Platform.Links?.Open(Platform.StoreLink);
    }

    public void Share()
    {
        CloseRatePanel();
        ShareWith(file: null);
    }

    public void SmallGames()
    {
        if (PlayerPrefsKey.IsMouseOverCanvasUI) return;
        Ads.HideBanner();
        Ads.Leave(SceneNames.Games);
    }

    public void GoDress() => GoTo(SceneNames.Dress);

    /// <summary>Leaves for a room or an outing, with no ad.</summary>
    public static void GoTo(string scene)
    {
        Ads.HideBanner();
        Scenes.Load(scene);
    }

    public void ShowExitPanel() => Show(ExitPanel, true);

    public void HideExitPanel() => Show(ExitPanel, false);

    public void Exit()
    {
        Time.Scale = 1;
        MobileAdsManager.Instance?.DestroyBanner();
        App.Current.Quit();
    }

    protected override void OnCreate() => Sole<UIOutDoor>.Instance = this;

    protected override void OnStart()
    {
        Screen.KeepAwake = true;
        MixerSet?.Init();
        Time.Scale = 1;
        Ads.ShowBanner();
        if (Settings.GetInt(VisitedKey) == 0 || PlayerPrefsKey.IsShowNetMore) Settings.SetInt(VisitedKey, 1);
        else if (CrossPromoController.Instance is { } popUp && CrossPromoController.CanShowAds(CrossPromoController.Hours))
            popUp.ShowPromoWindow();
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed) return;

        // The promotion pages lie above every panel of the HUD, so they close first.
        if (CrossPromoController.Instance is { IsShow: true } popUp) popUp.HidePromoWindow();
        else if (UIShowMore.Instance is { IsShow: true } prompt) prompt.Later();
        else if (MoreAppPanel is { Active: true }) CloseMoreApp();
        else if (RatePanel is { Active: true }) CloseRatePanel();
        else if (ExitPanel is { Active: true }) HideExitPanel();
        else if (ScreenShot is { ScreenShotPanel.Active: true }) ScreenShot.CloseScreenShot();
        else if (MoreAppsHandler.Instance is { IsShow: true } page) page.HideMoreApp();
        else if (MixerSet is { MixerPanel.Active: true }) MixerSet.HidePanel();
        else if (OwnPanel is ({ Active: true }, var close)) close();
        else ShowExitPanel();
    }

    /// <summary>These panels pause the game, and take the banner away meanwhile.</summary>
    static void Show(Node? panel, bool shown)
    {
        Time.Scale = shown ? 0 : 1;
        if (shown) Ads.HideBanner();
        else Ads.ShowBanner();
        panel?.Active = shown;
    }
}
