/*
 * Checks when ads are requested, chosen and shown, and that the game goes on once after each.
 * FakeAds stands in for the ad service: the tests decide when it starts, when an ad arrives or
 * fails, and how it ends. Prepare has to run before an ad can be shown, and app.Step then gives
 * the manager frames in which to react. The test class is built anew for each case, so every case
 * has its own service and app.
 */
using Chatty.Playtest;
using Chatty.Shell;

namespace Chatty.Tests.Shell;

public sealed class AdManagerTests : IDisposable
{
    readonly FakeAds service = new();
    readonly TestApp app;

    /// <summary>
    /// Next and Home are empty, as only arriving there matters.
    /// </summary>
    public AdManagerTests() => app = new(
        scene => scene.Add(new Node("Ads", new MobileAdsManager(service))),
        otherScenes: [new("Next", _ => { }), new(SceneNames.Home, _ => { }), new(SceneNames.Loading, BuildLoading)]);

    static MobileAdsManager Manager => MobileAdsManager.Instance!;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// An interstitial is preferred to a video, and the exit stays in the scene Test until the ad
    /// has ended, however it ends. With neither, the change has already happened after the first
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(true, true, "interstitial", ShowResult.Finished)]
    [InlineData(false, true, "video", ShowResult.Skipped)]
    [InlineData(false, true, "video", ShowResult.Failed)]
    [InlineData(false, false, "", ShowResult.Finished)]
    public void The_exit_waits_for_an_interstitial_else_a_video_else_nothing(bool interstitial, bool video, string shown, ShowResult result)
    {
        Prepare(interstitial, video);

        Ads.Leave("Next");
        app.Step(5);
        Assert.Equal((shown, shown == "" ? "Next" : "Test"), (service.Showing, app.Scene.Name));

        service.End(result);
        app.Step(5);
        Assert.Equal("Next", app.Scene.Name);
        // A failed video leaves a warning in the log but does not hold up the exit.
        Assert.Equal(result == ShowResult.Failed ? [MobileAdsManager.VideoFailedWarning] : [], app.Log.Troubles);
        // Showing an interstitial leads to a request for the next; a video does not.
        Assert.Equal(interstitial ? 2 : 1, service.Interstitials.Count);
    }

    /// <summary>
    /// The numbers are expected counts in 300 rounds. When one kind is missing, a flip gives all
    /// rounds to the other, while the one-in-three exit still shows about 100. An expected 0 allows
    /// no ad of that kind at all.
    /// </summary>
    [Theory]
    [InlineData("flip", true, true, 150, 150)]
    [InlineData("flip", true, false, 300, 0)]
    [InlineData("leave", true, true, 150, 150)]
    [InlineData("leave", false, true, 0, 300)]
    [InlineData("third", true, true, 100, 0)]
    [InlineData("third", false, true, 0, 100)]
    public void The_exits_by_chance_keep_their_odds_and_go_on_exactly_once(
        string exit, bool interstitial, bool video, int interstitials, int videos)
    {
        var (shown, continued) = (new List<string>(), 0);
        // Counts the exits that change the scene; the other two count through their callbacks.
        // Either way 300 means one for each round.
        Scenes.Changed += () => continued++;
        Prepare(interstitial, video);
        for (var round = 0; round < 300; round++)
        {
            // A shown interstitial is used up, so the newest has to arrive before the next round.
            if (interstitial) service.Interstitials[^1].Arrive();
            if (exit == "leave") Ads.LeaveByCoinFlip("Next");
            else if (exit == "flip") Ads.CoinFlip(app.Scene, () => continued++);
            else Ads.OneInThree(app.Scene, () => continued++);
            shown.Add(service.Showing);
            service.End();
            app.Step(3);
        }

        Assert.Equal(300, continued);
        Assert.InRange(shown.Count(ad => ad == "interstitial"), interstitials * .8, interstitials * 1.2);
        Assert.InRange(shown.Count(ad => ad == "video"), videos * .8, videos * 1.2);
    }

    [Fact]
    public void A_failed_video_rewards_once_and_does_not_repeat_an_earlier_exit()
    {
        Prepare(interstitial: false, video: true);
        Ads.Leave("Next");
        service.End();
        app.Step();
        // The exit to Next is complete. Keeping the scene itself, and not its name, would reveal a
        // second load of Next.
        var (scene, rewards) = (app.Scene, 0);

        Ads.TryReward(scene, () => rewards++);
        service.End(ShowResult.Failed);
        // This video has no reward or exit of its own, so its end must not call up those of the
        // earlier ones.
        Manager.ShowVideoAd();
        service.End();
        app.Step(3);

        Assert.Equal((scene, 1), (app.Scene, rewards));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_banner_that_arrives_late_is_as_it_was_last_wanted(bool hiddenMeanwhile)
    {
        Ads.ShowBanner();
        // Before the service has started the wish is only remembered; the banner is requested
        // afterwards, and only once.
        Assert.Empty(service.Banners);
        Prepare(interstitial: false, video: false);
        if (hiddenMeanwhile) Ads.HideBanner();

        Assert.Single(service.Banners).Arrive();

        Assert.Equal(!hiddenMeanwhile, service.Banners[0].IsShown);
    }

    [Fact]
    public void An_interstitial_is_requested_again_only_after_a_failure_or_ten_minutes()
    {
        Prepare(interstitial: false, video: false);
        // At this scale a frame counts as a second, so 599 frames stay just under ten minutes and
        // two more go past them.
        Time.Scale = 60;
        Assert.Equal(1, RequestsAfter(() => app.Step(599)));
        Assert.Equal(2, RequestsAfter(() => app.Step(2)));
        // A failure allows a new request at once, without the wait.
        Assert.Equal(3, RequestsAfter(service.Interstitials[^1].Fail));

        // Returns the total so far, including the first request, which was made at the start.
        int RequestsAfter(Action happening)
        {
            happening();
            Manager.RequestInterstitial();
            return service.Interstitials.Count;
        }
    }

    /// <summary>
    /// There are three kinds of day: ads everywhere, none at all, and ads that are ready but not
    /// shown while loading. The times of 23:59 show that a period lasts to the end of its day.
    /// </summary>
    [Theory]
    [InlineData("2021-12-16", true, true)]
    [InlineData("2021-12-17", false, false)]
    [InlineData("2021-12-21 23:59", false, false)]
    [InlineData("2022-03-09", true, false)]
    [InlineData("2022-03-18 23:59", true, false)]
    [InlineData("2022-03-19", true, true)]
    public void Loading_shows_one_ad_in_a_run_behind_its_full_bar_where_the_calendar_allows(string date, bool anyAds, bool loadingAd)
    {
        Prepare(interstitial: true, video: true);
        ((VirtualCalendar)Calendar).Now = DateTime.Parse(date);
        Assert.Equal((anyAds, anyAds), (Manager.IsInterstitialReady, Ads.IsRewardReady));

        // The second pass expects no ad in any row, because one run shows at most one while
        // loading.
        foreach (var expectsAd in (bool[])[loadingAd, false])
        {
            Scenes.Load(SceneNames.Loading);
            // The bar is still filling, so neither the ad nor the next scene may have come.
            app.Wait(.45f);
            Assert.Equal(("", SceneNames.Loading), (service.Showing, app.Scene.Name));
            app.Wait(1);
            Assert.Equal(expectsAd ? ("interstitial", SceneNames.Loading) : ("", SceneNames.Home), (service.Showing, app.Scene.Name));
            service.End();
            app.Step(2);
            Assert.Equal(SceneNames.Home, app.Scene.Name);
            // An interstitial is ready again, so its absence in the second pass is not for want of
            // one.
            service.Interstitials[^1].Arrive();
        }
        // Each loading scene brought a second manager, and just one may remain.
        Assert.Single(Scenes.FindAll<MobileAdsManager>());
    }

    void BuildLoading(Scene scene) =>
        scene.Add(new LoadingSceneManager { LoadingImage = new("Bar", null) }, new Node("Second", new MobileAdsManager(service)));

    /// <summary>
    /// The order matters: the step after the start lets the manager make its first request, without
    /// which there would be no interstitial to arrive.
    /// </summary>
    void Prepare(bool interstitial, bool video)
    {
        service.Started();
        app.Step();
        if (interstitial) service.Interstitials[^1].Arrive();
        service.HasVideos = video;
    }
}
