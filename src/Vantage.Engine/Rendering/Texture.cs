namespace Vantage.Engine;

/// <summary>
/// A picture in sRGB with straight alpha, one <see cref="Color.Packed"/> a pixel, top row first. Texture coordinates
/// run from (0, 0) at the top left to (1, 1) at the bottom right.
/// </summary>
public sealed class Texture(int width, int height, uint[] pixels)
{
    public Texture(int width, int height)
        : this(width, height, new uint[width * height]) { }

    public static Texture White { get; } = new(1, 1, [uint.MaxValue]);

    public int Width => width;
    public int Height => height;
    public uint[] Pixels => pixels;

    /// <summary>Tiles beyond its edges; otherwise the edge pixels stretch.</summary>
    public bool Repeats { get; init; }

    /// <summary>Off for a picture that is only drawn at its own size, or that changes often.</summary>
    public bool Mipmapped { get; init; } = true;

    public int Version { get; private set; }

    /// <summary>Call after changing <see cref="Pixels"/>, to have them drawn anew.</summary>
    public void Changed() => Version++;
}
