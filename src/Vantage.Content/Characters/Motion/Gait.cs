namespace Vantage.Content;

/// <summary>
/// A walk or a run. A planted foot moves back at exactly <paramref name="Speed"/>, in metres a second, so it stays put on
/// the ground. A cycle is two steps and starts as the left heel lands; <paramref name="Contact"/> is the share of it that
/// a foot is down.
/// </summary>
sealed record Gait(float Speed, float Seconds, float Contact)
{
    const float HeelStrike = -16;
    const float ToeOff = 44;

    static readonly Vector3 heel = new(0, -Skeleton.AnkleHeight, -6);
    static readonly Vector3 toe = new(0, -Skeleton.AnkleHeight, 16);

    /// <summary>Of the hips, on average.</summary>
    public float Height { get; init; } = 96.3f;

    /// <summary>How far the hips rise over a planted foot; a runner's sink.</summary>
    public float Bob { get; init; } = 2.4f;
    public float Lean { get; init; } = 4;
    public float Lift { get; init; } = 11;

    /// <summary>From the middle to each foot's line.</summary>
    public float Track { get; init; } = 9;

    /// <summary>How far the hands are drawn up from hanging.</summary>
    public float ArmBend { get; init; } = 2;

    /// <summary>From 0 to 1: the right foot drags, turned out, and the body dips onto it.</summary>
    public float Limp { get; init; }

    public Footwork Footwork => new(Seconds, At);

    Pose At(float phase)
    {
        float stride = Footwork.Wave(phase + 0.27f);
        float onLeft = Footwork.Wave(phase + 0.25f - Contact / 2);
        float rise = onLeft * onLeft * 2 - 1;
        float dip = Limp * MathF.Max(0, -onLeft);
        Pose pose = Pose.Standing with
        {
            Hips = new(-onLeft * Track * 0.2f, Height + rise * Bob - dip * 5, 0),
            Pelvis = new(Lean * 0.6f, stride * 8, -onLeft * 3),
            Chest = new(Lean - rise + dip * 7, -stride * 8, onLeft * 1.5f - dip * 9),
            Head = new(Lean * 0.2f, 0, 0),
            LeftHand = Swing(-stride),
            RightHand = Swing(stride),
        };
        (pose.LeftFoot, pose.LeftSole) = Step(phase, -1, 0);
        (pose.RightFoot, pose.RightSole) = Step(Maths.Repeat(phase + 0.5f, 1), 1, Limp);
        return pose;
    }

    Vector3 Swing(float forward) =>
        new(7 - forward * 2, -51 + ArmBend + MathF.Max(0, forward) * 6, 5 + ArmBend * 0.4f + forward * 17);

    (Vector3 Ankle, Vector3 Sole) Step(float phase, float side, float drag)
    {
        float travel = Speed / Skeleton.Metres * Seconds * Contact;
        (float landing, float leaving) = (travel * 0.44f, travel * -0.56f);
        float z,
            pitch,
            height = 0;
        if (phase < Contact)
        {
            float t = phase / Contact;
            z = float.Lerp(landing, leaving, t);
            pitch = HeelStrike * Maths.SmoothStep(0.22f, 0, t) + ToeOff * MathF.Pow(Maths.InverseLerp(0.5f, 1, t), 2);
        }
        else
        {
            // The foot leaves and lands still moving back, and its heel kicks up early in the swing.
            float t = (phase - Contact) / (1 - Contact);
            float carry = travel / Contact * (1 - Contact) * 0.55f;
            z = float.Lerp(leaving, landing, Maths.SmoothStep(0, 1, t)) - carry * t * (1 - t) * (1 - 2 * t);
            height = Lift * (1 - drag * 0.85f) * 6.2f * t * MathF.Pow(1 - t, 1.9f);
            pitch = float.Lerp(ToeOff, HeelStrike, Maths.SmoothStep(0.2f + drag * 0.4f, 0.95f, t)) + height * 0.9f;
        }

        // The foot rolls over its heel or its toe, and the ankle goes where that takes it.
        Vector3 pivot = pitch < 0 ? heel : toe;
        Vector3 ankle = new Vector3(side * Track, height, z + pivot.Z) - Quaternion.FromEuler(pitch, 0, 0) * pivot;
        return (ankle, new(pitch, side * (5 + drag * 22), 0));
    }
}
