/*
 * Holds the measures, pictures and canvas methods that the painters of places build on. A painter
 * lays down Sky or Band, then Land from far to near, then things that stand on it. Those methods
 * move the canvas to the foot point through At, paint the shadow first and undo the move on
 * return. Scatter supplies repeatable points for stars, tufts and flowers. Clouds makes new nodes
 * on each call, all of which show the one Cloud picture.
 */
using SkiaSharp;

namespace Chatty.Art;

/// <summary>What backdrops are painted from. A thing that stands is placed by its foot.</summary>
public static partial class Landscape
{
    /// <summary>
    /// The painted area in a painter's coordinates, bleed included: x from -50 to 530 and y from
    /// -50 to 850.
    /// </summary>
    const float Left = -Backdrop.Bleed, Width = 480 + 2 * Backdrop.Bleed, Bottom = 800 + Backdrop.Bleed;

    public static readonly Picture Cloud = new(130, 64, c =>
    {
        c.ClipRect(new(0, 0, 130, 62));
        c.Puffs([(24, 42, 19), (52, 30, 28), (84, 36, 23), (108, 45, 16), (44, 46, 15), (66, 45, 16), (90, 46, 15)],
            Brush.Down(Palette.White, Palette.White, 0xDDEEFC));
    });

    public static readonly Picture Sun = new(130, 130, c =>
    {
        // The middle of the picture, so that the sun turns in place when a clip spins it.
        using var _ = c.At(65, 65);
        c.Shape(Painting.StarPath(62, 12, .72f), ((Brush)0xFFF1A8).Rounded(7));
        c.Disc(0, 0, 38, Brush.Outward(0xFFF08A, 0xFFE35E, 0xFFCF3F));
    });

    extension(SKCanvas c)
    {
        /// <summary>A band across the whole picture, from a height down to the bottom: the sky, the sea, a floor.</summary>
        public void Band(float top, float fadeTo, params Color[] colors)
        {
            // The last colour fills everything down to the bottom first, because the gradient
            // stops at fadeTo. Sky fades as far as y = 500 and stays flat from there to 850. At
            // least one colour is needed.
            c.Box(Left, top, Width, Bottom - top, 0, colors[^1]);
            c.Box(Left, top, Width, fadeTo - top, 0, Brush.Down(colors));
        }

        public void Sky(params Color[] colors) => c.Band(-Backdrop.Bleed, 500, colors);

        /// <summary>Land under a line that rolls through some heights, spread evenly from left to right.</summary>
        public void Land(Color top, Color bottom, params float[] heights)
        {
            // Needs two heights or more, since the width is shared among the gaps between them:
            // three heights give steps of 290, at x = -50, 240 and 530.
            var step = Width / (heights.Length - 1);
            // Skipping the first height makes heights[i] the one before y. Both control points sit
            // halfway along, at the old and the new height, so each curve starts and ends level
            // and the joins are smooth. Heights 516, 504, 516 begin with C95 516 95 504 240 504.
            var line = heights.Skip(1)
                .Select((y, i) => $"C{Left + step * (i + .5f)} {heights[i]} {Left + step * (i + .5f)} {y} {Left + step * (i + 1)} {y}");
            c.Shape($"M{Left} {heights[0]}{string.Concat(line)}V{Bottom}H{Left}z", Brush.Outline(top.Lighter(.3f), 1.5f),
                Brush.Down(top, bottom));
        }

        // A flat, blurred oval a fifth as high as it is wide. Callers paint it before the thing
        // itself, which then covers its middle.
        public void GroundShadow(float x, float y, float radius) =>
            c.Oval(x, y, radius, radius * .2f, Brush.Soft(Palette.Navy.Alpha(.16f), radius * .08f));

        public void Tree(float x, float y, float scale, Color leaves, Color? fruit = null)
        {
            using var _ = c.At(x, y, scale);
            c.GroundShadow(0, 0, 44);
            c.Shape("M-15 2q7-30 5-84h20q-2 54 5 84q-15 5-30 0z", Brush.Across(Palette.Wood, Palette.Bark));
            c.Puffs([(-38, -98, 34), (38, -98, 34), (-22, -134, 36), (24, -136, 34), (0, -94, 36)],
                Brush.Down(leaves, leaves.Darker(.25f)));
            // Lighter puffs, smaller and set up and to the left, give the crown a lit side; they
            // must follow the dark ones.
            c.Puffs([(-40, -106, 23), (-22, -140, 27), (16, -142, 23), (-6, -116, 22)], Brush.Down(leaves.Lighter(.28f), leaves));
            // A tree without fruit is finished here, and leaving early still restores the canvas.
            if (fruit is not { } color) return;
            foreach (var (fx, fy) in new[] { (-42, -92), (-8, -140), (30, -118), (6, -86), (48, -90), (-30, -122) })
            {
                c.Disc(fx, fy, 6.5f, Brush.Lit(color));
                c.Disc(fx - 2, fy - 2.5f, 1.8f, Palette.White.Alpha(.7f));
            }
        }

        public void Pine(float x, float y, float scale, Color needles, bool snowy = false)
        {
            using var _ = c.At(x, y, scale);
            c.GroundShadow(0, 0, 40);
            c.Box(-7, -24, 14, 25, 4, Palette.Bark);
            for (var tier = 0; tier < 3; tier++)
            {
                // Tiers go from the lowest up at sizes 1, .8 and .6, each hiding the tip of the
                // one below. Their bases lie at -18, -53 and -88, and this inner move ends with
                // each tier.
                using var layer = c.At(0, -18 - tier * 35, 1 - tier * .2f);
                c.Shape("M0-72L52 0q-52 14-104 0z", Brush.Across(needles.Lighter(.18f), needles.Darker(.2f)).Rounded(8));
                if (snowy) c.Shape("M0-74L31-28q-9 12-18 2q-11 14-22 1q-12 10-22-3z", Brush.Across(Palette.White, 0xDDEBFA).Rounded(8));
            }
        }

        public void Palm(float x, float y, float scale, float lean = 1)
        {
            using var _ = c.At(x, y, scale);
            c.GroundShadow(0, 0, 44);
            // Stretches only what follows, so the shadow keeps its shape; a negative lean bends
            // the palm to the left.
            c.Scale(lean, 1);
            // Each piece starts 20 higher but is 25 tall, so neighbours overlap by 5. The squared
            // term bends the trunk more towards the top, where it is 16 wide instead of 24.
            for (var i = 0; i < 9; i++) c.Box(-12 + i * i * .5f + i * .3f, -22 - i * 20, 24 - i, 25, 8, Brush.Across(0xDDA566, 0xA9713F));
            foreach (var angle in new[] { 35, 145, -5, 185, -48, 228, -95 })
            {
                using var frond = c.At(42, -184, 1, angle);
                // A frond turned to the left would hang upside down, so it is flipped: 145 degrees
                // is, 35 is not.
                c.Scale(1, Maths.Cos(angle) < 0 ? -1 : 1);
                c.Shape("M0 0q46-42 96 10q-16-8-22-6l-4-8l-6 7q-10-3-16-2l-4-8l-6 8q-22 0-38 6z",
                    Brush.Down(0x7CD65C, 0x2FA45A).Rounded(3));
            }
            foreach (var (nx, ny) in new[] { (32, -174), (50, -172), (41, -164) }) c.Disc(nx, ny, 9, Brush.Lit(Palette.Bark));
        }

        public void Bush(float x, float y, float scale, Color leaves)
        {
            using var _ = c.At(x, y, scale);
            c.GroundShadow(0, 0, 46);
            c.Puffs([(-28, -15, 17), (-8, -27, 22), (16, -22, 19), (32, -12, 14), (0, -12, 14)],
                Brush.Down(leaves.Lighter(.22f), leaves.Darker(.2f)));
        }

        public void Fence(float y, Color color)
        {
            // The rails come first, behind the pickets, which are 18 wide and start every 27,
            // leaving gaps of 9.
            foreach (var rail in new[] { 42, 18 }) c.Box(Left, y - rail, Width, 7, 0, color.Darker(.12f));
            for (var x = Left; x < Left + Width; x += 27)
                c.Shape($"M{x} {y}v-50l9-11l9 11v50z", Brush.Down(color, color.Darker(.07f)).Rounded(4));
        }

        public void Flower(float x, float y, float size, Color petals)
        {
            c.Line(x, y, x, y - size * 3, size * .45f, 0x3FA24A);
            c.Oval(x + size * .8f, y - size * .7f, size * .8f, size * .35f, 0x4DB353);
            // Five petals, 72 degrees apart from the top round. At size 4 the heart is 13.6 above
            // the foot and the petals' middles are 4.6 from it.
            for (var i = 0; i < 5; i++)
                c.Disc(x + Maths.Sin(i * 72) * size * 1.15f, y - size * 3.4f - Maths.Cos(i * 72) * size * 1.15f, size * .85f, petals);
            c.Disc(x, y - size * 3.4f, size * .75f, Palette.Gold);
        }

        public void Tuft(float x, float y, float scale, Color color)
        {
            using var _ = c.At(x, y, scale);
            c.Shape("M-7 0q-1-7-6-11q8 2 10 7q0-9 4-14q2 7 2 14q3-6 10-7q-5 5-6 11z", color);
        }

        /// <summary>
        /// Calls <paramref name="paint"/> with scattered points of an area and their number, the same each time, from back to front.
        /// </summary>
        public void Scatter(int count, Rect area, Action<float, float, int> paint)
        {
            // Steps of .618034, wrapped at 1, spread x without clumps, while y only grows, so
            // nearer things cover farther ones. For 9 points in (10, 4, 510, 18), the first is
            // (10, 5) and the second about (325, 7). A count of 0 paints nothing.
            for (var i = 0; i < count; i++) paint(area.X + area.Width * (i * .618034f % 1), area.Y + area.Height * (i + .5f) / count, i);
        }
    }

    /// <summary>Three clouds that drift to and fro.</summary>
    public static Node[] Clouds() =>
    [
        Backdrop.Mover(Cloud, 150, 150, Liveliness.Drift(40, 31)),
        Backdrop.Mover(Cloud, 370, 235, Liveliness.Drift(34, 23, .4f), .75f),
        Backdrop.Mover(Cloud, 70, 290, Liveliness.Drift(26, 27, .7f), .55f),
    ];
}
