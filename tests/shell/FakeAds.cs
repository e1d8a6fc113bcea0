/*
 * Stands in for the banner, interstitial and video services, so that a test decides when an ad
 * loads, fails or ends. The game creates ads and asks to show them; the test finds them in Banners
 * or Interstitials and calls Arrive, Fail or Close on them. Showing holds the full-screen ad that
 * is up, and End empties it and reports to the newest interstitial or to the video listeners.
 */
namespace Chatty.Tests.Shell;

/// <summary>An ad service in which nothing happens until the test says so.</summary>
sealed class FakeAds : IAdService, IVideoAdService
{
    public Action Started { get; private set; } = () => { };
    public List<Ad> Banners { get; } = [];
    public List<Ad> Interstitials { get; } = [];
    public bool HasVideos { get; set; }

    /// <summary>"interstitial", a video's placement, or nothing.</summary>
    public string Showing { get; private set; } = "";

    public IVideoAdService Videos => this;
    public bool IsStarted { get; private set; }
    public ICollection<VideoAdListener> Listeners { get; } = [];

    public void Start(Action started) => Started = started;

    public void Start(string gameId) => IsStarted = true;

    public IBanner CreateBanner(string unitId, bool atTop) => Create(Banners);

    public IInterstitial CreateInterstitial(string unitId) => Create(Interstitials);

    public bool IsReady(string placementId) => HasVideos;

    public void Show(string placementId) => Showing = placementId;

    /// <summary>
    /// Showing is emptied before anyone is told, so a callback may already show the next ad. The
    /// listeners are copied first, as one may add or remove itself while it is told.
    /// </summary>
    public void End(ShowResult result = ShowResult.Finished)
    {
        (var ended, Showing) = (Showing, "");
        if (ended == "interstitial") Interstitials[^1].Close();
        else if (ended != "")
            foreach (var listener in Listeners.ToArray()) listener.OnVideoAdFinish(ended, result);
    }

    Ad Create(List<Ad> list)
    {
        list.Add(new(this));
        return list[^1];
    }

    public sealed class Ad(FakeAds service) : IBanner, IInterstitial
    {
        public bool IsLoaded { get; private set; }
        public bool IsShown { get; private set; }

        public event Action? Loaded, FailedToLoad, Closed;

        public void Load(AdRequest request) => Assert.True(request.ChildDirected);

        /// <summary>
        /// A banner asked for before it has arrived stays hidden, and Arrive alone does not show
        /// it.
        /// </summary>
        public void Show(bool shown) => IsShown = shown && IsLoaded;

        public void Show() => (IsLoaded, service.Showing) = (false, "interstitial");

        public void Arrive()
        {
            IsLoaded = true;
            OnAnotherThread(Loaded);
        }

        public void Fail() => OnAnotherThread(FailedToLoad);

        public void Close() => OnAnotherThread(Closed);

        public void Dispose() => IsShown = IsLoaded = false;

        // No app is current on a new thread, so a callback that reaches for the game throws.
        static void OnAnotherThread(Action? callback) =>
            Task.Factory.StartNew(() => callback?.Invoke(), TaskCreationOptions.LongRunning).Wait();
    }
}
