/*
 * Paints what connect-the-dots shows: the faces of the dots, the night behind the board, the
 * game's tile and the board itself. A line finds its DotLook by its index in the level, and its
 * dots switch between the Asleep and Awake pictures. The night and the tile are made once for the
 * class, while Board makes a new picture for the mission that it is given.
 */
using SkiaSharp;

namespace Chatty.Puzzles.Dots;

/// <summary>A pair's colour and its two faces. Each pair has a shape of its own too, for a child who mixes colours up.</summary>
public sealed class DotLook(Color color, string shape)
{
    /// <summary>How much larger than the dot its picture is, for the glow.</summary>
    public const float Halo = 1.4f;

    /// <summary>
    /// A line's index picks its entry, so a level can have at most as many pairs as there are looks
    /// here. Five looks serve the letters A to E; a sixth pair would fail with an index out of
    /// range.
    /// </summary>
    public static readonly DotLook[] All =
    [
        new(Palette.Gold, Painting.StarPath(56, waist: .62f)),
        new(Palette.Pink, "M0 50q-56-34-51-68q10-42 51-14q41-28 51 14q5 34-51 68z"),
        new(Palette.Lime, Painting.CirclePath(0, 0, 46)),
        new(Palette.Sky, "M0-56q44 40 44 64a44 40 0 0 1-88 0q0-24 44-64z"),
        new(Palette.Orange, "M-42-42h84v84h-84z"),
    ];

    public Color Color => color;
    /// <summary>
    /// Made at the first read and then kept in the property's own field, so both dots of a pair,
    /// and later levels, share one picture.
    /// </summary>
    public Picture Asleep => field ??= new(140, 140, c => Paint(c, awake: false));
    public Picture Awake => field ??= new(140, 140, c => Paint(c, awake: true));

    /// <summary>
    /// Shapes are drawn around the origin, which is moved to the middle of the 140-unit picture.
    /// The glow's radius of 70 reaches the edges, and Halo makes up for that room: 140 / 1.4 leaves
    /// 100 units for the dot itself.
    /// </summary>
    void Paint(SKCanvas c, bool awake)
    {
        using var _ = c.At(70, 70);
        c.Disc(0, 0, 70, Brush.Outward(color, color.Alpha(awake ? .9f : .45f), color.Alpha(0)));
        c.Shape(shape, Brush.Outline(Palette.White, 4).Rounded(12), Brush.Down(color.Lighter(.45f), color, color.Darker(.1f)).Rounded(12));
        c.Mirrored(() =>
        {
            c.Oval(24, 12, 7, 5, Palette.Cherry.Alpha(.4f));
            if (awake)
            {
                c.Oval(14, -3, 6.5f, 8.5f, Palette.Ink);
                c.Disc(14, -6.5f, 2.8f, Palette.White);
            }
            else c.Shape("M8-1q7 7 14 0", Brush.Line(Palette.Ink, 3.5f));
        });
        if (awake) c.Shape("M-11 10h22a11 13 0 0 1-22 0z", ((Brush)0x8A2A3A).Rounded(3));
        else c.Shape("M-5 14q5 5 10 0", Brush.Line(Palette.Ink, 3));
    }
}

/// <summary>The pictures of connect-the-dots.</summary>
static class DotsArt
{
    /// <summary>
    /// Room on each side for the border and its glow, which lie outside the cells. The board's
    /// picture is thus 408 + 2 × 20 = 448 units wide.
    /// </summary>
    const float Frame = 20;

    static readonly Color Dusk = 0x232A6E;

    public static readonly Spray Sparks = new(Motes.Spark)
    {
        Life = (.3f, .7f), Speed = (40, 220), Size = (12, 28), Drag = 3, Growth = .2f, Colors = Palette.Rainbow,
    };

    /// <summary>
    /// Painted from back to front, so the order of the calls decides what covers what.
    /// </summary>
    public static readonly Picture Night = PuzzleSkin.Place(c =>
    {
        c.Band(0, 700, 0x1B2266, 0x40379A, 0x9A5CB8, 0xFFA59A);
        c.Starfield(620);
        c.Moon(408, 166, 30);
        c.Land(0x5B4FA8, 0x3B3A8C, 650, 610, 660, 625);
        foreach (var (x, y) in new[] { (20, 680), (150, 676), (196, 684), (330, 676), (462, 672) }) c.Pine(x, y, .42f, 0x2F6C8C);
        c.Land(0x2F8F8A, 0x1D5670, 700, 682, 704);
        c.Toadstool(344, 780, .5f, Palette.Pink);
        c.Scatter(16, new(0, 715, 480, 80), (x, y, _) => c.Tuft(x, y, 1, 0x3FB39A));
    });

    public static readonly Picture Tile = new(128, 128, c =>
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(Dusk, 0x5B44B0));
        foreach (var (look, path, x1, y1, x2, y2) in new[]
        {
            (DotLook.All[0], "M28 30H100V62", 28, 30, 100, 58), (DotLook.All[1], "M30 74V100H84", 30, 76, 84, 100),
        })
        {
            c.Shape(path, Brush.Line(look.Color, 18).Blurred(4), Brush.Line(look.Color, 12), Brush.Line(look.Color.Lighter(.7f), 5));
            c.Stamp(look.Awake, x1, y1, 52);
            c.Stamp(look.Awake, x2, y2, 52);
        }
    });

    /// <summary>
    /// The cell size comes from the columns alone and serves the rows too, as in DotsBoard, so a
    /// mission's grid must be square to fill the frame.
    /// </summary>
    public static Picture Board(Mission mission) => new(DotsBoard.Side + 2 * Frame, DotsBoard.Side + 2 * Frame, c =>
    {
        const float side = DotsBoard.Side;
        var (cell, color) = (side / mission.colsNumber, mission.missionColor);
        using var _ = c.At(Frame, Frame);
        c.Box(-5, -5, side + 10, side + 10, 20, Brush.Outline(Palette.White, 12), Brush.Lit(color).Grown(9), Dusk.Darker(.25f));
        for (var row = 0; row < mission.rowsNumber; row++)
        {
            for (var column = 0; column < mission.colsNumber; column++)
            {
                var (x, y) = (column * cell, row * cell);
                // The inset of 3 on each side leaves a gap of 6 between neighbours: three columns
                // give cells of 136 and tiles of 130.
                c.Box(x + 3, y + 3, cell - 6, cell - 6, 14, Brush.Down(Color.Lerp(Dusk, color, .4f), Color.Lerp(Dusk, color, .2f)));
                c.Box(x + 9, y + 7, cell - 18, (cell - 6) * .3f, 10, Brush.Down(Palette.White.Alpha(.16f), Palette.White.Alpha(0)));
                // Disposed at the end of each pass, which puts the origin back before the next
                // cell is drawn.
                using var middle = c.At(x + cell / 2, y + cell / 2);
                c.Shape(Painting.StarPath(cell * .07f, 4, .4f), Palette.White.Alpha(.3f));
            }
        }
    });
}
