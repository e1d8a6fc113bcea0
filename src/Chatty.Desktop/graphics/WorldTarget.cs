using Silk.NET.OpenGL;

namespace Chatty.Desktop;

/// <summary>
/// A target for the world, with four samples a pixel, in the shape of the screen that it was made for. When the screen turns, the world
/// is drawn turned a quarter within it, and turned back as it is copied out, so that turning needs no second target.
/// </summary>
sealed class WorldTarget : IDisposable
{
    const string VertexShader =
        "void main() { vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1); gl_Position = vec4(corner * 2 - 1, 0, 1); }";

    // A copy that turns cannot be a blit, so this does what a blit out of a multisampled target does: the mean of a pixel's samples.
    const string FragmentShader = """
        uniform sampler2DMS world; uniform vec3 place;
        out vec4 color;
        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy - place.xy);
            if (place.z > 0.0) pixel = ivec2(int(place.z) - 1 - pixel.y, pixel.x);
            color = vec4(0);
            for (int i = 0; i < SAMPLES; i++) color += texelFetch(world, pixel, i);
            color /= float(SAMPLES);
        }
        """;

    /// <summary>A quarter turn of the clip space, counter-clockwise.</summary>
    static readonly Matrix4x4 QuarterTurn = new(0, 1, 0, 0, -1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1);

    readonly GL gl;
    readonly ShaderProgram copy;
    readonly uint framebuffer, color, depth, corners;
    (int Width, int Height) size;

    /// <param name="copy">What copies a world out, from <see cref="Copier"/>, which targets share.</param>
    public WorldTarget(GL gl, ShaderProgram copy)
    {
        (this.gl, this.copy) = (gl, copy);
        (framebuffer, color, depth, corners) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer(), gl.GenVertexArray());
    }

    public static ShaderProgram Copier(GL gl) => new(gl, VertexShader, FragmentShader, $"SAMPLES {GlRenderer.Samples}");

    /// <summary>Whether the screen is turned from the target's shape.</summary>
    public bool Turned { get; private set; }

    /// <summary>What turns the world's clip space into the target's.</summary>
    public Matrix4x4 Turn => Turned ? QuarterTurn : Matrix4x4.Identity;

    /// <summary>Whether it serves a screen of that size, either way up, or has no size yet.</summary>
    public bool Fits(int width, int height) => size == (width, height) || size == (height, width) || size == default;

    /// <summary>Binds it, for a screen of that size, with the viewport that the world is drawn in.</summary>
    public void Bind(int width, int height)
    {
        Turned = size == (height, width) && width != height;
        if (!Turned && size != (width, height)) Make(width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>Copies what was drawn into an area of a framebuffer, turned back if it was drawn turned.</summary>
    public void CopyOut(uint target, Rect area)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Viewport((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        copy.Use();
        copy.Set("place", new Vector3(area.X, area.Y, Turned ? area.Height : 0));
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.BindVertexArray(corners);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(color);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteVertexArray(corners);
    }

    void Make(int width, int height)
    {
        size = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.BindTexture(TextureTarget.Texture2DMultisample, color);
        gl.TexImage2DMultisample(TextureTarget.Texture2DMultisample, GlRenderer.Samples, InternalFormat.Rgba8, (uint)width, (uint)height,
            fixedsamplelocations: true);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample,
            color, 0);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, GlRenderer.Samples, InternalFormat.DepthComponent24, (uint)width,
            (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer,
            depth);
    }
}
