using SkiaSharp;

namespace Chatty.Puzzles;

/// <summary>The pieces of screen that the puzzles share.</summary>
static class PuzzleSkin
{
    /// <summary>
    /// A painted place that fills the screen behind a puzzle. It takes a while to paint, so it keeps its pixels, and the puzzle's warm-up
    /// paints it ahead.
    /// </summary>
    public static Picture Place(Action<SKCanvas> paint) => new(480, 800, paint) { IsOpaque = true, KeepsPixels = true };

    /// <summary>The back button, with the back key doing the same.</summary>
    public static Button WayBack(Action action) => Skin.BackButton(action).Add(new BackKey(action));

    public static Widget ExitQuestion(Color color, Action yes, Action no) => Skin.Dialog("ExitQuestion", "Stop playing?", color,
        new Mascot(150, Mood.Wondering),
        Skin.Row(
            Skin.Button("Yes", Icons.Back, Palette.Orange, yes, Skin.BigButtonSize),
            Skin.Button("No", Icons.Play, Palette.Grass, no, Skin.BigButtonSize)));

    /// <summary>A hand that slides again and again over a distance, to the right when that is positive.</summary>
    public static Widget SwipingHand(float distance)
    {
        var across = Pose.Move("", distance, 0);
        var swipe = new Clip(2) { Loops = true }.Key(.4f, Pose.Scale("", .85f)).Key(1.4f, across + Pose.Scale("", .85f)).Key(1.65f, across);
        return new("Guide", new Image("Hand", Stickers.Hand, new ClipPlayer(swipe)).At(8 - distance / 2, -42));
    }
}
