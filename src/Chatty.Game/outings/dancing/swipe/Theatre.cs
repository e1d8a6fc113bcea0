/*
 * Paints the theatre behind the dancer from vector shapes and sets its parts in motion. The wall
 * is the base picture, and the backdrop's callback lays the star, boards, spotlights, curtains and
 * valance over it as separate nodes. Positions are in picture coordinates, with x = 240 as the
 * middle and y growing downwards. SwipeStage scales the whole to the camera and tints the wall
 * with one of the lights.
 */
using SkiaSharp;

namespace Chatty.Outings.Dancing.Swipe;

/// <summary>The little theatre of the swipe dance. Its back wall is painted pale, to be lit in any colour.</summary>
static class Theatre
{
    /// <summary>
    /// Order matters: the stage starts with entry 0, practice uses entry 1, and the dance HUD makes
    /// one button for each entry, so another colour here also adds a button.
    /// </summary>
    public static readonly Color[] Lights = [0x7FD8FF, 0xC6A2FF, 0xFFD766, 0x8CEBB0];

    static readonly Color Velvet = 0xE8446A;
    static readonly Picture Boards = new(580, 330, PaintBoards), Valance = new(580, 190, PaintValance);

    static readonly Picture Beam = new(150, 560, c =>
        c.Shape("M68 0h14l66 560h-146z", Brush.Down(Palette.White.Alpha(.6f), Palette.White.Alpha(.25f), Palette.White.Alpha(0))));

    public static Backdrop Backdrop { get; } = new(PaintWall, () =>
    [
        Layer(-1, new(460, 430, PaintMarquee), 240, 345, Liveliness.Pulse(.015f, 1)),
        Layer(0, Boards, 240, 685, Liveliness.Bob(0)),
        Spotlight(110, 14, 0), Spotlight(370, -14, .5f),
        Layer(2, Curtain(1), 20, 290, Liveliness.Rock(.7f, 4)), Layer(2, Curtain(-1), 460, 290, Liveliness.Rock(.7f, 4.6f, .4f)),
        Layer(3, Valance, 240, 45, Liveliness.Bob(0)),
        Backdrop.Mover(Landscape.Twinkles, 240, 280),
    ]);

    /// <summary>
    /// The depth is added to the order that the mover already has, so layers are sorted relative to
    /// one another: the star at -1 lies behind the boards at 0, and the valance at 3 covers the
    /// curtains at 2.
    /// </summary>
    static Node Layer(int depth, Picture picture, float x, float y, ClipPlayer motion) =>
        Backdrop.Mover(picture, x, y, motion).With(mover => mover.GetInBranch<SpriteRenderer>()!.Order += depth);

    /// <summary>
    /// The beam hangs 310, half its length of 620, below the outer node, so aiming and rocking turn
    /// it about the lamp at its top. Subtracting 240 measures x from the middle: 110 becomes -130
    /// and 370 becomes 130.
    /// </summary>
    static Node Spotlight(float x, float aim, float phase) => new Node("Spotlight", Liveliness.Rock(16, 4, phase),
        new Node("Beam", new SpriteRenderer(Beam, 620) { Order = -199 }).At(0, -310)).At(x - 240, 320).Turned(0, 0, aim);

    static void PaintWall(SKCanvas c)
    {
        // The box reaches 50 beyond a 480 by 800 picture on each side, so no bare edge shows at
        // the border.
        c.Box(-50, -50, 580, 900, 0, Brush.Outward(Palette.White, 0xE2E2EE, 0xA5A0C8));
        c.Stamp(Motes.Rays, 240, 360, 900);
    }

    static void PaintMarquee(SKCanvas c)
    {
        using var _ = c.At(230, 230);
        c.Shape(Painting.StarPath(216, waist: .6f), Palette.White.Alpha(.4f), Brush.Line(Palette.Orange, 24), Brush.Line(Palette.Gold, 17));
        using var outline = SKPath.ParseSvgPathData(Painting.StarPath(216, waist: .6f));
        using var measure = new SKPathMeasure(outline, forceClosed: true);
        // Bulbs sit at equal distances along the same star that was just drawn. The last is at
        // 49/50 of the length, so none falls on the first where the closed outline meets itself.
        for (var i = 0; i < 50; i++)
        {
            var bulb = measure.GetPosition(measure.Length * i / 50);
            c.Disc(bulb.X, bulb.Y, 5, Brush.Outline(Palette.Orange, 1), Palette.White);
        }
    }

    static void PaintBoards(SKCanvas c)
    {
        const string apron = "M0 0h580v170q-290 70-580 0z";
        c.Box(0, 100, 580, 230, 0, Brush.Down(0x7A3FB0, 0x3A2470));
        // A dark copy drawn 16 lower, before the floor itself, leaves a rim that reads as the
        // thickness of the stage.
        using (c.At(0, 16)) c.Shape(apron, Palette.Bark);
        c.Shape(apron, Brush.Down(0xD99A5B, 0xF7CF96));
        // The seams are 42 apart at the back and 66 at the front, which gives perspective. Their
        // ends rise towards the sides, from 204 at the middle to about 126 at i = 7, to follow the
        // curved apron.
        for (var i = -7; i <= 7; i++) c.Line(290 + i * 42, 0, 290 + i * 66, 204 - i * i * 1.6f, 1.5f, Palette.Bark.Alpha(.25f));
        c.Box(0, 0, 580, 22, 0, Brush.Down(Palette.Navy.Alpha(.3f), Palette.Navy.Alpha(0)));
        c.Oval(290, 92, 190, 56, Brush.Soft(Palette.Cream.Alpha(.7f), 10));
        // The footlights follow the apron's front curve about 7 below it: 212 against 205 at the
        // middle, and about 184 against 177 at i = 5.
        for (var i = -5; i <= 5; i++)
            c.Disc(290 + i * 52, 212 - i * i * 1.13f, 7, Brush.Soft(Palette.Gold, 6).Grown(5), Brush.Lit(Palette.Cream));
    }

    static Picture Curtain(int side) => new(150, 600, c =>
    {
        // Moving the origin to the middle of the 150-wide picture first lets a side of -1 mirror
        // the curtain in place; otherwise it would flip out of the canvas.
        c.Translate(75, 0);
        c.Scale(side, 1);
        // Folds go from widest to narrowest, each painted over the last, so a strip of every
        // earlier fold stays visible. The top edge runs from 72 for the first to -18 for the
        // fourth.
        for (var fold = 0; fold < 4; fold++)
        {
            var (top, waist, hem) = (72 - fold * 30, 2 - fold * 12, 34 - fold * 22);
            c.Shape($"M-75 0H{top}Q{top} 270 {waist} 380Q{hem} 470 {hem} 585Q{hem - 20} 602-75 590z",
                Brush.Across(Velvet.Darker(.45f), Velvet.Darker(.15f), Velvet.Lighter(.12f)));
        }

        c.Box(-75, 370, 84, 18, 9, Brush.Lit(Palette.Gold));
    });

    static void PaintValance(SKCanvas c)
    {
        for (var x = 50; x < 580; x += 96)
        {
            c.Oval(x, 120, 58, 46, Brush.Outline(Palette.Gold, 5), Brush.Down(Velvet.Darker(.4f), Velvet));
            c.Oval(x, 112, 46, 34, Brush.Line(Velvet.Darker(.25f), 2.5f));
        }

        // Painted last, to hide the upper halves of the swags, whose centres lie at about 120, so
        // that only their lower curves hang out.
        c.Box(0, 0, 580, 122, 0, Brush.Down(Velvet.Darker(.5f), Velvet.Darker(.2f)));
    }
}
