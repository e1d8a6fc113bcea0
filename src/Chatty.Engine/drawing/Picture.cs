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

    static readonly ParallelOptions TwoAtOnce = new() { MaxDegreeOfParallelism = 2 };

    // The last painting of a picture that keeps its pixels.
    Kept? kept;

    /// <summary>The width of a frame that keeps its size when an image stretches the picture.</summary>
    public float Border { get; init; }

    /// <summary>
    /// For slow art, such as a whole backdrop: the pixels of its last painting are kept as the art budget allows, and serve again at the
    /// same size. <see cref="PaintAhead"/> then spares the frame that first shows it.
    /// </summary>
    public bool KeepsPixels { get; init; }

    public int Version { get; private set; }

    public static Picture Of(SKImage image) =>
        new(image.Width, image.Height, canvas =>
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    /// <summary>Says that the painting would now come out differently.</summary>
    public void Repaint()
    {
        Version++;
        kept = null;
    }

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

    /// <summary>
    /// Paints it once and lets the pixels go, for what its painting keeps, such as a portrait's rendering, so that the frame that first
    /// shows it does not wait for that. For a warm-up, on any thread; it paints as a window of the usual size shows it.
    /// </summary>
    /// <param name="scale">How many pixels of such a window it is shown at, to each of its own.</param>
    public void PaintAhead(float scale = 1)
    {
        using var _ = Rasterise(scale);
    }

    /// <summary>
    /// Paints several ahead, each as <see cref="PaintAhead(float)"/> does, two at a time: one that shows a figure takes megabytes while
    /// it is painted, and a room that painted all of its shelves at once peaked 20 MiB higher.
    /// </summary>
    public static void PaintAhead(IEnumerable<(Picture Picture, float Scale)> pictures) =>
        Parallel.ForEach(pictures, TwoAtOnce, each => each.Picture.PaintAhead(each.Scale));

    /// <summary>The picture as premultiplied RGBA pixels, <paramref name="scale"/> of them to each of its own.</summary>
    public SKBitmap Rasterise(float scale)
    {
        var (width, height) = PixelsFor(Size, scale);
        if (!KeepsPixels) return Paint(width, height);

        // Two threads that paint it at once at a new size may both paint it, and either painting serves.
        var last = kept;
        if (last is null || last.Width != width || last.Height != height)
            kept = last = new(new(() => Paint(width, height), painted => painted.ByteCount), width, height);
        var painted = last.Pixels.Value;
        var copy = new SKBitmap(painted.Info);
        painted.GetPixelSpan().CopyTo(copy.GetPixelSpan());
        return copy;
    }

    /// <summary>How many pixels wide and high <see cref="Rasterise"/> paints a picture of that size.</summary>
    public static (int Width, int Height) PixelsFor(Vector2 size, float scale)
    {
        var pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        return ((int)pixels.X, (int)pixels.Y);
    }

    SKBitmap Paint(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        PaintInto(canvas, 0, 0, width, height);
        return bitmap;
    }

    sealed record Kept(Cached<SKBitmap> Pixels, int Width, int Height);
}
