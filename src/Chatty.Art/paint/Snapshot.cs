using SkiaSharp;

namespace Chatty.Art;

/// <summary>
/// A picture that is slow to paint, kept as pixels while it is in use or was lately. It can be taken ahead of time on another thread, so
/// that no frame waits for it.
/// </summary>
public sealed class Snapshot
{
    const float Sharpness = 2;

    // Each needs many megabytes while it is painted, for the figures that it shows: a puzzle's mascot asked for its four moods at once,
    // which took 65 MiB more.
    const int AtOnce = 2;

    static readonly SemaphoreSlim Painting = new(AtOnce);

    readonly Cached<Picture> pixels;

    public Snapshot(Picture slow)
    {
        // The figures that it shows are only needed while it is painted.
        pixels = new(() =>
        {
            Painting.Wait();
            try
            {
                using var bitmap = Keeping.Passing(() => slow.Rasterise(Sharpness));
                return Picture.Of(SKImage.FromBitmap(bitmap));
            }
            finally
            {
                Painting.Release();
            }
        }, taken => (long)taken.Size.X * (long)taken.Size.Y * sizeof(uint));
        Picture = new(slow.Size.X, slow.Size.Y, canvas => pixels.Value.PaintInto(canvas, 0, 0, slow.Size.X, slow.Size.Y));
    }

    public Picture Picture { get; }

    /// <summary>Takes several, only a few at a time.</summary>
    public static void Warm(IEnumerable<Snapshot> snapshots) =>
        Parallel.ForEach(snapshots, new() { MaxDegreeOfParallelism = AtOnce }, each => each.Warm());

    public void Warm() => _ = pixels.Value;
}
