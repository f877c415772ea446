namespace Vantage.Content;

/// <summary>An invented product that the local ad network advertises.</summary>
/// <param name="Lines">The slogan, then what a spot goes on to say.</param>
public sealed record AdProduct(string Name, string Kind, Color Accent, Color Shade, string[] Lines)
{
    public static IReadOnlyList<AdProduct> All { get; } =
    [
        new(
            "Zestique",
            "Sparkling lime soda",
            Color.Hex(0xD6FF5C),
            Color.Hex(0x06423C),
            ["Wake up your thirst.", "Real limes. Loud bubbles.", "Best served ice cold."]
        ),
        new(
            "Owlwick",
            "Night roast coffee",
            Color.Hex(0xFFC987),
            Color.Hex(0x24130F),
            ["For one more round.", "Roasted slowly, after dark.", "Smooth to the last drop."]
        ),
        new(
            "Aloftia",
            "Dawn balloon flights",
            Color.Hex(0xFFE3A3),
            Color.Hex(0x272456),
            ["See the world wake up.", "Lift off with the sunrise.", "No engine. No hurry."]
        ),
    ];

    /// <summary>Wide, with the product on the right and room for words on the left.</summary>
    public string PosterPath => $"AdNetwork/{Name}";

    /// <summary>A square around the product.</summary>
    public string EmblemPath => $"AdNetwork/{Name}Emblem";

    public Texture? Poster => Resources.Picture(PosterPath);
    public Texture? Emblem => Resources.Picture(EmblemPath);
}
