using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantage.Engine;

/// <summary>Textures to and from picture files.</summary>
public static class Images
{
    /// <summary>Pixels. A few bytes of a file can claim a size that would use up the memory.</summary>
    const int LongestSide = 4096;

    /// <summary>Null unless the bytes are a whole picture of a sane size.</summary>
    public static Texture? Decode(byte[] bytes, int longestSide = LongestSide)
    {
        using var data = SKData.CreateCopy(bytes);
        using SKCodec? codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0, Height: > 0 } size || Math.Max(size.Width, size.Height) > longestSide)
            return null;
        using var bitmap = new SKBitmap(Layout(size.Width, size.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(bitmap) : null;
    }

    /// <summary>For a packaged file, which is known to be whole: it is kept as it is, and decoded when it is drawn.</summary>
    public static Texture? DecodeLater(byte[] bytes)
    {
        if (SKBitmap.DecodeBounds(bytes) is not { Width: > 0, Height: > 0 } size)
            return null;
        return new(
            size.Width,
            size.Height,
            target =>
            {
                using SKBitmap bitmap = SKBitmap.Decode(bytes, Layout(size.Width, size.Height));
                bitmap?.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(target));
            }
        );
    }

    /// <summary>The format follows the file name's extension: JPEG, WebP, or else PNG.</summary>
    public static byte[] Encode(Texture texture, string fileName = "")
    {
        SKEncodedImageFormat format = Path.GetExtension(fileName) switch
        {
            ".jpg" => SKEncodedImageFormat.Jpeg,
            ".webp" => SKEncodedImageFormat.Webp,
            _ => SKEncodedImageFormat.Png,
        };
        using SKBitmap bitmap = ToBitmap(texture);
        using SKData data = bitmap.Encode(format, quality: 88);
        return data.ToArray();
    }

    /// <summary>Bilinear.</summary>
    public static Texture Resize(Texture texture, int width, int height)
    {
        using SKBitmap source = ToBitmap(texture);
        using SKBitmap resized = source.Resize(Layout(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        return FromBitmap(resized);
    }

    public static SKBitmap ToBitmap(Texture texture)
    {
        var bitmap = new SKBitmap(Layout(texture.Width, texture.Height));
        texture.CopyTo(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));
        return bitmap;
    }

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    static Texture FromBitmap(SKBitmap bitmap) =>
        new(bitmap.Width, bitmap.Height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
}
