/*
 * Checks the life of scene objects: loading, creation, frames, timed calls, messages, errors and
 * destruction. Most tests spawn objects that carry a Probe, which writes each hook or call it gets
 * into a shared diary under its owner's name, and then compare the diary with the expected order.
 * Time passes only through the Host's Step and Run. Each test has its own diary and Host, whose
 * one scene, "pair", is built by BuildPair.
 */
namespace Vantage.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    sealed class Probe(List<string> diary) : Component
    {
        public Action? EachFrame { get; init; }

        /// <summary>
        /// Has no end of its own, so it ticks until it is stopped or its object is destroyed.
        /// </summary>
        public IEnumerable<Wait> Count(Wait wait)
        {
            while (true)
            {
                yield return wait;
                Note("tick");
            }
        }

        public void Ring() => Note("ring");

        /// <summary>
        /// Takes a float, so that a message of the same name with a bool has no receiver here.
        /// </summary>
        public void Hit(float damage) => Note($"hit {damage}");

        protected override void OnCreated() => Note("created");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => EachFrame?.Invoke();

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string what) => diary.Add($"{Owner.Name} {what}");
    }

    readonly List<string> diary = [];
    readonly Host host;

    public SceneTests() => host = new Host(configure: o => o with { Scenes = [new("pair", BuildPair)] });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_is_wired_then_created_then_started()
    {
        host.Load("pair");
        // The whole scene is built before any hook runs, and all are created before any gets its
        // first frame. The inactive "asleep" gets neither hook, so it is missing here.
        Assert.Equal(["wired", "a created", "b created", "a first", "b first"], diary);
    }

    [Fact]
    public void A_held_back_load_waits_at_nine_tenths_and_spares_what_outlives_the_scene()
    {
        Probe kept = Spawn("kept");
        Probe lost = Spawn("lost");
        kept.Owner.OutlivesScene = true;
        SceneLoad load = Scene.LoadAsync("pair");
        load.AllowActivation = false;
        host.Run(1);
        // A second has passed, but the old scene stays alive until activation is allowed.
        Assert.Equal((0.9f, true), (load.Progress, lost.IsAlive()));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal(("pair", true, false), (Scene.Name, kept.IsAlive(), lost.IsAlive()));
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_and_takes_its_calls_and_routines_with_it()
    {
        Probe probe = Spawn("a");
        probe.CallLater(nameof(Probe.Ring), 0.5f);
        probe.StartRoutine(probe.Count(Wait.Seconds(0.5f)));
        probe.Owner.Destroy();
        // Destroy only marks the object; it goes in the run that follows, before the call and the
        // routine are due at half a second, so neither appears in the diary.
        Assert.True(probe.IsAlive());
        host.Run(1);
        Assert.Equal(["a created", "a first", "a destroyed"], diary);
    }

    [Fact]
    public void A_pause_holds_game_time_waits_but_not_real_time_ones()
    {
        Probe game = Spawn("game");
        Probe real = Spawn("real");
        game.CallLater(nameof(Probe.Ring), 1);
        // The name "count" is what StopRoutines finds it by below.
        real.StartRoutine(real.Count(Wait.RealSeconds(1.5f)), "count");
        Clock.Scale = 0;
        host.Run(2);
        // Two real seconds hold one wait of 1.5, while the game's call, due after 1 second, has
        // not moved.
        Assert.Equal("real tick", diary[^1]);

        real.StopRoutines("count");
        Clock.Scale = 1;
        host.Run(3);
        Assert.Equal(["real tick", "game ring"], diary[^2..]);
    }

    [Fact]
    public void A_message_climbs_to_the_receivers_of_its_type_and_a_required_one_must_arrive()
    {
        // The head has no components of its own; its parent, the body, has the Probe.
        var head = new SceneObject("head", Spawn("body").Owner);
        head.SendUpward("Hit", 2f);
        // Finding no receiver is no error unless one is required.
        head.SendUpward("Hit", true);
        Assert.Equal(["body created", "body hit 2"], diary);
        // Send looks at the head alone and does not climb to the body, which could have taken
        // "Ring". The error gives the path from the root.
        Assert.Contains("body/head", Assert.Single(host.ExpectErrors(() => head.Send("Ring", Receiver.Required))));
    }

    [Fact]
    public void An_error_in_a_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        bool reached = false;
        new SceneObject("faulty").Add(new Probe(diary) { EachFrame = () => throw new InvalidOperationException() });
        new SceneObject("sound").Add(new Probe(diary) { EachFrame = () => reached = true });
        // The faulty object was made first, so its error comes before the sound one is reached.
        Assert.StartsWith("faulty", Assert.Single(host.ExpectErrors(() => host.Step())));
        Assert.True(reached);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_detached()
    {
        var parent = new SceneObject("parent") { Position = new(10, 0, 0), LocalScale = new(2) };
        var child = new SceneObject("child", parent) { LocalPosition = Vector3.Forward };
        // The parent's scale doubles the step forward: (10, 0, 0) plus 2 along Z.
        Assert.Equal(new Vector3(10, 0, 2), child.Position);
        parent.Euler = new(0, 90, 0);
        child.SetParent(null);
        // The turn swings that step of 2 from +Z to +X, so the child stands at x 12 and faces
        // right, and must do so still without its parent. Rotation rounds, hence the tolerance.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.Right, child.Forward) < 1e-4f);
    }

    Probe Spawn(string name) => new SceneObject(name).Add(new Probe(diary));

    void BuildPair()
    {
        Spawn("a");
        Spawn("b");
        Spawn("asleep").Owner.SetActive(false);
        diary.Add("wired");
    }
}
