/*
 * Paints the mouse's own backdrops. Each is created on first use and kept, and pairs a painter for
 * the still picture with a source of the parts that move over it. Painters work from back to
 * front, so later shapes cover the edges of earlier ones. A mover's place is given separately from
 * the painting, so the two must be shifted together.
 */
using SkiaSharp;

namespace Chatty.Editions;

static class MousePlaces
{
    /// <summary>
    /// The watch rocks about 330, 150, where PaintNook draws the nail it hangs from.
    /// </summary>
    public static Backdrop Nook => field ??= new(PaintNook, () => [Backdrop.Mover(Pendulum, 330, 150, Liveliness.Rock(16, 2))]);

    public static Backdrop Moon => field ??= new(PaintMoon, () => [Backdrop.Mover(Landscape.Twinkles, 240, 200)]);

    public static Backdrop Pitch => field ??= new(PaintPitch, Landscape.Clouds);

    /// <summary>
    /// The steam starts at x 52, the middle of the pot that PaintKitchen draws from 18 to 86, and a
    /// little above its lid at 366.
    /// </summary>
    public static Backdrop Kitchen => field ??= new(PaintKitchen, () =>
        [Backdrop.Mover(new Spray(Motes.Puff) { Rate = 2, Life = 2, Speed = 30, Size = 18, Growth = 2, Cone = 12, Fade = .8f }, 52, 350)]);

    /// <summary>A pocket watch on its chain, which turns about the picture's middle.</summary>
    static Picture Pendulum => field ??= new(70, 260, c =>
    {
        // The chain starts at the exact middle of the 70 by 260 picture, so the upper half stays
        // empty and the middle becomes the pivot.
        c.Line(35, 130, 35, 196, 3, Palette.Sun);
        c.Disc(35, 224, 26, Brush.Outline(Palette.Sun, 6), Palette.White);
        c.Shape("M35 206v18l12 7", Brush.Line(Palette.Navy, 3.5f));
    });

    static void PaintNook(SKCanvas c)
    {
        c.Room(0xA8DDD0, 0xE0A868);
        c.Bunting(40, 50);
        c.Disc(330, 150, 5, Palette.Bark);
        // Two arcs of radius 62 span the width of 124 as a half circle, so radius and width must
        // change together.
        c.Shape("M-6 507v-110a62 62 0 0 1 124 0v110z", Brush.Outline(Palette.Wood, 8), Brush.Down(0x6B4A5A, 0xFFD98A));
        c.Rug(Palette.Cherry.Lighter(.2f));
        c.GroundShadow(432, 566, 62);
        c.Box(396, 478, 72, 78, 6, Brush.Across(Palette.Blue.Lighter(.3f), Palette.Blue));
        for (var turn = 0; turn < 6; turn++) c.Line(398, 490 + turn * 11, 466, 486 + turn * 11, 1.5f, Palette.White.Alpha(.5f));
        // The rims come after the thread and overlap both ends of the spool, which runs from 478
        // to 556.
        foreach (var y in new[] { 468, 552 }) c.Box(380, y, 104, 15, 7, Brush.Lit(Palette.Wood));
        c.Shape("M392 466v-26l56-28l26 26v28z", Brush.Lit(Palette.Gold).Rounded(4));
        foreach (var (x, y) in new[] { (412, 452), (440, 440), (458, 455) }) c.Disc(x, y, 6, 0xE8A21C);
    }

    static void PaintMoon(SKCanvas c)
    {
        c.Sky(0x1F2468, 0x3C3A9A, 0x6A55C0);
        c.Starfield(500);
        c.Disc(330, 150, 56, Brush.Soft(Palette.Sky, 10), Brush.Down(0x6CCBFA, Palette.Blue));
        c.Puffs([(312, 128, 20), (328, 146, 14), (354, 178, 14), (304, 172, 10)], Palette.Lime);
        c.Disc(120, 270, 22, Brush.Lit(Palette.Pink));
        c.Oval(120, 270, 40, 7, Brush.Line(Palette.Gold, 4));
        c.Land(0xE8CF7A, 0xD9B65C, 470, 440, 480, 455);
        c.Land(0xFFE99A, 0xF2C85A, 525, 500, 520);
        // Craters grow with y so that those lower down look nearer: the width term y / 24 is about
        // 22 at 530 and 34 at 810.
        c.Scatter(13, new(-10, 530, 520, 280), (x, y, i) =>
            c.Oval(x, y, y / 24 + i % 3 * 6, y / 70, Brush.Outline(0xFFF3BE, 3), Brush.Down(0xD9A53F, 0xF0C458)));
    }

    static void PaintPitch(SKCanvas c)
    {
        c.Sky(0x4FB4F4, 0xE6F8FF);
        c.Box(-50, 370, 580, 120, 0, 0x6C86C8);
        c.Scatter(150, new(-50, 372, 580, 90), (x, y, i) => c.Disc(x, y, 8, Palette.Rainbow[i % 7].Lighter(.25f)));
        c.Box(-50, 462, 580, 30, 0, Palette.White);
        c.Bunting(310, 22);
        // Each stripe is 200 tall and the next one covers all but its top, so they must be drawn
        // from far to near. The tops at 490, 520, 558 and 604 leave bands of 30, 38 and 46, which
        // widen towards the viewer.
        for (var stripe = 0; stripe < 7; stripe++)
            c.Box(-50, 490 + stripe * (26 + stripe * 4), 580, 200, 0, stripe % 2 == 0 ? 0x7AD25C : 0x62C250);
        c.Oval(240, 640, 200, 58, Brush.Line(Palette.White.Alpha(.85f), 6));
        // Each pass adds one upright and one of six rows; the last upright, at 428, stays inside
        // the post at 430.
        for (var net = 0; net < 15; net++)
            c.Shape($"M{50 + net * 27} 400v130M50 {400 + net % 6 * 24}h380", Brush.Line(Palette.White.Alpha(.55f), 1.5f));
        c.Shape("M50 534v-136h380v136M-50 536h580", Brush.Line(Palette.White, 8));
    }

    static void PaintKitchen(SKCanvas c)
    {
        c.Room(0xFFE2A0, 0xE89A7A);
        c.Window(240, 170, Palette.Cherry);
        foreach (var left in new[] { -40, 372 })
        {
            c.Box(left, 420, 150, 122, 8, Brush.Lit(Palette.Teal));
            c.Box(left + 16, 444, 118, 80, 10, Brush.Line(Palette.White.Alpha(.7f), 4));
            c.Box(left - 8, 408, 166, 18, 8, Palette.White);
        }
        c.Box(18, 366, 68, 44, 10, Brush.Lit(Palette.Cherry));
        c.Line(10, 366, 94, 366, 7, Palette.Cherry.Darker(.25f));
        // Jars stand on the worktop at 408, so height moves only the top: 44 puts it at 364, under
        // a lid from 358 to 368.
        foreach (var (x, height, color) in new[] { (388, 44, Palette.Pink), (424, 60, Palette.Lime), (460, 36, Palette.Grape) })
        {
            c.Box(x, 408 - height, 28, height, 8, Brush.Lit(color));
            c.Box(x - 1, 402 - height, 30, 10, 4, Palette.White);
        }
        c.Rug(Palette.Teal.Lighter(.2f));
    }
}
