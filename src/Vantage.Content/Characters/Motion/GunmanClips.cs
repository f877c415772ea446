/*
 * Pairs leg movement from Footwork with upper-body actions from Carry, and bakes each pair into a
 * named clip. Soldiers get animator layers with states and blends, while gangsters, riflemen and
 * knifemen get flat arrays of clips. Each set is built once, when its property is first read, and
 * callers then share the same array. All four draw on the same deaths, which they pick by
 * position, so the order of that array matters.
 */
namespace Vantage.Content;

/// <summary>The clips of everyone who carries a weapon, under the names and at the speeds that their behaviours use.</summary>
static class GunmanClips
{
    const float ReloadSeconds = 2.1f;

    /// <summary>How far gangsters raise their guns at a player on a roof, in degrees.</summary>
    const float UpwardPitch = -24;

    /// <summary>Sines of the pitch, at which a soldier's aim is posed; between them it is blended.</summary>
    static readonly float[] slopes = [-0.9f, -0.5f, 0, 0.5f, 0.9f];

    /// <summary>
    /// Two breaths of 3.2 seconds make a clip of 6.4, in which Watchful looks once to either side.
    /// </summary>
    static readonly Footwork idle = Footwork.Braced.With(Carry.Watchful(Carry.LowReady), 2);
    static readonly Footwork crouchIdle = Footwork.Kneel.With(Carry.Watchful(Carry.LowReady), 2);
    /// <summary>
    /// Replacing Seconds only changes the pace: the whole motion still runs from phase 0 to 1, but
    /// in 2.1 seconds and not the stance's 3.2.
    /// </summary>
    static readonly Footwork standReload = Footwork.Braced.With(Carry.Reload) with { Seconds = ReloadSeconds };
    static readonly Footwork crouchReload = Footwork.Kneel.With(Carry.Reload) with { Seconds = ReloadSeconds };

    /// <summary>
    /// Users rely on these positions: 0 to 3 start standing and 4 starts crouched. The falls start
    /// from the idle poses at phase 0, where the glance is zero. The left and right deaths turn the
    /// same way, but one lands on the face and the other on the back, so they end on opposite
    /// sides.
    /// </summary>
    static readonly Lazy<AnimationClip[]> deaths = new(() =>
    {
        Pose standing = Carry.LowReady(Footwork.Braced.At(0), 0);
        return
        [
            Falls.Backward(standing).Once("die_backdown"),
            Falls.Forward(standing).Once("die_frontdown"),
            Falls.Forward(standing, -80).Once("die_leftdown"),
            Falls.Backward(standing, -75).Once("die_rightdown"),
            Falls.Forward(crouchIdle.At(0), 25).Once("die_crouch"),
        ];
    });

    static readonly Lazy<AnimatorLayer[]> soldier = new(SoldierLayers);
    static readonly Lazy<AnimationClip[]> gangster = new(GangsterClips);
    static readonly Lazy<AnimationClip[]> rifleman = new(() => RangeClips(Carry.LowReady, Carry.Port, Carry.Aim(0)));
    /// <summary>
    /// Running adds nothing above the waist, so the arms keep the swing that the gait gives them.
    /// </summary>
    static readonly Lazy<AnimationClip[]> knifeman = new(() => RangeClips(Carry.Guard, (pose, _) => pose, Carry.Stab));

    public static AnimatorLayer[] Soldier => soldier.Value;
    public static AnimationClip[] Gangster => gangster.Value;
    public static AnimationClip[] Rifleman => rifleman.Value;
    public static AnimationClip[] Knifeman => knifeman.Value;

    /// <summary>
    /// Each aim is keyed by the sine itself while its clip is posed at the angle: 0.5 gives 30
    /// degrees and 0.9 about 64. Both layers use the same aims.
    /// </summary>
    static AnimatorLayer[] SoldierLayers()
    {
        (float, AnimationClip)[] aims =
        [
            .. slopes.Select(s => (s, Footwork.Braced.With(Carry.Aim(MathF.Asin(s) * Maths.RadToDeg)).Loop("shoot"))),
        ];
        AnimatorLayer body = new(
            "iBLState",
            new("Base Layer.run", Footwork.Run(3.6f).With(Carry.Port).Loop("run")),
            new("Base Layer.walk", Footwork.Walk(1.7f).With(Carry.LowReady).Loop("walk")),
            new("Base Layer.reload", standReload.Once("reload")),
            new("Base Layer.crouch", crouchIdle.Loop("crouch")),
            new("Base Layer.die", "fDie", [.. deaths.Value[..4].Select((clip, i) => ((float)i, clip))]),
            new("Base Layer.idle", idle.Loop("idle")),
            new("Base Layer.shoot", "fShoot", aims)
        )
        {
            // Counts from 0 in the list above, where 5 is idle, so it must follow if states are
            // added or moved before that one.
            FirstState = 5,
        };
        // Lets the trunk aim while the legs do something else. The mask takes the spine and every
        // name after it, so it depends on the order of the skeleton's bones.
        AnimatorLayer trunk = new("iNLState", new AnimatorState("New Layer.shoot", "fShoot", aims))
        {
            Mask = [.. Skeleton.Names[(int)Bone.Spine..]],
        };
        return [body, trunk];
    }

    static AnimationClip[] GangsterClips()
    {
        (Footwork walk, Footwork run) = (Footwork.Walk(1.8f), Footwork.Run(3.5f));

        // The running shots are played at double speed.
        Footwork slowRun = run with
        {
            Seconds = run.Seconds * 2,
        };
        // These 17 clips are issued twice below, once for each gun's suffix. The run reload
        // spreads one reload over three run cycles, 2.04 seconds, which is close to the 2.1 of the
        // others.
        AnimationClip[] byGun =
        [
            run.With(Carry.Port).Loop("run"),
            crouchIdle.Loop("idle_crouch"),
            idle.Loop("idle_stand"),
            Footwork.Braced.With(Carry.Watchful(Carry.HighReady), 2).Loop("hide_stand_idle"),
            Footwork.Sneak(1.8f).With(Carry.LowReady).Loop("hide_stand_walk"),
            .. Shots("shootfront", 0),
            .. Shots("shootup", UpwardPitch),
            run.With(Carry.Reload, 3).Once("run_reload"),
            standReload.Once("stand_reload"),
            crouchReload.Once("crouch_reload"),
            deaths.Value[4],
        ];
        return
        [
            walk.With(Carry.Loose).Loop("walk_free"),
            walk.With(Carry.LowReady).Loop("walk_free_AK47"),
            Footwork.Stand.With(Carry.Watchful(Carry.Loose), 2).Loop("idle_stand_free1"),
            Footwork.Stand.With(Carry.Watchful(Carry.Shouldered), 2).Loop("idle_stand_free2"),
            .. deaths.Value[..4],
            .. byGun.Select(clip => clip.Renamed(AsRequested(clip.Name + "_AK47"))),
            .. byGun.Select(clip => clip.Renamed(AsRequested(clip.Name + "_ShotGun"))),
        ];

        AnimationClip[] Shots(string kind, float pitch) =>
            [
                walk.With(Carry.Aim(pitch)).Loop("walk_" + kind),
                slowRun.With(Carry.Aim(pitch)).Loop("run_" + kind),
                Footwork.Braced.With(Carry.Aim(pitch)).Loop("stand_" + kind),
                Footwork.Kneel.With(Carry.Aim(pitch)).Loop("crouch_" + kind),
            ];

        // Works on the whole name, after the suffix is added. The three exceptions must keep
        // exactly this spelling; the other 31 names pass through unchanged.
        static string AsRequested(string name) =>
            name switch
            {
                "walk_shootup_AK47" => "walk_shootup_Ak47",
                "crouch_shootup_AK47" => "crouch_shootup_Ak47",
                "stand_shootup_ShotGun" => "stand_stootup_ShotGun",
                _ => name,
            };
    }

    /// <summary>
    /// Gives 26 clips: 11 living ones, the same again with "_m" added, and four deaths. The reloads
    /// ignore the arguments, so they are the same for rifle and knife.
    /// </summary>
    static AnimationClip[] RangeClips(
        Func<Pose, float, Pose> ready,
        Func<Pose, float, Pose> running,
        Func<Pose, float, Pose> attack
    )
    {
        (Footwork walk, Footwork run) = (Footwork.Walk(1.7f), Footwork.Run(4));
        // Only the attacks made in place are set to one second. Those on the move keep the gait's
        // own time, because a planted foot matches the ground speed only at that pace.
        AnimationClip[] living =
        [
            Footwork.Braced.With(Carry.Watchful(ready), 2).Loop("idle"),
            Footwork.Kneel.With(Carry.Watchful(ready), 2).Loop("crouch_idle"),
            run.With(running).Loop("run"),
            walk.With(ready).Loop("walk"),
            run.With(Carry.Reload, 3).Once("run_reload"),
            crouchReload.Once("crouch_reload"),
            standReload.Once("stand_reload"),
            (Footwork.Braced.With(attack) with { Seconds = 1 }).Loop("shoot"),
            (Footwork.Kneel.With(attack) with { Seconds = 1 }).Loop("crouch_shoot"),
            walk.With(attack).Loop("walk_shoot"),
            run.With(attack).Loop("run_shoot"),
        ];
        // Takes the first three deaths as death1 to death3, skips the fourth, and uses the
        // crouched one at position 4.
        return
        [
            .. living,
            .. living.Select(clip => clip.Renamed(clip.Name + "_m")),
            .. deaths.Value[..3].Select((clip, i) => clip.Renamed($"death{i + 1}")),
            deaths.Value[4].Renamed("death_crouch"),
        ];
    }
}
