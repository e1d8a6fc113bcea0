using SkiaSharp;

namespace Chatty.Playtest;

/// <summary>Draws a played game with the real renderer, without a display. OpenGL is started only for the first picture.</summary>
public sealed class Photographer : IDisposable
{
    GlSurface? surface;
    GlRenderer? renderer;

    public GlSurface Surface => surface ??= GlSurface.Offscreen();

    /// <summary>Asking for it also makes its context the current one, as a thread may have several photographers.</summary>
    public GlRenderer Renderer
    {
        get
        {
            Surface.MakeCurrent();
            return renderer ??= new(Surface.Gl);
        }
    }

    public void Shoot(App app, string path)
    {
        using var picture = Renderer.Photograph(app);
        Save(picture, path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        surface?.MakeCurrent();
        renderer?.Dispose();
        surface?.Dispose();
    }
}
