using SkiaSharp;

namespace Chatty.Art;

/// <summary>
/// A picture that is slow to paint, kept as pixels while it is in use or was lately. It can be taken ahead of time on another thread, so
/// that no frame waits for it.
/// </summary>
public sealed class Snapshot
{
    const float Sharpness = 2;

    readonly Cached<Picture> pixels;

    public Snapshot(Picture slow)
    {
        // The figures that it shows are only needed while it is painted.
        pixels = new(() =>
        {
            using var bitmap = Keeping.Passing(() => slow.Rasterise(Sharpness));
            return Picture.Of(SKImage.FromBitmap(bitmap));
        }, taken => (long)taken.Size.X * (long)taken.Size.Y * sizeof(uint));
        Picture = new(slow.Size.X, slow.Size.Y, canvas => pixels.Value.PaintInto(canvas, 0, 0, slow.Size.X, slow.Size.Y));
    }

    public Picture Picture { get; }

    /// <summary>Takes several, only a few at a time, as each needs much memory while it is painted.</summary>
    public static void Warm(IEnumerable<Snapshot> snapshots) =>
        Parallel.ForEach(snapshots, new() { MaxDegreeOfParallelism = 3 }, each => each.Warm());

    public void Warm() => _ = pixels.Value;
}
