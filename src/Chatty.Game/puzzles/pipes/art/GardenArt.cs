/*
 * Paints the scenery and the small pictures around the board: backdrop, home sign, app tile,
 * lawns, mission previews and the tapping guide. Turf is the shared chequered ground of the tile,
 * the lawns and the previews, while pipes and flowers come from PipeArt. Lawn must agree with
 * PipeGrid on the size of a cell, or the tiles would not lie on their squares.
 */
using SkiaSharp;

namespace Chatty.Puzzles.Pipes;

/// <summary>The garden behind the puzzle, its lawns and its signs.</summary>
static class GardenArt
{
    const float Frame = 20;

    static readonly Color LightTurf = 0xC9F0A0, DarkTurf = 0xB2E688;

    public static readonly Spray Bubbles = new(Motes.Bubble)
    {
        Burst = 5, Rate = 1.4f, Life = (5, 8), Speed = (25, 60), Size = (20, 54), Cone = 20, Area = V(480, 560, 0),
        Fade = .1f, Growth = 1.3f,
    };

    public static readonly Picture Moves = Stickers.Of(Icons.Replay, Palette.Orange);

    /// <summary>
    /// Painted from back to front: the tower, tree and fence come after the far land and before the
    /// near land, which can then cover their feet.
    /// </summary>
    public static readonly Picture Garden = PuzzleSkin.Place(c =>
    {
        c.Band(0, 600, 0x4DBDF2, 0x9FE2FA, 0xE6FBF0);
        foreach (var (x, y, size) in new[] { (70, 170, 170), (400, 96, 130), (350, 340, 110) }) c.Stamp(Landscape.Cloud, x, y, size);
        c.Land(0xB4E6B0, 0x8FD79A, 500, 455, 490, 440);
        WaterTower(c, 392, 540);
        c.Tree(36, 570, 1.1f, 0x5DC46A, Palette.Orange);
        c.Fence(590, Palette.Cream);
        c.Land(0x96DC62, 0x4FB45A, 580, 570, 584);
        c.Bush(440, 606, 1.1f, 0x46B566);
        c.Meadow(0x3FA24A, Palette.Pink, Palette.White, Palette.Grape);
    });

    /// <summary>
    /// A two by two board: the water goes down from the valve, right, and up to the flower. Cells
    /// of 60 put the middles at 30 and 90, where the stamps go, and 4 + 120 + 4 fills the 128.
    /// </summary>
    public static readonly Picture Sign = new(128, 128, c =>
    {
        using var _ = c.At(4, 4);
        PipeArt.Paint(c, Level.Read("▼╻", "└┘"), 60, wet: true);
        c.Stamp(PipeArt.Valve[0], 30, 30, 56);
        c.Stamp(PipeArt.Bloom[0], 90, 30, 62);
        c.Stamp(PipeArt.HappyFace, 90, 30, 62);
    });

    public static readonly Picture Tile = new(128, 128, c =>
    {
        Turf(c, 3, 3, 128 / 3f);
        c.Stamp(Sign, 64, 64, 120);
    });

    /// <summary>
    /// One clockwise arc with its head, drawn again after half a turn; a tapped pipe turns the same
    /// way.
    /// </summary>
    public static readonly Picture TurnArrows = new(150, 150, c =>
    {
        foreach (var degrees in new[] { 0, 180 })
        {
            using var _ = c.At(75, 75, degrees: degrees);
            c.Shape("M-52-30A60 60 0 0 1 42-42m-2-17l3 18l-18-2", Brush.Line(Palette.White, 14), Brush.Line(Palette.Blue, 8));
        }
    });

    /// <summary>A hand whose fingertip taps the place where it is put.</summary>
    public static Widget TappingHand(float seconds)
    {
        // The clip starts and ends in this pose, so the loop does not jump. With 2 seconds the
        // finger is down at .8 and up again at 1.6.
        var lifted = Pose.Move("", 14, -16) + Pose.Scale("", 1.15f);
        var tap = new Clip(seconds) { Loops = true }.Key(0, lifted).Key(seconds * .4f, Pose.Scale("", .9f), Ease.InQuad)
            .Key(seconds * .8f, lifted);
        return new("Guide", new Image("Hand", Stickers.Hand, new ClipPlayer(tap)).At(8, -38));
    }

    public static Picture Lawn(int rows, int columns, Color color)
    {
        // The same sum as PipeGrid's cellSize. For 4 rows and 6 columns a cell is 70, the turf 420
        // by 280, and the picture 460 by 320 with its frame.
        var cell = PipeGrid.Side / Math.Max(rows, columns);
        var (width, height) = (cell * columns, cell * rows);
        return new(width + 2 * Frame, height + 2 * Frame, c =>
        {
            using var _ = c.At(Frame, Frame);
            c.Box(0, 0, width, height, 16, Brush.Outline(Palette.White, 14), Brush.Lit(color).Grown(11),
                Brush.Outline(color.Darker(.3f), 2));
            // The clip rounds the corners of the turf, and keeps it off the border painted just
            // before.
            using var inside = c.Inside(0, 0, width, height, 16);
            Turf(c, rows, columns, cell);
        });
    }

    /// <summary>A mission's last level, small.</summary>
    public static Picture Preview(Mission mission) => new(164, 164, c =>
    {
        const float side = 156;
        // The mission must have at least one level.
        var level = mission.levels[^1];
        // The columns alone set the cell size, so a square level fills the picture: 6 columns give
        // cells of 26.
        var cell = side / level.Columns;
        using var _ = c.At(4, 4);
        c.Box(0, 0, side, side, 14, Brush.Outline(Palette.White, 3.5f));
        using var inside = c.Inside(0, 0, side, side, 14);
        Turf(c, level.Rows, level.Columns, cell);
        PipeArt.Paint(c, level, cell, wet: false);
        foreach (var (i, path) in level.paths.Index())
        {
            Stamp(PipeArt.Valve[i], path.sourceIndex);
            Stamp(PipeArt.Bloom[i], path.destinationIndex);
            Stamp(PipeArt.HappyFace, path.destinationIndex);
        }

        // The remainder gives the column and the whole division the row; the half moves to the
        // middle. With 6 columns of 26, cell 8 is column 2, row 1, at (65, 39).
        void Stamp(Picture picture, int at) => c.Stamp(picture, (at % level.Columns + .5f) * cell, (at / level.Columns + .5f) * cell, cell);
    });

    static void Turf(SKCanvas c, int rows, int columns, float cell)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                using var _ = c.At(column * cell, row * cell, cell / 100);
                // One unit larger than the cell's 100, so that neighbours overlap and no seam
                // shows.
                c.Box(0, 0, 101, 101, 0, (row + column) % 2 == 0 ? LightTurf : DarkTurf);
                // Whole-number sums scatter the tufts the same way at every painting: x is 14 or
                // 84, y is 22 or 90. Row 0, column 1 gives (84, 90).
                c.Tuft(14 + (row * 3 + column) % 2 * 70, 22 + (row + column * 2) % 3 / 2 * 68, .8f, Palette.Grass.Alpha(.4f));
            }
        }
    }

    /// <summary>
    /// The origin is on the ground between the legs, and heights are negative. The tank is painted
    /// after the legs and hides their tops.
    /// </summary>
    static void WaterTower(SKCanvas c, float x, float y)
    {
        using var _ = c.At(x, y);
        c.Mirrored(() => c.Shape("M26-100L38 0M28-84L-35-26", Brush.Line(Palette.Wood, 7)));
        c.Box(-44, -176, 88, 80, 14, Brush.Across(0x9ADFF5, 0x4FB4E6));
        foreach (var hoop in new[] { -164, -112 }) c.Box(-46, hoop, 92, 6, 3, Palette.White.Alpha(.7f));
        c.Shape("M0-154q11 13 11 19a11 10 0 0 1-22 0q0-6 11-19z", Palette.White);
        c.Shape("M-58-172L0-214L58-172z", Brush.Lit(Palette.Cherry).Rounded(6));
    }
}
