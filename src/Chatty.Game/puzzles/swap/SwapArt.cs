/*
 * Holds the drawn artwork of the picture swap as static fields, with callbacks that paint the
 * pictures on a canvas. Larger pictures reuse smaller ones: OpenBook paints Page into both its
 * halves, and Tile cuts one small landscape from PaintSunnyDay into four. The field order matters,
 * because static initializers run from top to bottom and Page reads PageSize while it is being
 * made.
 */
using SkiaSharp;

namespace Chatty.Puzzles.Swap;

/// <summary>The playroom of the picture swap, with its book and its easel.</summary>
static class SwapArt
{
    /// <summary>How far the middle of the easel's picture lies under that of the board that it holds.</summary>
    public const float EaselDrop = 30;

    public static readonly Vector2 PageSize = new(216, 410);

    public static readonly Icon Trade = new("M17-8l-11-10v20zM-17 8l11 10v-20z", "M-11-8h19M11 8h-19");

    public static readonly Picture Playroom = PuzzleSkin.Place(c =>
    {
        c.Room(0xC9B2FF, 0xE8B273);
        c.Rug(Palette.Teal);
        c.Bunting(84, 36);
        c.GroundShadow(440, 690, 34);
        c.Stamp(Props.BeachBall.Picture(), 440, 660, 66);
    });

    /// <summary>A right-hand page.</summary>
    public static readonly Picture Page = new(PageSize.X, PageSize.Y, c =>
    {
        c.Box(0, 0, PageSize.X, PageSize.Y, 0, 0xFFFAEC);
        c.Box(0, 0, 26, PageSize.Y, 0, Brush.Across(Palette.Bark.Alpha(.34f), Palette.Bark.Alpha(.08f), Palette.Bark.Alpha(0)));
        c.Box(PageSize.X - 1.5f, 0, 1.5f, PageSize.Y, 0, Palette.Sand);
        // Seven stars from x 48 to 168 centre on 108, half the page, at the height between its two
        // cards.
        for (var i = 0; i < 7; i++) c.Star(48 + i * 20, PageSize.Y / 2, 5, Palette.Rainbow[i].Lighter(.3f));
    });

    public static readonly Picture OpenBook = new(476, 460, c =>
    {
        using var _ = c.At(238, 226);
        c.Box(-232, -214, 464, 442, 18, Brush.Soft(Palette.Navy.Alpha(.3f), 2.5f));
        c.Box(-234, -221, 468, 446, 18, Brush.Lit(Palette.Cherry));
        c.Shape("M-10 200h20v34l-10-9l-10 9z", Palette.Gold);
        c.Mirrored(() =>
        {
            // Goes from the widest sheet to the narrowest, 225, 222 and 219 wide, so that a strip
            // of each stays in sight beside the 216 of the page.
            for (var sheet = 3; sheet > 0; sheet--)
                c.Box(0, -PageSize.Y / 2 + sheet * 2, PageSize.X + sheet * 3, PageSize.Y + sheet, 4,
                    sheet % 2 == 0 ? Palette.Cream : Palette.Sand);
            Page.PaintInto(c, 0, -PageSize.Y / 2, PageSize.X, PageSize.Y);
        });
    });

    public static readonly Picture Easel = new(472, 540, c =>
    {
        using var _ = c.At(236, 270 - EaselDrop);
        c.Mirrored(() => c.Line(140, 200, 160, 286, 22, Palette.Bark));
        c.Box(-228, -228, 456, 456, 16, Brush.Outline(Palette.White, 3), Brush.Lit(Palette.Sun));
        // Three tiles with their gaps span 422.8, so this well of 432 leaves 4.6 on each side.
        c.Box(-216, -216, 432, 432, 5, Palette.Bark.Darker(.3f));
    });

    public static readonly Picture Tile = new(128, 128, c =>
    {
        c.Box(0, 0, 128, 128, 0, Palette.Bark.Darker(.2f));
        var sunny = new Picture(128, 128, PaintSunnyDay);
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var (x, y, loose) = (quarter % 2 * 64, quarter / 2 * 64, quarter == 3);
            using var place = c.At(x + 32 + (loose ? 2 : 0), y + 32 + (loose ? 2 : 0), loose ? .86f : .97f, loose ? 14 : 0);
            c.Box(-32, -32, 64, 64, 4, Brush.Outline(Palette.White, 2));
            using var inside = c.Inside(-31, -31, 62, 62, 4);
            // Undoes the quarter's own offset: for quarter 3 the picture starts at -96, so its
            // part from 64 to 128 falls on -32 to 32.
            sunny.PaintInto(c, -32 - x, -32 - y, 128, 128);
        }
    });

    static void PaintSunnyDay(SKCanvas c)
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(Palette.Sky, 0xC9EEFF));
        c.Stamp(Landscape.Sun, 22, 22, 46);
        c.Oval(64, 136, 110, 40, Brush.Lit(Palette.Lime));
        c.Tree(70, 116, .6f, 0x5CC25A, Palette.Cherry);
        c.Stamp(Props.BeachBall.Picture(), 100, 102, 34);
        c.Flower(20, 120, 6, Palette.Pink);
    }
}
