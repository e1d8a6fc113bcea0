/*
 * Holds the two landscapes the safari animals can live in, each a painter for the still picture
 * and a list of things that move over it. The painters work from back to front, sky first and
 * meadow last, so moving a call changes what covers what.
 */
using SkiaSharp;

namespace Chatty.Editions;

static class SafariPlaces
{
    /// <summary>
    /// The position is what UIGiraffeBG saves as the choice, and it tells only 0 from the rest, so
    /// the order must hold and a third place would need a change there.
    /// </summary>
    public static Backdrop[] All => field ??=
    [
        new(PaintPlain, () =>
        [
            Backdrop.Mover(Landscape.Sun, 320, 120, Liveliness.Spin(50)),
            Backdrop.Mover(Landscape.Birds, 150, 200, Liveliness.Drift(50, 16)),
        ]),
        new(PaintWaterhole, () =>
        [
            Backdrop.Mover(Landscape.Birds, 300, 170, Liveliness.Drift(60, 18)),
            Backdrop.Mover(Landscape.Twinkles with { Area = V(420, 30, 0) }, 240, 490),
        ]),
    ];

    static void PaintPlain(SKCanvas c)
    {
        c.Sky(0x5CBEF2, 0xBDE8F5, 0xFFF0C2);
        c.Shape("M190 470l130-150h70l150 150z", Brush.Down(0xB9A8DC, 0xE0CDD8).Rounded(20));
        c.Shape("M286 359l34-39h70l40 40l-28 8l-22-14l-24 18l-22-16l-20 12z", ((Brush)Palette.White).Rounded(10));
        c.Land(0xE8D884, 0xD9C468, 462, 448, 468, 455);
        Acacia(c, 150, 474, .35f, 0x9CC46A);
        c.Land(0xFADB7A, 0xE8A94A, 510, 496, 514);
        Acacia(c, 24, 540, 1.15f, 0x6DB84F);
        c.Boulder(440, 570, 1.3f, 0xD9936A);
        c.Boulder(392, 580, .55f, 0xD9936A);
        c.Meadow(0xB5862E, Palette.Cherry, Palette.White);
    }

    static void PaintWaterhole(SKCanvas c)
    {
        c.Sky(0x9A62D0, 0xFF8F8A, 0xFFD27A);
        // Painted before the land so that the land covers its foot: the disc reaches down to 420 +
        // 85 = 505, while the land starts at about 450.
        c.Disc(350, 420, 85, Brush.Soft(Palette.Cream, 14), Brush.Down(0xFFF3B0, 0xFFC95C));
        c.Land(0xC9739A, 0xB5658F, 452, 436, 460, 446);
        c.Band(468, 540, 0xFFC98A, 0x8FB8E8);
        Acacia(c, 452, 540, 1.1f, 0x6A8F5A);
        c.Land(0xE8B46A, 0xC47F52, 520, 536, 524);
        c.Fronds(10, 570, .9f, 15, 0x5FA060);
        c.Boulder(70, 580, .7f, 0xB57F8A);
        c.Meadow(0x96602E);
    }

    static void Acacia(SKCanvas c, float x, float y, float scale, Color leaves)
    {
        // Moves and scales the canvas until the method returns, so the tree is drawn with the foot
        // of its trunk at 0, 0 and its crown at negative heights.
        using var _ = c.At(x, y, scale);
        c.GroundShadow(0, 0, 60);
        c.Shape("M0 0q4-70-4-90l-36-44M-2-80l44-58M-4-90l4-56", Brush.Line(Palette.Bark, 11));
        foreach (var (dx, dy, width) in new[] { (-44, -140, 58), (48, -146, 62), (0, -166, 70) })
            c.Oval(dx, dy, width, 20, Brush.Lit(leaves));
    }
}
