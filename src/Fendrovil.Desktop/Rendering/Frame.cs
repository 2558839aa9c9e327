/*
 * Wraps an OpenGL framebuffer backed by renderbuffers rather than textures: Bind directs drawing
 * to it, CopyTo blits it elsewhere and Read fetches its pixels. The context must be current for
 * all of these, Dispose included. Creating or copying a frame leaves the scissor test off and the
 * framebuffer binding changed, so callers must set both again before they draw.
 */
using Silk.NET.OpenGL;

namespace Fendrovil.Desktop.Rendering;

/// <summary>A framebuffer: a plain one with colour alone, or a multisampled one with depth as well.</summary>
internal sealed class Frame : IDisposable
{
    /// <summary>What shows beside the picture, and around a view that does not fill it.</summary>
    public static readonly Colour Bars = 0x24124F;

    private readonly GL _gl;
    /// <summary>
    /// Kept for Dispose, as deleting a framebuffer does not delete its renderbuffers.
    /// </summary>
    private readonly List<uint> _buffers = [];

    public Frame(GL gl, int width, int height, uint samples = 0)
    {
        _gl = gl;
        (Width, Height) = (width, height);
        Handle = gl.GenFramebuffer();
        // Attach works on whichever framebuffer is bound, so this must come first.
        Bind();
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        }

        // It may be presented before anything has been drawn on it.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Handle { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    /// <summary>Copies an area to another framebuffer, resolving or spreading the samples on the way.</summary>
    public void CopyTo(uint framebuffer, PixelBox from, PixelBox to, bool withDepth = false)
    {
        // The scissor box would otherwise cut off part of the blit.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // OpenGL refuses linear filtering for depth, and stretching from a multisampled source, so
        // those copies need areas of equal size.
        bool isStretched = (from.Width, from.Height) != (to.Width, to.Height);
        _gl.BlitFramebuffer(
            from.X, from.Y, from.Right, from.Top, to.X, to.Y, to.Right, to.Top,
            ClearBufferMask.ColorBufferBit | (withDepth ? ClearBufferMask.DepthBufferBit : 0),
            isStretched ? BlitFramebufferFilter.Linear : BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// OpenGL cannot read pixels from a multisampled framebuffer, so such a frame must first be
    /// copied to a plain one.
    /// </summary>
    public Bitmap Read()
    {
        var bitmap = new Bitmap(Width, Height);
        byte[] upsideDown = new byte[bitmap.Pixels.Length];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());

        int stride = Width * 4;
        for (int row = 0; row < Height; row++)
        {
            // OpenGL's first row is the bottom one: with a height of 3, row 0 lands in the
            // bitmap's row 2.
            upsideDown.AsSpan(row * stride, stride).CopyTo(bitmap.Pixels.AsSpan((Height - 1 - row) * stride));
        }

        // Blending may leave any alpha behind, so each pixel's fourth byte (3, 7, 11 and so on) is
        // made opaque.
        for (int alpha = 3; alpha < bitmap.Pixels.Length; alpha += 4)
        {
            bitmap.Pixels[alpha] = byte.MaxValue;
        }

        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this allocates ordinary single-sample storage, so one call serves both
        // kinds of frame.
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
