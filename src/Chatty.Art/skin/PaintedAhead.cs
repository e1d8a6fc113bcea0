using SkiaSharp;

namespace Chatty.Art;

/// <summary>Gives its image a slow picture, such as a portrait, once that has been painted away from the frame.</summary>
public sealed class PaintedAhead(Picture picture) : Behaviour
{
    Task<SKImage>? painting;

    Image Image => (Image)Node;

    /// <summary>An image that stays empty for a moment when it is first shown, and does not hold up the frame.</summary>
    public static Image Of(string name, Picture picture, float width, float height) =>
        new Image(name, null, new PaintedAhead(picture)).Sized(width, height);

    /// <summary>
    /// Paints a picture that keeps its painting, as a portrait does, for an image of that width that will show it soon, so that the image
    /// is not empty for long.
    /// </summary>
    public static void Prepare(Picture picture, float width)
    {
        var scale = ScaleFor(picture, width);
        Task.Run(() => picture.Rasterise(scale).Dispose());
    }

    static float ScaleFor(Picture picture, float width) => width / picture.Size.X * Screen.Density;

    protected override void OnStart()
    {
        var scale = ScaleFor(picture, Image.Size.X);
        painting = Task.Run(() =>
        {
            using var pixels = picture.Rasterise(scale);
            return SKImage.FromBitmap(pixels);
        });
    }

    protected override void OnFrame()
    {
        if (painting is null || !painting.IsCompleted && !Platform.WaitsForWork) return;
        (Image.Picture, Enabled) = (Picture.Of(painting.Result), false);
    }
}
