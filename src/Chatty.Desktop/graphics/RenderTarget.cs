/*
 * Owns a framebuffer with a colour renderbuffer and, if asked for, a depth one. Fit gives them
 * storage and must run before drawing or Read, which copies the colour into a bitmap with its top
 * row first. OpenGL reads pixels only from a framebuffer without multisampling, so Read needs a
 * sample count of 0.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Chatty.Desktop;

/// <summary>A framebuffer of our own. A window's own multisampling is jagged in software.</summary>
public sealed unsafe class RenderTarget(GL gl, int samples, bool withDepth = true) : IDisposable
{
    readonly uint framebuffer = gl.GenFramebuffer(), color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    /// <summary>Gives the framebuffer, made anew when the size has changed.</summary>
    public uint Fit(int width, int height)
    {
        if (size == (width, height)) return framebuffer;
        size = (width, height);
        // Attach works on the bound framebuffer. An unchanged size returns earlier without
        // binding, so callers must bind the returned name themselves.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(color, GLEnum.Rgba8, GLEnum.ColorAttachment0);
        if (withDepth) Attach(depth, GLEnum.DepthComponent24, GLEnum.DepthAttachment);
        return framebuffer;
    }

    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        // OpenGL's rows run from the bottom up.
        var pixels = bitmap.GetPixelSpan();
        var spare = new byte[bitmap.RowBytes];
        // Swaps rows from the outside in through one spare row. With a height of 5, rows 0 and 4
        // swap, then 1 and 3, and row 2 stays.
        for (int top = 0, bottom = size.Height - 1; top < bottom; top++, bottom--)
        {
            Span<byte> upper = pixels.Slice(top * spare.Length, spare.Length), lower = pixels.Slice(bottom * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    void Attach(uint buffer, GLEnum format, GLEnum slot)
    {
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, slot, GLEnum.Renderbuffer, buffer);
    }
}
