namespace Vantage.Engine;

/// <summary>The two joints that move a vertex, and the second one's share.</summary>
public readonly record struct JointWeights(byte First, byte Second = 0, float SecondShare = 0);

/// <summary>
/// Triangles of any number, never changed once made. The front of triangle a, b, c is the side that
/// Cross(b - a, c - a) points to.
/// </summary>
public sealed record Mesh
{
    public required Vector3[] Positions { get; init; }
    public required PackedNormal[] Normals { get; init; }
    public required Vector2[] Uvs { get; init; }

    /// <summary>A <see cref="Color.Packed"/> tint for each vertex, multiplied with the material.</summary>
    public required uint[] Colors { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>For each vertex of a jointed mesh; see <see cref="Skin"/>.</summary>
    public JointWeights[]? Joints { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Of the triangle that starts at a place in <see cref="Indices"/>.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Corners(int first) =>
        (Positions[Indices[first]], Positions[Indices[first + 1]], Positions[Indices[first + 2]]);
}
