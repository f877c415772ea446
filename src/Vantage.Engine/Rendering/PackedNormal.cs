namespace Vantage.Engine;

/// <summary>
/// A unit vector in four bytes, as the graphics card reads it: ten signed bits a coordinate, -511 for -1 and 511 for 1.
/// It turns by less than a tenth of a degree, which no light shows, and is within a thousandth of unit length.
/// </summary>
public readonly record struct PackedNormal
{
    const float Steps = 511;

    public PackedNormal(Vector3 normal) => Bits = Field(normal.X) | Field(normal.Y) << 10 | Field(normal.Z) << 20;

    /// <summary>X in the lowest ten bits, then Y and Z; the top two are clear.</summary>
    public uint Bits { get; }

    public Vector3 Vector => new(Coordinate(0), Coordinate(10), Coordinate(20));

    public static implicit operator Vector3(PackedNormal normal) => normal.Vector;

    static uint Field(float coordinate) => (uint)(int)MathF.Round(Math.Clamp(coordinate, -1, 1) * Steps) & 1023;

    /// <summary>Shifts the field to the top, and back with its sign.</summary>
    float Coordinate(int shift) => ((int)(Bits << (22 - shift)) >> 22) / Steps;
}
