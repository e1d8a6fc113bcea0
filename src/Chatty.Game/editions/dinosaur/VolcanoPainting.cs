/*
 * Paints the land once through from back to front and wraps it as a Backdrop with an empty list
 * beside it.
 */
using SkiaSharp;

namespace Chatty.Editions;

/// <summary>The dinosaur's land as a flat picture, for where its modelled places cannot be shown.</summary>
static class VolcanoPainting
{
    public static readonly Backdrop Backdrop = new(Paint, () => []);

    static void Paint(SKCanvas c)
    {
        c.Sky(0x5CC2F0, 0xBDEBF5, 0xFFE2B0);
        c.Puffs([(414, 352, 16), (432, 338, 20), (456, 330, 24)], Palette.White.Alpha(.8f));
        c.Shape("M280 530L386 378h50L560 530z", Brush.Across(0xA5786E, 0x7A5560).Rounded(8));
        // Starts along the same edge as the mountain's top, 386 to 436 at height 378, so the two
        // must be moved together.
        c.Shape("M386 378h50l26 34q-14 16-22-2q-8 44-24 6q-14 22-24-2q-16 12-28-4z",
            Brush.Down(Palette.Gold, Palette.Orange, Palette.Cherry).Rounded(4));
        // Drawn after the mountain to hide its straight foot at 530.
        c.Land(0x8FD07A, 0x5FB060, 490, 506, 500);
        c.Palm(24, 560, .85f);
        c.Land(0xF2D590, 0xDDAE66, 556, 540, 556);
        c.Bush(446, 572, .9f, 0x3FAE6A);
        c.Scatter(12, new(0, 580, 480, 120), (x, y, _) => c.Tuft(x, y, 1.2f, 0x6FB050));
    }
}
