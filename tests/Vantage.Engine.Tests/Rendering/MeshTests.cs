/*
 * Checks how vertex data is packed: a normal squeezed into the bits of one number, and a whole
 * mesh put through Stowed and read back. The two tests share nothing, and the seeded Random gives
 * every run the same vertices.
 */
namespace Vantage.Engine.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// A coordinate is scaled by 511 and rounded, and a negative one wraps around 1024: 0.6 gives
    /// 306.6, so 307, and -0.8 gives -409, kept as 1024 - 409 = 615 in the next ten bits.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 511u)]
    [InlineData(-1, 0, 0, 513u)]
    [InlineData(0, 1, 0, 511u << 10)]
    [InlineData(0, 0, -1, 513u << 20)]
    [InlineData(0.6f, -0.8f, 0, 307u | 615u << 10)]
    public void A_normal_takes_ten_signed_bits_a_coordinate_and_comes_back_within_a_step(
        float x,
        float y,
        float z,
        uint bits
    )
    {
        var normal = new PackedNormal(new Vector3(x, y, z));

        Assert.Equal(bits, normal.Bits);
        Assert.InRange(Vector3.Distance(normal, new Vector3(x, y, z)), 0, 0.5f * MathF.Sqrt(3) / 511);
    }

    [Fact]
    public void A_stowed_mesh_gives_back_the_same_looks_and_keeps_its_shape_at_hand()
    {
        var random = new Random(1);
        int count = 3000;
        var mesh = new Mesh
        {
            Positions = [.. Enumerable.Range(0, count).Select(i => new Vector3(i, random.NextSingle(), 0))],
            Normals =
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ => new PackedNormal(Vector3.Normalize(new(1, random.NextSingle(), 0)))),
            ],
            Uvs = [.. Enumerable.Range(0, count).Select(i => new Vector2(random.NextSingle() * 100, i))],
            Colors = [.. Enumerable.Range(0, count).Select(_ => (uint)random.Next())],
            Indices = [.. Enumerable.Range(0, count).Select(i => (ushort)i)],
        };

        Mesh stowed = mesh.Stowed();
        // Positions and indices must be the very same arrays, while the looks need only be equal
        // in value.
        Assert.Same(mesh.Positions, stowed.Positions);
        Assert.Same(mesh.Indices, stowed.Indices);
        Assert.Equal(mesh.Normals, stowed.Normals);
        Assert.Equal(mesh.Uvs, stowed.Uvs);
        Assert.Equal(mesh.Colors, stowed.Colors);
        Assert.Same(stowed, stowed.Stowed());
    }
}
