/*
 * Prepares one promoted app with its picture ahead of time, so that ShowPromoWindow can open
 * without waiting. OnCreate reads the cached list or downloads one, and both routes lead through
 * UpdateUI, which loads the picture of the app at the saved index into the prepared pair. Showing
 * stamps the time and moves that index on, so a later preparation takes the next app.
 * ShowPromoWindow does not check the interval itself; CanShowAds answers that.
 */
using static Chatty.Shell.PromoFeed;

namespace Chatty.Shell;

/// <summary>
/// The pop-up that shows one promoted app at a time, at most every twelve hours. It lasts for the run, and fetches its picture ahead.
/// </summary>
public sealed class CrossPromoController : Behaviour
{
    public const int Hours = 12;

    const string ShownKey = "FirstShowCross", LastShownKey = "AdsLastShowed", IndexKey = "AdsFullIndex";

    readonly PromoFeed feed = new("adsFull.json", "UpdateAdsFullTime");
    readonly PromoPictures pictures = new(ending: "");
    (AppItem App, Picture Picture)? prepared;
    /// <summary>
    /// Kept apart from the prepared pair, which a newer list can clear while the window is still
    /// open.
    /// </summary>
    AppItem? shown;
    int startImageTag;

    public static CrossPromoController? Instance => Sole<CrossPromoController>.Instance;

    public required Node PromoWindow { get; init; }
    public required Image PromoImage { get; init; }

    public bool AdLoaded => prepared is not null;

    public bool IsShow => PromoWindow.Active;

    /// <summary>
    /// True before the first showing. After that, whole seconds are compared: 12 hours are 43,200,
    /// so 43,199 is still too soon. A stamp that does not parse, or is negative, counts as tick 0
    /// and so as long past; a clock set back behind the stamp gives 0 seconds.
    /// </summary>
    public static bool CanShowAds(int hours)
    {
        if (Settings.GetInt(ShownKey) == 0) return true;
        var last = long.TryParse(Settings.GetString(LastShownKey, "0"), out var ticks) ? Math.Max(ticks, 0) : 0;
        var seconds = Math.Max(Calendar.Now.Ticks - last, 0) / TimeSpan.TicksPerSecond;
        Log.Info("tickeScend = " + seconds);
        return seconds >= hours * 3600L;
    }

    public void ShowPromoWindow()
    {
        // Returning here leaves the stamp and the index untouched, so a failed showing does not
        // start the interval.
        if (prepared is not var (app, picture))
        {
            Log.Info(" 图片没有下载完成 ");
            return;
        }
        Settings.SetInt(ShownKey, 1);
        Settings.SetString(LastShownKey, $"{Calendar.Now.Ticks}");
        Ads.HideBanner();
        Log.Info("_curPromoSpriteUrl = " + app.IconUrl);
        (shown, PromoImage.Picture, PromoWindow.Active) = (app, picture, true);
        // Wraps at the end of the list: with three apps the index runs 0, 1, 2, 0.
        Settings.SetInt(IndexKey, (NextIndex + 1) % feed.Current!.Items.Length);
        PlayerPrefsKey.IsShowNetMore = true;
    }

    public void OpenShownApp() => shown?.OpenStorePage();

    public void HidePromoWindow()
    {
        PlayerPrefsKey.MoreCloseTime = Time.Now;
        PromoWindow.Active = false;
        Ads.ShowBanner();
    }

    int NextIndex => Settings.GetIndex(IndexKey, feed.Current!.Items.Length);

    protected override void OnCreate()
    {
        // The first instance outlives its scene, so a copy built by a later scene removes itself
        // before it registers or fetches.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }
        Sole<CrossPromoController>.Instance = this;
        Node.KeepAcrossScenes();
        if (Platform.PromoServer is null) return;
        // Asked only at creation: a run that starts inside the interval prepares nothing, even if
        // the interval ends while it lasts.
        if (!CanShowAds(Hours)) Log.Info("----------------No show time---------------");
        else if (!feed.ReadCache()) CheckForUpdates();
        else
        {
            Log.Info("----already have adsFull.json---");
            Run(UpdateUI(forceReplace: false));
        }
    }

    void CheckForUpdates()
    {
        // Taken before the download, which replaces feed.Current; the old names are needed below
        // to delete their pictures.
        var old = feed.Current;
        Log.Info("----checkForUpdates----");
        Log.Info("----------------DownloadJsonDescriptor---------");
        Run(feed.Download((outcome, error) =>
        {
            if (outcome is Outcome.Unreachable or Outcome.Unparsable)
                Log.Warning("CrossPromo: " + (error == "" ? "The list does not parse." : error));
            if (outcome == Outcome.NotNew) Log.Info("CrossPromo: Downloaded version is not new.");
            if (outcome is not (Outcome.First or Outcome.Newer)) return;
            Log.Info(outcome == Outcome.First ? "CrossPromo: First time file load" : "新下载的json以更新");
            // The old picture is dropped and the old files are deleted before UpdateUI runs,
            // because it would otherwise find a file of the same name and keep it.
            prepared = null;
            foreach (var app in old?.Items ?? []) pictures.Delete(app.IconUrl);
            Run(UpdateUI(forceReplace: outcome == Outcome.Newer));
        }));
    }

    IEnumerable<Wait> UpdateUI(bool forceReplace)
    {
        Log.Info("**************updateUI*****************");
        // An empty list ends here too, so NextIndex is not asked for a place among zero apps.
        if (++startImageTag >= feed.Current!.Items.Length) Log.Info("全部安装");
        else yield return Wait.For(Run(CheckAndLoadImage(feed.Current.Items[NextIndex])));
        // A newer list has just come from the server and asks for no further check. After a first
        // list, TakeDailyRefresh says no, since Download has already marked the run as checked.
        if (!forceReplace && feed.TakeDailyRefresh()) CheckForUpdates();
    }

    IEnumerable<Wait> CheckAndLoadImage(AppItem app)
    {
        if (pictures.Has(app.IconUrl)) Log.Info(" ======= " + app.IconUrl + "       Exists");
        else
        {
            Log.Info("downloadImage = " + app.IconUrl);
            Log.Info("    start         downloadImage   ");
            string? error = null;
            // The callback runs before the download routine ends, so the error is settled once
            // this wait is over.
            yield return Wait.For(Run(pictures.Download(app.IconUrl, result => error = result)));
            Log.Info(error ?? "             downloadImage    success ");
            Log.Info("图片下载结束");
            if (error is not null)
            {
                Log.Warning("CrossPromo: Failded to load image");
                yield break;
            }
            Log.Info("图片下载成功");
        }
        var picture = pictures.Load(app.IconUrl);
        yield return Wait.For(picture);
        if (picture.Result is null) Log.Info("--------tex is null-----------");
        else prepared = (app, picture.Result);
    }
}
