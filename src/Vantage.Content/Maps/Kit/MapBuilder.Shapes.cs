namespace Vantage.Content;

// Block and Column are seen and felt; Trim, Rod, Panel and Moulding are only seen; the rest are only felt.
public sealed partial class MapBuilder
{
    /// <summary>Of something that stands on something else.</summary>
    public const Faces Standing = Faces.All & ~Faces.Bottom;

    /// <summary>Of something that hangs on a wall behind it.</summary>
    public const Faces Mounted = Faces.All & ~Faces.Back;

    const float RampThickness = 0.3f;

    readonly List<Solid> solids = [];

    public void Block(Surface surface, Spot from, Spot to, float bevel = 0, Faces faces = Faces.All)
    {
        Trim(surface, from, to, bevel, faces);
        Solid(from, to, surface.Label);
    }

    public void Column(Surface surface, Spot foot, float radius, float height, int sides = 12)
    {
        Vector3 bottom = Resolve(foot);
        Use(surface).Cylinder(bottom, bottom + Vector3.Up * height, radius, sides);
        RoundSolid(foot, radius, height, surface.Label);
    }

    public void Trim(Surface surface, Spot from, Spot to, float bevel = 0, Faces faces = Faces.All) =>
        Use(surface).Block(Resolve(from), Resolve(to), bevel, faces);

    public void Rod(Surface surface, Spot from, Spot to, float radius, int sides = 6) =>
        Use(surface).Cylinder(Resolve(from), Resolve(to), radius, sides, capped: radius > 0.04f);

    /// <summary>A pipe through the points, with eased bends.</summary>
    public void Pipe(Surface surface, float radius, float bend, params Spot[] path) =>
        Use(surface).Tube(path.Select(Resolve).ToArray().Rounded(bend), radius, radius > 0.12f ? 10 : 6);

    /// <summary>A flat face, its corners in either order, seen from the side that <paramref name="facing"/> points to.</summary>
    public void Panel(Surface surface, Vector3 facing, params ReadOnlySpan<Spot> corners)
    {
        Vector3 normal = NormalOf(corners, facing);
        int first = Use(surface).Vertex(corners[0].Point, normal);
        foreach (Spot corner in corners[1..])
            Model.Vertex(corner.Point, normal);
        for (int i = 2; i < corners.Length; i++)
            Model.Triangle(first, first + i - 1, first + i);
    }

    /// <summary>
    /// Sweeps a profile of (outwards, height) points round a rectangle centred on the frame, mitred at the corners: a
    /// cornice, a plinth, a hipped roof. Run it from the bottom, outwards and up.
    /// </summary>
    public void Moulding(Surface surface, float width, float depth, params (double Out, double Y)[] profile)
    {
        for (int side = 0; side < 4; side++)
        {
            (float x, float z) = side % 2 == 0 ? (width / 2, depth / 2) : (depth / 2, width / 2);
            using ModelBuilder.Scope scope = At(Vector3.Zero, side * 90);
            foreach (var (a, b) in profile.Zip(profile[1..]))
                Panel(
                    surface,
                    new(0, (float)(a.Out - b.Out), (float)(b.Y - a.Y)),
                    (-x - a.Out, a.Y, z + a.Out),
                    (x + a.Out, a.Y, z + a.Out),
                    (x + b.Out, b.Y, z + b.Out),
                    (-x - b.Out, b.Y, z + b.Out)
                );
        }
    }

    public void Solid(Spot from, Spot to, string label = "", int layer = Layers.Scenery) =>
        solids.Add(SolidBetween(from, to, label, layer));

    /// <summary>Stops bodies, but neither sight nor bullets.</summary>
    public void Barrier(Spot from, Spot to) => Solid(from, to, layer: Layers.Barriers);

    public void RoundSolid(Spot foot, float radius, float height, string label = "")
    {
        Vector3 bottom = Resolve(foot);
        (Vector3 from, Vector3 to) = (
            bottom - new Vector3(radius, 0, radius),
            bottom + new Vector3(radius, height, radius)
        );
        solids.Add(SolidBetween(from, to, label, Layers.Scenery) with { Round = true });
    }

    /// <summary>A slope whose top runs between the two spots.</summary>
    public void Ramp(Spot from, Spot to, float width, string label = "")
    {
        (Vector3 start, Vector3 end) = (Resolve(from), Resolve(to));
        using (Model.At(start, Quaternion.Facing(end - start)))
            Solid((-width / 2, -RampThickness, 0), (width / 2, 0, Vector3.Distance(start, end)), label);
    }

    static Vector3 NormalOf(ReadOnlySpan<Spot> corners, Vector3 facing)
    {
        Vector3 normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point);
        return normal.Normalized * MathF.CopySign(1, Vector3.Dot(normal, facing));
    }

    Solid SolidBetween(Spot from, Spot to, string label, int layer)
    {
        (Vector3 a, Vector3 b) = (Resolve(from), Resolve(to));
        Matrix4x4.Decompose(Model.Frame, out Vector3 scale, out Quaternion turn, out _);
        return new(ToWorld((a + b) / 2), Vector3.Abs((b - a) * scale), turn, layer, label, Round: false);
    }
}
