namespace Vantage.Engine;

/// <summary>The two joints that move a vertex, and the second one's share.</summary>
public readonly record struct JointWeights(byte First, byte Second = 0, float SecondShare = 0);

/// <summary>
/// Triangles of any number on up to <see cref="MostVertices"/> vertices, never changed once made. The front of
/// triangle a, b, c is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed record Mesh
{
    /// <summary>As many as 16-bit indices reach, which take half the memory of wider ones.</summary>
    public const int MostVertices = 1 << 16;

    /// <summary>What only the graphics card reads, while the mesh is stowed.</summary>
    sealed record Looks(Compressed<PackedNormal> Normals, Compressed<Vector2> Uvs, Compressed<uint> Colors);

    PackedNormal[]? normals;
    Vector2[]? uvs;
    uint[]? colors;
    Looks? stowed;

    public required Vector3[] Positions
    {
        get;
        init =>
            field =
                value.Length <= MostVertices
                    ? value
                    : throw new ArgumentException($"{value.Length} vertices are more than a mesh can index");
    }

    /// <summary>A new copy each time, for a stowed mesh; so are <see cref="Uvs"/> and <see cref="Colors"/>.</summary>
    public required PackedNormal[] Normals
    {
        get => normals ?? stowed!.Normals.ToArray();
        init => normals = value;
    }

    public required Vector2[] Uvs
    {
        get => uvs ?? stowed!.Uvs.ToArray();
        init => uvs = value;
    }

    /// <summary>A <see cref="Color.Packed"/> tint for each vertex, multiplied with the material.</summary>
    public required uint[] Colors
    {
        get => colors ?? stowed!.Colors.ToArray();
        init => colors = value;
    }

    public required ushort[] Indices { get; init; }

    /// <summary>For each vertex of a jointed mesh; see <see cref="Skin"/>.</summary>
    public JointWeights[]? Joints { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Of the triangle that starts at a place in <see cref="Indices"/>.</summary>
    public (Vector3 A, Vector3 B, Vector3 C) Corners(int first) =>
        (Positions[Indices[first]], Positions[Indices[first + 1]], Positions[Indices[first + 2]]);

    /// <summary>
    /// The same, with its normals, texture coordinates and tints compressed: for a big mesh that from now on is only
    /// drawn. Its positions and triangles stay as they are, for the culling and the bakes.
    /// </summary>
    public Mesh Stowed() =>
        stowed is not null
            ? this
            : this with
            {
                stowed = new(new(Normals), new(Uvs), new(Colors)),
                normals = null,
                uvs = null,
                colors = null,
            };
}
