namespace Vantage.Content;

/// <summary>What an armed figure does above the waist. Each takes the pose that its footwork gives, and the phase.</summary>
static class Carry
{
    /// <summary>Degrees by which a shooter's chest is turned from the line of fire.</summary>
    const float Blade = 34;

    static readonly Vector3 pouch = new(-12, -33, 19);

    static readonly Func<float, Vector3> reloadingHand = AnimationClip.Through(
        (0, Grip.Foregrip),
        (0.16f, Grip.Magazine),
        (0.27f, Grip.Magazine + new Vector3(-2, -13, 3)),
        (0.56f, Grip.Magazine + new Vector3(0, -12, 2)),
        (0.66f, Grip.Magazine + new Vector3(0, 2, 0)),
        (0.76f, new(-2, 12, 16)),
        (0.83f, new(-2, 12, 4)),
        (1, Grip.Foregrip)
    );
    static readonly Curve atPouch = new((0.24f, 0), (0.37f, 1), (0.45f, 1), (0.58f, 0));
    static readonly Curve gunTipped = new((0, 0), (0.15f, 1), (0.62f, 1), (0.67f, 1.2f), (0.84f, 0.9f), (1, 0));
    static readonly Curve thrust = new((0, 0), (0.16f, 1), (0.3f, 0.9f), (0.7f, -0.15f), (1, 0));

    /// <summary>Cheek on the stock, with the barrel pitched down by so many degrees.</summary>
    public static Func<Pose, float, Pose> Aim(float pitch) =>
        (pose, phase) =>
            BothHands(pose) with
            {
                Chest = new(13 + pitch * 0.5f, Blade, pose.Chest.Z * 0.4f),
                Head = new(11 + pitch * 0.85f, 3, -16),
                Butt = new(9, 29, 8),
                Gun = new(pitch + Footwork.Wave(phase) * 0.5f, 0, 0),
                RightElbow = new(1, -0.8f, 0),
            };

    /// <summary>Butt at the shoulder and muzzle down, across the body.</summary>
    public static Pose LowReady(Pose pose, float phase) =>
        BothHands(pose) with
        {
            Chest = pose.Chest * new Vector3(1, 0.5f, 1) + new Vector3(2, 14, 0),
            Butt = new(16, 19, 11),
            Gun = new(26 + pose.Chest.X * 0.4f, -34 + pose.Chest.Y * 0.6f, -8),
        };

    /// <summary>Level across the chest, swinging with the shoulders: for running.</summary>
    public static Pose Port(Pose pose, float phase) =>
        BothHands(pose) with
        {
            Chest = pose.Chest + new Vector3(0, 8, 0),
            Butt = new(25, 3, 5),
            Gun = new(-12, -44 + pose.Chest.Y * 1.5f, -10),
        };

    /// <summary>Muzzle up beside the head, as behind cover.</summary>
    public static Pose HighReady(Pose pose, float phase) =>
        BothHands(pose) with
        {
            Chest = pose.Chest + new Vector3(3, 16, 0),
            Butt = new(19, -15, 12),
            Gun = new(-52, 10, 0),
        };

    /// <summary>Dangling from the right hand.</summary>
    public static Pose Loose(Pose pose, float phase) =>
        pose with
        {
            RightHand = new(10, -46, 13 + (pose.RightHand.Z - 5) * 0.4f),
        };

    /// <summary>Resting on the right shoulder, with the other hand on the hip.</summary>
    public static Pose Shouldered(Pose pose, float phase) =>
        pose with
        {
            RightHold = 1,
            Butt = new(21, -4, 40),
            Gun = new(-132, -4, 0),
            RightElbow = new(0.4f, -1, 0.2f),
            LeftHand = new(3, -38, 3),
            LeftElbow = new(1, 0, -0.5f),
        };

    /// <summary>Magazine out, a fresh one from the belt, in with a slap, and the bolt pulled.</summary>
    public static Pose Reload(Pose pose, float phase)
    {
        float tipped = gunTipped.Evaluate(phase);
        return BothHands(pose) with
        {
            Chest = new(pose.Chest.X + 3, 20, pose.Chest.Z),
            Head = new(6 + tipped * 20, tipped * 4, 0),
            Butt = Vector3.Lerp(new(12, 22, 9), new(19, 5, 3), tipped),
            Gun = new Vector3(-24, -26, -28) * tipped,
            Support = reloadingHand(phase),
            LeftHand = pouch,
            LeftHold = 1 - atPouch.Evaluate(phase),
        };
    }

    /// <summary>A knife held low and ready, with the other arm up as a guard.</summary>
    public static Pose Guard(Pose pose, float phase) =>
        pose with
        {
            Chest = pose.Chest + new Vector3(8, 12, 0),
            RightHand = new(5, -30, 22),
            LeftHand = new(0, -12, 33),
            LeftElbow = new(0.7f, -1, 0),
        };

    public static Pose Stab(Pose pose, float phase)
    {
        float push = thrust.Evaluate(phase);
        pose = Guard(pose, phase);
        pose.Chest += new Vector3(10, -44, 0) * push;
        pose.RightHand = Vector3.Lerp(pose.RightHand, new(20, 2, 49), push);
        pose.LeftHand = Vector3.Lerp(pose.LeftHand, new(6, -28, 14), push);
        return pose;
    }

    /// <summary>Adds a slow look to either side.</summary>
    public static Func<Pose, float, Pose> Watchful(Func<Pose, float, Pose> carry) =>
        (pose, phase) =>
        {
            pose = carry(pose, phase);
            float glance = MathF.Tanh(Footwork.Wave(phase) * 2);
            pose.Head.Y += glance * 28;
            pose.Chest.Y += glance * 4;
            return pose;
        };

    static Pose BothHands(Pose pose) =>
        pose with
        {
            LeftHold = 1,
            RightHold = 1,
            LeftElbow = new(0.5f, -1, -0.1f),
            RightElbow = new(0.8f, -0.7f, -0.6f),
        };
}
