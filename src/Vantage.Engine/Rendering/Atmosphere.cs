namespace Vantage.Engine;

/// <summary>The light and air of a place. The defaults are a clear late morning.</summary>
public sealed record Atmosphere
{
    /// <summary>Towards the sun.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.45f, 0.72f, -0.53f).Normalized;
    public Color SunColor { get; init; } = Color.Hex(0xFFEDCE);

    /// <summary>1 is a clear day.</summary>
    public float SunStrength { get; init; } = 1;

    /// <summary>What lights a shadow from above.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9BB7E4);

    /// <summary>What lights a shadow from below.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0x8C8070);

    public Color Zenith { get; init; } = Color.Hex(0x3C78C8);
    public Color Horizon { get; init; } = Color.Hex(0xC6DCEE);
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.35f;

    public Color HazeColor { get; init; } = Color.Hex(0xC6DCEE);

    /// <summary>Per metre: after 1 / density metres, a third of a thing's own colour is left.</summary>
    public float HazeDensity { get; init; } = 0.0025f;

    public float Exposure { get; init; } = 1;
}
