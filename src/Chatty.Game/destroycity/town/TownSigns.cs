/*
 * Draws a small skyline picture, whose two leaning towers come from one painter that other code
 * can call too.
 */
namespace Chatty.DestroyCity;

/// <summary>Flat pictures of the town, for buttons.</summary>
static class TownSigns
{
    public static readonly Picture Skyline = new(64, 64, c =>
    {
        foreach (var (x, height, lean, color) in (ReadOnlySpan<(int, int, int, int)>)[(21, 52, -7, 2), (42, 38, 13, 0)])
        {
            using var _ = c.At(x, 60, degrees: lean);
            PaintTower(c, height, Buildings.Walls[color]);
        }
        c.Star(47, 14, 12, Brush.Outline(Palette.White, 1.5f), Palette.Gold);
    });

    /// <summary>Standing on the origin.</summary>
    public static void PaintTower(SkiaSharp.SKCanvas c, int height, Color wall)
    {
        c.Box(-13, -height, 26, height, 3, Brush.Outline(wall.Darker(.35f), 1.2f), Brush.Lit(wall));
        // Integer division keeps whole rows of two panes: height 52 gives 46 / 11 = 4 rows, so 8
        // panes, and 38 gives 2 rows.
        for (var i = 0; i < (height - 6) / 11 * 2; i++) c.Box(i % 2 * 11 - 9, i / 2 * 11 + 5 - height, 7, 7, 1.5f, Palette.Blue);
    }
}
