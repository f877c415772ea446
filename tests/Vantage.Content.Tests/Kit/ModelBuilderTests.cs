/*
 * Checks the model builder by the signed volume of the meshes it makes. Each recipe in the table
 * is paired with the volume worked out by hand, and a second test fills one material beyond what a
 * single mesh can index. Both rely on Volume, which is exact only for closed meshes.
 */
namespace Vantage.Content.Tests;

public sealed class ModelBuilderTests
{
    static readonly Vector2[] ell = Outline.Of((0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2));
    static readonly Vector2[] square = Outline.Rectangle(new(0), new(3));

    /// <summary>
    /// Examples: the ell has area 3, extruded by 2 to give 6; the plate is 9 - 1 = 8. The round
    /// solids all come to 2π, and 64 sides lose about 0.01 of that on the cylinder, within the
    /// tolerance.
    /// </summary>
    static readonly Dictionary<string, (Action<ModelBuilder> Build, float Volume)> solids = new()
    {
        ["box"] = (m => m.Box(Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Vector3.One, new(1, 2, 3), 0.02f), 6),
        ["concave profile"] = (m => m.Extrude(ell, 2, 0.02f), 6),
        ["clockwise plan"] = (m => m.Prism([.. ell.Reverse()], 1, 3), 6),
        ["plate with a hole"] = (m => m.Plate(square, 1, 0.01f, 0, Outline.Rectangle(new(1), new(2))), 8),
        ["cylinder"] = (m => m.Cylinder(Vector3.One, new(1, -1, 1), 1, 64), MathF.Tau),
        ["sphere"] = (m => m.Sphere(Vector3.One, new Vector3(1, 1.5f, 1), 64), MathF.Tau),
        ["tube"] = (m => m.Tube([Vector3.One, new(2, 1, 1), new(3, 1, 1)], 1, 64), MathF.Tau),
        ["mirrored pair"] = (m => m.BothSides(() => m.Beam(new(2, 0, 0), new(2, 3, 0), Vector2.One)), 6),
    };

    public static TheoryData<string> Solids => [.. solids.Keys];

    // A missing, doubled or inward-facing triangle shows in the signed volume.
    [Theory]
    [MemberData(nameof(Solids))]
    public void A_solid_is_closed_and_faces_outwards(string solid)
    {
        var builder = new ModelBuilder();
        solids[solid].Build(builder);
        Assert.Equal(solids[solid].Volume, Volume(Assert.Single(builder.Build().Parts).Mesh), tolerance: 0.05f);
    }

    [Fact]
    public void A_material_with_more_vertices_than_a_mesh_can_index_is_shared_out_whole()
    {
        var builder = new ModelBuilder();
        for (int i = 0; i < 3000; i++)
            builder.Box(new Vector3(i * 2, 0, 0), Vector3.One);
        Model model = builder.Build();

        Assert.Equal(2, model.Parts.Length);
        Assert.All(model.Parts, part => Assert.InRange(part.Mesh.Positions.Length, 1, Mesh.MostVertices));
        // The boxes stand apart with volume 1 each, so losing even one exceeds the tolerance of
        // 0.5.
        Assert.Equal(3000, model.Parts.Sum(part => Volume(part.Mesh)), tolerance: 0.5f);
    }

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. The shift leaves a closed
    /// mesh's volume unchanged, but keeps faces in the planes through the origin from counting as
    /// zero, which would hide a missing one.
    /// </summary>
    static float Volume(Mesh mesh) =>
        mesh
            .Indices.Select(i => mesh.Positions[i] + new Vector3(3, 5, 7))
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0], Vector3.Cross(t[1], t[2])) / 6);
}
