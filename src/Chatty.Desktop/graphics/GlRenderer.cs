using Silk.NET.OpenGL;
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>Draws an app with OpenGL 3.3: the world, multisampled when it has meshes, and the UI over it.</summary>
public sealed class GlRenderer : IDisposable
{
    public const int Samples = 4;

    static readonly Color Letterbox = Palette.Navy.Darker(.4f);

    readonly GL gl;
    readonly FramePlan plan = new();
    readonly GpuTextures textures;
    readonly MeshDrawer meshes;
    readonly QuadDrawer quads;
    readonly RenderTarget multisampled, offscreen;
    Scene? scene;

    public GlRenderer(GL gl)
    {
        this.gl = gl;
        textures = new(gl);
        (meshes, quads) = (new(gl, textures), new(gl, textures));
        (multisampled, offscreen) = (new(gl, Samples), new(gl, samples: 0));
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The meshes and the textures outside the atlas that are held on the GPU.</summary>
    public int ResidentObjects => meshes.Resident + textures.Resident;

    /// <summary>Draws into the window.</summary>
    public void Draw(App app) => Draw(app, framebuffer: 0, app.Screen.Viewport, withUi: true);

    /// <summary>Draws at the window's real pixels without showing the result.</summary>
    public void DrawOffscreen(App app, bool withUi = true)
    {
        var area = app.Screen.Viewport with { X = 0, Y = 0 };
        Draw(app, offscreen.Fit((int)area.Width, (int)area.Height), area, withUi);
    }

    public SKBitmap Photograph(App app, bool withUi = true)
    {
        DrawOffscreen(app, withUi);
        return offscreen.Read();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[meshes, quads, textures, multisampled, offscreen]) part.Dispose();
    }

    void Draw(App app, uint framebuffer, Rect area, bool withUi)
    {
        plan.Gather(app, withUi);
        var sceneChanged = scene != app.Scenes.Current;
        scene = app.Scenes.Current;
        meshes.BeginFrame(releaseAll: sceneChanged);
        textures.BeginFrame(app.Screen.Density, releaseAll: sceneChanged);

        int x = (int)area.X, y = (int)area.Y, width = (int)area.Width, height = (int)area.Height;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (plan.World is null || x != 0 || y != 0) Clear(Letterbox);
        if (plan.World is { } world)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled.Fit(width, height));
            gl.Viewport(0, 0, (uint)width, (uint)height);
            Clear(world.Background);
            DrawWorld(world);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        }

        gl.Viewport(x, y, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        quads.Begin(Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, app.Screen.Width, 0, app.Screen.Height, -1, 1), area);
        foreach (var quad in plan.Ui) quads.Add(quad);
        quads.Flush();
    }

    void DrawWorld(View view)
    {
        gl.Enable(EnableCap.DepthTest);
        meshes.Begin(view);
        quads.Begin(view.ViewProjection, default);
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

    void Clear(Color color)
    {
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
