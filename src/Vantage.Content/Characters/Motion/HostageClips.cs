/*
 * Builds the hostage's animator layer on the first read of Layer and hands out that same layer
 * afterwards. Key poses give the hips, trunk and legs, and Tied then overwrites both hands and
 * elbows, so the arms of the key poses do not show. The raise falls from 1 to 0 while he gets up,
 * to lead from the pleading hands of down to the hanging ones of stand.
 */
namespace Vantage.Content;

/// <summary>The hostage kneels and looks about for help, gets up, and follows at a stooped trot, wrists tied throughout.</summary>
static class HostageClips
{
    /// <summary>In metres a second.</summary>
    public const float Pace = 3;

    static readonly Lazy<AnimatorLayer> layer = new(Build);

    public static AnimatorLayer Layer => layer.Value;

    static AnimatorLayer Build()
    {
        // Hips at 43 over ankles at 18 fold the leg bones of 42 and 41 until the knees come down
        // to about the floor.
        Pose kneeling = Pose.Standing with
        {
            Hips = new(0, 43, -12),
            Pelvis = new(4, 0, 0),
            Chest = new(20, 0, 0),
            Head = new(10, 0, 0),
            LeftFoot = new(-10, 18, -26),
            RightFoot = new(10, 18, -26),
            LeftSole = new(72, -12, 0),
            RightSole = new(72, 12, 0),
        };
        Pose rising = Footwork.Kneel.At(0) with { Hips = new(0, 56, -4), Chest = new(28, 0, 0), Head = new(16, 0, 0) };
        Pose pushing = rising with
        {
            Hips = new(-3, 82, 4),
            Chest = new(30, 0, 0),
            RightFoot = new(12, 15, -20),
            RightSole = new(35, 10, 0),
        };
        Pose upright = Pose.Standing with { Chest = new(7, 0, 0) };
        Footwork up = new(1.5f, Pose.Through((0, kneeling), (0.35f, rising), (0.68f, pushing), (1, upright)));
        return new(
            "iBLState",
            new("Base Layer.up", up.With((pose, phase) => Tied(pose, 1 - phase)).Once("up")),
            new("Base Layer.down", Footwork.Breathing(kneeling).With(Carry.Watchful(Pleading), 2).Loop("down")),
            new(
                "Base Layer.stand",
                Footwork.Breathing(upright).With(Carry.Watchful((p, _) => Tied(p, 0)), 2).Loop("stand")
            ),
            new("Base Layer.walk", Footwork.Run(Pace).With((pose, _) => Tied(pose, 0.6f)).Loop("walk"))
        )
        {
            // Counts from 0 through the states above, so this is down; a state put in ahead of it
            // would shift the number.
            FirstState = 1,
        };
    }

    static Pose Pleading(Pose pose, float phase) => Tied(pose, 1 + Footwork.Wave(phase * 2) * 0.15f);

    /// <summary>From 0, hands hanging in front, to 1, held up before the chest.</summary>
    static Pose Tied(Pose pose, float raised)
    {
        // X counts outwards, so -14.8 from a shoulder at 18.5 leaves each wrist 3.7 from the
        // middle. The walk's raise of 0.6 gives a height of -23.8 and a reach of 26.2.
        Vector3 wrist = Vector3.Lerp(new(-14.8f, -43, 22), new(-14.8f, -11, 29), raised);
        Vector3 elbow = new(0.5f, -0.6f, -0.5f);
        return pose with { LeftHand = wrist, RightHand = wrist, LeftElbow = elbow, RightElbow = elbow };
    }
}
