/*
 * Builds two deaths, backwards and forwards, as poses keyed by phase. Backward and Forward derive
 * their keys from one another and from a resting pose, so a changed field carries into the derived
 * poses that don't set it. Both pass their keys, from the caller's start to the resting pose, to
 * Fall, which blends them over 1.4 seconds and turns the figure by the spin. The result is a
 * Footwork, which can be baked like any other motion.
 */
namespace Vantage.Content;

/// <summary>Deaths. Each gathers speed on the way down, rebounds a little and ends flat on the floor.</summary>
static class Falls
{
    /// <summary>
    /// Also the base of Backward's seated, slammed and rebound poses, so an edit here moves those
    /// too.
    /// </summary>
    static readonly Pose onBack = Pose.Standing with
    {
        Hips = new(0, 13, -52),
        Pelvis = new(-88, 0, 0),
        Chest = new(-89, 0, 5),
        Head = new(-94, 38, 8),
        LeftFoot = new(-24, 7, 35),
        RightFoot = new(17, 7, 23),
        LeftSole = new(-62, -38, 0),
        RightSole = new(-62, 58, 0),
        LeftHand = new(38, 18, -9),
        RightHand = new(34, -36, -9),
        LeftElbow = new(1, -1, -0.12f),
        RightElbow = new(1, 1, -0.12f),
        Slack = 1,
    };

    static readonly Pose onFace = Pose.Standing with
    {
        Hips = new(0, 14, 50),
        Pelvis = new(88, 0, 0),
        Chest = new(89, 0, -4),
        Head = new(96, -68, 0),
        LeftFoot = new(-22, 9, -34),
        RightFoot = new(17, 10, -40.4f),
        LeftSole = new(150, -76, 0),
        RightSole = new(150, 24, 0),
        LeftHand = new(20, 30, 10),
        RightHand = new(27, -42, 10),
        LeftElbow = new(1, -0.5f, 0.12f),
        RightElbow = new(1, 0.6f, 0.1f),
        Slack = 1,
    };

    /// <summary>Thrown back by the hit: a step to catch the weight, the knees go, the seat lands and then the shoulders.</summary>
    public static Footwork Backward(Pose start, float spin = 0)
    {
        // Built on Standing and not on start, so the caller's pose, its grip on a weapon included,
        // counts only in the first key and the blend away from it.
        Pose struck = Pose.Standing with
        {
            Hips = new(0, 95, -10),
            Pelvis = new(-6, 0, 0),
            Chest = new(-22, 12, 4),
            Head = new(-8, 0, 6),
            LeftFoot = new(-14, 9, 12),
            RightFoot = new(15, 15, -22),
            LeftHand = new(20, -18, 32),
            RightHand = new(20, -32, 26),
            RightElbow = new(1, -0.4f, -0.5f),
            LeftElbow = new(1, -0.8f, -0.3f),
        };
        Pose buckled = struck with
        {
            Hips = new(0, 68, -30),
            Pelvis = new(-18, 6, 0),
            Chest = new(-16, 18, 6),
            Head = new(-34, 10, 8),
            RightFoot = new(16, 9, -16),
            LeftHand = new(26, -8, 34),
        };
        // From here the base is onBack, so fields not set, such as the elbows, already have their
        // final values. Slack waits at 0.4 until the next key takes it to 1.
        Pose seated = onBack with
        {
            Hips = new(0, 17, -47),
            Pelvis = new(-58, 0, 0),
            Chest = new(-42, 8, 3),
            Head = new(-18, 8, 0),
            LeftFoot = new(-18, 11, 22),
            RightFoot = new(16, 9, 2),
            LeftSole = new(-35, -14, 0),
            RightSole = new(-10, 20, 0),
            LeftHand = new(28, 2, 34),
            RightHand = new(30, -24, 28),
            Slack = 0.4f,
        };
        // The hips and chest are already at rest while the head and limbs lag: the left foot is at
        // 30 and ends at 7.
        Pose slammed = onBack with
        {
            Head = new(-80, 12, 0),
            LeftFoot = new(-21, 30, 29),
            RightFoot = new(17, 17, 14),
            LeftHand = new(38, 14, 20),
            RightHand = new(36, -30, 12),
        };
        Pose rebound = onBack with { Chest = new(-83, 0, 4), Head = new(-86, 24, 5), LeftFoot = new(-23, 14, 34) };
        return Fall(
            spin,
            (0, start),
            (0.1f, struck),
            (0.3f, buckled),
            (0.48f, seated),
            (0.6f, slammed),
            (0.73f, rebound),
            (0.88f, onBack)
        );
    }

    /// <summary>Doubled over, down onto both knees, and from there onto the face.</summary>
    public static Footwork Forward(Pose start, float spin = 0)
    {
        // This keeps whatever start has, so both holds must be released here. The hips move
        // relative to start, which suits a standing or a kneeling figure: a height of 94 becomes
        // 89, and 50 becomes 45.
        Pose struck = start with
        {
            Hips = start.Hips + new Vector3(0, -5, -5),
            Chest = new(26, -10, 0),
            Head = new(10, 0, 0),
            LeftHand = new(-10, -26, 19),
            RightHand = new(12, -36, 30),
            LeftElbow = new(1, -0.4f, -0.2f),
            LeftHold = 0,
            RightHold = 0,
        };
        Pose kneeling = struck with
        {
            Hips = new(0, 54, 6),
            Pelvis = new(8, 0, 0),
            Chest = new(20, -6, -5),
            Head = new(40, -10, -8),
            LeftFoot = new(-14, 17, -26),
            RightFoot = new(14, 17, -30),
            LeftSole = new(75, -8, 0),
            RightSole = new(75, 8, 0),
            RightHand = new(22, -32, 28),
        };
        Pose toppling = kneeling with
        {
            Hips = new(0, 46, 28),
            Pelvis = new(42, 0, 0),
            Chest = new(52, -4, -4),
            Head = new(48, -28, 0),
            LeftHand = new(14, -8, 26),
            RightHand = new(30, -36, 16),
            Slack = 0.7f,
        };
        Pose slammed = onFace with { LeftFoot = new(-19, 28, -33), RightFoot = new(16, 22, -38) };
        // The chest eases from 89 degrees to 84 and returns to 89 at the last key, which makes the
        // bounce.
        Pose rebound = onFace with { Hips = new(0, 16, 50), Chest = new(84, 0, -4), Head = new(84, -60, 0) };
        return Fall(
            spin,
            (0, start),
            (0.1f, struck),
            (0.33f, kneeling),
            (0.53f, toppling),
            (0.68f, slammed),
            (0.78f, rebound),
            (0.9f, onFace)
        );
    }

    static Footwork Fall(float spin, params (float Phase, Pose Pose)[] keys)
    {
        Func<float, Pose> fall = Pose.Through(keys);
        // The turn ends at phase 0.5, before the slammed key of either fall: a spin of -80 has
        // reached -40 at phase 0.25 and is complete after 0.7 seconds.
        return new(1.4f, phase => fall(phase) with { Heading = spin * Maths.SmoothStep(0, 0.5f, phase) });
    }
}
