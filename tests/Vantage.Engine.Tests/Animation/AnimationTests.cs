/*
 * Tests curves, the clip player and the layered animator by the positions they give to two child
 * objects. Slide and Still make clips whose X values are easy to predict, so each expected number
 * can be worked out by hand. Nothing moves until the host steps, and a test therefore sets its
 * clips or parameters first, runs the host, and then reads arm and leg.
 */
namespace Vantage.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// With frames of 0.01 s, Run(1.25f) is 125 frames, and fades can be checked in small steps.
    /// </summary>
    readonly Host host = new() { FrameSeconds = 0.01f };
    readonly SceneObject root = new("root");
    readonly SceneObject arm;
    readonly SceneObject leg;

    /// <summary>
    /// The limbs are made here because a field initialiser cannot read root.
    /// </summary>
    public AnimationTests() => (arm, leg) = (new("arm", root), new("leg", root));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_smooth_curve_meets_its_keys_without_overshooting_and_a_looping_one_repeats()
    {
        // The keys are given out of order on purpose: the curve has to sort them by time.
        var smooth = new Curve((2, 1), (0, 0), (0.1f, 0.9f), (3, 1));
        Assert.Equal(0.9f, smooth.Evaluate(0.1f), 4);
        // Samples run from -1 to 4.9, past both the first key at 0 and the last at 3.
        Assert.All(Enumerable.Range(-10, 60), i => Assert.InRange(smooth.Evaluate(i / 10f), 0, 1));
        Assert.Equal(0.75f, new Curve((0, 0), (1, 1)) { Linear = true, Loops = true }.Evaluate(-1.25f), 4);
    }

    /// <summary>
    /// Each case runs a clip of 1 s for 1.25 s. Loop wraps to 0.25, or to 0.75 when run backwards,
    /// and PingPong turns at 1 and is back at 0.75. Once and Hold both stay at the end, but only
    /// Hold still counts as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1, 1, false)]
    [InlineData(WrapMode.Loop, 1, 0.25f, true)]
    [InlineData(WrapMode.Loop, -1, 0.75f, true)]
    [InlineData(WrapMode.PingPong, 1, 0.75f, true)]
    [InlineData(WrapMode.Hold, 2, 1, true)]
    [InlineData(WrapMode.Hold, -1, 0, true)]
    public void A_clip_run_past_its_end_follows_its_wrap_mode(WrapMode wrap, float speed, float place, bool playing)
    {
        ClipPlayer player = root.Add(new ClipPlayer(Slide("slide")) { DefaultWrap = wrap });
        player["slide"].Speed = speed;
        player.Play("slide");
        host.Run(1.25f);
        Assert.Equal(place, arm.LocalPosition.X, 3);
        Assert.Equal(playing, player.IsPlaying());
    }

    [Fact]
    public void An_interrupted_cross_fade_never_jumps_and_returns_what_the_new_clip_leaves_alone()
    {
        // Each clip moves one limb and leaves the other alone, so a fade has to bring the
        // abandoned limb back to rest.
        ClipPlayer player = root.Add(new ClipPlayer(Still("wave", 4, "arm"), Still("kick", 4, "leg")));
        player.Play("wave");
        host.Step();
        for (int frame = 0; frame < 50; frame++)
        {
            float before = arm.LocalPosition.X;
            // The fade is asked for in every frame, and its target changes at frames 10 and 15, in
            // the middle of a fade. Over 0.2 s a limb travels 4 units in 20 frames, or 0.2 a
            // frame, just within the limit below.
            player.CrossFade(frame is >= 10 and < 15 ? "wave" : "kick", 0.2f);
            host.Step();
            Assert.InRange(arm.LocalPosition.X - before, -0.21f, 0.21f);
        }
        Assert.Equal((0, 4), (arm.LocalPosition.X, leg.LocalPosition.X));
    }

    [Fact]
    public void An_animator_enters_states_by_code_and_lays_a_blended_masked_layer_over_them()
    {
        // The slope parameter blends between the clips placed at -1 and 1. At 0.5 it is three
        // quarters of the way, so X is 10 * 0.25 + 20 * 0.75 = 17.5.
        AnimatorState aim = new(
            "aim",
            "slope",
            (-1, Still("up", 10, "arm", "leg")),
            (1, Still("down", 20, "arm", "leg"))
        );
        Animator animator = root.Add(
            new Animator(
                new("base", new("idle", Still("idle", 2, "arm", "leg")), new("slide", Slide("slide"))),
                new("upper", aim) { Mask = ["arm"] }
            )
        );
        animator.SetFloat(animator.ParameterId("slope"), 0.5f);
        animator.SetLayerWeight(1, 1);
        host.Run(0.5f);
        // The mask keeps the upper layer off the leg, which stays at the idle clip's 2.
        Assert.Equal((17.5f, 2), (arm.LocalPosition.X, leg.LocalPosition.X));

        animator.SetLayerWeight(1, 0);
        // The parameter that bears the layer's name picks the state by its index, here 1 for
        // slide.
        animator.SetInteger(animator.ParameterId("base"), 1);
        host.Step();
        // -1 picks no state, so slide goes on. The step before and this run make 1.5 s, and the
        // normalized time counts on past 1 while the arm stays at the clip's end.
        animator.SetInteger(animator.ParameterId("base"), -1);
        host.Run(1.49f);
        Assert.True(animator.IsInState(0, "slide"));
        Assert.Equal(1.5f, animator.NormalizedTime(0), 3);
        Assert.Equal(1, arm.LocalPosition.X);
    }

    static AnimationClip Slide(string name) => new AnimationClip(name, 1).Move("arm", time => new(time, 0, 0));

    static AnimationClip Still(string name, float x, params string[] targets) =>
        targets.Aggregate(
            new AnimationClip(name, 1, WrapMode.Loop),
            (clip, part) => clip.Move(part, _ => new(x, 0, 0))
        );
}
