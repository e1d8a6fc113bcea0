using System.Collections.Concurrent;
using SkiaSharp;

namespace Chatty.Engine;

/// <summary>One letter as two white pictures, to be tinted: its face and the outline behind it.</summary>
public sealed record Glyph(Picture Face, Picture Outline, float Advance);

/// <summary>The game's one typeface. Each letter is painted once, so a changing text costs nothing.</summary>
public static class Lettering
{
    /// <summary>The font size at which glyphs are measured.</summary>
    public const float Size = 32;

    const float Margin = 8, Height = 52, Baseline = 37;

    static readonly string[] Families = ["Quicksand", "Arial Rounded MT Bold", "Varela Round", "Nunito", "Segoe UI", "DejaVu Sans"];
    static readonly ConcurrentDictionary<char, Glyph> Glyphs = new();

    public static SKTypeface Typeface { get; } = Families
        .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
        .FirstOrDefault(face => face is not null) ?? SKTypeface.Default;

    public static Glyph Of(char letter) => Glyphs.GetOrAdd(letter, Make);

    public static float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text) width += Of(letter).Advance;
        return width;
    }

    /// <summary>The outlines of a text whose baseline is centred on the origin, for painting it into a picture.</summary>
    public static SKPath PathOf(string text, float size)
    {
        using var font = new SKFont(Typeface, size);
        return font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
    }

    static Glyph Make(char letter)
    {
        using var font = new SKFont(Typeface, Size) { LinearMetrics = true, Subpixel = true };
        var advance = font.MeasureText(letter.ToString());
        var width = MathF.Ceiling(advance + 2 * Margin);
        return new(Stroked(1.3f), Stroked(Size / 4), advance + .8f);

        Picture Stroked(float stroke) => new(width, Height, canvas =>
        {
            using var path = PathOf(letter.ToString(), Size);
            using var paint = new SKPaint
            {
                Color = SKColors.White, IsAntialias = true, StrokeWidth = stroke, StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.Translate(width / 2, Baseline);
            canvas.DrawPath(path, paint);
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        });
    }
}
