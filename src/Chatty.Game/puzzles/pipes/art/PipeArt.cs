/*
 * Draws pipes, water, valves and flowers from vector shapes around a centre at (0, 0). Course
 * turns a set of openings into one path, which PaintTube and PaintWater stroke with ever narrower
 * lines. The results are kept as pictures, indexed by openings or by path, for the live tiles;
 * Paint draws a whole level straight onto a canvas for signs and previews.
 */
using SkiaSharp;

namespace Chatty.Puzzles.Pipes;

/// <summary>
/// The pipes, valves and flowers, each in a square of 100. Pipes are shaded along their middle, so that they look right turned any way.
/// </summary>
static class PipeArt
{
    static readonly Color Copper = 0xFFA53D, Hollow = 0xF3F1F7, Blue = 0x1FB6F5;
    /// <summary>
    /// One colour for each path in PipesManager.Ends, so a further path needs a further colour.
    /// This must stay above Valve, Bud and Bloom, whose initialisers read it in the order of the
    /// text.
    /// </summary>
    static readonly Color[] PathColors = [0xFF5C8A, Palette.Grape];

    static readonly Picture[] Tubes = EachKind(PaintTube), Waters = EachKind(PaintWater);

    public static readonly Picture[] Valve = EachPath(PaintValve), Bud = EachPath(PaintBud), Bloom = EachPath(PaintBloom);
    public static readonly Picture ThirstyFace = Square(c => PaintFace(c, happy: false)),
        HappyFace = Square(c => PaintFace(c, happy: true));

    public static readonly Picture ThirstyFlower = new(140, 140, c =>
    {
        c.Stamp(Bud[0], 70, 70, 140);
        c.Stamp(ThirstyFace, 70, 70, 140);
    });

    /// <summary>
    /// The flags add up to the index: left and right are 1 + 4, picture 5.
    /// </summary>
    public static Picture Tube(Sides openings) => Tubes[(int)openings];

    /// <summary>What is laid over a tube while water is in it.</summary>
    public static Picture Water(Sides openings) => Waters[(int)openings];

    /// <summary>Some rows of pipes as one picture.</summary>
    public static Picture Plumbing(float cell, bool wet, params string[] rows) =>
        new(cell * rows[0].Length, cell * rows.Length, c => Paint(c, Level.Read(rows), cell, wet));

    public static void Paint(SKCanvas c, Level level, float cell, bool wet)
    {
        foreach (var (i, openings) in level.cells.Index().Where(tile => tile.Item != Sides.None))
        {
            using var _ = c.At((i % level.Columns + .5f) * cell, (i / level.Columns + .5f) * cell, cell / 100);
            // A course runs to 60, past the tile's edge at 50. The clip cuts it at 50.4, so
            // adjoining tiles overlap a little and leave no gap.
            using var tile = c.Inside(-50.4f, -50.4f, 100.8f, 100.8f, 0);
            PaintTube(c, openings);
            if (wet) PaintWater(c, openings);
        }
    }

    /// <summary>
    /// Moves the origin to the middle, which the painters and the turning in Around rely on.
    /// </summary>
    static Picture Square(Action<SKCanvas> paint) => new(100, 100, c =>
    {
        using var _ = c.At(50, 50);
        paint(c);
    });

    /// <summary>
    /// Four flags make 16 combinations; the place in the array is the value of the openings.
    /// </summary>
    static Picture[] EachKind(Action<SKCanvas, Sides> paint) =>
    [
        .. Enumerable.Range(0, 16).Select(kind => Square(c => paint(c, (Sides)kind))),
    ];

    static Picture[] EachPath(Action<SKCanvas, Color> paint) => Array.ConvertAll(PathColors, color => Square(c => paint(c, color)));

    /// <summary>
    /// Paints the same thing at even angles. With a count of 4, what is drawn on the left lands on
    /// left, top, right and bottom, the order of EachSide.
    /// </summary>
    static void Around(SKCanvas c, int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
        {
            using var _ = c.At(0, 0, degrees: 360f * i / count);
            paint(i);
        }
    }

    static string Course(Sides openings)
    {
        // In the order of EachSide, since the index picks the flag.
        string[] ways = ["-{0} 0", "0 -{0}", "{0} 0", "0 {0}"];
        var open = ways.Where((_, side) => openings.HasFlag(PipesManager.EachSide[side])).ToArray();
        // Two openings make one line bent at the centre: left and top give "M-60 0L-30 0Q0 0 0
        // -30L0 -60", and opposite sides come out straight. Any other number gives separate spokes
        // from the centre, or an empty path for none.
        return open is [var from, var to]
            ? $"M{At(from, 60)}L{At(from, 30)}Q0 0 {At(to, 30)}L{At(to, 60)}"
            : string.Concat(open.Select(way => $"M0 0L{At(way, 60)}"));

        static string At(string way, int reach) => string.Format(way, reach);
    }

    static void PaintTube(SKCanvas c, Sides openings)
    {
        var course = Course(openings);
        c.Shape(course, Brush.Line(Palette.Navy.Alpha(.25f), 52).Blurred(2.5f), Brush.Line(Copper.Darker(.38f), 48), Brush.Line(Copper, 43),
            Brush.Line(Copper.Lighter(.5f), 33).Blurred(2));
        Around(c, 4, side =>
        {
            if (!openings.HasFlag(PipesManager.EachSide[side])) return;
            c.Box(-49, -28, 11, 56, 4, Brush.Outline(Copper.Darker(.38f), 2), Brush.Down(Palette.Sun, 0xFFF0A0, 0xFFF0A0, Palette.Sun));
            foreach (var y in new[] { -21, 21 }) c.Disc(-43.5f, y, 2.2f, Copper.Darker(.3f));
        });
        // The hollow goes on after the collars, so that it stays open through them.
        c.Shape(course, Brush.Line(Copper.Darker(.3f), 27), Brush.Line(Palette.Stone, 24), Brush.Line(Hollow, 16).Blurred(2));
    }

    static void PaintWater(SKCanvas c, Sides openings)
    {
        // The widest line, 29, just covers the hollow's 27; widen them together or its rim shows
        // around the water.
        c.Shape(Course(openings), Brush.Line(Blue.Darker(.25f), 29), Brush.Line(Blue, 25), Brush.Line(Blue.Lighter(.6f), 10).Blurred(3));
        Around(c, 4, side =>
        {
            if (!openings.HasFlag(PipesManager.EachSide[side])) return;
            c.Disc(-39, 4, 3.2f, Palette.White.Alpha(.85f));
            c.Disc(-29, -4, 2, Palette.White.Alpha(.85f));
        });
    }

    static void PaintValve(SKCanvas c, Color color)
    {
        c.Disc(0, 0, 40, Brush.Soft(Palette.Navy.Alpha(.3f), 2.5f));
        c.Disc(0, 0, 32, Brush.Outward(Blue.Lighter(.6f), Blue, Blue.Darker(.2f)));
        // All the white spokes and the white rim come before the coloured ones, so that no white
        // edge cuts across colour. The hub comes last and hides where the spokes meet.
        Around(c, 5, _ => c.Shape("M0 0V-40", Brush.Line(Palette.White, 13)));
        c.Disc(0, 0, 33, Brush.Line(Palette.White, 15));
        Around(c, 5, _ => c.Shape("M0 0V-40", Brush.Line(color.Darker(.12f), 8)));
        c.Disc(0, 0, 33, Brush.Line(color, 10), Brush.Line(color.Lighter(.45f), 3).Blurred(1));
        c.Disc(0, 0, 10, Brush.Outline(Palette.White, 2.5f), Brush.Outward(0xFFF0A0, Palette.Sun));
    }

    /// <summary>
    /// Paler and shorter than the bloom, but with the same nine petals, so the flower seems to open
    /// when the pictures are swapped.
    /// </summary>
    static void PaintBud(SKCanvas c, Color color) => Petals(c, Color.Lerp(color, Palette.Sand, .3f), 28, 12);

    static void PaintBloom(SKCanvas c, Color color) => Petals(c, color, 32, 15);

    static void Petals(SKCanvas c, Color color, float reach, float length)
    {
        // A full round of outlines first; painted petal by petal, an outline would cover part of
        // the neighbour's colour.
        Around(c, 9, _ => c.Oval(0, -reach, 11, length, Brush.Outline(Palette.White, 2.5f)));
        Around(c, 9, _ => c.Oval(0, -reach, 10.5f, length, Brush.Down(color.Lighter(.35f), color, color.Darker(.2f))));
    }

    static void PaintFace(SKCanvas c, bool happy)
    {
        c.Disc(0, 0, 22, Brush.Outline(0xE8961C, 1.5f), Brush.Lit(happy ? Palette.Gold : 0xF7DF8E));
        // Only the right half is described here; the mouth crosses the middle and is drawn once,
        // outside.
        c.Mirrored(() =>
        {
            c.Oval(14, 5, 4, 3, Palette.Cherry.Alpha(.45f));
            c.Oval(8, -3, 3.6f, 4.8f, Palette.Ink);
            c.Disc(8, -5, 1.5f, Palette.White);
            if (!happy) c.Shape("M4-13q4 3 9 3", Brush.Line(Palette.Bark, 1.8f));
        });
        if (happy) c.Shape("M-8 6h16a8 9 0 0 1-16 0z", ((Brush)0x8A2A3A).Rounded(2));
        else c.Shape("M-5 12q5-5 10 0", Brush.Line(Palette.Ink, 2.2f));
    }
}
