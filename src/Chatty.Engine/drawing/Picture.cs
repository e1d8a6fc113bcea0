using SkiaSharp;

namespace Chatty.Engine;

/// <summary>Something that can be shown on a sprite, an image or a mesh.</summary>
public abstract class Texture(float width, float height)
{
    /// <summary>The natural size in screen pixels.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>Covers all of its area, so it is drawn without blending, which is much cheaper.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// Shows only in a round band, from this share of its half-width out to the circle that touches its edges, as a ring does.
    /// It is then drawn as that band alone, so that its empty middle and corners cost nothing to blend.
    /// </summary>
    public float Hollow { get; init; }
}

/// <summary>
/// Vector art. It is painted once for each size at which it is seen, so it is sharp in any window. The canvas has its origin at the top
/// left with y down. It may be painted on any thread, so the painting must not ask the running app for anything.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> paint) : Texture(width, height)
{
    /// <summary>Plain white, for areas of one colour.</summary>
    public static readonly Picture Blank = new(4, 4, canvas => canvas.Clear(SKColors.White)) { IsOpaque = true };

    /// <summary>The width of a frame that keeps its size when an image stretches the picture.</summary>
    public float Border { get; init; }

    public int Version { get; private set; }

    public static Picture Of(SKImage image) =>
        new(image.Width, image.Height, canvas =>
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>Says that the painting would now come out differently.</summary>
    public void Repaint() => Version++;

    /// <summary>Paints this picture as a part of another, fitted into the given box.</summary>
    public void PaintInto(SKCanvas canvas, float x, float y, float width, float height)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
        paint(canvas);
        canvas.Restore();
    }

    /// <summary>The picture as premultiplied RGBA pixels, <paramref name="scale"/> of them to each of its own.</summary>
    public SKBitmap Rasterise(float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        PaintInto(canvas, 0, 0, pixels.X, pixels.Y);
        return bitmap;
    }
}
