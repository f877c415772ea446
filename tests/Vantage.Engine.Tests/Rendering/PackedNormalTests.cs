/*
 * Checks that a unit vector has the expected bits once packed and converts back within the
 * rounding error.
 */
namespace Vantage.Engine.Tests;

public sealed class PackedNormalTests
{
    [Theory]
    [InlineData(1, 0, 0, 511u)]
    [InlineData(-1, 0, 0, 513u)]
    [InlineData(0, 1, 0, 511u << 10)]
    [InlineData(0, 0, -1, 513u << 20)]
    [InlineData(0.6f, -0.8f, 0, 307u | 615u << 10)]
    public void Each_coordinate_takes_ten_signed_bits_and_comes_back_within_a_step(float x, float y, float z, uint bits)
    {
        var normal = new PackedNormal(new Vector3(x, y, z));

        Assert.Equal(bits, normal.Bits);
        // Rounding is off by at most half of 1/511 on an axis; the square root of 3 covers all
        // three together.
        Assert.InRange(Vector3.Distance(normal, new Vector3(x, y, z)), 0, 0.5f * MathF.Sqrt(3) / 511);
    }
}
