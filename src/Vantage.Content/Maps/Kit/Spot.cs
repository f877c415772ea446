namespace Vantage.Content;

/// <summary>
/// A place in a map's description, written as a tuple: (x, y, z), or (x, z) for wherever the ground is there.
/// </summary>
public readonly record struct Spot(Vector3 Point, bool OnGround = false)
{
    public float X => Point.X;
    public float Y => Point.Y;
    public float Z => Point.Z;

    public static implicit operator Spot((double X, double Z) at) => new(new((float)at.X, 0, (float)at.Z), true);

    public static implicit operator Spot((double X, double Y, double Z) at) =>
        new(new((float)at.X, (float)at.Y, (float)at.Z));

    public static implicit operator Spot(Vector3 point) => new(point);
}

/// <summary>Headings, in degrees. Every prop is described facing north, along +Z.</summary>
public static class Heading
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;
}
