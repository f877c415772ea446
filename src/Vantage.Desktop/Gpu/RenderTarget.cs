/*
 * Owns a framebuffer with a colour and a depth buffer of one size and sample count, fixed when it
 * is made. Drawing goes to whichever target was bound last, and the constructor leaves the new one
 * bound. To get at a multisampled picture, bind the target, draw, call ResolveTo with a plain
 * target and then Read, which takes its pixels from the target left bound.
 */
namespace Vantage.Desktop;

/// <summary>A picture off the screen to draw into, with a depth of its own.</summary>
sealed class RenderTarget : IDisposable
{
    readonly uint frame = Gl.GenFramebuffer();
    readonly uint colors = Gl.GenRenderbuffer();
    readonly uint depths = Gl.GenRenderbuffer();

    /// <param name="samples">For each pixel; 0 is one plain sample.</param>
    public RenderTarget(int width, int height, uint samples)
    {
        (Width, Height) = (width, height);
        // Attach works on the bound framebuffer and takes its size from Width and Height, so both
        // steps come first.
        Bind();
        Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        Attach(depths, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment, samples);
    }

    public int Width { get; }
    public int Height { get; }

    public static void BindWindow() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

    /// <summary>The pixels of whichever target is bound, as they are stored.</summary>
    public static Texture Read(int width, int height)
    {
        var picture = new Texture(width, height);
        // OpenGL counts rows from the bottom and the texture from the top, so rows are fetched one
        // by one in reverse: with a height of 100, row 0 comes from 99.
        for (int y = 0; y < height; y++)
            Gl.ReadPixels(
                0,
                height - 1 - y,
                (uint)width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                picture.Pixels.AsSpan(y * width, width)
            );
        return picture;
    }

    /// <summary>
    /// Binds for drawing and reading alike, but leaves the viewport as it was.
    /// </summary>
    public void Bind() => Gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);

    /// <summary>Averages the samples into another target, or the window, and leaves that bound.</summary>
    public void ResolveTo(RenderTarget? other)
    {
        uint to = other?.frame ?? 0;
        // Changes only where drawing goes, so this target must already be bound as the source. The
        // other must have the same size, as pixels are copied one to one; depth is not carried
        // over.
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(frame);
        Gl.DeleteRenderbuffer(colors);
        Gl.DeleteRenderbuffer(depths);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment place, uint samples)
    {
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
