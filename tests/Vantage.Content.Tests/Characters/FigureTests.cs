/*
 * Poses the figures through simulated frames and measures where bones, muzzles and hit boxes end
 * up in the world. A test builds a figure, starts a clip or sets animator values, advances the
 * host, then compares positions with ranges. Poses change only as frames run, so a measurement
 * must follow a Step or Run; the death test instead samples its clips directly. xUnit makes a new
 * instance for each case, so no scene carries over from one host to the next.
 */
namespace Vantage.Content.Tests;

public sealed class FigureTests : IDisposable
{
    readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("walk_shootfront_AK47", 1.8f, 0)]
    [InlineData("walk_shootfront_AK47", 1.8f, 90)]
    [InlineData("walk_shootfront_AK47", 1.8f, -110)]
    [InlineData("run_ShotGun", 3.5f, 0)]
    public void A_planted_foot_stays_put_whichever_way_a_gunman_moves(string clip, float speed, float heading)
    {
        SceneObject root = Figures.Gangster().Root;
        SceneObject foot = root.FindNamed(nameof(Bone.LeftFoot))!;
        root.Get<ClipPlayer>().Play(clip);
        int stillFrames = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            // The foot is read before the root moves and again after the frame, so the difference
            // holds both the root's travel and the animation that should cancel it.
            Vector3 before = foot.Position;
            // Play receives only the clip name; speed and heading show only in this change of
            // position.
            root.Position += Quaternion.FromEuler(0, heading, 0) * Vector3.Forward * speed * host.FrameSeconds;
            host.Step();
            if (Vector3.Distance(before, foot.Position) < 0.1f * speed * host.FrameSeconds)
                stillFrames++;
        }
        // A still frame is one where the foot moved under a tenth of the root's travel. Fewer than
        // 15 in 240 means the feet slide; more than 130 means they hardly step.
        Assert.InRange(stillFrames, 15, 130);
    }

    [Theory]
    [InlineData(6, -0.7f)]
    [InlineData(3, 0.2f)]
    [InlineData(0, 0.5f)]
    public void A_soldiers_gun_follows_the_aim_slope_standing_kneeling_or_running(int state, float slope)
    {
        Figure soldier = Figures.Soldier(Armament.M4, 0);
        Animator animator = soldier.Root.Get<Animator>();
        animator.SetInteger(animator.ParameterId("iBLState"), state);
        animator.SetFloat(animator.ParameterId("fShoot"), slope);
        animator.SetLayerWeight(1, state == 6 ? 0 : 1);
        host.Run(0.5f);
        // The slope is the sine of the downward angle, so this has length 1: 0.5 gives (0, -0.5,
        // 0.87), 30 degrees down, and -0.7 points up.
        Vector3 wanted = new(0, -slope, MathF.Sqrt(1 - slope * slope));
        Assert.InRange(Vector3.Angle(wanted, soldier.Muzzle.Forward), 0, 3);
    }

    /// <summary>Far off, a figure's colours are lit up; a pale shirt then melts into a sandstone wall.</summary>
    [Fact]
    public void No_zombie_wears_a_shirt_that_is_half_as_bright_as_sandstone()
    {
        float sandstone = Brightness(Color.Hex(0xE9D5AE));
        foreach (ZombieBuild build in Enum.GetValues<ZombieBuild>())
            for (int look = 0; look < Figures.ZombieLooks; look++)
                Assert.True(Brightness(Figures.ZombieShirt(build, look)) < sandstone / 2, $"{build} {look}");

        // These weights hold for linear light only, hence color.Linear; they sum to 1, so white
        // gives 1.
        static float Brightness(Color color) => Vector3.Dot(color.Linear, new(0.2126f, 0.7152f, 0.0722f));
    }

    [Fact]
    public void A_shot_kicks_the_muzzle_up_and_the_aim_comes_back()
    {
        Figure gangster = Figures.Gangster();
        gangster.Root.Get<ClipPlayer>().Play("stand_shootfront_AK47");
        host.Run(0.5f);
        float level = gangster.Muzzle.Position.Y;

        gangster.Root.Send(Enemy.ShotMessage);
        host.Step();
        Assert.InRange(gangster.Muzzle.Position.Y - level, 0.05f, 0.2f);
        host.Run(0.5f);
        Assert.InRange(gangster.Muzzle.Position.Y - level, -0.025f, 0.025f);
    }

    [Theory]
    [InlineData("idle_stand_free1", 1.68f, "GangsterHead")]
    [InlineData("idle_stand_free1", 1.2f, "GangsterBody")]
    [InlineData("idle_crouch_AK47", 1.2f, "GangsterHead")]
    [InlineData("idle_crouch_AK47", 1.68f, null)]
    public void Hit_boxes_follow_the_pose(string clip, float height, string? label)
    {
        Figures.Gangster().Root.Get<ClipPlayer>().Play(clip);
        host.Step(2);
        // The ray runs from z = 5 to z = -5 through the figure at the origin. At 1.68 it meets a
        // standing head but passes over a crouching one.
        bool struck = Physics.Raycast(new(0, height, 5), -Vector3.Forward, 10, Layers.Shootable, out RayHit hit);
        Assert.Equal(label, struck ? hit.Object.Label : null);
    }

    [Fact]
    public void Every_death_ends_lying_on_the_floor()
    {
        Figure[] figures =
        [
            Figures.Gangster(),
            Figures.RangeGangster(Armament.Knife),
            Figures.Zombie(ZombieBuild.Boss, 0),
        ];
        foreach (Figure figure in figures)
        {
            ClipPlayer player = figure.Root.Get<ClipPlayer>();
            AnimationClip[] deaths =
            [
                .. player.Clips.Where(clip => clip.Name.StartsWith("die") || clip.Name.StartsWith("death")),
            ];
            // Without this, a figure with no matching clip would pass unchecked.
            Assert.NotEmpty(deaths);
            foreach (AnimationClip death in deaths)
            {
                player.Sample(death.Name, 1);
                Assert.All(
                    figure.Body.Subtree(),
                    part => Assert.InRange(part.Position.Y / figure.Body.Scale.Y, -0.01f, 0.33f)
                );
            }
        }
    }
}
