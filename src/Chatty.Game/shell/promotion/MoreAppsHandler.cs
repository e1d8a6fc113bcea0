/*
 * Fills the more-apps list in two stages. OnStart adds the rows of the ItemLoader on its own node,
 * then, if there is a server, goes on with the cached list or a download. UpdateUI loads the icons
 * one after another and puts the server's apps in place of the rows, and CheckForUpdates runs it
 * again when a first or newer list is accepted. The button that leads here is shown only if the
 * list has rows.
 */
using static Chatty.Shell.PromoFeed;

namespace Chatty.Shell;

/// <summary>
/// The more-apps page. It starts with the sibling editions, and shows the promotion server's list in their place when there is one.
/// </summary>
public sealed class MoreAppsHandler : Behaviour
{
    const string Prefix = "MoreAppsPage: ";

    readonly PromoPictures icons = new(ending: ".png");

    public static MoreAppsHandler? Instance => Sole<MoreAppsHandler>.Instance;

    public required Node MoreAppsBtn { get; init; }
    public required Node MoreAppsPanel { get; init; }
    public required MoreAppsScrollController List { get; init; }

    public bool IsShow => MoreAppsPanel.Active;

    static PromoFeed Feed => RunState<PageFeed>();

    public void ShowMoreApp()
    {
        Ads.HideBanner();
        MoreAppsPanel.Active = true;
    }

    public void HideMoreApp()
    {
        MoreAppsPanel.Active = false;
        PlayerPrefsKey.MoreCloseTime = Time.Now;
        Ads.ShowBanner();
    }

    public void ShowButton() => MoreAppsBtn.Active = List.ItemCount > 0;

    public void HideButton() => MoreAppsBtn.Active = false;

    protected override void OnCreate() => Sole<MoreAppsHandler>.Instance = this;

    protected override void OnStart()
    {
        if (Node.Get<ItemLoader>() is { } loader)
        {
            foreach (var app in loader.AndroidApps)
                List.AddItem(new(app.AppIcon, app.AppName, app.Color, () => Platform.Links?.Open(ILinks.StorePage + app.AppId)));
            loader.Destroy(after: .1f);
        }
        ShowButton();

        // A list that an earlier run fetched must not hide the siblings from a run that has no server.
        if (Platform.PromoServer is null) return;
        if (Feed.ReadCache()) Run(UpdateUI(forceReplace: false));
        else CheckForUpdates();
    }

    void CheckForUpdates()
    {
        // Read before the download replaces Feed.Current, to tell below how far the list has
        // shrunk.
        var oldCount = Feed.Current?.Items.Length ?? 0;
        Run(Feed.Download((outcome, error) =>
        {
            if (outcome == Outcome.Unreachable) Log.Warning(Prefix + "Web request: " + error);
            if (outcome == Outcome.Unparsable) Log.Warning(Prefix + "Error parsing downloaded descriptor file");
            if (outcome is not (Outcome.First or Outcome.Newer)) return;
            // Removes the icons numbered past the new end: from five apps to three, MoreAppIcon_3
            // and MoreAppIcon_4 go.
            for (var i = Feed.Current!.Items.Length; i < oldCount; i++) icons.Delete("MoreAppIcon_" + i);
            Run(UpdateUI(forceReplace: outcome == Outcome.Newer));
        }));
    }

    IEnumerable<Wait> UpdateUI(bool forceReplace)
    {
        // The old rows stay until the first icon has loaded, so if each one fails the page keeps
        // what it had.
        var cleared = false;
        foreach (var app in Feed.Current!.Items)
        {
            string? error = null;
            // A newer list may reuse an icon's name for another picture, so it is fetched even if
            // a file exists.
            if (forceReplace || !icons.Has(app.IconUrl)) yield return Wait.For(Run(icons.Download(app.IconUrl, result => error = result)));
            if (error is not null) Log.Warning(Prefix + "Web request: " + error);
            // After a failed download the cached file is not used either; the app is skipped and
            // the loop goes on.
            var icon = error is null ? icons.Load(app.IconUrl) : Task.FromResult<Picture?>(null);
            yield return Wait.For(icon);
            if (icon.Result is null)
            {
                Log.Warning(Prefix + "Failded to load image");
                continue;
            }
            if (!cleared) List.ClearList();
            cleared = true;
            List.AddItem(new(icon.Result, app.AppTitle, Palette.Sky, app.OpenStorePage));
        }
        ShowButton();
        // Only a list from the cache can lead to another download here, since Download itself uses
        // up the run's one refresh.
        if (!forceReplace && Feed.TakeDailyRefresh()) CheckForUpdates();
    }

    /// <summary>
    /// RunState is asked by type alone, so this list has a type of its own that carries its file
    /// name and day key.
    /// </summary>
    sealed class PageFeed() : PromoFeed("adsMore.json", "UpdateAdsMoreTime");
}
