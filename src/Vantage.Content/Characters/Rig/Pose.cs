using System.Runtime.InteropServices;

namespace Vantage.Content;

/// <summary>
/// A figure's attitude as an animator thinks of it: where the hips, feet and hands are. The skeleton works out the
/// joints. Places are in centimetres. A bearing is (lean forward, twist to the right, tilt to the left) in degrees,
/// measured against the ground rather than the joint before.
/// </summary>
record struct Pose
{
    // Floats alone, so that poses can be blended number by number.
    public Vector3 Hips;

    /// <summary>Bearings.</summary>
    public Vector3 Pelvis,
        Chest,
        Head;

    /// <summary>The ankles, from the figure's place on the ground.</summary>
    public Vector3 LeftFoot,
        RightFoot;

    /// <summary>Bearings; a knee points the way its foot is twisted.</summary>
    public Vector3 LeftSole,
        RightSole;

    /// <summary>Each free wrist from its shoulder, turning with the chest; X counts outwards on both sides.</summary>
    public Vector3 LeftHand,
        RightHand;

    /// <summary>The way the elbows point, in the same terms.</summary>
    public Vector3 LeftElbow,
        RightElbow;

    /// <summary>Degrees by which free hands roll from facing the body to facing backwards.</summary>
    public float PalmRoll;

    /// <summary>From 0, free, to 1, on the gun.</summary>
    public float LeftHold,
        RightHold;

    /// <summary>The gun's butt from the chest joint, turning with the chest.</summary>
    public Vector3 Butt;

    /// <summary>The gun's Euler angles.</summary>
    public Vector3 Gun;

    /// <summary>Where on the gun the left fist is.</summary>
    public Vector3 Support;

    /// <summary>From 0 to 1: how far the hands, and so the gun, lie flat on the floor.</summary>
    public float Slack;

    /// <summary>Turns the whole pose to the right.</summary>
    public float Heading;

    public static Pose Standing { get; } =
        new()
        {
            Hips = new(0, 98.5f, 0),
            LeftFoot = new(-13, Skeleton.AnkleHeight, 1),
            RightFoot = new(13, Skeleton.AnkleHeight, -1),
            LeftSole = new(0, -10, 0),
            RightSole = new(0, 10, 0),
            LeftHand = new(7, -52, 5),
            RightHand = new(7, -52, 5),
            LeftElbow = new(0.5f, -0.2f, -1),
            RightElbow = new(0.5f, -0.2f, -1),
            Butt = new(12, 22, 9),
            Support = Grip.Foregrip,
        };

    /// <summary>Moves smoothly through key poses.</summary>
    public static Func<float, Pose> Through(params (float Time, Pose Pose)[] keys)
    {
        var curves = new Curve[Numbers(ref keys[0].Pose).Length];
        for (int i = 0; i < curves.Length; i++)
        {
            curves[i] = new();
            foreach (ref (float Time, Pose Pose) key in keys.AsSpan())
                curves[i].AddKey(key.Time, Numbers(ref key.Pose)[i]);
        }
        return time =>
        {
            Pose pose = default;
            Span<float> numbers = Numbers(ref pose);
            for (int i = 0; i < numbers.Length; i++)
                numbers[i] = curves[i].Evaluate(time);
            return pose;
        };
    }

    static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}
