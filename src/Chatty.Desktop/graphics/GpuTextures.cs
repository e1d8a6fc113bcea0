using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Chatty.Engine.Texture;

namespace Chatty.Desktop;

/// <summary>Where a picture lies on the GPU: a texture, and the part of it.</summary>
readonly record struct Region(uint Texture, Vector2 Origin, Vector2 Size, int Version);

/// <summary>
/// Paints pictures at the size they are seen. Small ones share an atlas, so that a screen of UI takes a few draw calls.
/// <para>
/// What a frame lacks is painted and sent to the GPU before any of the frame is drawn, because changing a texture that the frame has
/// already used makes software OpenGL draw all of it so far there and then. A picture that has been seen at another size and a figure's
/// new paint are painted on a worker instead, while the frame shows what it showed before for at most <see cref="FramesLate"/> frames;
/// so is a picture that may soon show, until it does.
/// </para>
/// </summary>
sealed unsafe class GpuTextures(GL gl) : IDisposable
{
    const int StepsPerOctave = 4, MeshTextureStep = int.MinValue, LargestSide = 4096, FramesLate = 2;

    /// <summary>How many steps away another size may be to stand in for a new one.</summary>
    const int StandInSteps = 8;

    // Waking other threads costs more than painting a few letters does.
    const float SideBySideFromArea = 128 * 128;

    readonly Dictionary<(Picture, int), Region> packed = [];
    readonly GpuCache<(Picture, int), Region> apart = new(region => gl.DeleteTexture(region.Texture));
    readonly GpuCache<RenderTexture, GpuCanvas> canvases = new(canvas => canvas.Dispose());
    readonly HashSet<(Picture Picture, int Step)> wanted = [];
    readonly List<(Picture Picture, int Step)> sideBySide = [];
    readonly ConcurrentDictionary<(Picture, int), SKBitmap[]> paintings = new();
    readonly Dictionary<(Picture Picture, int Step), Job> onWorkers = [];
    readonly Dictionary<(Picture, int), Region> standIns = [];
    readonly Dictionary<(Renderer, int), Picture> worn = [];

    // Software OpenGL makes a texture faster when told all of its levels at once: a figure's new coat, which a dress room shows at each
    // tap, took 7 ms level by level and 4 ms at once. Where the system cannot, the levels are given one by one.
    readonly bool fixedStorage = gl.IsExtensionPresent("GL_ARB_texture_storage");
    Action<int>? paintOne;
    uint atlas;
    int atlasSide, atlasesFilled, frame;
    (int X, int Y, int Height) shelf;
    float density;

    public int Resident => apart.Count + canvases.Count;

    public void BeginFrame(float screenDensity, bool releaseAll)
    {
        frame++;
        var resized = density != screenDensity;
        density = screenDensity;
        apart.BeginFrame(releaseAll || resized);
        canvases.BeginFrame(releaseAll || resized);
        if (releaseAll || resized) worn.Clear();
        if (!resized) return;
        gl.DeleteTexture(atlas);
        atlasSide = density > 1.4f ? 4096 : 2048;
        atlas = Create(atlasSide, atlasSide, levels: 1, repeats: false);
        EmptyAtlas();
    }

    /// <summary>
    /// Paints what the frame lacks, and what it has not seen before side by side. A little, such as the digits of a new score, is painted
    /// here and now.
    /// </summary>
    /// <param name="exact">Every picture is shown as it now is, as in a photograph.</param>
    public void PaintMissing(FramePlan plan, bool exact)
    {
        standIns.Clear();
        foreach (var (key, job) in onWorkers)
            if (exact || job.Painting.IsCompleted || frame >= job.Due) TakeFromWorker(key);

        var atlasesBefore = atlasesFilled;
        foreach (var (texture, zoom) in plan.Ahead) PaintAhead(texture, StepFor(zoom));
        foreach (var view in plan.Offscreen) Want(view, exact);
        if (plan.World is { } world) Want(world, exact);
        foreach (var quad in plan.Ui) Want(quad.Texture, StepFor(quad.Zoom), exact);

        if (wanted.Count > 1 && AreaWanted() >= SideBySideFromArea) PaintSideBySide();
        foreach (var (picture, step) in wanted) Keep(picture, step, picture.Version, TakePainting(picture, step));
        wanted.Clear();

        // What stood in from the atlas may just have been painted over.
        if (atlasesFilled != atlasesBefore) standIns.Clear();
    }

    /// <param name="beforeOverwrite">Called before a region that was handed out earlier changes.</param>
    public Region ForQuad(Texture texture, float zoom, Action beforeOverwrite)
    {
        if (texture is not Picture picture) return new(CanvasOf((RenderTexture)texture).Texture, Vector2.Zero, Vector2.One, Version: 0);
        var step = StepFor(zoom);
        if (IsPainted(picture, step, out var region) || standIns.TryGetValue((picture, step), out region)) return region;

        beforeOverwrite();
        return Keep(picture, step, picture.Version, TakePainting(picture, step));
    }

    public uint ForMesh(Texture texture)
    {
        if (texture is not Picture picture) return CanvasOf((RenderTexture)texture).Texture;
        if (IsPainted(picture, MeshTextureStep, out var region) || standIns.TryGetValue((picture, MeshTextureStep), out region))
            return region.Texture;
        return Keep(picture, MeshTextureStep, picture.Version, TakePainting(picture, MeshTextureStep)).Texture;
    }

    public GpuCanvas CanvasOf(RenderTexture texture)
    {
        if (canvases.TryGet(texture, out var canvas)) return canvas;
        var size = Vector2.Max(Vector2.Round(texture.Size * Math.Min(density, 2)), Vector2.One);
        var pixels = Create((int)size.X, (int)size.Y, levels: 1, repeats: false);
        return canvases.Keep(texture, new(gl, pixels, new(0, 0, size.X, size.Y), texture.IsSmooth ? GlRenderer.Samples : 0));
    }

    public void Dispose()
    {
        foreach (var job in onWorkers.Values) job.Painting.ContinueWith(done => Release(done.Result));
        canvases.BeginFrame(releaseAll: true);
        apart.BeginFrame(releaseAll: true);
        gl.DeleteTexture(atlas);
    }

    static int StepFor(float zoom) => zoom == 1 ? 0 : (int)MathF.Ceiling(MathF.Log2(Math.Max(zoom, .05f)) * StepsPerOctave - .05f);

    bool IsPainted(Picture picture, int step, out Region region) =>
        (packed.TryGetValue((picture, step), out region) || apart.TryGet((picture, step), out region)) && region.Version == picture.Version;

    /// <summary>A mesh that is given new paint wears its old paint until the new is ready.</summary>
    void Want(View view, bool exact)
    {
        foreach (var quad in view.Quads) Want(quad.Texture, StepFor(quad.Zoom), exact);
        foreach (var item in view.Items)
        {
            if (item.Material?.Texture is not Picture picture || standIns.ContainsKey((picture, MeshTextureStep))) continue;
            var slot = (item.Source, item.Slot);
            if (!IsPainted(picture, MeshTextureStep, out _))
            {
                var wore = exact ? null : worn.GetValueOrDefault(slot);
                var standIn = wore is not null && IsPainted(wore, MeshTextureStep, out var before) ? before : (Region?)null;
                Want(picture, MeshTextureStep, standIn, replaces: wore);
                if (standIn is not null) continue;
            }
            worn[slot] = picture;
        }
    }

    /// <summary>A picture that is seen at a new size shows at the nearest size that it was seen at until it is ready.</summary>
    void Want(Texture texture, int step, bool exact)
    {
        if (texture is not Picture picture || IsPainted(picture, step, out _) || standIns.ContainsKey((picture, step))) return;
        Want(picture, step, exact || picture.Version != 0 ? null : NearestPainted(picture, step));
    }

    /// <param name="replaces">What a mesh wore before, whose texture the new paint may take over.</param>
    void Want(Picture picture, int step, Region? standIn, Picture? replaces = null)
    {
        if (standIn is { } shown)
        {
            standIns[(picture, step)] = shown;
            PaintOnWorker(picture, step, due: frame + FramesLate, replaces);
        }
        else if (onWorkers.ContainsKey((picture, step))) TakeFromWorker((picture, step));
        else wanted.Add((picture, step));
    }

    Region? NearestPainted(Picture picture, int step)
    {
        for (var apartBy = 1; apartBy <= StandInSteps; apartBy++)
            if (IsPainted(picture, step - apartBy, out var region) || IsPainted(picture, step + apartBy, out region)) return region;
        return null;
    }

    void PaintAhead(Texture texture, int step)
    {
        if (texture is Picture { Version: 0 } picture && !IsPainted(picture, step, out _)) PaintOnWorker(picture, step, due: int.MaxValue);
    }

    /// <param name="due">The frame that takes the painting even if it has to wait for it.</param>
    void PaintOnWorker(Picture picture, int step, int due, Picture? replaces = null)
    {
        if (onWorkers.TryGetValue((picture, step), out var job))
        {
            onWorkers[(picture, step)] = job with { Due = Math.Min(job.Due, due) };
            return;
        }
        var scale = ScaleFor(picture, step);
        onWorkers[(picture, step)] = new(Task.Run(() => Paint(picture, step, scale)), picture.Version, due, replaces);
    }

    /// <summary>Waits for the worker if it is not done yet.</summary>
    void TakeFromWorker((Picture Picture, int Step) key)
    {
        onWorkers.Remove(key, out var job);
        if (IsPainted(key.Picture, key.Step, out _)) Release(job.Painting.Result);
        else Keep(key.Picture, key.Step, job.Version, job.Painting.Result, Reclaim(job.Replaces, key.Picture));
    }

    float AreaWanted()
    {
        var area = 0f;
        foreach (var (picture, _) in wanted) area += picture.Size.X * picture.Size.Y;
        return area;
    }

    void PaintSideBySide()
    {
        sideBySide.Clear();
        sideBySide.AddRange(wanted);
        new SideBySide(sideBySide.Count, paintOne ??= i => paintings[sideBySide[i]] = Paint(sideBySide[i].Picture, sideBySide[i].Step))
            .Run();
    }

    SKBitmap[] TakePainting(Picture picture, int step) =>
        paintings.TryRemove((picture, step), out var levels) ? levels : Paint(picture, step);

    SKBitmap[] Paint(Picture picture, int step) => Paint(picture, step, ScaleFor(picture, step));

    float ScaleFor(Picture picture, int step) => step == MeshTextureStep
        ? Math.Clamp(density, 1, 2)
        : Math.Min(density * MathF.Pow(2, (float)step / StepsPerOctave), LargestSide / Math.Max(picture.Size.X, picture.Size.Y));

    /// <summary>The picture's pixels, and for a mesh their halvings down to one, which are sampled where the mesh is far off.</summary>
    static SKBitmap[] Paint(Picture picture, int step, float scale)
    {
        List<SKBitmap> levels = [picture.Rasterise(scale)];
        while (step == MeshTextureStep && levels[^1] is { Width: > 1 } or { Height: > 1 })
        {
            var larger = levels[^1];
            levels.Add(new(larger.Info.WithSize(Math.Max(larger.Width / 2, 1), Math.Max(larger.Height / 2, 1))));
            larger.ScalePixels(levels[^1], new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        }
        return [.. levels];
    }

    static void Release(SKBitmap[] levels)
    {
        foreach (var level in levels) level.Dispose();
    }

    /// <summary>
    /// Software OpenGL takes 4 ms to make a texture of a figure's coat, which a dress room changes at each tap, and under 1 ms to fill one.
    /// So a mesh's new paint takes over the texture of what it wore, where nothing else wears that and it is of the same size.
    /// </summary>
    uint Reclaim(Picture? wore, Picture picture)
    {
        if (wore is null || wore == picture || PixelsFor(wore) != PixelsFor(picture) || worn.Values.Count(other => other == wore) != 1 ||
            !apart.Take((wore, MeshTextureStep), out var region)) return 0;
        return region.Texture;
    }

    (int, int) PixelsFor(Picture picture) => Picture.PixelsFor(picture.Size, ScaleFor(picture, MeshTextureStep));

    /// <summary>
    /// Sends a painting to the GPU, where it takes the place of any earlier one of the picture at that size, in the same texture.
    /// </summary>
    /// <param name="texture">One to fill, if any.</param>
    Region Keep(Picture picture, int step, int version, SKBitmap[] levels, uint texture = 0)
    {
        try
        {
            var (width, height) = (levels[0].Width, levels[0].Height);
            if (version == 0 && step != MeshTextureStep && width <= atlasSide / 4 && height <= atlasSide / 8)
                return packed[(picture, step)] = Pack(levels[0]);
            packed.Remove((picture, step));
            if (apart.Take((picture, step), out var replaced))
            {
                if (texture == 0) texture = replaced.Texture;
                else gl.DeleteTexture(replaced.Texture);
            }
            if (texture == 0) texture = Create(width, height, levels.Length, repeats: step == MeshTextureStep);
            Fill(texture, levels);
            return apart.Keep((picture, step), new(texture, Vector2.Zero, Vector2.One, version));
        }
        finally
        {
            Release(levels);
        }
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
        atlasesFilled++;
        packed.Clear();
        shelf = default;
    }

    /// <param name="levels">How many sizes it has, each half the one before.</param>
    uint Create(int width, int height, int levels, bool repeats)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        if (fixedStorage) gl.TexStorage2D(TextureTarget.Texture2D, (uint)levels, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
        else
        {
            for (var level = 0; level < levels; level++)
                gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)Math.Max(width >> level, 1),
                    (uint)Math.Max(height >> level, 1), 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMaxLevel, levels - 1);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(levels > 1 ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
        return texture;
    }

    void Fill(uint texture, SKBitmap[] levels)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        for (var level = 0; level < levels.Length; level++)
        {
            var pixels = levels[level];
            gl.TexSubImage2D(GLEnum.Texture2D, level, 0, 0, (uint)pixels.Width, (uint)pixels.Height, GLEnum.Rgba, GLEnum.UnsignedByte,
                (void*)pixels.GetPixels());
        }
    }

    /// <param name="Replaces">What the mesh that asked for it wore before.</param>
    readonly record struct Job(Task<SKBitmap[]> Painting, int Version, int Due, Picture? Replaces);
}

/// <summary>
/// Does a piece of work for each of some items, on the pool's threads and on this one, and returns once all are done. A parallel loop
/// does the same, but leaves kilobytes of garbage every time.
/// </summary>
sealed class SideBySide(int count, Action<int> work) : IThreadPoolWorkItem
{
    readonly object gate = new();
    readonly int count = count;
    int next = -1, left = count;
    ExceptionDispatchInfo? failed;

    public void Run()
    {
        for (var helper = Math.Min(count, Environment.ProcessorCount) - 1; helper > 0; helper--)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Execute();
        lock (gate)
        {
            while (left > 0) Monitor.Wait(gate);
        }
        failed?.Throw();
    }

    // A helper that starts once every item has been taken finds nothing to do, and nobody waits for it.
    public void Execute()
    {
        for (int item; (item = Interlocked.Increment(ref next)) < count;)
        {
            try
            {
                work(item);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref failed, ExceptionDispatchInfo.Capture(exception), null);
            }
            lock (gate)
            {
                if (--left == 0) Monitor.PulseAll(gate);
            }
        }
    }
}
