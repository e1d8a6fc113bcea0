/*
 * Paints the quiz's scenery in code: the classroom, the blackboard that the sums stand on, and the
 * tile for the game. Each picture is a painting routine with coordinates of its own, and later
 * shapes cover earlier ones, so the order of the calls matters. Classroom and Tile share Block for
 * their toy bricks.
 */
using SkiaSharp;

namespace Chatty.Puzzles.MathQuiz;

/// <summary>The quiz's classroom.</summary>
static class QuizArt
{
    static readonly Color Slate = 0x2E7D68;

    /// <summary>
    /// GameMathController shuffles a copy and takes one colour by each button's id, so there must
    /// be at least as many colours as answers.
    /// </summary>
    public static IReadOnlyList<Color> AnswerColors { get; } = [Palette.Pink, Palette.Sky, Palette.Grass, Palette.Grape];

    public static readonly Picture Classroom = PuzzleSkin.Place(c =>
    {
        const float floor = 470;
        c.Band(0, floor, 0xFFD98A, 0xFFEFC4);
        for (var x = 10; x < 480; x += 60) c.Box(x, 0, 28, floor, 0, Palette.White.Alpha(.22f));
        c.Box(0, floor - 70, 480, 70, 0, Brush.Down(0x7FD6E0, 0x58BFD0));
        c.Box(0, floor - 76, 480, 9, 0, Palette.White);
        c.Band(floor, 800, 0xE8B273, 0xC98A4B);
        // The seams stand 52 apart at the wall and 96 apart at the front, so they fan out from the
        // middle and give the floor depth. The outermost run off the picture, as 240 + 6 × 52 is
        // 552.
        for (var plank = -6; plank <= 6; plank++) c.Line(240 + plank * 52, floor, 240 + plank * 96, 800, 2, Palette.Bark.Alpha(.2f));
        c.Box(0, floor - 8, 480, 12, 0, Palette.White);
        c.Oval(240, 660, 232, 104, Brush.Outline(Palette.White, 5), Brush.Lit(Palette.Orange.Lighter(.3f)));
        c.Oval(240, 660, 190, 78, Brush.Line(Palette.White.Alpha(.6f), 6));
        c.Bunting(122, 10);
        Block(c, 376, 478, "1", Palette.Cherry, 0);
        Block(c, 430, 478, "2", Palette.Blue, 0);
        // The third brick's foot is at 431, just above the tops of the other two at 432, so it
        // rests across both.
        Block(c, 402, 431, "3", Palette.Grass, -5);
    });

    public static readonly Picture Blackboard = new(440, 226, c =>
    {
        c.Box(10, 14, 420, 204, 20, Brush.Soft(Palette.Navy.Alpha(.25f), 4));
        c.Box(8, 4, 424, 206, 20, Brush.Lit(Palette.Wood));
        c.Box(22, 18, 396, 178, 10, Brush.Outline(Palette.Bark, 2), Brush.Down(Slate, Slate.Darker(.25f)));
        c.Shape("M60 150q120-90 300-70", Brush.Line(Palette.White.Alpha(.05f), 46).Blurred(8));
        c.Star(388, 44, 14, Brush.Line(Palette.Gold.Alpha(.8f), 2.5f));
        c.Shape("M38 46q8-16 16 0t16 0t16 0", Brush.Line(Palette.Pink.Lighter(.4f), 2.5f));
        c.Box(0, 202, 440, 15, 7, Brush.Lit(Palette.Wood.Lighter(.15f)));
        c.Box(270, 194, 34, 8, 4, Palette.White);
        c.Box(312, 194, 24, 8, 4, Palette.Pink.Lighter(.4f));
        c.Stamp(Props.Apple.Picture(), 392, 182, 46);
    });

    public static readonly Picture Tile = new(128, 128, c =>
    {
        c.Box(0, 0, 128, 128, 0, Brush.Down(0xFFD98A, Palette.Sun));
        c.Box(12, 14, 104, 58, 7, Brush.Outline(Palette.Wood, 5), Brush.Lit(Slate));
        c.Text("1+2", 64, 59, 46, Palette.Cream);
        Block(c, 36, 124, "3", Palette.Pink, -6);
        Block(c, 92, 124, "5", Palette.Sky, 6);
    });

    static void Block(SKCanvas c, float x, float y, string digit, Color color, float degrees)
    {
        // The point given is the brick's foot. Its centre lies 24 higher, and the shapes are drawn
        // around that centre so that the brick tilts about its middle.
        using var _ = c.At(x, y - 24, 1, degrees);
        c.Box(-22, -22, 44, 44, 9, Brush.Outline(Palette.White, 2.5f), Brush.Lit(color));
        c.Text(digit, 0, 12, 35, Palette.White);
    }
}
