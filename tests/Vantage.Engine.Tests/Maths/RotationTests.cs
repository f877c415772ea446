/*
 * Pins down the signs of Euler angles and their round trip through a quaternion.
 */
namespace Vantage.Engine.Tests;

public sealed class RotationTests
{
    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_turns_right()
    {
        // Yaw turns forward to +X, then the pitch of 30 leaves cos 30 = 0.866 along it and dips by
        // sin 30 = 0.5.
        Vector3 view = Quaternion.FromEuler(30, 90, 0) * Vector3.Forward;
        Assert.True(Vector3.Distance(new(0.866f, -0.5f, 0), view) < 1e-3f);
    }

    [Theory]
    [InlineData(20, -135, 70)]
    [InlineData(-85, 10, -170)]
    [InlineData(90, 40, 0)]
    public void Euler_angles_come_back_as_the_same_rotation(float pitch, float yaw, float roll)
    {
        Quaternion rotation = Quaternion.FromEuler(pitch, yaw, roll);
        // A quaternion and its negative are the same rotation, hence Abs. Rounding can push the
        // dot product above 1, where Acos gives NaN, hence Min below.
        float alike = MathF.Abs(Quaternion.Dot(rotation, Quaternion.FromEuler(rotation.Euler)));
        Assert.InRange(2 * MathF.Acos(MathF.Min(1, alike)) * Maths.RadToDeg, 0, 0.2f);
    }
}
