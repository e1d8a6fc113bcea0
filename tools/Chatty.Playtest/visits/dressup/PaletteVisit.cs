/*
 * Picks a hue, then drags from the middle of the saturation field, and confirms. Homes without the
 * palette are left alone.
 */
using Chatty.Shell;

namespace Chatty.Playtest;

/// <summary>The pumpkin's colour panel.</summary>
public sealed class PaletteVisit : Visit
{
    public override string Scene => SceneNames.Home;

    public override IEnumerable<BusyPlay> Bench => [];

    public override void Tour(Player player, Shot shot)
    {
        if (!player.CanTap("Palette")) return;
        player.Tap("Palette");
        player.Wait(.4f);
        player.Tap("Hue");
        var middle = player.PlaceOf("Saturation")!.Value;
        // The drag ends 100 across and 70 down or up from the middle, so the colour visibly
        // changes.
        player.Drag(middle, middle + new Vector2(100, 70));
        shot("palette");
        player.Tap("PaletteDone");
    }
}
