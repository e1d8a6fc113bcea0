/*
 * Paints the gorilla's clearing and sets its moving pieces over the picture. Paint draws the still
 * scene once over from back to front, so each call covers what came before it. The movers add a
 * drifting cloud, falling streaks and foam for the waterfall, two vines and a toucan. They are
 * placed by the same coordinates as the painting, so a shift of the cliff, the pool or the bough
 * in Paint needs the same shift in the movers.
 */
using SkiaSharp;

namespace Chatty.Editions;

/// <summary>The gorilla's clearing, with a waterfall behind it, vines that sway and a toucan.</summary>
static class Rainforest
{
    // It hangs from the picture's middle, which is what it rocks about.
    static readonly Picture Vine = new(44, 520, c =>
    {
        c.Shape("M22 260q-10 60 0 120t0 120", Brush.Line(0x2F9A52, 5));
        // The leaves alternate between 11 left and 11 right of the stem, from y 300 to 480, which
        // keeps them on the drawn lower half.
        for (var i = 0; i < 7; i++) c.Oval(22 + (i % 2 * 2 - 1) * 11, 300 + i * 30, 10, 5.5f, Brush.Lit(0x6BCB63));
        c.Disc(22, 506, 9, Brush.Lit(Palette.Pink));
    });

    static readonly Picture Toucan = new(76, 66, c =>
    {
        c.Shape("M54 44l16 20h-14z", Palette.Navy);
        c.Oval(50, 32, 15, 24, Brush.Lit(0x3A3F6B));
        c.Oval(43, 24, 9, 12, 0xFFF3B0);
        c.Shape("M40 11q-30-6-38 17q22-6 38-4z", Brush.Across(Palette.Cherry, Palette.Orange, Palette.Gold).Rounded(2));
        c.Disc(46, 17, 2.6f, Brush.Outline(Palette.Sky, 2), Palette.Ink);
    });

    /// <summary>
    /// The streaks fall in the middle of the painted water, whose box runs from x 80 to 136. In a
    /// life of 1.1 at speed 115 they cover about 126, from 282 to 408, where the pool begins; the
    /// foam rises there. The vines rock at different rates, so they don't sway in step.
    /// </summary>
    public static readonly Backdrop Backdrop = new(Paint, () =>
    [
        Backdrop.Mover(Landscape.Cloud, 220, 130, Liveliness.Drift(34, 27), .75f),
        Backdrop.Mover(new Spray(Motes.Streak) { Rate = 14, Life = 1.1f, Speed = 115, Size = (20, 34), Direction = -Vector3.UnitY, Cone = 0,
            Area = V(44, 0, 0), FollowsMotion = true }, 108, 282),
        Backdrop.Mover(new Spray(Motes.Puff) { Rate = 6, Life = 1.1f, Speed = 14, Size = (16, 26), Cone = 70, Growth = 1.5f,
            Area = V(60, 4, 0) }, 108, 412),
        Backdrop.Mover(Vine, 150, -70, Liveliness.Rock(3.5f, 4.4f)), Backdrop.Mover(Vine, 352, -30, Liveliness.Rock(3, 5.2f, .3f)),
        Backdrop.Mover(Toucan, 420, 296, Liveliness.Rock(6, 2.6f)),
    ]);

    static void Paint(SKCanvas c)
    {
        c.Sky(0x4FC0F0, 0xA8EBF0, 0xEEFFD9);
        c.Land(0x9FDCC8, 0x9FDCC8, 300, 330, 280, 250, 300);
        c.Land(0x76CC9C, 0x5DBD86, 380, 360, 352, 372, 340);
        c.Shape("M-50 440V250q60-20 120 4q60-6 104 10q26 70 34 176z", Brush.Down(0xB5A0A0, 0x8F7F92).Rounded(12));
        c.Box(80, 256, 56, 164, 10, Brush.Across(0x6FD0F7, 0xB5EDFF, 0x6FD0F7));
        foreach (var (x, y) in new[] { (14, 262), (52, 268), (166, 280) }) c.Bush(x, y, .8f, 0x4DB85A);
        // The middle palm leans the other way, so the three don't look like copies.
        foreach (var (x, scale) in new[] { (250, .5f), (330, .62f), (392, .5f) }) c.Palm(x, 428, scale, x == 330 ? -1 : 1);
        c.Band(408, 440, 0x7FDDF5, 0x38B9EC);
        for (var x = 230; x < 540; x += 52) c.Bush(x, 440, .95f, 0x3FAE62);
        c.Land(0x8FDC5E, 0x35A04E, 444, 436, 440);
        c.Oval(240, 590, 220, 115, Brush.Soft(((Color)0xE3DE8C).Alpha(.7f), 16));
        c.Shape("M530 540h-84q22-40 20-220q-2-200-14-370h78z", Brush.Across(0xB07A48, 0x7A4B2C));
        // The toucan's bough, from x 470 to 386 at a height of about 330; the bird is placed at
        // 420, 296, just above it.
        c.Shape("M470 330q-44 6-84-6", Brush.Line(0xA06C3E, 11));
        c.Puffs([(0, -10, 84), (100, -30, 66), (200, -44, 60), (310, -40, 64), (400, -14, 70), (490, 30, 90)],
            Brush.Down(0x5CC25A, 0x238A4E));
        // Tufts grow towards the viewer: one at y 490 is drawn at .7 and one at 700 at full size.
        c.Scatter(20, new(-20, 470, 520, 340), (x, y, _) => c.Tuft(x, y, y / 700, ((Color)0x2F9444).Alpha(.5f)));
        foreach (var (x, y, scale) in new[] { (4, 540, .8f), (478, 590, .9f), (-8, 690, 1.15f), (492, 730, 1.1f) }) Fronds(c, x, y, scale);
        foreach (var (x, y, color) in new[] { (44, 560, Palette.Cherry), (440, 610, Palette.Pink), (30, 790, Palette.Pink),
            (446, 796, Palette.Orange) }) c.Flower(x, y, 8, color);
    }

    static void Fronds(SKCanvas c, float x, float y, float scale)
    {
        // The outer leaves come first, so the upright one lies over them all.
        foreach (var angle in new[] { -68, 68, -36, 36, 0 })
        {
            // Disposed at the end of each pass, which undoes the move and the turn before the next
            // leaf is placed.
            using var _ = c.At(x, y, scale, angle);
            c.Shape("M0 0q-38-52 0-104q38 52 0 104z", Brush.Down(0x6BD66B, angle == 0 ? 0x2FA45A : 0x1F8A52));
            c.Line(0, -6, 0, -88, 2, Palette.White.Alpha(.35f));
        }
    }
}
