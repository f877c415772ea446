namespace Vantage.Engine;

/// <summary>
/// A picture in sRGB with straight alpha, one <see cref="Color.Packed"/> a pixel (or, made <see cref="OfCoverage"/>,
/// one byte of alpha), top row first. Texture coordinates run from (0, 0) at the top left to (1, 1) at the bottom right.
/// </summary>
public sealed class Texture
{
    readonly uint[]? pixels;
    readonly Action<Span<uint>>? restore;
    readonly byte[]? coverage;

    public Texture(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public Texture(int width, int height)
        : this(width, height, new uint[width * height]) { }

    /// <summary>One that never changes and keeps no pixels: they are written out anew whenever they are wanted.</summary>
    public Texture(int width, int height, Action<Span<uint>> restore) =>
        (Width, Height, this.restore) = (width, height, restore);

    Texture(int width, int height, byte[] coverage) => (Width, Height, this.coverage) = (width, height, coverage);

    public static Texture White { get; } = new(1, 1, [uint.MaxValue]);

    /// <summary>Clear, and white wherever it is covered: a quarter of the memory of a picture. Never mipmapped.</summary>
    public static Texture OfCoverage(int width, int height) =>
        new(width, height, new byte[width * height]) { Mipmapped = false };

    public int Width { get; }
    public int Height { get; }

    /// <summary>A new copy each time, for a texture that keeps none, and for one of coverage.</summary>
    public uint[] Pixels => pixels ?? Restored();

    /// <summary>The alpha of each pixel of a texture <see cref="OfCoverage"/>, to be changed in place.</summary>
    public byte[] Coverage => coverage ?? throw new InvalidOperationException("The texture holds colours");

    /// <summary>Tiles beyond its edges; otherwise the edge pixels stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Off for a picture that is only drawn at its own size, or that changes often.</summary>
    public bool Mipmapped { get; init; } = true;

    public bool IsCoverage => coverage is not null;

    public int Version { get; private set; }

    /// <summary>Call after changing <see cref="Pixels"/>, to have them drawn anew.</summary>
    public void Changed() => Version++;

    public void CopyTo(Span<uint> target)
    {
        if (coverage is not null)
            for (int i = 0; i < coverage.Length; i++)
                target[i] = (uint)coverage[i] << 24 | 0xFFFFFF;
        else if (restore is null)
            pixels.CopyTo(target);
        else
            restore(target);
    }

    /// <summary>The same picture, compressed, for a big one that from now on is only drawn.</summary>
    public Texture Stowed() =>
        new(Width, Height, new Compressed<uint>(Pixels).CopyTo) { Repeats = Repeats, Mipmapped = Mipmapped };

    uint[] Restored()
    {
        var copy = new uint[Width * Height];
        CopyTo(copy);
        return copy;
    }
}
