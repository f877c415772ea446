namespace Vantage.Engine;

/// <summary>
/// The places where an agent can stand: square columns, each with any number of floors. Floors of neighbouring columns
/// are joined when they are within a step of each other. Places on the ground plane are (x, z).
/// </summary>
sealed partial class FloorGrid
{
    public const float CellSize = 0.25f;
    public const float StepHeight = 0.45f;
    public const int None = -1;

    /// <param name="Height">At the middle of the column; the slopes are its rise per metre.</param>
    readonly record struct Floor(float Height, Half SlopeX, Half SlopeZ);

    readonly Vector2 origin;

    /// <summary>A column's floors run from its entry here to the next column's.</summary>
    int[] firstFloor = [];
    Floor[] floors = [];

    public int Width { get; }
    public int Depth { get; }
    public int Count => floors.Length;

    public (int X, int Z) ColumnAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Z - origin.Y) / CellSize));

    public Vector2 Middle(int x, int z) => origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    /// <summary>Outside the grid there are none.</summary>
    public (int First, int End) FloorsOf(int x, int z) =>
        (uint)x < Width && (uint)z < Depth ? (firstFloor[z * Width + x], firstFloor[z * Width + x + 1]) : default;

    public float HeightOf(int floor) => floors[floor].Height;

    /// <summary>The column's floor within a step of that height.</summary>
    public int FloorNear(int x, int z, float height)
    {
        for ((int floor, int end) = FloorsOf(x, z); floor < end; floor++)
            if (MathF.Abs(floors[floor].Height - height) <= StepHeight)
                return floor;
        return None;
    }

    public int FloorAt(Vector3 point)
    {
        (int x, int z) = ColumnAt(point);
        return FloorNear(x, z, point.Y);
    }

    /// <summary>Moves a point that has a floor's height to a place at most a column away, if it can stand there.</summary>
    public bool TryStep(ref Vector3 point, Vector3 offset)
    {
        Vector3 next = point + offset.Flat;
        int floor = FloorAt(next);
        if (floor != None)
            point = next with { Y = floors[floor].Height };
        return floor != None;
    }

    /// <summary>The exact height under a point, which on a slope differs from its floor's.</summary>
    public float GroundUnder(Vector3 point)
    {
        (int x, int z) = ColumnAt(point);
        if (FloorNear(x, z, point.Y) is not (>= 0 and int index))
            return point.Y;
        (Floor floor, Vector2 middle) = (floors[index], Middle(x, z));
        return floor.Height + (point.X - middle.X) * (float)floor.SlopeX + (point.Z - middle.Y) * (float)floor.SlopeZ;
    }
}
