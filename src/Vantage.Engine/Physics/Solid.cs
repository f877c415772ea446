namespace Vantage.Engine;

/// <summary>A box, or if it is round the upright cylinder inside that box.</summary>
public readonly record struct Solid(
    Vector3 Center,
    Vector3 Size,
    Quaternion Rotation,
    int Layer,
    string Label,
    bool Round
)
{
    /// <summary>Whether a line passes through the box.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        Quaternion back = Quaternion.Conjugate(Rotation);
        (Vector3 start, Vector3 run) = (back * (from - Center), back * (to - from));
        (Vector3 a, Vector3 b) = ((-Size / 2 - start) / run, (Size / 2 - start) / run);
        (Vector3 enter, Vector3 leave) = (Vector3.Min(a, b), Vector3.Max(a, b));
        return MathF.Max(MathF.Max(enter.X, enter.Y), MathF.Max(enter.Z, 0))
            <= MathF.Min(MathF.Min(leave.X, leave.Y), MathF.Min(leave.Z, 1));
    }
}
