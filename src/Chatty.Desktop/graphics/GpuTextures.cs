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
    readonly ConcurrentDictionary<(Picture, int), SKBitmap[]> paintings = new();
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
        var levels = TakePainting(picture, step);
        try
        {
            var bitmap = levels[0];
            var fitsAtlas = picture.Version == 0 && bitmap.Width <= atlasSide / 4 && bitmap.Height <= atlasSide / 8;
            if (fitsAtlas) return packed[(picture, step)] = Pack(bitmap);
            packed.Remove((picture, step));
            return KeepApart(picture, step, levels, replaced: region);
        }
        finally
        {
            Array.ForEach(levels, level => level.Dispose());
        }
    }

    public uint ForMesh(Texture texture)
    {
        if (texture is not Picture picture) return CanvasOf((RenderTexture)texture).Texture;
        if (IsPainted(picture, MeshTextureStep, out var region)) return region.Texture;
        var levels = TakePainting(picture, MeshTextureStep);
        var made = KeepApart(picture, MeshTextureStep, levels, replaced: region).Texture;
        Array.ForEach(levels, level => level.Dispose());
        return made;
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

    SKBitmap[] TakePainting(Picture picture, int step) =>
        paintings.TryRemove((picture, step), out var levels) ? levels : Paint(picture, step);

    /// <summary>
    /// A picture for a quad is painted at the size it is seen. One for a mesh is painted at the screen's density and then at every half
    /// of that, down to a pixel: software OpenGL takes a tenth of a second to make those halves itself, however small the picture.
    /// </summary>
    SKBitmap[] Paint(Picture picture, int step)
    {
        if (step != MeshTextureStep)
        {
            var scale = density * MathF.Pow(2, (float)step / StepsPerOctave);
            return [picture.Rasterise(Math.Min(scale, LargestSide / Math.Max(picture.Size.X, picture.Size.Y)))];
        }
        List<SKBitmap> levels = [picture.Rasterise(Math.Clamp(density, 1, 2))];
        while (levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var larger = levels[^1];
            var half = new SKBitmap(larger.Info.WithSize(Math.Max(larger.Width / 2, 1), Math.Max(larger.Height / 2, 1)));
            larger.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            levels.Add(half);
        }
        return [.. levels];
    }

    Region KeepApart(Picture picture, int step, SKBitmap[] levels, Region replaced)
    {
        if (replaced.Texture != atlas) gl.DeleteTexture(replaced.Texture);
        var texture = Create(levels, repeats: step == MeshTextureStep);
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

    /// <summary>A texture of a painting's levels. One for a mesh repeats, and is read at the level that suits its size on screen.</summary>
    uint Create(SKBitmap[] levels, bool repeats)
    {
        var texture = Create(levels[0].Width, levels[0].Height, (void*)levels[0].GetPixels(), repeats);
        for (var level = 1; level < levels.Length; level++)
        {
            var bitmap = levels[level];
            gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        }
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels.Length - 1);
        return texture;
    }

    uint Create(int width, int height, void* pixels, bool repeats)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(repeats ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        return texture;
    }
}
