/*
 * Tests rigid bodies, contact messages and casts against a flat floor. The constructor builds that
 * floor on the Ground layer with the label Wood and its top at Y 0, and Ball adds a small sphere
 * to fall on it. Simulation tests run the host and then read positions or the Witness's record;
 * the cast test queries colliders without a step.
 */
namespace Vantage.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    const int Ground = 10;

    /// <summary>
    /// Writes contacts and triggers into one list, so that a test can check their order across both
    /// kinds.
    /// </summary>
    sealed class Witness : Component, IContactListener, ITriggerListener
    {
        public List<string> Seen { get; } = [];
        public Vector3 Normal { get; private set; }

        public void OnContactEnter(in Contact contact)
        {
            // Only the latest contact's normal is kept.
            Normal = contact.Normal;
            Seen.Add($"touch {contact.Other.Owner.Label}");
        }

        public void OnContactExit(Collider other) => Seen.Add("part");

        public void OnTriggerEnter(Collider other) => Seen.Add("enter");

        public void OnTriggerExit(Collider other) => Seen.Add("exit");
    }

    readonly Host host = new();

    public PhysicsTests() =>
        SolidsCollider.AddTo(
            new SceneObject("map"),
            [new(new(0, -0.1f, 0), new(200, 0.2f, 200), Quaternion.Identity, Ground, "Wood", false)]
        );

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_ball_falls_through_a_trigger_and_rests_on_the_floor_until_it_is_kicked()
    {
        new SceneObject("zone") { Position = new(0, 3, 0) }.Add(new BoxCollider { IsTrigger = true });
        RigidBody ball = Ball(new(0, 6, 0));
        Witness witness = ball.Owner.Add<Witness>();
        host.Run(4);
        // At rest the ball's centre is one radius, 0.25, above the floor.
        Assert.Equal(0.25f, ball.Owner.Position.Y, tolerance: 0.03f);
        Assert.True(witness.Normal.Y > 0.99f);

        ball.AddForce(Vector3.Up * 4, ForceMode.VelocityChange);
        host.Run(0.3f);
        // The list is compared whole, so repeated touches while the ball lay on the floor would
        // fail too.
        Assert.Equal(["enter", "exit", "touch Wood", "part"], witness.Seen);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_ignored_layer_lets_even_a_fast_ball_through(bool ignored)
    {
        if (ignored)
            Physics.IgnoreLayers(0, Ground);
        RigidBody ball = Ball(new(0, 5.3f, 0));
        // At 60 units a second the ball covers a whole unit in a sixtieth of a second, five times
        // the floor's thickness, so a check of its end positions alone could miss the floor.
        ball.Velocity = Vector3.Down * 60;
        host.Run(1);
        Assert.Equal(ignored, ball.Owner.Position.Y < 0);
    }

    [Fact]
    public void A_body_moves_evenly_between_steps_and_goes_where_it_is_put()
    {
        // 7.2 units a second over 144 frames is 0.05 a frame, and each frame must show that much
        // even when no physics step falls in it.
        host.FrameSeconds = 1 / 144f;
        RigidBody ball = Ball(new(0, 5, 0));
        (ball.UsesGravity, ball.Velocity) = (false, Vector3.Right * 7.2f);
        host.Step(10);
        for (int frame = 0; frame < 10; frame++)
        {
            float before = ball.Owner.Position.X;
            host.Step();
            Assert.Equal(0.05f, ball.Owner.Position.X - before, tolerance: 0.004f);
        }

        ball.Owner.Position = new(-20, 9, 0);
        host.Step();
        // One frame after the move the ball is 0.05 further on: it keeps its velocity and is not
        // blended with its old place.
        Assert.True(Vector3.Distance(new(-19.95f, 9, 0), ball.Owner.Position) < 0.01f);
    }

    [Fact]
    public void Casts_find_a_moved_collider_at_once_and_pass_through_the_one_they_start_in()
    {
        SceneObject head = new SceneObject("head") { Layer = 13 }
            .Add(new SphereCollider { Radius = 0.5f })
            .Owner;
        // The head moves after its collider was added, and no step follows before the casts.
        head.Position = new(0, 3, 0);
        Assert.True(Physics.Raycast(new(0, 9, 0), Vector3.Down, 20, LayerMask.All, out RayHit hit));
        // The sphere's top is at 3.5, which is 5.5 below the ray's start.
        Assert.Equal((head, 5.5), (hit.Object, Math.Round(hit.Distance, 2)));
        // The line passes through the head, but the mask admits only Ground, and the line ends
        // above the floor.
        Assert.False(Physics.Linecast(new(0, 9, 0), new(0, 1, 0), LayerMask.Of(Ground)));

        Assert.True(
            Physics.Raycast(head.Position, Vector3.Down, 20, LayerMask.All, out hit) && hit.Object.Label == "Wood"
        );
        // The capsule's lower end is at 2 - 0.5 = 1.5, the distance to the floor. Its upper end
        // starts inside the head, which must not count as a hit.
        Assert.True(Physics.CapsuleCast(new(0, 2, 0), head.Position, 0.5f, Vector3.Down, 20, LayerMask.All, out hit));
        Assert.Equal((1.5, 1), (Math.Round(hit.Distance, 2), Math.Round(hit.Normal.Y, 2)));
        // Single also proves that the floor, 2 units outside this sphere, is not reported.
        Assert.Equal(head, Assert.Single(Physics.OverlapSphere(new(1, 3, 0), 1, LayerMask.All)).Owner);
    }

    static RigidBody Ball(Vector3 at)
    {
        var ball = new SceneObject("ball") { Position = at };
        ball.Add(new SphereCollider { Radius = 0.25f });
        return ball.Add<RigidBody>();
    }
}
