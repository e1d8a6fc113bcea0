using Silk.NET.OpenGL;
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>Draws an app with OpenGL 3.3: the world, multisampled when it has meshes, and the UI over it.</summary>
public sealed class GlRenderer : IDisposable
{
    public const int Samples = 4;

    static readonly Color Letterbox = Palette.Navy.Darker(.4f);
    static readonly Vector3 Speck = Vector3.UnitZ / 2;

    readonly GL gl;
    readonly FramePlan plan = new();
    readonly GpuTextures textures;
    readonly MeshDrawer meshes;
    readonly QuadDrawer quads;
    readonly RenderTarget offscreen;
    readonly ShaderProgram worldCopier;
    readonly List<WorldTarget> worlds = [];
    Scene? scene;
    int pictures;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        (meshes, quads) = (new(gl, textures), new(gl, textures));
        offscreen = new(gl, samples: 0, withDepth: false);
        worldCopier = WorldTarget.Copier(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The meshes and the textures outside the atlas that are held on the GPU.</summary>
    public int ResidentObjects => meshes.Resident + textures.Resident;

    /// <summary>Draws into the window.</summary>
    public void Draw(App app) => Draw(app, framebuffer: 0, app.Screen.Viewport, withUi: true, exact: false);

    /// <summary>Draws at the window's real pixels without showing the result.</summary>
    public void DrawOffscreen(App app, bool withUi = true) => DrawOffscreen(app, withUi, exact: false);

    /// <summary>Draws every picture as it now is, with none that is still being painted shown as it was.</summary>
    public SKBitmap Photograph(App app, bool withUi = true) => Photograph(app, withUi, exact: true);

    /// <param name="exact">False to show what the window would.</param>
    internal SKBitmap Photograph(App app, bool withUi, bool exact)
    {
        DrawOffscreen(app, withUi, exact);
        return offscreen.Read();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[meshes, quads, textures, .. worlds, worldCopier, offscreen]) part.Dispose();
    }

    void DrawOffscreen(App app, bool withUi, bool exact)
    {
        var area = app.Screen.Viewport with { X = 0, Y = 0 };
        Draw(app, offscreen.Fit((int)area.Width, (int)area.Height), area, withUi, exact);
    }

    void Draw(App app, uint framebuffer, Rect area, bool withUi, bool exact)
    {
        // The first picture, mostly the start screen, shows before anything is done ahead of it.
        if (++pictures == 2) Rehearse(framebuffer, area);
        plan.Gather(app, withUi);
        var sceneChanged = scene != app.Scenes.Current;
        scene = app.Scenes.Current;
        meshes.BeginFrame(releaseAll: sceneChanged);
        textures.BeginFrame(app.Screen.Density, releaseAll: sceneChanged);
        textures.PaintMissing(plan, exact);

        foreach (var view in plan.Offscreen) DrawOnCanvas(view, textures.CanvasOf(view.Target!));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (plan.World is null && !plan.UiFillsScreen || area.X != 0 || area.Y != 0) Clear(Letterbox);
        if (plan.World is { HasMeshes: true } solid) DrawWorld(solid, framebuffer, area);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.DepthTest);
        if (plan.World is { HasMeshes: false } flatWorld) DrawView(flatWorld, area, Matrix4x4.Identity);

        quads.Begin(plan.UiProjection, area);
        foreach (var quad in plan.Ui) quads.Add(quad);
        quads.Flush();
    }

    /// <summary>
    /// Builds software OpenGL's code for drawing a world, in a target like the one for the screen, and for copying that to the screen.
    /// </summary>
    void Rehearse(uint framebuffer, Rect area)
    {
        var world = World(area);
        gl.Enable(EnableCap.DepthTest);
        meshes.Rehearse();
        gl.DepthMask(false);
        quads.Begin(Matrix4x4.Identity, area with { X = 0, Y = 0 });
        foreach (var color in (ReadOnlySpan<Color>)[Color.White, Color.White.Alpha(.5f)])
        {
            quads.Add(new(Picture.Blank, Speck, Vector3.UnitX / 100, Vector3.UnitY / 100, color));
            quads.Flush();
            quads.Add(new(Picture.Blank, Speck, Vector3.UnitX / 100, Vector3.UnitY / 100, color) { Additive = true });
            quads.Flush();
        }
        gl.Disable(EnableCap.DepthTest);

        // The first copy out of a multisampled target, by a blit as from a canvas's scratch or by the world's own copy, takes as long as
        // a few frames. This pixel is painted over in this same picture.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, 1, 1, 0, 0, 1, 1, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        world.CopyOut(framebuffer, new(area.X, area.Y, 1, 1));
        gl.Finish();
    }

    /// <summary>
    /// The world's target for a screen of that size, bound. Software OpenGL held on to the samples of a target that was let go, up to five
    /// screenfuls in a long play, so the last two shapes, as of a maximised window that letterboxes upright scenes but not sideways ones,
    /// each keep a target, which serves them turned as well.
    /// </summary>
    WorldTarget World(Rect area)
    {
        var (width, height, index) = ((int)area.Width, (int)area.Height, 0);
        while (index < worlds.Count && !worlds[index].Fits(width, height)) index++;
        if (index == worlds.Count)
        {
            if (worlds.Count == 2)
            {
                worlds[1].Dispose();
                worlds.RemoveAt(1);
            }
            worlds.Insert(0, new(gl, worldCopier));
        }
        else if (index > 0) worlds.Reverse();
        worlds[0].Bind(width, height);
        return worlds[0];
    }

    /// <summary>Draws the world in its own target, turned there if the screen is, and copies it into an area of a framebuffer.</summary>
    void DrawWorld(View view, uint framebuffer, Rect area)
    {
        var world = World(area);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawView(view, area with { X = 0, Y = 0 }, world.Turn);
        world.CopyOut(framebuffer, area);
    }

    /// <summary>Draws a camera's view in its canvas's scratch target, which has depth, and copies it into the canvas's texture.</summary>
    void DrawOnCanvas(View view, GpuCanvas canvas)
    {
        var (framebuffer, area) = (canvas.Framebuffer, canvas.Area);
        int x = (int)area.X, y = (int)area.Y, width = (int)area.Width, height = (int)area.Height;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, canvas.Scratch.Fit(width, height));
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        DrawView(view, area with { X = 0, Y = 0 }, Matrix4x4.Identity);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <param name="turn">What turns the view's clip space into its target's.</param>
    void DrawView(View view, Rect area, Matrix4x4 turn)
    {
        if (view.Distance is { } distance)
        {
            quads.Begin(turn, area);
            quads.Add(new(distance, Vector3.UnitZ / 2, Vector3.UnitX, Vector3.UnitY, Color.White));
            quads.Flush();
        }
        else if (!view.IsFilled) Clear(view.Camera.Background, within: area);

        // A texture's first row is its top, a window's its bottom.
        var camera = (view.Target is null ? view.ViewProjection : view.ViewProjection * Matrix4x4.CreateScale(1, -1, 1)) * turn;
        meshes.Begin(view, camera, mirrored: view.IsMirrored ^ (view.Target is not null));
        quads.Begin(camera, area);
        foreach (var item in view.Items)
        {
            if (item.Mesh is not null)
            {
                quads.Flush();
                meshes.Draw(item);
            }
            for (var i = 0; i < item.QuadCount; i++) quads.Add(view.Quads[item.FirstQuad + i]);
        }
        quads.Flush();
    }

    void Clear(Color color, Rect within = default)
    {
        // A clear that is held to an area is much slower in software, so only a letterboxed view gets one.
        gl.Switch(EnableCap.ScissorTest, within.X != 0 || within.Y != 0);
        gl.Scissor((int)within.X, (int)within.Y, (uint)within.Width, (uint)within.Height);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }
}
