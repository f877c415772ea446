namespace Vantage.Content;

/// <summary>The faces of a box, so that those which nobody can see may be left out.</summary>
[Flags]
public enum Faces
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,

    /// <summary>Towards -Z.</summary>
    Back = 16,

    /// <summary>Towards +Z.</summary>
    Front = 32,
    Sides = Left | Right | Back | Front,
    All = Sides | Bottom | Top,
}

public sealed partial class ModelBuilder
{
    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public ModelBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        int first = Vertex(corners[0], normal);
        foreach (Vector3 corner in corners[1..])
            Vertex(corner, normal);
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>An upright rectangle that faces +Z and shows its texture once, or the given part of it.</summary>
    public ModelBuilder Card(Vector3 center, Vector2 size, Rect? part = null)
    {
        Rect uv = part ?? new(0, 0, 1, 1);
        int Corner(float u, float v) =>
            Vertex(
                center + new Vector3(size * new Vector2(0.5f - u, 0.5f - v), 0),
                Vector3.Forward,
                uv.Min + uv.Size * new Vector2(u, v)
            );
        Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        return this;
    }

    /// <summary>12 triangles, or 44 with a bevel, whose shading makes the edges look rounded.</summary>
    public ModelBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Faces faces = Faces.All)
    {
        Vector3 half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each corner has a vertex for each of its three faces; bit k of a corner's number is its side on axis k.
        Span<int> vertices = stackalloc int[24];
        for (int axis = 0; axis < 3; axis++)
        for (int side = 0; side < 2; side++)
        {
            if (((int)faces >> (axis * 2 + side) & 1) == 0 && bevel == 0)
                continue;
            (int origin, int u, int v) = (side << axis, 1 << (axis + 1) % 3, 1 << (axis + 2) % 3);
            Span<int> face = vertices[(axis * 8)..];
            Vector3 normal = Vector3.Zero.WithElement(axis, side * 2 - 1);
            foreach (int corner in (ReadOnlySpan<int>)[origin, origin + u, origin + v, origin + u + v])
                face[corner] = Vertex(
                    center + CornerSigns(corner) * (half - new Vector3(bevel)) + normal * bevel,
                    normal
                );
            if (((int)faces >> (axis * 2 + side) & 1) != 0)
                Quad(face[origin], face[origin + u], face[origin + u + v], face[origin + v]);
        }

        if (bevel > 0)
            JoinBevels(vertices);
        return this;
    }

    /// <summary>A box between two opposite corners.</summary>
    public ModelBuilder Block(Vector3 from, Vector3 to, float bevel = 0, Faces faces = Faces.All) =>
        Box((from + to) / 2, to - from, bevel, faces);

    /// <summary>A box of the given width and height that runs from one point to another.</summary>
    public ModelBuilder Beam(Vector3 from, Vector3 to, Vector2 section, float bevel = 0)
    {
        using (At((from + to) / 2, Quaternion.Facing(to - from)))
            return Box(Vector3.Zero, new(section, Vector3.Distance(from, to)), bevel);
    }

    static Vector3 CornerSigns(int corner) => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;

    void JoinBevels(ReadOnlySpan<int> vertices)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            Triangle(vertices[corner], vertices[8 + corner], vertices[16 + corner]);
            for (int axis = 0; axis < 3; axis++)
            {
                int far = corner | 1 << axis;
                (int a, int b) = ((axis + 1) % 3 * 8, (axis + 2) % 3 * 8);
                if (far != corner)
                    Quad(vertices[a + corner], vertices[a + far], vertices[b + far], vertices[b + corner]);
            }
        }
    }
}
