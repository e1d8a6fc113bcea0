/*
 * Adds rooms, night skies, houses and ground cover to the canvas, with some sprays and a picture
 * for movers. Things placed at a spot draw around it inside a using of At, so their shift and
 * scale end with the method or the loop step. Things that cross the whole picture span Left to
 * Left + Width instead. Variety comes from remainders of loop numbers and from Scatter, not from
 * chance, so a painting comes out the same each time. Later strokes cover earlier ones, which
 * makes the order of calls the order of depth.
 */
using SkiaSharp;

namespace Chatty.Art;

// Rooms, towns and nights.
public static partial class Landscape
{
    /// <summary>
    /// A speed of 0 leaves each spark where it appears, so only its fading makes it twinkle.
    /// </summary>
    public static readonly Spray Twinkles = new(Motes.Spark)
    {
        Burst = 6, Rate = 4, Life = (1.2f, 2.2f), Speed = 0, Size = (10, 20), Fade = .7f, Area = V(500, 330, 0), Colors = [0xFFF6C8],
    };

    public static readonly Spray Fireflies = new(Motes.Glow)
    {
        Burst = 6, Rate = 3, Life = (2.5f, 4), Speed = (6, 18), Size = (12, 22), Fade = .6f, Area = V(500, 240, 0), Colors = [0xFFF08A],
    };

    public static readonly Picture Birds = new(80, 40, c =>
    {
        foreach (var (x, y) in new[] { (6, 22), (34, 10), (52, 30) })
            c.Shape($"M{x} {y}q7-7 12 1q5-8 12-1", Brush.Line(Palette.Navy.Alpha(.55f), 2.6f));
    });

    extension(SKCanvas c)
    {
        /// <summary>Striped wallpaper over a skirting board and a floor of planks that run away from the viewer.</summary>
        public void Room(Color wall, Color floor)
        {
            const float skirting = 505;
            c.Sky(wall.Darker(.06f), wall, wall.Lighter(.3f));
            // The stripes run down to y = 550, and the floor, painted next, covers what hangs
            // below the skirting.
            for (var x = Left; x < Left + Width; x += 48) c.Box(x, -Backdrop.Bleed, 22, 600, 0, Palette.White.Alpha(.2f));
            c.Band(skirting, Bottom, floor.Darker(.12f), floor, floor.Lighter(.12f));
            // The seams are 46 apart at the wall and 104 apart at the bottom, which gives the
            // floor its depth.
            for (var i = -7; i <= 7; i++) c.Line(240 + i * 46, skirting, 240 + i * 104, Bottom, 2, floor.Darker(.3f).Alpha(.45f));
            // Ends 2 below the floor's edge, so that it hides the seam between wall and floor.
            c.Box(Left, skirting - 22, Width, 24, 0, Brush.Down(Palette.White, Palette.Cream.Darker(.08f)));
        }

        public void Rug(Color color)
        {
            // The widest ring comes first, since each later one covers the middle of those before
            // it. The half-widths are 215, 181, 147 and 113.
            for (var ring = 0; ring < 4; ring++)
                c.Oval(240, 640, 215 - ring * 34, 66 - ring * 12, ring % 2 == 0 ? color : color.Lighter(.6f));
        }

        public void Window(float x, float y, Color curtains)
        {
            using var _ = c.At(x, y);
            c.Box(-62, -70, 124, 140, 14, Brush.Outline(Palette.White, 7), Brush.Down(0x7CCBF8, 0xDDF5FF));
            c.Stamp(Cloud, 10, -22, 70);
            c.Shape("M-62 50q40-26 124-4v24h-124z", 0x8FD58A);
            // The bars follow the cloud and the hill so that these seem to be outside; curtains
            // and rod then go over the frame.
            c.Shape("M0-70v140M-62 0h124", Brush.Line(Palette.White, 5));
            c.Mirrored(() => c.Shape("M78-84h-48q4 70 34 96q-10 34-4 70h18z", Brush.Across(curtains.Lighter(.2f), curtains).Rounded(6)));
            c.Line(-84, -84, 84, -84, 7, Palette.Wood);
        }

        /// <summary>A string of flags that sags across the picture.</summary>
        public void Bunting(float y, float sag)
        {
            const int flags = 13;
            // The control point is twice as low as the sag because a quadratic curve reaches only
            // halfway to it.
            c.Shape($"M{Left} {y}q{Width / 2} {sag * 2} {Width} 0", Brush.Line(Palette.White, 2.5f));
            for (var i = 0; i < flags; i++)
            {
                var t = (i + .5f) / flags;
                // Follows the same curve: the cord is at 4 * sag * t * (1 - t) below its ends, and
                // the angle roughly matches its slope. With a sag of 55, the first flag leans
                // about 19 degrees and the middle one, at t = .5, hangs straight, 55 down.
                using var _ = c.At(Left + Width * t, y + sag * 4 * t * (1 - t), degrees: (1 - 2 * t) * sag * .38f);
                c.Shape("M-16 0h32l-16 34z", Brush.Lit(Palette.Rainbow[i % Palette.Rainbow.Length]).Rounded(4));
            }
        }

        public void Starfield(float bottom) =>
            c.Scatter(46, new(Left, -40, Width, bottom), (x, y, i) =>
                c.Star(x + i * 37 % 23, y, 2 + i * 7 % 4, ((Color)0xFFF6C8).Alpha(.5f + i % 3 * .25f)));

        public void Moon(float x, float y, float radius)
        {
            c.Disc(x, y, radius * 1.3f, Brush.Soft(Palette.Cream.Alpha(.4f), radius * .35f));
            c.Disc(x, y, radius, Brush.Down(0xFFFBE0, 0xFFE9A0));
            // Craters are shares of the radius, so they grow with the moon and stay inside its
            // disc.
            foreach (var (dx, dy, size) in new[] { (-.35f, -.3f, .2f), (.35f, .1f, .26f), (-.2f, .48f, .13f) })
                c.Disc(x + dx * radius, y + dy * radius, size * radius, 0xF7DE94);
        }

        /// <summary>A row of houses standing on a line, some of whose windows are lit.</summary>
        public void Skyline(float y, float tallest, Color walls, Color windows, int pattern)
        {
            for (var i = 0; i < 9; i++)
            {
                // The share runs from .45 to .99 in steps of .09. With a tallest of 250 and
                // pattern 2, house 0 gets .63, or 157.5, and house 1 gets .45, or 112.5.
                float x = Left + i * 68 - pattern * 9, height = tallest * (.45f + (i * 5 + pattern) % 7 * .09f);
                c.Box(x, y - height, 62, height + 40, 7, Brush.Down(walls, walls.Darker(.15f)));
                // Two panes to a storey of 28: a height of 157.5 holds 5 storeys, so 10 panes.
                // Doubling after the cast keeps the rows full. Three panes in every five are lit.
                for (var pane = 0; pane < (int)(height / 28) * 2; pane++)
                    c.Box(x + 12 + pane % 2 * 24, y - height + 14 + pane / 2 * 28, 14, 16, 3,
                        (pane * 3 + i) % 5 < 3 ? windows : walls.Darker(.2f));
            }
        }

        public void Toadstool(float x, float y, float scale, Color cap)
        {
            using var _ = c.At(x, y, scale);
            c.GroundShadow(0, 0, 24);
            c.Shape("M-10 0q3-14 2-26h16q-1 12 2 26q-10 4-20 0z", Brush.Across(Palette.Cream, Palette.Sand));
            c.Shape("M-28-22q2-30 28-30t28 30q-28 8-56 0z", Brush.Lit(cap).Rounded(5));
            foreach (var (dx, dy, size) in new[] { (-14, -32, 5), (4, -42, 5), (15, -29, 4) }) c.Disc(dx, dy, size, Palette.White);
        }

        public void Boulder(float x, float y, float scale, Color color)
        {
            using var _ = c.At(x, y, scale);
            c.GroundShadow(0, 0, 44);
            c.Shape("M-42 2l8-32l28-14l34 12l14 34z", Brush.Down(color.Lighter(.25f), color.Darker(.15f)).Rounded(12));
        }

        /// <summary>A fan of big leaves from one point, which an angle turns.</summary>
        public void Fronds(float x, float y, float scale, float degrees, Color color)
        {
            // Outer leaves come first so that the upright one ends on top. Leaves 2 and -2 are
            // turned 60 degrees, shrunk to .8 and darkened the most.
            foreach (var leaf in new[] { -2, 2, -1, 1, 0 })
            {
                using var _ = c.At(x, y, scale * (1 - Math.Abs(leaf) * .1f), degrees + leaf * 30);
                c.Shape("M0 0q-36-56 0-120q36 64 0 120z", Brush.Down(color.Lighter(.25f), color.Darker(Math.Abs(leaf) * .12f)));
                c.Line(0, -8, 0, -100, 2, color.Lighter(.45f));
            }
        }

        /// <summary>Tufts and flowers over the ground, clear of where a character stands.</summary>
        public void Meadow(Color grass, params Color[] petals)
        {
            c.Scatter(22, new(-20, 545, 520, 270), (x, y, _) => c.Tuft(x, y, y / 700, grass.Alpha(.55f)));
            // Without petals the count is 0, so the callback, whose remainder would divide by
            // zero, never runs.
            c.Scatter(petals.Length > 0 ? 30 : 0, new(-5, 565, 500, 245), (x, y, i) =>
            {
                // Skips points within 125 of the middle down to y = 705, so fewer than the 30
                // flowers appear.
                if (Math.Abs(x - 240) > 125 || y > 705) c.Flower(x, y, y / 165, petals[i % petals.Length]);
            });
        }
    }
}
