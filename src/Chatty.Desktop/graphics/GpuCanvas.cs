using Silk.NET.OpenGL;

namespace Chatty.Desktop;

/// <summary>A <see cref="RenderTexture"/> on the GPU: a view is drawn multisampled, then copied into the texture.</summary>
sealed class GpuCanvas : IDisposable
{
    readonly GL gl;

    public GpuCanvas(GL gl, uint texture, Rect area)
    {
        (this.gl, Texture, Area, Multisampled, Framebuffer) = (gl, texture, area, new(gl, GlRenderer.Samples), gl.GenFramebuffer());

        // The first use may come in the middle of drawing something else.
        var drawing = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, drawing);
    }

    public uint Texture { get; }
    public uint Framebuffer { get; }
    public Rect Area { get; }
    public RenderTarget Multisampled { get; }

    public void Dispose()
    {
        Multisampled.Dispose();
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
