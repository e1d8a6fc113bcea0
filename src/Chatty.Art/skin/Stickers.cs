/*
 * Builds the shared pictures as static fields, from painters that draw back to front on a canvas.
 * Of paints one icon four times through Layer, each time with another brush, while the coin and
 * the hand are drawn from shapes of their own. Shadow is read by the coin's painter and by Of.
 */
using SkiaSharp;

namespace Chatty.Art;

/// <summary>Small pictures in full colour that all screens share.</summary>
public static class Stickers
{
    static readonly Brush Shadow = Brush.Soft(Palette.Navy.Alpha(.3f), 1.5f);

    public static readonly Picture Coin = new(56, 56, c =>
    {
        c.Disc(28, 29.5f, 25, Shadow);
        c.Disc(28, 27, 23, Brush.Outline(Palette.White, 2.5f), 0xE8961C);
        // The darker disc reaches down to 50 but this oval only to 46.5, while their tops are .5
        // apart, so the disc shows below as the coin's edge.
        c.Oval(28, 25.5f, 22, 21, Brush.Down(0xFFE873, 0xFFC22E));
        c.Disc(28, 26, 16, Brush.Down(0xF5A91F, 0xFFD34D));
        c.Star(28, 26.5f, 13, Brush.Down(Palette.White, 0xFFF0B0).Rounded(2));
    });

    public static readonly Picture Star = Of(Icons.Star, Palette.Gold), NoStar = Of(Icons.Star, 0xC4CBDD);
    public static readonly Picture Heart = Of(Icons.Heart, 0xFF5470), NoHeart = Of(Icons.Heart, 0xC4CBDD);
    public static readonly Picture Trophy = Of(Icons.Trophy, Palette.Gold), Clock = Of(Icons.Clock, Palette.Sky);
    public static readonly Picture Lock = Of(Icons.Lock, Palette.Sun), Tick = Of(Icons.Yes, Palette.Grass);

    /// <summary>The guide's hand. Its fingertip is at the top, a little left of the middle.</summary>
    public static readonly Picture Hand = new(72, 88, c =>
    {
        // The first arc has radius 7.5 and runs from x 22 to 37, which puts the fingertip at
        // (29.5, 4.5), 6.5 left of the middle.
        const string glove = "M22 12a7.5 7.5 0 0 1 15 0v19q9-6 12 3q8-4 11 4q8-2 8 8v10q0 10-8 16h-31q-10-8-21-24q-3-9 6-8l8 7z";
        c.Shape(glove, Brush.Outline(Palette.Navy, 2.5f), Brush.Down(Palette.White, 0xE3E9F8));
        c.Shape("M37 31v10M49 35v8M60 39v7", Brush.Line(0xB5C0DD, 2));
        c.Box(26, 70, 37, 13, 5, Brush.Outline(Palette.Navy, 2.5f), Brush.Lit(Palette.Sky));
    });

    /// <summary>An icon as a plump, white-rimmed sticker.</summary>
    public static Picture Of(Icon icon, Color color, float size = 64) => new(size, size, c =>
    {
        // Centres the icon in a space 46 units across, so rims and drops scale with it: at size 92
        // they double.
        using var _ = c.At(size / 2, size / 2, size / 46);
        Layer(c, icon, 1.2f, Shadow.Grown(2.2f));
        Layer(c, icon, 0, Brush.Outline(Palette.White, 2.6f));
        Layer(c, icon, 0, Brush.Outline(color.Darker(.3f), .8f));
        Layer(c, icon, -.3f, Brush.Down(color.Lighter(.45f), color, color.Darker(.1f)));
    });

    static void Layer(SKCanvas c, Icon icon, float drop, Brush brush)
    {
        using var _ = c.At(0, drop);
        if (icon.Strokes != "") c.Shape(icon.Strokes, brush.Stroked(5));
        if (icon.Shapes != "") c.Shape(icon.Shapes, brush.Rounded(2.5f));
    }
}
