/*
 * Tests how a character controller deals with steps, slopes and walls. The constructor lays a
 * floor with its top at Y 0 and puts the walker a unit above it; each test adds boxes and calls
 * Walk, which moves the controller directly without stepping the host.
 */
namespace Vantage.Engine.Tests;

public sealed class CharacterControllerTests : IDisposable
{
    readonly Host host = new();
    readonly CharacterController walker;

    public CharacterControllerTests()
    {
        AddBox(new(0, -0.5f, 0), new(60, 1, 60));
        walker = new SceneObject("Walker") { Position = Vector3.Up }.Add<CharacterController>();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0.3f, true)]
    [InlineData(0.5f, false)]
    public void It_steps_up_kerbs_but_not_walls(float height, bool climbs)
    {
        // The box rests on the floor and its near face is at Z 3. A climber covers 4 * 2 = 8
        // units, while a blocked one stops 0.35 short of the face.
        AddBox(new(0, height / 2, 13), new(20, height, 20));
        Walk(new(0, 0, 4), seconds: 2);

        Assert.True(walker.IsGrounded);
        Assert.Equal(climbs ? height : 0, walker.Owner.Position.Y, 0.03f);
        Assert.Equal(climbs ? 8 : 2.65f, walker.Owner.Position.Z, 0.15f);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(65, false)]
    public void It_climbs_ramps_but_not_banks(float degrees, bool climbs)
    {
        // A positive pitch looks down, so the sign is turned to make the ramp rise towards +Z.
        AddBox(new(0, 0, 3), new(20, 0.2f, 30), pitch: -degrees);
        Walk(new(0, 0, 4), seconds: 2);

        Assert.InRange(walker.Owner.Position.Y, climbs ? 2.7f : -0.03f, climbs ? 3.2f : 0.35f);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(0.05f)]
    public void It_slides_along_a_wall_into_the_corner(float intoWall)
    {
        // This wall's face is at X 0.4 and the next one's at Z 15. Less 0.35 each, that gives the
        // corner at 0.05 and 14.65 expected below.
        AddBox(new(0.9f, 1, 0), new(1, 4, 60));
        AddBox(new(0, 1, 15.5f), new(60, 4, 1));

        Walk(new(intoWall, 0, 4), seconds: 3);
        // Pushing into the wall must cost no speed along it: 3 s at 4 is 12.
        Assert.Equal(12, walker.Owner.Position.Z, 0.2f);
        Walk(new(intoWall, 0, 4), seconds: 3);
        Assert.Equal(0, Vector3.Distance(new(0.05f, 0, 14.65f), walker.Owner.Position), 0.04f);
    }

    static void AddBox(Vector3 center, Vector3 size, float pitch = 0) =>
        new SceneObject("Box") { Position = center, Euler = new(pitch, 0, 0) }.Add(new BoxCollider { Size = size });

    void Walk(Vector3 velocity, float seconds)
    {
        // Each pass is a sixtieth of a second. The pull down is a steady 4 a second, applied only
        // while the walker is off the ground.
        for (int frame = 0; frame < seconds * 60; frame++)
            walker.Move((velocity + Vector3.Down * (walker.IsGrounded ? 0 : 4)) / 60);
    }
}
