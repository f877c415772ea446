namespace Vantage.Engine;

/// <summary>
/// A picture in sRGB with straight alpha, one <see cref="Color.Packed"/> a pixel, top row first. Texture coordinates
/// run from (0, 0) at the top left to (1, 1) at the bottom right.
/// </summary>
public sealed class Texture
{
    readonly uint[]? pixels;
    readonly Action<Span<uint>>? restore;

    public Texture(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public Texture(int width, int height)
        : this(width, height, new uint[width * height]) { }

    /// <summary>One that never changes and keeps no pixels: they are written out anew whenever they are wanted.</summary>
    public Texture(int width, int height, Action<Span<uint>> restore) =>
        (Width, Height, this.restore) = (width, height, restore);

    public static Texture White { get; } = new(1, 1, [uint.MaxValue]);

    public int Width { get; }
    public int Height { get; }

    /// <summary>A new copy each time, for a texture that keeps none.</summary>
    public uint[] Pixels => pixels ?? Restored();

    /// <summary>Tiles beyond its edges; otherwise the edge pixels stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Off for a picture that is only drawn at its own size, or that changes often.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>Only alpha counts, and the colour is white: a quarter of the memory once drawn. Never mipmapped.</summary>
    public bool IsCoverage { get; init; }

    public int Version { get; private set; }

    /// <summary>Call after changing <see cref="Pixels"/>, to have them drawn anew.</summary>
    public void Changed() => Version++;

    public void CopyTo(Span<uint> target)
    {
        if (restore is null)
            pixels.CopyTo(target);
        else
            restore(target);
    }

    /// <summary>The same picture, compressed, for a big one that from now on is only drawn.</summary>
    public Texture Stowed() =>
        new(Width, Height, new Compressed<uint>(Pixels).CopyTo)
        {
            Repeats = Repeats,
            Mipmapped = Mipmapped,
            IsCoverage = IsCoverage,
        };

    uint[] Restored()
    {
        var copy = new uint[Width * Height];
        CopyTo(copy);
        return copy;
    }
}
