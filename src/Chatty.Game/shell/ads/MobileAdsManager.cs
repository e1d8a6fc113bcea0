/*
 * Loads and shows banners, interstitials and videos, and can load a scene once an ad is over.
 * OnCreate starts the ad service, whose callback is posted to the app and then requests the lower
 * banner and the first interstitial. A closed interstitial just sets a flag; OnFrame picks it up,
 * requests the next one and raises InterstitialClosed. The leaving methods share nextSceneName, so
 * the latest call decides where an ad leads.
 */
namespace Chatty.Shell;

/// <summary>
/// The one door to advertising. It lasts for the whole run, keeps the banners and one interstitial loaded, and leaves scenes through an
/// ad. Screens go through <see cref="Ads"/>, which also copes with its absence.
/// </summary>
public sealed class MobileAdsManager(IAdService service) : Behaviour, VideoAdListener
{
    public const int UpperCenter = 1, LowerCenter = 7;
    public const string VideoFailedWarning = "The ad did not finish due to an error.";

    const string BannerId = "chatty/banner", InterstitalId = "chatty/interstitial", VideoGameId = "1000001";
    const float RetrySeconds = 600;

    static readonly AdRequest Request = new(ChildDirected: true);

    readonly BannerSlot top = new("Top", atTop: true), bottom = new("Down", atTop: false);
    IInterstitial? interstitial;
    string nextSceneName = "";
    float requestedAt;
    bool adsInitComplete, sceneVideo;

    // The service may set these from its own thread.
    volatile bool isInterstitialLoading, isInterstitialClosed;

    public delegate void EventHandler();

    public static MobileAdsManager? Instance => Sole<MobileAdsManager>.Instance;

    /// <summary>
    /// False during one fixed span of days, both ends included. The readiness properties and the
    /// requests depend on it, so during that span leaving a scene takes the path without an ad.
    /// </summary>
    public static bool IsCanRequestAds => Calendar.Now is not { Year: 2021, Month: 12, Day: >= 17 and <= 21 };
    public static bool IsCanRequestLoadingAds => Calendar.Now is not { Year: 2022, Month: 3, Day: >= 9 and <= 18 };

    public IVideoAdService Videos => service.Videos;
    public bool IsInterstitialReady => IsCanRequestAds && interstitial is { IsLoaded: true };
    public bool IsVideoReady => IsCanRequestAds && Videos.IsReady(IVideoAdService.Video);
    public bool IsRewardedVideoReady => IsCanRequestAds && Videos.IsReady(IVideoAdService.RewardedVideo);

    bool CanRequest => IsCanRequestAds && adsInitComplete;

    /// <summary>Raised on the main thread, with the next interstitial already requested.</summary>
    public event EventHandler? InterstitialClosed;

    /// <param name="anchor">A place in a three-by-three grid, counted row by row from the upper left.</param>
    public void ShowBannerAds(int anchor)
    {
        // Anchor 1 picks the top banner and 7 the bottom one; with any other number the call does
        // nothing.
        if (!IsCanRequestAds || anchor switch { UpperCenter => top, LowerCenter => bottom, _ => null } is not { } banner) return;
        banner.Want(true);
        // Before the service has started this requests nothing, but the wish is kept in the slot
        // and is applied when a banner loads.
        if (banner.View is null) RequestBanner(banner);
    }

    public void HideBannerAds()
    {
        top.Want(false);
        bottom.Want(false);
    }

    public void DestroyBanner()
    {
        HideBannerAds();
        // Setting View to null disposes the banner, and the next ShowBannerAds finds none and
        // requests a new one.
        top.View = bottom.View = null;
    }

    public void RequestInterstitial()
    {
        if (!CanRequest) return;
        // The flag stays set after a successful load, until the ad closes or fails, so a waiting
        // ad is not replaced too early. After a request at 100 s, one at 400 s is skipped, while
        // one at 700 s disposes the old ad and starts afresh.
        if (isInterstitialLoading && Time.Now - requestedAt < RetrySeconds)
        {
            Log.Info("Interstitial Is Loading");
            return;
        }

        var log = Log;
        log.Info("RequestInterstitial");
        (isInterstitialLoading, requestedAt) = (true, Time.Now);
        interstitial?.Dispose();
        interstitial = service.CreateInterstitial(InterstitalId);
        interstitial.Loaded += () => log.Info("HandleInterstitialLoaded event received");
        interstitial.FailedToLoad += () => isInterstitialLoading = false;
        // The loading flag is cleared before the closed flag is set. Once OnFrame sees the close,
        // its RequestInterstitial is therefore not turned away as still loading.
        interstitial.Closed += () =>
        {
            log.Info("HandleInterstitialClosed event received");
            (isInterstitialLoading, isInterstitialClosed) = (false, true);
        };
        interstitial.Load(Request);
    }

    public void ShowInterstitial()
    {
        // With no ad loaded nothing is shown and InterstitialClosed does not follow from this
        // call, so callers who wait for it check IsInterstitialReady first.
        if (interstitial is { IsLoaded: true }) interstitial.Show();
        else RequestInterstitial();
    }

    public void ShowVideoAd() => Videos.Show(IVideoAdService.Video);

    /// <summary>Leaves through an interstitial, else a video, else at once. An empty name loads nothing.</summary>
    public void ShowInterstitialAds(string nextScene)
    {
        nextSceneName = nextScene;
        if (IsInterstitialReady)
        {
            // Subscribed before showing, so that the close cannot be missed; the handler removes
            // itself, or later interstitials would load this scene again.
            InterstitialClosed += LeaveAfterInterstitial;
            ShowInterstitial();
            return;
        }
        // A new interstitial is requested whichever way the scene is left. ShowSpecialVideo checks
        // the video again and loads the scene at once if it is no longer ready.
        var videoWasReady = IsVideoReady;
        RequestInterstitial();
        if (videoWasReady) ShowSpecialVideo(nextScene);
        else LoadNextScene(inBackground: true);
    }

    public void ShowSpecialVideo(string nextScene)
    {
        nextSceneName = nextScene;
        if (!IsVideoReady)
        {
            LoadNextScene(inBackground: false);
            return;
        }
        // Marks this video as one that leads to a scene. OnVideoAdFinish also hears videos started
        // through Ads, and without the mark those would load the last scene name.
        sceneVideo = true;
        ShowVideoAd();
    }

    public void OnVideoAdFinish(string placementId, ShowResult result)
    {
        if (result == ShowResult.Failed) Log.Warning(VideoFailedWarning);
        // The scene follows whatever the result, so a failed video does not hold the player back.
        if (sceneVideo) LoadNextScene(inBackground: false);
        sceneVideo = false;
    }

    protected override void OnCreate()
    {
        // A second manager removes itself before it starts the service or listens for videos, so
        // one instance serves the run.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Sole<MobileAdsManager>.Instance = this;
        Node.KeepAcrossScenes();
        Log.Info("Starting the ad service");
        var app = App.Current;
        service.Start(() => app.Post(OnServiceStarted));
        InitVideoAds();
    }

    protected override void OnFrame()
    {
        if (!isInterstitialClosed) return;
        // Cleared before the handlers run, so one close is handled once.
        isInterstitialClosed = false;
        RequestInterstitial();
        InterstitialClosed?.Invoke();
    }

    protected override void OnDestroy() => Videos.Listeners.Remove(this);

    void InitVideoAds()
    {
        if (!IsCanRequestAds) return;
        Videos.Listeners.Add(this);
        if (!Videos.IsStarted) Videos.Start(VideoGameId);
    }

    void OnServiceStarted()
    {
        adsInitComplete = true;
        // Loaded ahead of any wish; the slot keeps it hidden until ShowBannerAds asks for it.
        RequestBanner(bottom);
        RequestInterstitial();
    }

    void RequestBanner(BannerSlot banner)
    {
        if (CanRequest) banner.Load(service, BannerId, Request);
    }

    void LeaveAfterInterstitial()
    {
        InterstitialClosed -= LeaveAfterInterstitial;
        LoadNextScene(inBackground: true);
    }

    void LoadNextScene(bool inBackground)
    {
        if (nextSceneName == "") return;
        if (inBackground) Scenes.LoadInBackground(nextSceneName);
        else Scenes.Load(nextSceneName);
    }
}
