/*
 * Supplies the cat's backdrop: Paint draws the still room once, from back to front, and four
 * movers add cloud, pendulum, goldfish and bubbles over it. The furniture helpers each shift the
 * origin to their own spot, so their coordinates are local, whereas the movers are placed in
 * picture coordinates. The two sets of positions must be kept in agreement by hand.
 */
using SkiaSharp;

namespace Chatty.Editions;

/// <summary>The cat's sitting room, where a clock ticks, a goldfish swims and a cloud passes the window.</summary>
static class Parlour
{
    /// <summary>
    /// Where wall meets floor. The panelling, floorboards and skirting all start or end on it, so
    /// they move together.
    /// </summary>
    const float FloorLine = 478;

    // It hangs from the picture's middle, which is what it rocks about.
    static readonly Picture Pendulum = new(26, 112, c =>
    {
        // The picture's middle is at y = 56, so the rod begins 14 below the pivot. With the mover
        // at 272 that is 286, just under the clock's face, which ends at 262 + 22 = 284.
        c.Line(13, 70, 13, 98, 3, Palette.Bark);
        c.Disc(13, 100, 10, Brush.Lit(Palette.Gold));
    });

    static readonly Picture Goldfish = new(30, 18, c =>
    {
        c.Shape("M18 9l11-8v16z", ((Brush)Palette.Cherry).Rounded(2));
        c.Oval(12, 9, 11, 7, Brush.Lit(Palette.Orange));
        c.Disc(6, 7, 1.6f, Palette.Ink);
    });

    /// <summary>
    /// These numbers belong to Paint's: the pendulum shares x = 425 with the clock, and the
    /// goldfish shares x = 436 with the fish table. At y = 428 the fish lies in the water, which
    /// spans 410 to 456. Whoever moves the furniture must move these too.
    /// </summary>
    public static readonly Backdrop Backdrop = new(Paint, () =>
    [
        Backdrop.Mover(Landscape.Cloud, 240, 118, Liveliness.Drift(26, 17), .42f),
        Backdrop.Mover(Pendulum, 425, 272, Liveliness.Rock(16, 2)),
        Backdrop.Mover(Goldfish, 436, 428, Liveliness.Drift(9, 4)),
        Backdrop.Mover(new Spray(Motes.Bubble) { Rate = 1.2f, Life = 1.3f, Speed = 14, Size = (4, 7), Cone = 10 }, 424, 424),
    ]);

    /// <summary>
    /// Order matters, as later strokes cover earlier ones: wallpaper, panelling, window, floor,
    /// then the furniture that stands on it.
    /// </summary>
    static void Paint(SKCanvas c)
    {
        c.Sky(0xFFD9B8, 0xFFE9CF);
        for (var x = -50; x < 530; x += 58)
        {
            // A stripe is 29 wide in a step of 58, so stripes and gaps are equal.
            c.Box(x, -50, 29, 460, 0, Palette.White.Alpha(.28f));
            // The paw sits in the middle of the gap, 43 along. (x + 50) / 58 is the column's whole
            // number, and odd columns drop by 32, half the step of 64: x = 8 gives column 1 and
            // the first paw at y = 32.
            for (var y = 0; y < 380; y += 64) Icons.Paw.Paint(c, x + 43, y + (x + 50) / 58 % 2 * 32, 15, 0xF8C29E);
        }
        c.Band(385, FloorLine, 0x8EDCD0, 0x6CC7BE);
        for (var x = -40; x < 530; x += 70) c.Box(x, 402, 54, 52, 5, Brush.Line(0x58B5AE, 2.5f));
        c.Box(-50, 379, 580, 10, 0, Palette.White);
        Window(c);
        Floor(c);
        Armchair(c, 36, 528);
        Clock(c, 425, 262);
        FishTable(c, 436, 540);
    }

    static void Window(SKCanvas c)
    {
        // Puts the origin at the top middle of the window, which lets the curtains be drawn on one
        // side and mirrored about x = 0.
        using var _ = c.At(240, 70);
        c.Box(-88, 0, 176, 200, 18, Brush.Outline(Palette.White, 9), Brush.Down(0x58B9F5, 0xC9EEFF));
        // The clip holds the sun, hill and tree inside the pane. Its block closes before the
        // crossbar, sill and curtains, which reach beyond the frame and would be cut.
        using (c.Inside(-88, 0, 176, 200, 18))
        {
            c.Disc(42, 30, 19, Brush.Soft(0xFFF6B8, 6).Grown(6), 0xFFE35E);
            c.Oval(0, 215, 150, 55, 0x9FE066);
            c.Tree(-48, 190, .5f, 0x5CC25A);
        }
        c.Line(-88, 92, 88, 92, 6, Palette.White);
        c.Box(-106, 202, 212, 13, 6, Palette.White);
        c.Line(-128, -16, 128, -16, 7, Palette.Wood);
        c.Mirrored(() =>
        {
            c.Shape("M62-22h58v246q-20 10-42 0q8-50 24-80q-36-60-40-166z", Brush.Across(0xFF8FB1, 0xFF6B9A, 0xFF9DBB, 0xF25C8E).Rounded(6));
            c.Line(101, 144, 121, 140, 8, Palette.Gold);
        });
    }

    static void Floor(SKCanvas c)
    {
        c.Band(FloorLine, 800, 0xD99A5B, 0xF0BD7E);
        // Each board line fans out from the middle, x = 240, by a factor of 2.6: one that leaves
        // the wall at 260 reaches 292 at the bottom. This gives the floor its depth.
        for (var x = -300; x < 800; x += 56) c.Line(x, FloorLine, 240 + (x - 240) * 2.6f, 850, 2, ((Color)0xB97C42).Alpha(.45f));
        c.Box(-50, FloorLine - 12, 580, 14, 0, Brush.Down(Palette.White, 0xE9E2E8));
        Color[] rings = [0x7C8CF0, Palette.Cream, 0xFF9DBB, Palette.Cream, 0xFFD98A];
        c.Oval(240, 632, 222, 76, Brush.Soft(Palette.Navy.Alpha(.2f), 4));
        // The widest ring goes first so that the smaller ones lie on it. The radii shrink from 220
        // by 74 to 132 by 38, and each ring rises by 1, which gives the rug a slight thickness.
        for (var i = 0; i < rings.Length; i++) c.Oval(240, 626 - i, 220 - i * 22, 74 - i * 9, rings[i]);
    }

    static void Armchair(SKCanvas c, float x, float y)
    {
        // The origin is the chair's foot on the floor, so heights are negative. The parts follow
        // from back to front: legs, back, buttons, base, seat, arms.
        using var _ = c.At(x, y);
        Color cloth = 0xF2705F;
        c.GroundShadow(0, 0, 92);
        c.Mirrored(() => c.Box(48, -16, 12, 18, 4, Palette.Bark));
        c.Box(-58, -172, 116, 130, 38, Brush.Lit(cloth));
        foreach (var button in new[] { -24, 0, 24 }) c.Disc(button, -132, 3.5f, cloth.Darker(.22f));
        c.Box(-60, -46, 120, 36, 8, cloth.Darker(.15f));
        c.Box(-52, -68, 104, 30, 14, Brush.Lit(cloth.Lighter(.18f)));
        c.Mirrored(() => c.Box(46, -96, 32, 86, 16, Brush.Lit(cloth.Darker(.06f))));
        // This shift and tilt is added to the chair's own, so cushion and heart lean by 12 degrees
        // together. The two are undone in reverse order when the method ends.
        using var pillow = c.At(12, -88, degrees: 12);
        c.Box(-25, -24, 50, 48, 12, Brush.Lit(Palette.Gold));
        Icons.Heart.Paint(c, 0, 0, 24, Palette.Cream);
    }

    static void Clock(SKCanvas c, float x, float y)
    {
        // The origin is the centre of the face, and the ears are drawn before it so that the disc
        // covers their inner ends.
        using var _ = c.At(x, y);
        c.Mirrored(() => c.Shape("M8-24l20-14l1 28z", ((Brush)Palette.Blue).Rounded(4)));
        c.Disc(0, 0, 22, Brush.Outline(Palette.Blue, 7), Palette.Cream);
        c.Shape("M0-14V0l10 6", Brush.Line(Palette.Navy, 3));
    }

    static void FishTable(SKCanvas c, float x, float y)
    {
        // The origin is the table's foot. The glass goes first, then the water and the weed inside
        // it; the fish is left to the mover.
        using var _ = c.At(x, y);
        c.GroundShadow(0, 0, 46);
        c.Shape("M0-76V-22M0-24L-24-2M0-24L24-2", Brush.Line(Palette.Bark, 9));
        c.Box(-46, -84, 92, 12, 6, Brush.Lit(Palette.Wood));
        c.Shape("M-20-142h40a35 33 0 0 1 -4 58h-32a35 33 0 0 1 -4-58z", Brush.Outline(Palette.White, 2), 0xE6F8FF);
        c.Shape("M-29-130h58a35 33 0 0 1 -13 46h-32a35 33 0 0 1 -13-46z", Brush.Down(0x7FD6F7, 0x45B3EA));
        c.Shape("M12-86q-7-8 0-15t0-13", Brush.Line(Palette.Grass, 4));
    }
}
