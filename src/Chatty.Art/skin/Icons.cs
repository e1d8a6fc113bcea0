/*
 * Draws one-colour signs from SVG path text onto a Skia canvas and keeps a set of them by name. An
 * Icon holds only text: Paint moves the canvas to the wanted middle, scales it, then fills the
 * shapes and draws the strokes over them, while ToPicture wraps that same call in a square
 * Picture. The paths in Icons are in icon units around the origin with y running down, so Up has
 * its tip at y -17 and Down at 17. Either string may be empty, which skips its pass.
 */
using SkiaSharp;
using static Chatty.Art.Painting;

namespace Chatty.Art;

/// <summary>A sign in one colour: filled shapes and round strokes in SVG path notation, within about 18 units of the origin.</summary>
public sealed record Icon(string Shapes, string Strokes = "")
{
    /// <summary>
    /// Side, in icon units, of the square that maps to the size given to Paint. Raising it makes
    /// the signs smaller at the same size.
    /// </summary>
    public const float Span = 40;

    public void Paint(SKCanvas canvas, float x, float y, float size, Color color)
    {
        // The canvas is scaled, not the paths, so the rounding and line width below grow with the
        // sign: at size 80 the scale is 2 and a line of 5 comes out 10 wide.
        using var _ = canvas.At(x, y, size / Span);
        if (Shapes != "") canvas.Shape(Shapes, ((Brush)color).Rounded(2.5f));
        // A second pass over the fills, so with a see-through colour the places covered by both
        // come out denser.
        if (Strokes != "") canvas.Shape(Strokes, Brush.Line(color, 5));
    }

    public Picture ToPicture(float size, Color color) => new(size, size, canvas => Paint(canvas, size / 2, size / 2, size, color));
}

/// <summary>The same sign means the same thing everywhere.</summary>
public static class Icons
{
    /// <summary>
    /// Ends at x = 0, which leaves the right half free for the waves of SoundOn and the cross of
    /// SoundOff.
    /// </summary>
    const string Speaker = "M-17-6h7l10-9v30l-10-9h-7z";
    const string Note = "M-6-12l20-5v23a6 5 0 1 1-4-5v-9l-12 3v16a6 5 0 1 1-4-5z";

    public static readonly Icon Back = new("M-17 0l16-15v9h16v12h-16v9z");
    public static readonly Icon Next = new("M17 0l-16-15v9h-16v12h16v9z");
    public static readonly Icon Up = new("M0-17l15 16h-9v16h-12v-16h-9z");
    public static readonly Icon Down = new("M0 17l15-16h-9v-16h-12v16h-9z");
    public static readonly Icon Home = new("M0-17l18 16h-5v16h-9v-10h-8v10h-9v-16h-5z");
    public static readonly Icon Play = new("M-10-16l27 16l-27 16z");
    public static readonly Icon Pause = new("M-12-14h9v28h-9zM3-14h9v28h-9z");
    public static readonly Icon Skip = new("M-15-14l20 14l-20 14zM7-14h7v28h-7z");
    /// <summary>
    /// The arc runs clockwise the long way round and ends at (9, -9), the middle of the arrowhead's
    /// slanted side, so the two must move together.
    /// </summary>
    public static readonly Icon Replay = new("M17-17v16h-16z", "M11 6a12.5 12.5 0 1 1-2-15");
    public static readonly Icon Close = new("", "M-10-10l20 20M10-10l-20 20");
    public static readonly Icon Yes = new("", "M-12 1l8 9l16-19");
    public static readonly Icon Plus = new("", "M-12 0h24M0-12v24");
    /// <summary>
    /// The arc takes the long way through the bottom, leaving a gap at the top for the upright
    /// line.
    /// </summary>
    public static readonly Icon Exit = new("", "M0-15v14M-8-10a13 13 0 1 0 16 0");
    public static readonly Icon Help = new(CirclePath(0, 14, 3.4f), "M-8-7a8 8 0 1 1 12 7q-4 2-4 5");
    public static readonly Icon Info = new(CirclePath(0, -12, 4) + "M-3.5-4h7v20h-7z");
    public static readonly Icon Options = new(StarPath(19, 8, .68f) + CirclePath(0, 0, 6));
    public static readonly Icon Levels = new("M-15-15h13v13h-13zM2-15h13v13h-13zM-15 2h13v13h-13zM2 2h13v13h-13z");
    public static readonly Icon Games =
        new("M-10-10h20q8 0 9 16q0 10-8 4l-4-4h-14l-4 4q-8 6-8-4q1-16 9-16zM-10-6v2h-3v3h3v3h3v-3h3v-3h-3v-2z" + CirclePath(9, -2, 3));
    public static readonly Icon Dress = new("M-7-14q7 7 14 0l11 7-5 8-4-2v16h-18v-16l-4 2-5-8z");
    /// <summary>
    /// Four arcs, each 9 wide, lead from x = 18 back to -18 and make the awning's scalloped edge; a
    /// different width needs a different arc count or size.
    /// </summary>
    public static readonly Icon Shop = new(
        "M-18-5l4-11h28l4 11a4.5 4.5 0 0 1-9 0a4.5 4.5 0 0 1-9 0a4.5 4.5 0 0 1-9 0a4.5 4.5 0 0 1-9 0z"
        + "M-5-16h4l-1 11h-3.5zM1-16h4l1.5 11h-3.5z" + "M-15 2h30v14h-10v-10h-10v10h-10z");
    /// <summary>
    /// With one colour for the whole sign, the lens can show only as a hole in the body.
    /// </summary>
    public static readonly Icon Camera = new("M-17-9h8l3-5h12l3 5h8v23h-34z" + CirclePath(0, 2, 7));
    public static readonly Icon Video = new("M-7-9l17 9l-17 9z", "M-12-15h24q6 0 6 6v18q0 6-6 6h-24q-6 0-6-6v-18q0-6 6-6z");
    public static readonly Icon Film = new("M-18-11h24v22h-24zM8-4l10-7v22l-10-7z");
    public static readonly Icon Stop = new("M-11-11h22v22h-22z");
    public static readonly Icon Save = new("M0 8l12-13h-8v-12h-8v12h-8z", "M-14 8v6h28v-6");
    public static readonly Icon Voice =
        new("M-6-11a6 6 0 0 1 12 0v10a6 6 0 0 1-12 0zM-12-1h3a9 9 0 0 0 18 0h3a12 12 0 0 1-10 12v6h-4v-6a12 12 0 0 1-10-12z");
    public static readonly Icon SoundOn = new(Speaker, "M6-5q4 5 0 10M12-11q8 11 0 22");
    public static readonly Icon SoundOff = new(Speaker, "M7-5l10 10M17-5l-10 10");
    public static readonly Icon Music = new(Note);
    public static readonly Icon Star = new(StarPath(19));
    public static readonly Icon Heart = new("M0 16q-18-11-17-22q3-14 17-3q14-11 17 3q1 11-17 22z");
    public static readonly Icon Bolt = new("M3-18l-15 21h9l-2 15l17-22h-10z");
    /// <summary>
    /// The shackle is a stroke whose ends meet the body's top edge at y = -3.
    /// </summary>
    public static readonly Icon Lock = new("M-13-3h26v19h-26z" + CirclePath(0, 6, 3.2f), "M-7.5-3v-4a7.5 7.5 0 0 1 15 0v4");
    public static readonly Icon Clock = new(CirclePath(0, 0, 17) + "M-2-11h4v9h8v4h-12z");
    public static readonly Icon Hint = new("M-6 8q0-4-3-7a12 12 0 1 1 18 0q-3 3-3 7zM-6 11h12l-2 6h-8z");
    public static readonly Icon Eye = new("M-19 0q19-24 38 0q-19 24-38 0z" + CirclePath(0, 0, 8) + CirclePath(0, 0, 4));
    public static readonly Icon Trophy =
        new("M-10-15h20v10q0 9-7 11v4h6v6h-18v-6h6v-4q-7-2-7-11zM-11-12h-7q0 12 8 12v-3q-4-1-4-6h3zM11-12h7q0 12-8 12v-3q4-1 4-6h-3z");
    public static readonly Icon Bin = new("M-11-7h22l-2 23h-18zM-14-13h9l1-3h8l1 3h9v4h-28z");
    public static readonly Icon Share = new(CirclePath(-10, 0, 6) + CirclePath(9, -11, 6) + CirclePath(9, 11, 6), "M9-11l-19 11l19 11");
    public static readonly Icon Landscape = new("M-17-14h34v28h-34zM-13 10h26l-8-12l-5 6l-5-10z" + CirclePath(9, -7, 3));
    public static readonly Icon Rain = new("M-10 3a7 7 0 0 1-1-14a10 10 0 0 1 19 0a7 7 0 0 1 2 14z", "M-9 9l-2 5M1 9l-2 5M11 9l-2 5");
    public static readonly Icon Paw = new("M0-1q6 0 10 8q3 9-5 8q-5-2-10 0q-8 1-5-8q4-8 10-8z" + CirclePath(-13, -3, 4.2f)
        + CirclePath(-5, -11, 4.6f) + CirclePath(5, -11, 4.6f) + CirclePath(13, -3, 4.2f));
}
