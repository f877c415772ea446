/*
 * Makes the same five clips, under the same names and in the same order, for each build of zombie,
 * baked on the skeleton passed in. The builds differ in what they hand to Set: a gait, a bearing
 * that shapes trunk and arms, an attack and its length in seconds. Set lays the bearing over the
 * lunge to get a ready pose, and the attack, flinch and death are all made from that pose, so that
 * they match the stance of idle.
 */
namespace Vantage.Content;

/// <summary>
/// The clips of the three builds of zombie. An attack hurts as it starts and its length is the time between hits, so
/// each one strikes at once and spends the rest recovering and winding up again.
/// </summary>
static class ZombieClips
{
    const float FlinchSeconds = 0.5f;

    static readonly Pose lunge = Pose.Standing with
    {
        Hips = new(0, 93, 0),
        LeftFoot = new(-17, 9, 17),
        RightFoot = new(18, 9, -17),
        RightSole = new(0, 28, 0),
    };

    public static AnimationClip[] Walker(Skeleton skeleton) =>
        Set(
            skeleton,
            new(1.7f, 0.92f, 0.54f)
            {
                Height = 94,
                Lean = 10,
                Limp = 1,
            },
            Reaching,
            Swipe,
            1.2f
        );

    public static AnimationClip[] Brute(Skeleton skeleton) =>
        Set(
            skeleton,
            new(1.5f, 0.94f, 0.55f)
            {
                Height = 93,
                Track = 17,
                Limp = 0.3f,
            },
            Waddling,
            Swipe,
            1.4f
        );

    public static AnimationClip[] Boss(Skeleton skeleton) =>
        Set(
            skeleton,
            new(1.33f, 1.15f, 0.56f)
            {
                Height = 89,
                Track = 16,
                Lean = 12,
                Lift = 16,
            },
            Looming,
            Smash,
            1.7f
        );

    static AnimationClip[] Set(
        Skeleton skeleton,
        Gait gait,
        Func<Pose, float, Pose> bearing,
        Func<Pose, Func<float, Pose>> attack,
        float attackSeconds
    )
    {
        // The bearing goes on once, here. Bearings add to or scale the chest they are given, so
        // laying one over ready again would double the lean.
        Pose ready = bearing(lunge, 0);
        // Thrown back by 11 and twisted to the right. The flinch gets here at 0.22 of its half
        // second, about 0.11 s in, and uses the rest to recover.
        Pose reeling = ready with
        {
            Hips = ready.Hips + new Vector3(0, -2, -11),
            Chest = new(-16, 22, 7),
            Head = new(-30, 14, 14),
            LeftHand = new(24, -14, 30),
            RightHand = new(28, -30, 12),
        };
        return
        [
            Footwork.Breathing(lunge).With(Carry.Watchful(bearing)).Loop("idle", skeleton),
            gait.Footwork.With(bearing, 2).Loop("walk", skeleton),
            new Footwork(attackSeconds, attack(ready)).Once("attack", skeleton),
            new Footwork(FlinchSeconds, Pose.Through((0, ready), (0.22f, reeling), (1, ready))).Once("hited", skeleton),
            (Falls.Forward(ready, 15).With(Propped) with { Seconds = 2 }).Once("death", skeleton),
        ];
    }

    /// <summary>Their chests are deeper than a man's, and lie that much higher.</summary>
    static Pose Propped(Pose pose, float phase) =>
        pose with
        {
            Hips = pose.Hips + Vector3.Up * (3 * pose.Slack),
            Chest = pose.Chest - Vector3.Right * (5 * pose.Slack),
        };

    /// <summary>
    /// The hands are set outright, 51 and 43 ahead of the shoulders, so the arm swing of the gait
    /// is dropped. Only the chest builds on the pose that comes in.
    /// </summary>
    static Pose Reaching(Pose pose, float phase) =>
        pose with
        {
            Chest = pose.Chest + new Vector3(15, 12, -5),
            Head = new(-4 + Footwork.Wave(phase * 2) * 6, -6, 17 + Footwork.Wave(phase) * 8),
            LeftHand = new(8, 8 + Footwork.Wave(phase * 2 - 0.1f) * 5, 51),
            RightHand = new(2, -17 + Footwork.Wave(phase * 2 + 0.3f) * 7, 43),
            LeftElbow = new(0.7f, -1, 0),
            RightElbow = new(0.7f, -1, -0.3f),
            PalmRoll = 75,
        };

    /// <summary>
    /// The chest tilts over whichever side the hips sway to: hips 3 to the right give -6.6, which
    /// is a tilt to the right. The hands keep 70% of the gait's swing, moved 12 forward, so the
    /// lunge's 5 becomes 15.5.
    /// </summary>
    static Pose Waddling(Pose pose, float phase) =>
        pose with
        {
            Chest = new(pose.Chest.X - 3, pose.Chest.Y * 1.6f, pose.Hips.X * -2.2f),
            Head = new(6, 0, Footwork.Wave(phase * 2) * 7),
            LeftHand = new(27, -37, 12 + pose.LeftHand.Z * 0.7f),
            RightHand = new(27, -37, 12 + pose.RightHand.Z * 0.7f),
            PalmRoll = 45,
        };

    /// <summary>
    /// Scales the twist and tilt that the gait gives the chest, so the walk still shows through,
    /// and deepens its lean by 16.
    /// </summary>
    static Pose Looming(Pose pose, float phase) =>
        pose with
        {
            Chest = new(pose.Chest.X + 16, pose.Chest.Y * 1.7f, pose.Chest.Z * 2),
            Head = new(-4, 0, 0),
            LeftHand = new(17, -38, 20 + pose.LeftHand.Z * 0.7f),
            RightHand = new(17, -38, 20 + pose.RightHand.Z * 0.7f),
            LeftElbow = new(1, 0, -0.8f),
            RightElbow = new(1, 0, -0.8f),
            PalmRoll = 40,
        };

    /// <summary>
    /// A blow of the right hand across the body: its X, counted outwards, goes from 26 through 10
    /// to -14 while the chest twists from 34 right to 36 left.
    /// </summary>
    static Func<float, Pose> Swipe(Pose ready)
    {
        Pose wound = ready with
        {
            Chest = new(2, 34, 8),
            Head = new(-10, 0, 8),
            RightHand = new(26, 30, 12),
            RightElbow = new(1, -0.6f, -0.2f),
        };
        Pose striking = wound with
        {
            Hips = ready.Hips + new Vector3(0, -4, 13),
            Chest = new(26, -12, -4),
            RightHand = new(10, 20, 49),
            LeftHand = new(20, -26, 20),
        };
        Pose spent = striking with { Chest = new(36, -36, -8), Head = new(8, -8, -8), RightHand = new(-14, -16, 44) };
        // Starts and ends on wound, so that one attack runs into the next without a jump. In the
        // walker's 1.2 s the strike lands at about 0.16 s and the arm is spent by 0.31 s.
        return Pose.Through((0, wound), (0.13f, striking), (0.26f, spent), (0.62f, ready), (1, wound));
    }

    static Func<float, Pose> Smash(Pose ready)
    {
        Pose wound = Fists(ready, new(6, 43, 14)) with { Chest = new(-10, 0, 0), Head = new(-16, 0, 0) };
        Pose striking = Fists(ready, new(-2, 26, 47)) with { Hips = new(0, 88, 8), Chest = new(24, 0, 0) };
        // The hands turn with the chest, so it is the lean of 56 that brings the fists down: 6
        // above and 52 ahead of the shoulder comes out about 40 below it.
        Pose spent = Fists(ready, new(-8, 6, 52)) with
        {
            Hips = new(0, 76, 10),
            Chest = new(56, 0, 0),
            Head = new(18, 0, 0),
        };
        // The second key of spent keeps the fists down from about 0.32 to 0.58 s of the boss's
        // 1.7, before he gathers himself again.
        return Pose.Through((0, wound), (0.11f, striking), (0.19f, spent), (0.34f, spent), (0.64f, ready), (1, wound));

        // One place serves both hands because X is mirrored for the left arm; as X falls from 6 to
        // -8 the fists close in on each other.
        static Pose Fists(Pose pose, Vector3 at) =>
            pose with
            {
                LeftHand = at,
                RightHand = at,
                LeftElbow = new(1, -0.4f, 0),
                RightElbow = new(1, -0.4f, 0),
            };
    }
}
