/*
 * Wraps an OpenGL frame buffer with one colour and one depth-stencil render buffer. Bind gives
 * them their size and storage, so it has to come before CopyTo or Read. These methods change the
 * context's bindings and leave them changed, so a caller binds its next target itself.
 */
using Silk.NET.OpenGL;

namespace Glamora.Desktop.Rendering;

/// <summary>An off-screen picture with depth and stencil.</summary>
internal sealed class FrameBuffer(GL gl) : IDisposable
{
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private int _samples;

    public uint Name { get; } = gl.GenFramebuffer();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Makes this the target of drawing, at the given size.</summary>
    public void Bind(int width, int height, int samples = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Name);
        // Set even when the size is unchanged, since drawing to another target may have left a
        // different viewport.
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // Storage is kept while size and sample count stay the same; reallocating it loses the
        // picture.
        if ((width, height, samples) == (Width, Height, _samples))
            return;

        (Width, Height, _samples) = (width, height, samples);
        Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies the picture into a rectangle of another frame buffer; 0 is the window.</summary>
    public void CopyTo(uint target, int x, int y, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Name);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
        // Equal sizes copy pixel for pixel. A multisampled picture must be copied at its own size,
        // as OpenGL refuses to resolve and scale in one blit.
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Reads RGBA bytes, top row first.</summary>
    public void Read(Span<byte> rgba)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Name);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rgba);

        // OpenGL delivers the bottom row first, so rows are swapped in pairs; with a height of 5,
        // rows 0 and 4 then 1 and 3 trade places and row 2 stays.
        var stride = Width * 4;
        Span<byte> spare = stackalloc byte[stride];
        for (var row = 0; row < Height / 2; row++)
        {
            Span<byte> upper = rgba.Slice(row * stride, stride), lower = rgba.Slice((Height - 1 - row) * stride, stride);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Name);
        gl.DeleteRenderbuffer(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage. Colour and depth share the count, without which the
        // frame buffer would be incomplete.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)_samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
