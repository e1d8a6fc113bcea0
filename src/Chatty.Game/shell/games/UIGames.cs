/*
 * Shows a banner while the menu lives, and answers a tile by raising the loading panel before the
 * scene loads in the background; both buttons are ignored while PlayerPrefsKey.IsMouseOverCanvasUI
 * is set.
 */
namespace Chatty.Shell;

/// <summary>The games menu's buttons.</summary>
public sealed class UIGames : Behaviour
{
    public required Node LoadingPanel { get; init; }

    public void SelectGames(string sceneName)
    {
        if (PlayerPrefsKey.IsMouseOverCanvasUI) return;
        LoadingPanel.Active = true;
        Scenes.LoadInBackground(sceneName);
    }

    public void ExitGames()
    {
        if (!PlayerPrefsKey.IsMouseOverCanvasUI) Ads.LeaveByCoinFlip(SceneNames.Home);
    }

    protected override void OnStart()
    {
        Ads.ShowBanner();
        Time.Scale = 1;
    }

    protected override void OnDestroy() => Ads.HideBanner();
}
