using Chatty.Editions;

namespace Chatty.Desktop;

/// <summary>
/// Stands in for an ad network with ads of our own, each showing a sibling edition's character. They load, show, block and report as a
/// real service's do, in real time, and nothing leaves the machine.
/// </summary>
public sealed class HouseAds : IAdService, IVideoAdService
{
    const float LoadSeconds = 1, InterstitialSeconds = 1, VideoSeconds = 3, RewardedSeconds = 5;

    readonly HashSet<string> ready = [];
    readonly Dictionary<string, Edition> subjects = [];
    int shownSoFar;

    public IVideoAdService Videos => this;
    public bool IsStarted { get; private set; }
    public ICollection<VideoAdListener> Listeners { get; } = [];

    public void Start(Action started) => started();

    public IBanner CreateBanner(string unitId, bool atTop) => new Banner(this, atTop);

    public IInterstitial CreateInterstitial(string unitId) => new Interstitial(this);

    public void Start(string gameId)
    {
        IsStarted = true;
        Load(IVideoAdService.Video);
        Load(IVideoAdService.RewardedVideo);
    }

    public bool IsReady(string placementId) => ready.Contains(placementId);

    public void Show(string placementId)
    {
        if (!ready.Remove(placementId))
        {
            Tell(listener => listener.OnVideoAdError($"\"{placementId}\" is not ready."));
            App.Current.Post(() => Tell(listener => listener.OnVideoAdFinish(placementId, ShowResult.Failed)));
            return;
        }
        Tell(listener => listener.OnVideoAdStart(placementId));
        var rewarded = placementId == IVideoAdService.RewardedVideo;
        HouseAdScreens.Video(subjects[placementId], rewarded ? RewardedSeconds : VideoSeconds, skippable: !rewarded, result =>
        {
            Load(placementId);
            Tell(listener => listener.OnVideoAdFinish(placementId, result));
        });
    }

    static Tween AfterLoading(Action action) => Scenes.Lasting.Animate(LoadSeconds, _ => { }).InRealTime().Then(action);

    void Load(string placementId)
    {
        subjects[placementId] = Prepare();
        AfterLoading(() =>
        {
            ready.Add(placementId);
            Tell(listener => listener.OnVideoAdReady(placementId));
        });
    }

    void Tell(Action<VideoAdListener> news)
    {
        foreach (var listener in Listeners.ToArray()) Log.Guard(() => news(listener));
    }

    Edition NextSubject()
    {
        var siblings = Family.All.Where(edition => edition != Edition.Current).DefaultIfEmpty(Edition.Current).ToArray();
        return siblings[shownSoFar++ % siblings.Length];
    }

    /// <summary>
    /// Picks the sibling for an ad that is loading and paints its character meanwhile, as a network's picture arrives while its ad
    /// loads, so that the frame which shows the ad does not wait for it.
    /// </summary>
    Edition Prepare()
    {
        var subject = NextSubject();
        HouseAdScreens.MakeAhead(subject);
        return subject;
    }

    sealed class Banner(HouseAds ads, bool atTop) : IBanner
    {
        Node? view;
        Tween? loading;

        public event Action? Loaded;

        public void Load(AdRequest request)
        {
            var subject = ads.Prepare();
            loading = AfterLoading(() =>
            {
                view = Scenes.Lasting.Attach(HouseAdScreens.Banner(subject, atTop).Hidden());
                Loaded?.Invoke();
            });
        }

        public void Show(bool shown) => view?.Active = shown;

        public void Dispose()
        {
            loading?.Kill();
            view?.Destroy();
        }
    }

    sealed class Interstitial(HouseAds ads) : IInterstitial
    {
        Tween? loading;
        Edition? subject;

        public bool IsLoaded { get; private set; }

        public event Action? Loaded, Closed;

        // An ad that is drawn here cannot fail to arrive.
        public event Action FailedToLoad { add { } remove { } }

        public void Load(AdRequest request)
        {
            subject = ads.Prepare();
            loading = AfterLoading(() =>
            {
                IsLoaded = true;
                Loaded?.Invoke();
            });
        }

        public void Show()
        {
            IsLoaded = false;
            HouseAdScreens.Interstitial(subject ?? ads.NextSubject(), InterstitialSeconds, () => Closed?.Invoke());
        }

        public void Dispose() => loading?.Kill();
    }
}
