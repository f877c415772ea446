/*
 * Copies a Texture to the graphics card and keeps the copy current. The constructor sets the
 * sampling and uploads once; after that, Bind compares version numbers and uploads again when the
 * source has changed. Coloured textures are premultiplied and shrunk into mipmaps here on the
 * processor, while coverage textures go up as single bytes. Uploads write to the bound texture, so
 * binding comes first.
 */
using System.Runtime.InteropServices;

namespace Vantage.Desktop;

/// <summary>A texture with its colours multiplied by alpha, so that clear pixels leave no dark fringe when filtered.</summary>
sealed class GpuTexture : IDisposable
{
    /// <summary>Without anisotropic filtering the ground would blur a few metres ahead.</summary>
    const float SoftwareSharpening = -0.9f;

    readonly Texture texture;
    readonly uint handle = Gl.GenTexture();
    int version;

    public GpuTexture(Texture texture)
    {
        this.texture = texture;
        Gl.BindTexture(GLEnum.Texture2D, handle);
        GLEnum shrinking = IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        bool mipmapped = texture.Mipmapped;
        SetSampling(GLEnum.Texture2D, mipmapped ? shrinking : GLEnum.Linear, texture.Repeats);
        // Only red is stored for coverage, so green, blue and alpha are all read from it.
        if (texture.IsCoverage)
            foreach (
                GLEnum channel in (ReadOnlySpan<GLEnum>)
                    [GLEnum.TextureSwizzleG, GLEnum.TextureSwizzleB, GLEnum.TextureSwizzleA]
            )
                Gl.TexParameter(GLEnum.Texture2D, channel, (int)GLEnum.Red);
        if (mipmapped && texture.Repeats)
            Gl.TexParameter(
                GLEnum.Texture2D,
                IsSoftware ? GLEnum.TextureLodBias : GLEnum.TextureMaxAnisotropy,
                IsSoftware ? SoftwareSharpening : 8
            );
        Upload();
    }

    /// <summary>For the bound texture of a kind.</summary>
    public static void SetSampling(GLEnum kind, GLEnum shrinking = GLEnum.Linear, bool repeats = false)
    {
        Gl.TexParameter(kind, GLEnum.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(kind, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        foreach (GLEnum axis in (ReadOnlySpan<GLEnum>)[GLEnum.TextureWrapS, GLEnum.TextureWrapT, GLEnum.TextureWrapR])
            Gl.TexParameter(kind, axis, (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge));
    }

    public void Bind()
    {
        Gl.BindTexture(GLEnum.Texture2D, handle);
        if (version != texture.Version)
            Upload();
    }

    public void Dispose() => Gl.DeleteTexture(handle);

    unsafe void Upload()
    {
        // Noted on each upload, so that Bind does not send the same pixels again.
        version = texture.Version;
        if (texture.IsCoverage)
        {
            UploadCoverage();
            return;
        }
        (int width, int height) = (texture.Width, texture.Height);
        // A working copy, since premultiplying and halving overwrite the pixels and the source
        // must stay as it is.
        void* memory = NativeMemory.Alloc((nuint)(width * height), sizeof(uint));
        var pixels = new Span<uint>(memory, width * height);
        texture.CopyTo(pixels);
        foreach (ref uint pixel in pixels)
            pixel = Premultiplied(pixel);

        // Each level is made from the one before, down to a single pixel, as OpenGL needs a full
        // chain: 8 by 2 is followed by 4 by 1, 2 by 1 and 1 by 1. The span keeps its length, but
        // only its first width * height pixels count.
        for (int level = 0; ; level++)
        {
            Gl.TexImage2D<uint>(
                GLEnum.Texture2D,
                level,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
            if (!texture.Mipmapped || width * height == 1)
                break;
            Halve(pixels, ref width, ref height);
        }
        NativeMemory.Free(memory);
    }

    /// <summary>
    /// One byte a pixel. Premultiplied white has its alpha in every channel, which the sampler repeats from the one
    /// that is stored.
    /// </summary>
    void UploadCoverage()
    {
        // OpenGL expects rows to start at multiples of four bytes, so a row 5 pixels wide would be
        // read as 8. The default is put back below, for other uploads.
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.TexImage2D<byte>(
            GLEnum.Texture2D,
            0,
            InternalFormat.R8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            (ReadOnlySpan<byte>)texture.Coverage
        );
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
    }

    static uint Premultiplied(uint pixel)
    {
        // Stretches 255 to 256, so that the shift by 8 divides exactly and opaque pixels keep
        // their colours. At alpha 128 the scale is 129, and a channel of 200 becomes 200 * 129 >>
        // 8 = 100.
        uint alpha = pixel >> 24;
        uint scale = alpha + (alpha >> 7);
        return alpha << 24 | (pixel & 0xFF00FF) * scale >> 8 & 0xFF00FF | (pixel & 0xFF00) * scale >> 8 & 0xFF00;
    }

    /// <summary>In place; two channels are averaged at a time.</summary>
    static void Halve(Span<uint> pixels, ref int width, ref int height)
    {
        // Picks two channels with eight empty bits above each, room for a sum of four bytes.
        const uint Pair = 0xFF00FF;
        (int row, int right, int down) = (width, width > 1 ? 1 : 0, height > 1 ? width : 0);
        (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        // Results never land ahead of the pixels still to be read, which makes working in place
        // possible. An odd last column or row is left out: a width of 5 becomes 2, from columns 0
        // to 3.
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            int from = 2 * (y * row + x);
            (uint a, uint b, uint c, uint d) = (
                pixels[from],
                pixels[from + right],
                pixels[from + down],
                pixels[from + down + right]
            );
            // The added 2 in each channel rounds to nearest: 10, 11, 11 and 11 sum to 43, and 45
            // >> 2 is 11.
            uint even = (a & Pair) + (b & Pair) + (c & Pair) + (d & Pair) + 0x20002;
            uint odd = (a >> 8 & Pair) + (b >> 8 & Pair) + (c >> 8 & Pair) + (d >> 8 & Pair) + 0x20002;
            pixels[y * width + x] = even >> 2 & Pair | (odd >> 2 & Pair) << 8;
        }
    }
}
