/*
 * Adds a dance button to the home HUD that opens and closes a small group with the two dance
 * scenes. AddTo is the way in, as the constructor is private; it hangs both the behaviour and the
 * hidden group on the button. Choosing a scene leaves home through Ads.
 */
using Chatty.Character;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The girl's way from home to the dance and to its practice.</summary>
public sealed class UIPrettyGirl : Behaviour
{
    readonly Widget danceButtonGroup;

    UIPrettyGirl() => danceButtonGroup = Grid.Row("DanceButtons", 10,
        HomeHud.SideButton("Practise", Stickers.Hand, Palette.Teal, GotoDanceActionScene),
        HomeHud.SideButton("Perform", SwipeArt.MirrorBall, Palette.Grape, GotoDanceScene),
        new PopIn { Sound = Sounds.PanelOpen }).At(-HomeHud.SideButtonSize * 1.5f - 15, 0).Hidden();

    public static void AddTo(HomeHud hud)
    {
        var entry = new UIPrettyGirl();
        hud.Right.Add(HomeHud.SideButton("Dance", Icons.Music, Palette.Pink, entry.ToggleButtonGroup).Add(entry, entry.danceButtonGroup));
    }

    /// <summary>
    /// Runs when the home screen starts, so the locks are brought up to date before practice can be
    /// chosen.
    /// </summary>
    protected override void OnStart() => DanceLocks.LockOnNewDay();

    static void GotoDanceScene() => Ads.Leave(SwipeScenes.DanceName);

    static void GotoDanceActionScene()
    {
        // Only practice hides the banner: its controls sit at the bottom without allowing for the
        // strip, whereas the dance HUD leaves room for it.
        Ads.HideBanner();
        Ads.Leave(SwipeScenes.PracticeName);
    }

    void ToggleButtonGroup() => danceButtonGroup.Active = !danceButtonGroup.Active;
}
