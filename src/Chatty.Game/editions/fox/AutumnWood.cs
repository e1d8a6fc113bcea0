/*
 * Draws the fox's wood, and holds the leaf colours, the rustle and the burst of leaves that the
 * fox's acts use too. Paint makes the still picture from back to front, and Backdrop lays a cloud,
 * the owl and falling leaves over it. The movers are placed to fit what is painted, so the two
 * have to be changed together.
 */
using SkiaSharp;

namespace Chatty.Editions;

/// <summary>The clearing by the fox's den, where leaves fall and an owl nods on a bough.</summary>
static class AutumnWood
{
    /// <summary>
    /// Stands above Leaves, which reads it while the static fields are being set; further down it
    /// would still be null there.
    /// </summary>
    public static readonly Color[] Colors = [0xFFB62E, 0xF2603C, 0xFFD23F, 0xE8862E, 0xD9483B];

    public static readonly Sound Rustle =
        new Synth().Scatter(22, .5f, (s, any) => s.Noise(.07f, 2400 + any * 3200, sharpness: 1.5f)).Room(.1f)
        .ToSound("Rustle", .35f);

    /// <summary>
    /// The blade is white because both sprays that use it bring their own Colors.
    /// </summary>
    static readonly Picture Leaf = new(28, 40, c =>
    {
        c.Shape("M14 1q22 18 0 33q-22-15 0-33z", Palette.White);
        c.Line(14, 10, 14, 39, 2, 0xC9B09A);
    });

    public static readonly Spray Leaves = Sprays.Confetti with
    { Picture = Leaf, Burst = 16, Size = (.22f, .36f), Speed = (2, 6), Life = (.9f, 1.5f), Colors = Colors };

    static readonly Picture Owl = new(48, 60, c =>
    {
        using var _ = c.At(24, 32);
        c.Mirrored(() => c.Shape("M6-20l13-10l-1 18z", Palette.Bark));
        c.Oval(0, 2, 20, 25, Brush.Lit(0xA9744A));
        c.Oval(0, 13, 12, 13, Palette.Sand);
        c.Mirrored(() =>
        {
            c.Disc(8.5f, -8, 8.5f, Palette.Cream);
            c.Disc(7.5f, -8, 4, Palette.Ink);
        });
        c.Shape("M-3-3h6l-3 7z", Palette.Orange);
    });

    /// <summary>
    /// Centred on y 246, the owl's 60 high picture has its body end near 275, on the bough that
    /// Paint draws from (460, 268) to (374, 272). Leaves come at 2 a second and live 6 to 8
    /// seconds, so about 12 to 16 are falling once the first burst has gone.
    /// </summary>
    public static readonly Backdrop Backdrop = new(Paint, () =>
    [
        Backdrop.Mover(Landscape.Cloud, 240, 150, Liveliness.Drift(36, 29), .7f),
        Backdrop.Mover(Owl, 404, 246, Liveliness.Rock(7, 3.4f)),
        Backdrop.Mover(new Spray(Leaf)
        {
            Burst = 8, Rate = 2, Life = (6, 8), Speed = (35, 60), Size = (14, 22), Spin = (-90, 90), Direction = V(.35f, -1, 0), Cone = 16,
            Area = V(520, 240, 0), Colors = Colors,
        }, 190, 120),
    ]);

    static void Paint(SKCanvas c)
    {
        c.Sky(0x6CC4F0, 0xB9E6F5, 0xFFF2CC);
        c.Land(0xC9C2EA, 0xC9C2EA, 340, 318, 372, 335, 350);
        c.Land(0xC6DC92, 0xB0D078, 408, 388, 410, 396);
        for (var i = 0; i < 9; i++)
        {
            // Nine trees stand 62 apart from x -6 to 490, every other one 12 lower. Those at i 1,
            // 4 and 7 are pines; i 5 is a leafy tree at (304, 440), scale .68.
            var (x, y) = (i * 62 - 6, 428 + i % 2 * 12);
            if (i % 3 == 1) c.Pine(x, y, .72f, 0x5DB58A);
            else c.Tree(x, y, .56f + i % 2 * .12f, Colors[i % Colors.Length].Lighter(.25f));
        }
        c.Land(0xB5D65E, 0x62AE48, 446, 436, 448);
        c.Oval(240, 610, 230, 105, Brush.Soft(((Color)0xEAE28E).Alpha(.65f), 18));
        Oak(c, 6, 540, 1);
        Oak(c, 474, 556, -1);
        c.Shape("M460 268q-40 12-86 4", Brush.Line(0x9A6438, 11));
        c.Shape("M436 556v-42a30 34 0 0 1 60 0v42z", Brush.Outline(0xC68A4E, 5), Brush.Down(0x4A2F33, 0x7A4B38));
        c.Scatter(18, new(-20, 480, 520, 330), (x, y, _) => c.Tuft(x, y, y / 720, ((Color)0x4C9A3E).Alpha(.5f)));
        c.Scatter(46, new(-10, 470, 500, 350), (x, y, i) =>
        {
            // Scale grows with y, so nearer leaves look bigger. The tilt lies between -35 and 34
            // and is the same at every painting: i 1 gives 32, i 2 gives 29.
            using var _ = c.At(x, y, y / 720, i * 67 % 70 - 35);
            c.Shape("M-10 0q10-9 20 0q-10 8-20 0z", Colors[i % Colors.Length]);
        });
        foreach (var (x, y, scale) in new[] { (52, 596, 1), (22, 622, .7f), (444, 630, .85f) }) Toadstool(c, x, y, scale);
    }

    /// <summary>
    /// A facing of -1 flips x, so one drawing serves both sides of the clearing, with the crown
    /// reaching inwards each time.
    /// </summary>
    static void Oak(SKCanvas c, float x, float y, float facing)
    {
        using var _ = c.At(x, y);
        c.Scale(facing, 1);
        c.GroundShadow(6, 0, 76);
        c.Shape("M-70 2v-560h98q-14 300 6 490q6 44 34 70q-70 10-138 0z", Brush.Across(0x7A4B2C, 0x8F5B34, 0xB57C48));
        c.Shape("M8-110q-6-50-2-110M-8-260q-3-40 0-80", Brush.Line(((Color)0x6B3F26).Alpha(.5f), 3));
        var leaves = Colors[facing > 0 ? 1 : 0];
        c.Puffs([(0, -450, 70), (72, -500, 62), (140, -560, 62), (30, -570, 90), (210, -590, 48)], Brush.Down(leaves, leaves.Darker(.16f)));
        c.Puffs([(-4, -474, 46), (66, -524, 42), (132, -580, 42)], Brush.Down(leaves.Lighter(.3f), leaves));
    }

    static void Toadstool(SKCanvas c, float x, float y, float scale)
    {
        using var _ = c.At(x, y, scale);
        c.GroundShadow(0, 0, 24);
        c.Box(-8, -26, 16, 27, 7, Brush.Across(Palette.Cream, Palette.Sand));
        c.Shape("M-26-20a26 26 0 0 1 52 0q-26 7-52 0z", Brush.Lit(0xF0453E));
        foreach (var (dx, dy) in new[] { (-13, -28), (2, -37), (13, -26) }) c.Disc(dx, dy, 4, Palette.White);
    }
}
