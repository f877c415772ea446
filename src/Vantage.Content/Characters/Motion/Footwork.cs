namespace Vantage.Content;

/// <summary>One cycle of what the legs and hips do, by phase from 0 to 1, with the trunk and free arms answering them.</summary>
sealed record Footwork(float Seconds, Func<float, Pose> At)
{
    const float BreathSeconds = 3.2f;

    public static Footwork Stand { get; } = Breathing(Pose.Standing);

    /// <summary>Left foot forward, knees soft: the stance to shoot from.</summary>
    public static Footwork Braced { get; } =
        Breathing(
            Pose.Standing with
            {
                Hips = new(0, 94, -3),
                Pelvis = new(5, 24, 0),
                Chest = new(6, 0, 0),
                LeftFoot = new(-15, 9, 19),
                RightFoot = new(17, 9, -20),
                LeftSole = new(0, 4, 0),
                RightSole = new(0, 42, 0),
            }
        );

    /// <summary>Down on the right knee.</summary>
    public static Footwork Kneel { get; } =
        Breathing(
            Pose.Standing with
            {
                Hips = new(0, 50, -8),
                Pelvis = new(2, 20, 0),
                Chest = new(12, 0, 0),
                LeftFoot = new(-13, 9, 27),
                RightFoot = new(8, 19, -29),
                LeftSole = new(0, -4, 0),
                RightSole = new(68, 16, 0),
            }
        );

    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    public static Footwork Breathing(Pose still) =>
        new(
            BreathSeconds,
            phase =>
                still with
                {
                    Hips = still.Hips + new Vector3(Wave(phase) * 0.9f, Wave(phase * 2) * 0.3f, 0),
                    Chest = still.Chest + new Vector3(Wave(phase * 2) * 1.1f, 0, Wave(phase) * 0.8f),
                }
        );

    /// <summary>Speeds are in metres a second.</summary>
    public static Footwork Walk(float speed) => new Gait(speed, Seconds: 0.9f, Contact: 0.53f).Footwork;

    public static Footwork Sneak(float speed) =>
        new Gait(speed, Seconds: 0.86f, Contact: 0.55f)
        {
            Height = 86,
            Bob = 1.2f,
            Lean = 17,
        }.Footwork;

    public static Footwork Run(float speed) =>
        new Gait(speed, Seconds: 0.68f, Contact: 1.12f / speed)
        {
            Height = 95,
            Bob = -3,
            Lean = 13,
            Lift = 33,
            Track = 7,
            ArmBend = 24,
        }.Footwork;

    /// <summary>The same with something done above the waist, over a whole number of cycles.</summary>
    public Footwork With(Func<Pose, float, Pose> action, int cycles = 1) =>
        new(Seconds * cycles, phase => action(At(cycles == 1 ? phase : Maths.Repeat(phase * cycles, 1)), phase));

    public AnimationClip Loop(string name, Skeleton? skeleton = null) =>
        (skeleton ?? Skeleton.Human).Bake(name, Seconds, WrapMode.Loop, At);

    public AnimationClip Once(string name, Skeleton? skeleton = null) =>
        (skeleton ?? Skeleton.Human).Bake(name, Seconds, WrapMode.Once, At);
}
