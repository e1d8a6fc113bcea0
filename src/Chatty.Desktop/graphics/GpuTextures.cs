using System.Collections.Concurrent;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Chatty.Engine.Texture;

namespace Chatty.Desktop;

/// <summary>Where a picture lies on the GPU: a texture, and the part of it.</summary>
readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Size, int Version);

/// <summary>Paints pictures at the size they are seen. Small ones share an atlas, so that a screen of UI takes a few draw calls.</summary>
sealed unsafe class GpuTextures(GL gl) : IDisposable
{
    const int StepsPerOctave = 4, MeshTextureStep = int.MinValue, LargestSide = 4096;

    // Handing pictures to other threads allocates some 17 KB each time, far more than painting a few letters does.
    const float SideBySideFromArea = 128 * 128;

    readonly Dictionary<(Picture, int), Region> packed = [];
    readonly GpuCache<(Picture, int), Region> apart = new(region => gl.DeleteTexture(region.Texture));
    readonly GpuCache<RenderTexture, GpuCanvas> canvases = new(canvas => canvas.Dispose());
    readonly HashSet<(Picture Picture, int Step)> wanted = [];
    readonly ConcurrentDictionary<(Picture, int), SKBitmap> paintings = new();
    uint atlas;
    int atlasSide;
    (int X, int Y, int Height) shelf;
    float density;

    public int Resident => apart.Count + canvases.Count;

    public void BeginFrame(float screenDensity, bool releaseAll)
    {
        var resized = density != screenDensity;
        density = screenDensity;
        apart.BeginFrame(releaseAll || resized);
        canvases.BeginFrame(releaseAll || resized);
        if (!resized) return;
        gl.DeleteTexture(atlas);
        atlasSide = density > 1.4f ? 4096 : 2048;
        atlas = Create(atlasSide, atlasSide, null, repeats: false);
        EmptyAtlas();
    }

    /// <summary>
    /// Paints all that a frame lacks side by side, which is most of the wait when a scene or a panel first shows. A little, such as the
    /// digits of a new score, is left to be painted as it is drawn.
    /// </summary>
    public void PaintMissing(FramePlan plan)
    {
        foreach (var quad in plan.Ui) Want(quad.Texture, StepFor(quad.Zoom));
        if (plan.World is { } world)
        {
            foreach (var quad in world.Quads) Want(quad.Texture, StepFor(quad.Zoom));
            foreach (var item in world.Items) Want(item.Material?.Texture, MeshTextureStep);
        }
        if (wanted.Count > 1 && AreaWanted() >= SideBySideFromArea) PaintWanted();
        wanted.Clear();
    }

    /// <param name="beforeOverwrite">Called before a region that was handed out earlier changes.</param>
    public Region ForQuad(Texture texture, float zoom, Action beforeOverwrite)
    {
        if (texture is not Picture picture) return new(CanvasOf((RenderTexture)texture).Texture, Vector2.Zero, Vector2.One, Version: 0);
        var step = StepFor(zoom);
        if (IsPainted(picture, step, out var region)) return region;

        beforeOverwrite();
        using var bitmap = TakePainting(picture, step);
        var fitsAtlas = picture.Version == 0 && bitmap.Width <= atlasSide / 4 && bitmap.Height <= atlasSide / 8;
        if (fitsAtlas) return packed[(picture, step)] = Pack(bitmap);
        packed.Remove((picture, step));
        return KeepApart(picture, step, bitmap, replaced: region);
    }

    public uint ForMesh(Texture texture)
    {
        if (texture is not Picture picture) return CanvasOf((RenderTexture)texture).Texture;
        if (IsPainted(picture, MeshTextureStep, out var region)) return region.Texture;
        using var bitmap = TakePainting(picture, MeshTextureStep);
        return KeepApart(picture, MeshTextureStep, bitmap, replaced: region).Texture;
    }

    public GpuCanvas CanvasOf(RenderTexture texture)
    {
        if (canvases.TryGet(texture, out var canvas)) return canvas;
        var size = Vector2.Max(Vector2.Round(texture.Size * Math.Min(density, 2)), Vector2.One);
        var pixels = Create((int)size.X, (int)size.Y, null, repeats: false);
        return canvases.Keep(texture, new(gl, pixels, new(0, 0, size.X, size.Y), texture.IsSmooth ? GlRenderer.Samples : 0));
    }

    public void Dispose()
    {
        canvases.BeginFrame(releaseAll: true);
        apart.BeginFrame(releaseAll: true);
        gl.DeleteTexture(atlas);
    }

    static int StepFor(float zoom) => zoom == 1 ? 0 : (int)MathF.Ceiling(MathF.Log2(Math.Max(zoom, .05f)) * StepsPerOctave - .05f);

    bool IsPainted(Picture picture, int step, out Region region) =>
        (packed.TryGetValue((picture, step), out region) || apart.TryGet((picture, step), out region)) && region.Version == picture.Version;

    void Want(Texture? texture, int step)
    {
        if (texture is Picture { Version: 0 } picture && !IsPainted(picture, step, out _)) wanted.Add((picture, step));
    }

    float AreaWanted()
    {
        var area = 0f;
        foreach (var (picture, _) in wanted) area += picture.Size.X * picture.Size.Y;
        return area;
    }

    void PaintWanted() => Parallel.ForEach(wanted, want => paintings[want] = Paint(want.Picture, want.Step));

    SKBitmap TakePainting(Picture picture, int step) =>
        paintings.TryRemove((picture, step), out var bitmap) ? bitmap : Paint(picture, step);

    SKBitmap Paint(Picture picture, int step) => picture.Rasterise(step == MeshTextureStep
        ? Math.Clamp(density, 1, 2)
        : Math.Min(density * MathF.Pow(2, (float)step / StepsPerOctave), LargestSide / Math.Max(picture.Size.X, picture.Size.Y)));

    Region KeepApart(Picture picture, int step, SKBitmap bitmap, Region replaced)
    {
        if (replaced.Texture != atlas) gl.DeleteTexture(replaced.Texture);
        var texture = Create(bitmap.Width, bitmap.Height, (void*)bitmap.GetPixels(), repeats: step == MeshTextureStep);
        return apart.Keep((picture, step), new(texture, Vector2.Zero, Vector2.One, picture.Version));
    }

    Region Pack(SKBitmap bitmap)
    {
        // A frame of repeated edge pixels keeps the neighbours from bleeding in.
        using var framed = new SKBitmap(bitmap.Info.WithSize(bitmap.Width + 2, bitmap.Height + 2));
        using var canvas = new SKCanvas(framed);
        using var edges = bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        using var paint = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);

        if (shelf.X + framed.Width > atlasSide) shelf = (0, shelf.Y + shelf.Height, 0);
        if (shelf.Y + framed.Height > atlasSide) EmptyAtlas();
        var (x, y, _) = shelf;
        shelf = (x + framed.Width, y, Math.Max(shelf.Height, framed.Height));
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)framed.Width, (uint)framed.Height, GLEnum.Rgba, GLEnum.UnsignedByte,
            (void*)framed.GetPixels());
        return new(atlas, new Vector2(x + 1, y + 1) / atlasSide, new Vector2(bitmap.Width, bitmap.Height) / atlasSide, Version: 0);
    }

    void EmptyAtlas()
    {
        packed.Clear();
        shelf = default;
    }

    uint Create(int width, int height, void* pixels, bool repeats)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(repeats ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        if (repeats) gl.GenerateMipmap(GLEnum.Texture2D);
        return texture;
    }
}
