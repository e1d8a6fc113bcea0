/*
 * Describes the garden, the beach and the snow, each as a painter for the still scenery and a
 * function that makes its moving things. Backdrop shifts the canvas by the bleed before it calls a
 * painter, so painters use picture coordinates from -50 to 530 across and -50 to 850 down. It
 * calls the other function for each node, so nodes have their own movers but share pictures such
 * as Sailboat. Painters go from back to front after a sky that covers everything, and the helpers
 * draw around a foot point of their own.
 */
using SkiaSharp;

namespace Chatty.Art;

/// <summary>Places that more than one scene shows.</summary>
public static partial class Backdrops
{
    static readonly Picture Sailboat = new(60, 64, c =>
    {
        c.Shape("M31 3v42h23z", Brush.Lit(Palette.Cherry).Rounded(3));
        c.Shape("M27 10v35h-19z", ((Brush)Palette.White).Rounded(3));
        c.Shape("M3 48h54l-9 13h-36z", Brush.Lit(Palette.Sun).Rounded(4));
    });

    /// <summary>
    /// Each wave is 32 wide, so one that starts near x = 520 still ends inside the picture's 560.
    /// </summary>
    static readonly Picture Ripples = new(560, 26, c =>
        c.Scatter(9, new(10, 4, 510, 18), (x, y, _) => c.Shape($"M{x} {y}q8-6 16 0t16 0", Brush.Line(Palette.White.Alpha(.7f), 3))));

    public static readonly Backdrop Garden =
        new(PaintGarden, () => [Backdrop.Mover(Landscape.Sun, 318, 112, Liveliness.Spin(50)), .. Landscape.Clouds()]);

    /// <summary>
    /// The boat's picture is 64 high around y = 405, which puts its hull at 421 to 434, just below
    /// the sea's edge at 420.
    /// </summary>
    public static readonly Backdrop Beach = new(PaintBeach, () =>
    [
        Backdrop.Mover(Landscape.Sun, 270, 96, Liveliness.Spin(50), .9f), .. Landscape.Clouds().Take(1),
        Backdrop.Mover(Sailboat, 395, 405, Liveliness.Rock(6, 3)), Backdrop.Mover(Ripples, 240, 468, Liveliness.Drift(14, 5)),
    ]);

    /// <summary>
    /// Movers live in a space where y goes up, unlike the paintings, so a direction of -1 makes the
    /// flakes fall.
    /// </summary>
    public static readonly Backdrop Snow = new(PaintSnow, () =>
    [
        Backdrop.Mover(new Spray(Motes.Dot) { Burst = 40, Rate = 7, Life = (5, 8), Speed = (25, 55), Size = (5, 10),
            Direction = V(.25f, -1, 0), Cone = 12, Area = V(560, 700, 0) }, 230, 250),
    ]);

    static void PaintGarden(SKCanvas c)
    {
        c.Sky(0x4FB4F4, 0x9CDBFB, 0xE6F8FF);
        c.Land(0xB5E4D2, 0xB5E4D2, 400, 372, 420, 385, 410);
        c.Land(0xA6DF94, 0x7CCB74, 418, 452, 425, 440);
        foreach (var (x, y) in new[] { (150, 462), (190, 458), (330, 448) }) c.Tree(x, y, .26f, 0x74C67E);
        c.Tree(28, 506, 1.08f, 0x5CC25A, fruit: Palette.Cherry);
        c.Tree(462, 500, .92f, 0x6BCB63);
        c.Fence(516, 0xFFFCF4);
        // Comes after the fence so that its crest, y = 504 at x = 240, hides the feet of the
        // pickets, which stand at 516.
        c.Land(0x9FE066, 0x49B04A, 516, 504, 516);
        c.Oval(240, 640, 215, 62, Brush.Soft(((Color)0xC8F08A).Alpha(.6f), 16));
        c.Bush(12, 548, 1, 0x4DB85A);
        Kennel(c, 428, 566);
        // White is listed twice so that two flowers in five get it.
        c.Meadow(0x3FA24A, Palette.White, 0xFFB3D1, Palette.White, 0xFF8A7A, 0xC9B2FF);
    }

    /// <summary>
    /// The point is the middle of the threshold. The shift lasts until the method returns, so what
    /// the caller paints next is not moved.
    /// </summary>
    static void Kennel(SKCanvas c, float x, float y)
    {
        using var _ = c.At(x, y);
        c.GroundShadow(0, 0, 70);
        c.Shape("M-48 0v-62l48-40l48 40v62z", Brush.Down(0xFFD98A, 0xF2B65C).Rounded(5));
        for (var plank = 1; plank < 4; plank++) c.Line(-46, -plank * 16, 46, -plank * 16, 1.5f, ((Color)0xD9963F).Alpha(.6f));
        c.Shape("M-22 0v-30a22 22 0 0 1 44 0v30z", Brush.Outline(Palette.White, 4), Brush.Down(0x5A3A3A, 0x8A5A44));
        c.Shape("M-58-58l58-48l58 48", Brush.Line(Palette.Cherry.Darker(.2f), 16), Brush.Down(0xFF7A6E, Palette.Cherry).Stroked(12));
        Icons.Paw.Paint(c, 0, -73, 22, 0xC47F33);
    }

    static void PaintBeach(SKCanvas c)
    {
        c.Sky(0x38B2F2, 0x97DFFA, 0xFFF6DC);
        // The sea is painted over this oval from y = 420, which leaves only the top of it as an
        // island on the horizon.
        c.Oval(120, 424, 85, 26, Brush.Down(0x8FD8A8, 0x6FC79A));
        c.Band(420, 540, 0x25A9E0, 0x3ECBE0, 0x9CF0E4);
        // Three layers make the shore. Each line of the wet sand lies 9 to 12 below the white one,
        // and that strip is the foam; the dry sand then covers the wet in the same way.
        c.Land(Palette.White, Palette.White, 512, 526, 508, 524, 510);
        c.Land(0xEFD395, 0xEFD395, 524, 535, 520, 536, 522);
        c.Land(0xFFECB8, 0xF6CF86, 540, 548, 538, 550, 540);
        c.Palm(14, 584, 1.25f);
        Sandcastle(c, 428, 604);
        c.Scatter(50, new(-20, 560, 520, 270), (x, y, _) => c.Oval(x, y, 2.5f, 1.4f, ((Color)0xD9A85C).Alpha(.55f)));
        foreach (var (x, y, color) in new[]
        {
            (58, 640, Palette.Orange), (452, 668, Palette.Pink), (36, 772, Palette.Pink), (446, 776, Palette.Orange),
        })
        {
            // The x also serves as the angle, which turns each starfish differently: 452 degrees
            // is the same as 92.
            using var _ = c.At(x, y, degrees: x);
            c.Star(0, 0, 19, Brush.Lit(color).Rounded(5));
            c.Scatter(5, new(-6, -7, 12, 13), (dx, dy, _) => c.Disc(dx, dy, 1.3f, Palette.Cream));
        }
    }

    static void Sandcastle(SKCanvas c, float x, float y)
    {
        using var _ = c.At(x, y);
        var sand = Brush.Across(0xF7D384, 0xDDA955).Rounded(3);
        c.GroundShadow(0, 0, 62);
        // The pole goes before the tower, whose middle battlement rises to -78 and so hides the
        // pole's lowest 8 units.
        c.Line(0, -70, 0, -104, 2.5f, Palette.Bark);
        c.Shape("M1-105l24 8l-24 9z", Palette.Cherry);
        c.Shape("M-22 0l3-78h9v8h6v-8h8v8h6v-8h9l3 78z", sand);
        // The side walls start at 18 from the middle, inside the tower's half-width of 22 at its
        // foot, so no gap shows.
        c.Mirrored(() => c.Shape("M18 0l3-50h8v7h4v-7h7v7h4v-7h7l3 50z", sand));
        c.Shape("M-10 0v-16a10 10 0 0 1 20 0v16z", 0xB57F3A);
    }

    static void PaintSnow(SKCanvas c)
    {
        c.Sky(0x6FA6F0, 0xB4D2FA, 0xFFE6EE);
        // The smallest mountain comes last, in front of the others. Their feet at y = 470 vanish
        // behind the snow below, whose line is nowhere lower than 466.
        foreach (var (x, y, scale) in new[] { (90, 470, 1.1f), (410, 470, 1.25f), (250, 470, .8f) })
        {
            using var _ = c.At(x, y, scale);
            c.Shape("M-150 0L0-175L150 0z", Brush.Across(0xB3BFF0, 0x94A0DE).Rounded(22));
            c.Shape("M-54-112L0-175L54-112l-24 8l-14-14l-18 20l-20-20l-14 12z", Brush.Across(Palette.White, 0xE6ECFF).Rounded(12));
        }
        c.Land(0xEAF3FF, 0xC5DAF7, 452, 436, 466, 446);
        foreach (var (x, y, scale) in new[] { (120, 478, .4f), (356, 484, .45f), (462, 520, 1f), (70, 506, .7f) })
            c.Pine(x, y, scale, 0x3FAE8C, snowy: true);
        c.Land(Palette.White, 0xC2D9F8, 528, 506, 524);
        c.Pine(6, 580, 1.25f, 0x2FA07C, snowy: true);
        Snowman(c, 430, 606);
        c.Scatter(12, new(-10, 610, 500, 200), (x, y, _) => c.Shape($"M{x - 22} {y}q22-10 44 0", Brush.Line(Palette.White.Alpha(.7f), 4)));
    }

    static void Snowman(SKCanvas c, float x, float y)
    {
        using var _ = c.At(x, y);
        Brush snow = Brush.Down(Palette.White, Palette.White, 0xCFE0F8), edge = Brush.Outline(0xBDD2F2, 1.5f);
        c.GroundShadow(0, 0, 46);
        // Arms come before the body, which covers their inner ends: (26, -48) is about 30.5 from
        // its middle, within the radius of 35.
        c.Mirrored(() => c.Shape("M26-48l24-18M42-60l10 2", Brush.Line(Palette.Bark, 3.5f)));
        c.Disc(0, -32, 35, edge, snow);
        c.Disc(0, -82, 25, edge, snow);
        // The scarf covers the join, where the body's top at -67 overlaps the head's bottom at
        // -57.
        c.Shape("M-21-65q21 10 42 0M12-61l6 20", Brush.Line(Palette.Cherry, 9));
        c.Shape("M-23-100h46v-6h-8l-2-22h-26l-2 22h-8z", Brush.Lit(Palette.Blue).Rounded(3));
        foreach (var (dx, dy) in new[] { (-9, -87), (7, -87), (-2, -42), (-2, -28) }) c.Disc(dx, dy, 3, Palette.Ink);
        c.Shape("M0-83l-20 5l20 3z", ((Brush)Palette.Orange).Rounded(2));
    }
}
