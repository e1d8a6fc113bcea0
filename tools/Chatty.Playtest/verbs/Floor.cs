using System.Diagnostics;
using Chatty.Art;
using Silk.NET.OpenGL;

namespace Chatty.Playtest;

/// <summary>
/// The least that a frame costs on this machine: a full-window picture with 4 samples, and a blended full-window overlay. It has an OpenGL
/// context of its own and shares no drawing code with the game, so the game cannot make it slower.
/// </summary>
sealed class Floor : IDisposable
{
    const int Samples = 4;
    const string Vertex =
        "out vec2 uv; void main() { uv = vec2(gl_VertexID & 1, gl_VertexID >> 1); gl_Position = vec4(uv * 2 - 1, 0, 1); }";
    const string Fragment = "in vec2 uv; uniform sampler2D picture; out vec4 color; void main() { color = texture(picture, uv); }";

    readonly GlSurface surface;
    readonly GL gl;
    readonly uint multisampled, backdrop, overlay;
    readonly int width, height;

    public Floor((int Width, int Height) size)
    {
        (width, height) = size;
        surface = GlSurface.Offscreen(width, height);
        gl = surface.Gl;
        multisampled = new RenderTarget(gl, Samples).Fit(width, height);
        backdrop = Upload(new(width, height, c => c.Box(0, 0, width, height, 0, Brush.Down(Palette.Sky, Palette.Grass))));
        overlay = Upload(new(width, height, c => c.Box(0, 0, width, Skin.ButtonSize, 0, Palette.White.Alpha(.5f))));
        new ShaderProgram(gl, Vertex, Fragment).Use();
        gl.BindVertexArray(gl.GenVertexArray());
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Time();
    }

    /// <summary>Draws and presents it once, and gives the milliseconds that took.</summary>
    public double Time()
    {
        surface.MakeCurrent();
        var began = Stopwatch.GetTimestamp();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, multisampled);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Draw(backdrop, blended: false);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        Draw(overlay, blended: true);
        surface.Present();
        gl.Finish();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    // Its objects go with its context.
    public void Dispose() => surface.Dispose();

    void Draw(uint texture, bool blended)
    {
        gl.Switch(EnableCap.Blend, blended);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    uint Upload(Picture picture)
    {
        using var bitmap = picture.Rasterise(1);
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, bitmap.GetPixelSpan());
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        return texture;
    }
}
