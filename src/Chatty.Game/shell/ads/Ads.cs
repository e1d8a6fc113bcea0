namespace Chatty.Shell;

/// <summary>
/// The ways in which screens use ads, written once. Without an ad manager each takes the plain path. What is to follow an ad runs once,
/// whatever the ad's result, provided that the screen that asked still exists.
/// </summary>
public static class Ads
{
    public static bool IsRewardReady => Manager is { IsRewardedVideoReady: true };

    static MobileAdsManager? Manager => MobileAdsManager.Instance;

    public static void ShowBanner() => Manager?.ShowBannerAds(MobileAdsManager.LowerCenter);

    public static void HideBanner() => Manager?.HideBannerAds();

    /// <summary>Leaves through an interstitial, else a video, else at once.</summary>
    public static void Leave(string scene)
    {
        if (Manager is { } manager) manager.ShowInterstitialAds(scene);
        else Scenes.Load(scene);
    }

    /// <summary>The same with a fair coin for which ad is tried first.</summary>
    public static void LeaveByCoinFlip(string scene)
    {
        var videoFirst = Dice.Range(0, 2) == 0;
        if (Manager is not { } manager) Scenes.Load(scene);
        else if (manager.IsInterstitialReady && !(videoFirst && manager.IsVideoReady)) manager.ShowInterstitialAds(scene);
        else manager.ShowSpecialVideo(scene);
    }

    /// <summary>A fair coin says whether a video or an interstitial is tried first; with neither ready, it goes on at once.</summary>
    public static void CoinFlip(Element screen, Action then)
    {
        var videoFirst = Dice.Range(0, 2) == 0;
        if (!(videoFirst && TryVideo(screen, then) || TryAny(screen, then))) then();
    }

    /// <summary>Goes on after an ad one time in three, and otherwise at once.</summary>
    public static void OneInThree(Element screen, Action then)
    {
        if (Dice.Range(0, 3) != 0 || !TryAny(screen, then)) then();
    }

    /// <summary>An interstitial, else a video. Like the other tries, it gives false and does nothing when there is none to show.</summary>
    public static bool TryAny(Element screen, Action then) => TryInterstitial(screen, then) || TryVideo(screen, then);

    public static bool TryInterstitial(Element screen, Action then)
    {
        if (Manager is not { IsInterstitialReady: true } manager) return false;
        manager.InterstitialClosed += Closed;
        manager.ShowInterstitial();
        return true;

        void Closed()
        {
            manager.InterstitialClosed -= Closed;
            if (screen.Exists) then();
        }
    }

    public static bool TryVideo(Element screen, Action then) =>
        Manager is { IsVideoReady: true } && Play(IVideoAdService.Video, screen, _ => then());

    /// <summary>A rewarded video. A child who skips it, or for whom it fails, is rewarded all the same.</summary>
    public static bool TryReward(Element screen, Action reward) => TryReward(screen, _ => reward());

    public static bool TryReward(Element screen, Action<ShowResult> finished) =>
        IsRewardReady && Play(IVideoAdService.RewardedVideo, screen, finished);

    static bool Play(string placement, Element screen, Action<ShowResult> finished)
    {
        var videos = Manager!.Videos;
        videos.Listeners.Add(new VideoAdCall(videos, screen, finished));
        videos.Show(placement);
        return true;
    }

    /// <summary>Listens for just the one video that a screen started, so no screen acts on another's.</summary>
    sealed class VideoAdCall(IVideoAdService videos, Element screen, Action<ShowResult> finished) : VideoAdListener
    {
        public void OnVideoAdFinish(string placementId, ShowResult result)
        {
            videos.Listeners.Remove(this);
            if (screen.Exists) finished(result);
        }
    }
}
