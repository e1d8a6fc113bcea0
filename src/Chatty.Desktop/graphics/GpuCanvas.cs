using Silk.NET.OpenGL;

namespace Chatty.Desktop;

/// <summary>A <see cref="RenderTexture"/> on the GPU: a view is drawn in a scratch target, then copied into the texture.</summary>
sealed class GpuCanvas : IDisposable
{
    readonly GL gl;

    public GpuCanvas(GL gl, uint texture, Rect area, int samples)
    {
        (this.gl, Texture, Area, Scratch, Framebuffer) = (gl, texture, area, new(gl, samples), gl.GenFramebuffer());

        // The first use may come in the middle of drawing something else.
        var drawing = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, Framebuffer);
        gl.FramebufferTexture2D(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, drawing);
    }

    public uint Texture { get; }
    public uint Framebuffer { get; }
    public Rect Area { get; }
    public RenderTarget Scratch { get; }

    public void Dispose()
    {
        Scratch.Dispose();
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
    }
}
