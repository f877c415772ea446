/*
 * Checks ShadowFrame.Fit, which lays a map over a box of scenery as the sun sees it, within a
 * budget of texels. Both tests run over the same Scenes and normalize the sun's direction before
 * the call. One checks that the map holds the box, keeps to its budget and has square texels; the
 * other compares its area with a search over many turns.
 */
namespace Vantage.Engine.Tests;

public sealed class ShadowFrameTests
{
    const int Texels = 2048 * 2048;

    /// <summary>
    /// Each row is the box's least corner, its greatest corner and a direction to the sun of any
    /// length. The last sun stands straight overhead, where the up axis gives a view no sideways
    /// direction.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3> Scenes =>
        new()
        {
            { new(0, 0, 0), new(131, 42, 117), new(0.42f, 0.74f, -0.53f) },
            { new(-60, -2, 10), new(40, 3, 30), new(-0.93f, 0.3f, -0.2f) },
            { new(0, 0, 0), new(100, 1, 20), new(1, 2, 1) },
            { new(-5, 0, -5), new(5, 60, 5), new(0.1f, 1, 0.05f) },
            { new(0, 0, 0), new(50, 10, 50), Vector3.Up },
        };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_whole_scenery_lies_on_the_map_in_square_texels_within_the_budget(
        Vector3 min,
        Vector3 max,
        Vector3 toSun
    )
    {
        var area = new Bounds(min, max);
        ShadowFrame frame = ShadowFrame.Fit(area, toSun.Normalized, Texels);

        for (int i = 0; i < 8; i++)
        {
            // The three bits of i pick the corner: i = 5 gives max.X, min.Y and max.Z.
            Vector3 corner = new(
                i % 2 == 0 ? min.X : max.X,
                i / 2 % 2 == 0 ? min.Y : max.Y,
                i / 4 == 0 ? min.Z : max.Z
            );
            Vector3 spot = Vector3.Transform(corner, frame.ToTexture);
            // Clamping leaves a point unchanged just when it already lies between 0 and 1 on all
            // axes, depth included.
            Assert.True(spot == Vector3.Clamp(spot, Vector3.Zero, Vector3.One), $"corner {corner} falls at {spot}");
        }
        Assert.InRange((long)frame.Width * frame.Height, Texels * 0.95, Texels * 1.01);
        Assert.InRange(Math.Max(frame.Width, frame.Height), 1, ShadowFrame.LongestSide);

        // A step of one texel across the map is as long as one down it.
        Matrix4x4.Invert(frame.ToTexture, out Matrix4x4 toWorld);
        // Transforming a point also moves it, so the origin is taken off to leave the bare length
        // of a step.
        Vector3 origin = Vector3.Transform(Vector3.Zero, toWorld);
        float across = (Vector3.Transform(new Vector3(1f / frame.Width, 0, 0), toWorld) - origin).Length();
        float down = (Vector3.Transform(new Vector3(0, 1f / frame.Height, 0), toWorld) - origin).Length();
        Assert.Equal(frame.TexelSize, across, 1e-4f);
        Assert.Equal(frame.TexelSize, down, 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void No_turn_of_the_map_about_the_sun_covers_less(Vector3 min, Vector3 max, Vector3 toSun)
    {
        var area = new Bounds(min, max);
        var sunView = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Facing(-toSun.Normalized)));
        // Tries 720 turns a quarter of a degree apart. Half a circle is enough, since a further
        // half turn gives the same width and height.
        float least = Enumerable
            .Range(0, 720)
            .Select(step => area.Transformed(sunView * Matrix4x4.CreateRotationZ(step * MathF.PI / 720)).Size)
            .Min(size => size.X * size.Y);

        ShadowFrame frame = ShadowFrame.Fit(area, toSun.Normalized, Texels);
        // One world unit is taken off each side before the areas are compared, which leaves the
        // map that much room around the box.
        float seen = (frame.Width * frame.TexelSize - 1) * (frame.Height * frame.TexelSize - 1);
        Assert.InRange(seen, least * 0.98f, least * 1.01f);
    }
}
