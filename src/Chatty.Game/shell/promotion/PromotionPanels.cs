/*
 * Runs three promotional panels whose buttons hand an app's address to Platform.Links; where there
 * is none, a tap does nothing. The carousel reads its page back from the scroll offset at each
 * frame, so swipes and buttons meet in that one value. The prompt keeps its counts in
 * PlayerPrefsKey, which also decides whether a request may open it.
 */
using Chatty.Character;

namespace Chatty.Shell;

/// <summary>A panel of store buttons, which closes half a second after its close button.</summary>
public sealed class UIMoreGames : Behaviour
{
    public void ClickMoreApp(string appUrl) => Platform.Links?.Open(appUrl);

    public void CloseMoreApp() => After(.5f, WaitToCloseMoreApp);

    void WaitToCloseMoreApp()
    {
        if (UIOutDoor.instance is not null) Ads.ShowBanner();
        Node.Active = false;
    }
}

/// <summary>A carousel of three apps, paged by swiping or by its buttons.</summary>
public sealed class UIFullScreenMore : Behaviour
{
    public const float PageWidth = 480;

    const float SecondPageFrom = 240, ThirdPageFrom = 700, Settling = .2f;

    int showTag;

    /// <summary>A dot for each page.</summary>
    public required Node[] ScrollBarTag { get; init; }

    public required ScrollView scrollViewPanel { get; init; }
    public required string[] Links { get; init; }

    public void Next() => GoTo(showTag + 1);

    /// <summary>
    /// Adds Length - 1 because taking 1 from page 0 would leave a negative remainder: with three
    /// links, 2 % 3 gives 2.
    /// </summary>
    public void Previous() => GoTo(showTag + Links.Length - 1);

    public void DownLoad() => Platform.Links?.Open(Links[showTag]);

    protected override void OnFrame()
    {
        // An offset of 300 is page 1; one that meets no range, such as exactly 240 or 960 and
        // beyond, keeps the current page.
        showTag = scrollViewPanel.Offset switch
        {
            < SecondPageFrom => 0,
            > SecondPageFrom and < ThirdPageFrom => 1,
            > ThirdPageFrom and < 2 * PageWidth => 2,
            _ => showTag,
        };
        if (!scrollViewPanel.IsDragging) scrollViewPanel.Offset = float.Lerp(scrollViewPanel.Offset, showTag * PageWidth, Settling);
        for (var i = 0; i < ScrollBarTag.Length; i++) ScrollBarTag[i].Active = i == showTag;
    }

    /// <summary>
    /// Moves the offset along with the page, or OnFrame would work out the old page again.
    /// </summary>
    void GoTo(int page) =>
        (showTag, scrollViewPanel.Offset, scrollViewPanel.Velocity) = (page % Links.Length, page % Links.Length * PageWidth, 0);
}

/// <summary>A prompt for one app, which an act asks for and which shows ever more rarely.</summary>
public sealed class UIShowMore : Behaviour
{
    public static UIShowMore? Instance => Sole<UIShowMore>.Instance;

    public required Node MorePanel { get; init; }
    public required string Link { get; init; }

    public bool IsShow => MorePanel.Active;

    public void ShowMore()
    {
        // Counted before the check and cleared only when the panel opens, so refused requests add
        // up.
        PlayerPrefsKey.changeMoreNumber++;
        if (!PlayerPrefsKey.CanShowMore) return;
        MorePanel.Active = true;
        PlayerPrefsKey.changeMoreNumber = 0;
        PlayerPrefsKey.changeMoreShowAdsNumber++;
    }

    public void ClickYes() => Platform.Links?.Open(Link);

    public void Later() => MorePanel.Active = false;

    protected override void OnCreate() => Sole<UIShowMore>.Instance = this;
}
