namespace Chatty.Engine;

public sealed partial class Host
{
    /// <summary>Null when the game runs without ads.</summary>
    public IAdService? Ads { get; init; }
}

/// <summary>Banners and interstitials. Their callbacks may come from any thread.</summary>
public interface IAdService
{
    IVideoAdService Videos { get; }

    void Start(Action started);

    IBanner CreateBanner(string unitId, bool atTop);

    IInterstitial CreateInterstitial(string unitId);
}

public sealed record AdRequest(bool ChildDirected);

public interface IBanner : IDisposable
{
    event Action Loaded;

    void Load(AdRequest request);

    void Show(bool shown);
}

public interface IInterstitial : IDisposable
{
    bool IsLoaded { get; }

    event Action Loaded, FailedToLoad, Closed;

    void Load(AdRequest request);

    void Show();
}

public enum ShowResult { Failed, Skipped, Finished }

/// <summary>Video ads. It tells every listener of every video, on the main thread.</summary>
public interface IVideoAdService
{
    const string Video = "video", RewardedVideo = "rewardedVideo";

    bool IsStarted { get; }

    ICollection<VideoAdListener> Listeners { get; }

    void Start(string gameId);

    bool IsReady(string placementId);

    void Show(string placementId);
}

public interface VideoAdListener
{
    void OnVideoAdReady(string placementId) { }

    void OnVideoAdError(string message) { }

    void OnVideoAdStart(string placementId) { }

    void OnVideoAdFinish(string placementId, ShowResult result);
}
