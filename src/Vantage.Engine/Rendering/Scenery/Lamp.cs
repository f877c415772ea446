namespace Vantage.Engine;

/// <summary>A fixed light, baked into the scenery. Walls stop it, so place it just outside its fitting.</summary>
/// <param name="Range">Metres at which it has faded to nothing.</param>
/// <param name="Strength">Close by, 1 is about as bright as daylight.</param>
public sealed record Lamp(Vector3 Position, Color Color, float Range, float Strength = 1)
{
    /// <summary>Where a spotlight points; zero shines all round.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>Degrees from a spotlight's axis to the edge of its beam.</summary>
    public float Cone { get; init; } = 60;

    /// <summary>The width in metres of the glare drawn round it; 0 for none.</summary>
    public float Halo { get; init; }

    /// <summary>The height of the wet ground or the water on which its glare is mirrored as a streak, if any.</summary>
    public float? WetGround { get; init; }
}
