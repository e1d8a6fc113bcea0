/*
 * Paints the panda's garden and supplies what moves in it. Paint draws the still picture from the
 * sky forward, with Cane and Pagoda as helpers, and Backdrop adds clouds, lanterns and petals over
 * it. Each c.At shifts the canvas until its using variable is disposed, which keeps one shape's
 * place, scale and tilt from carrying over to the next.
 */
using SkiaSharp;

namespace Chatty.Editions;

/// <summary>The panda's garden under misty peaks, where lanterns swing and blossom drifts by.</summary>
static class BambooGrove
{
    /// <summary>
    /// Speeds here are small, in the stage's units. The backdrop measures in picture units, so its
    /// copy restates speed and size and turns gravity off to let the petals drift.
    /// </summary>
    public static readonly Spray Petals = Sprays.Confetti with
    { Picture = Motes.Drop, Burst = 18, Speed = (2, 5), Gravity = 3.5f, Colors = [0xFFB3D1, 0xFFD9E8, 0xFF8FB8] };

    // It hangs from the picture's middle, which is what it rocks about.
    static readonly Picture Lantern = new(50, 160, c =>
    {
        // The cord starts at 80, half the picture's height. It runs on behind the body to 156,
        // where its end shows below as a tassel.
        c.Line(25, 80, 25, 156, 2.5f, Palette.Sun);
        c.Box(15, 97, 20, 46, 3, Palette.Gold);
        c.Oval(25, 120, 23, 19, Brush.Outward(0xFF8A5C, 0xF0453E, 0xD9382F));
        c.Oval(25, 120, 11, 19, Brush.Line(Palette.Gold.Alpha(.7f), 1.5f));
    });

    /// <summary>
    /// The lanterns differ in period and phase so that they do not swing in step. Two petals a
    /// second living six to eight seconds keep about 12 to 16 in the air.
    /// </summary>
    public static readonly Backdrop Backdrop = new(Paint, () =>
    [
        Backdrop.Mover(Landscape.Cloud, 110, 300, Liveliness.Drift(30, 23), .7f),
        Backdrop.Mover(Landscape.Cloud, 330, 190, Liveliness.Drift(34, 31, .4f), .6f),
        Backdrop.Mover(Lantern, 178, 44, Liveliness.Rock(7, 3)), Backdrop.Mover(Lantern, 262, 52, Liveliness.Rock(7, 3.3f, .3f)),
        Backdrop.Mover(Lantern, 346, 40, Liveliness.Rock(7, 2.8f, .6f)),
        Backdrop.Mover(Petals with { Burst = 8, Rate = 2, Life = (6, 8), Speed = (30, 55), Size = (8, 12), Spin = (-90, 90), Gravity = 0,
            Drag = 0, Direction = V(-.6f, -1, 0), Cone = 14, Area = V(480, 300, 0) }, 330, 200),
    ]);

    static void Paint(SKCanvas c)
    {
        c.Sky(0x62C6F0, 0xB5EBF2, 0xFFF0DC);
        c.Disc(150, 200, 46, Brush.Soft(0xFFF3C4, 12).Grown(14), 0xFFE9A0);
        // The pale peaks come first and the stronger ones cover them. Each fades to a light mist
        // at its foot on y 470, which the land drawn next hides.
        foreach (var (x, scale, color) in new[] { (70, 1, 0xA9D8DC), (300, 1.25f, 0xA9D8DC), (190, .8f, 0x86C9BE), (440, .95f, 0x86C9BE),
            (-10, .7f, 0x86C9BE) })
        {
            using var _ = c.At(x, 470, scale);
            c.Shape("M-95 0q30-60 44-170q14-66 52-62q40 4 48 80q14 100 50 152z", Brush.Down(color, 0xE3F6EA));
        }
        c.Land(0xA6DF94, 0x7CCB74, 462, 450, 458, 424, 440);
        Pagoda(c, 392, 436);
        c.Land(0xA8E06A, 0x55B452, 496, 484, 498);
        c.Oval(240, 628, 212, 72, Brush.Outline(0xD9CDB5, 7), Brush.Down(0xF8EBCB, 0xF0DBAE));
        foreach (var ring in new[] { 176, 136 }) c.Oval(240, 627, ring, ring * .33f, Brush.Line(0xE3CB9C, 2.5f));
        foreach (var (x, y, width, lean) in new[] { (74, 506, 11, 3), (446, 510, 12, -2), (44, 530, 16, 1), (8, 572, 23, 2),
            (474, 566, 22, -1) }) Cane(c, x, y, width, lean);
        // The rope sags to about 45 near the middle. The lanterns have their own positions in
        // Backdrop, so move both together.
        c.Shape("M20 6q230 80 450-4", Brush.Line(Palette.Bark, 2.5f));
        c.Bush(30, 590, .8f, 0xFF9CC2);
        c.Scatter(16, new(-10, 715, 500, 100), (x, y, i) => c.Flower(x, y, 4.5f, i % 2 == 0 ? Palette.White : 0xFFB3D1));
    }

    static void Cane(SKCanvas c, float x, float y, float width, float lean)
    {
        using var _ = c.At(x, y, degrees: lean);
        // Thin canes are paler and so look farther away: width 11 is about a twelfth of the way to
        // the full green, width 22 all the way.
        var green = Color.Lerp(0x9BDB86, 0x55B944, (width - 10) / 12);
        // Nine joints carry each cane past the top of the picture: width 11 gives 9 * 59 = 531,
        // more than its foot at 506.
        for (var joint = 0; joint < 9; joint++)
        {
            var top = -(joint + 1) * (48 + width);
            c.Box(-width / 2, top, width, 47 + width, 4, Brush.Across(green.Lighter(.25f), green, green.Darker(.18f)));
            c.Box(-width / 2 - 2, top - 2, width + 4, 5, 2.5f, 0xD5EE8A);
            // Every third joint bears leaves, and the width shifts which: joints 1, 4 and 7 for
            // width 11, but 0, 3 and 6 for width 12.
            for (var leaf = 0; leaf < 3 && (joint + (int)width) % 3 == 0; leaf++)
            {
                // The sign of the scale makes the leaves point towards the middle from either
                // side.
                using var sprig = c.At(0, top, x < 240 ? 1 : -1, (leaf - 1) * 30);
                c.Shape("M6 0q26-13 54 2q-28 9-54-2z", green.Darker(.1f + leaf * .06f));
            }
        }
    }

    static void Pagoda(SKCanvas c, float x, float y)
    {
        // Storeys go from the bottom up, so the walls of each cover the peak of the roof below.
        for (var storey = 0; storey < 3; storey++)
        {
            using var _ = c.At(x, y - storey * 33, 1 - storey * .17f);
            c.Box(-22, -28, 44, 30, 0, Palette.Cream);
            c.Box(-6, -19, 12, 20, 5, Palette.Bark);
            c.Shape("M-42-30q26 0 42-22q16 22 42 22q-6 8-18 8h-48q-12 0-18-8z", Brush.Lit(0xF0553E));
        }
    }
}
