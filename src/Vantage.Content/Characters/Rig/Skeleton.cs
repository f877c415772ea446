namespace Vantage.Content;

/// <summary>
/// The joints of a figure 180 cm tall. Figures and their poses are described in centimetres. Every limb runs down its
/// joint's -Y; knees point along +Z, elbows along -Z, thumbs forward and palms at the body.
/// </summary>
sealed partial class Skeleton
{
    public const float Metres = 0.01f;
    public const float HipHeight = 100;
    public const float KneeHeight = 50;
    public const float AnkleHeight = 9;
    public const float UpperArm = 29;
    public const float Forearm = 26;

    /// <summary>Degrees from the body at which arms are modelled, midway through the range the shoulder must bend over.</summary>
    const float ArmSpread = 32;

    public static readonly Bone[] Bones = Enum.GetValues<Bone>();
    public static readonly string[] Names = Enum.GetNames<Bone>();

    readonly (Bone Parent, Vector3 Offset)[] joints;
    readonly Matrix4x4[] modelled = new Matrix4x4[Bones.Length];
    readonly Matrix4x4[] inverseBindPose = new Matrix4x4[Bones.Length];

    /// <summary>The widths are from the middle to a joint; the reach multiplies the length of the arms.</summary>
    public Skeleton(float shoulderWidth, float hipWidth, float reach = 1)
    {
        Reach = reach;
        joints =
        [
            (Bone.Hips, new(0, HipHeight, 0)),
            (Bone.Hips, Vector3.Zero),
            .. Leg(Bone.LeftThigh, -hipWidth),
            .. Leg(Bone.RightThigh, hipWidth),
            (Bone.Hips, Vector3.Zero),
            (Bone.Spine, new(0, 22, 0)),
            (Bone.Chest, new(0, 28, -2)),
            (Bone.Neck, new(0, 10, 1)),
            .. Arm(Bone.LeftArm, -shoulderWidth),
            .. Arm(Bone.RightArm, shoulderWidth),
        ];
        foreach (Bone bone in Bones)
        {
            (Bone parent, Vector3 offset) = joints[(int)bone];
            Matrix4x4 frame = Matrix4x4.CreateFromQuaternion(ModelledTurn(bone)) * Matrix4x4.CreateTranslation(offset);
            modelled[(int)bone] = frame = bone == Bone.Hips ? frame : frame * modelled[(int)parent];
            frame.Translation *= Metres;
            Matrix4x4.Invert(frame, out inverseBindPose[(int)bone]);
        }

        static (Bone, Vector3)[] Leg(Bone thigh, float x) =>
            [
                (Bone.Pelvis, new(x, -8, 0)),
                (thigh, new(0, KneeHeight - HipHeight + 8, 0)),
                (thigh + 1, new(0, AnkleHeight - KneeHeight, 0)),
            ];

        (Bone, Vector3)[] Arm(Bone arm, float x) =>
            [(Bone.Chest, new(x, 22, -1)), (arm, new(0, -UpperArm * reach, 0)), (arm + 1, new(0, -Forearm * reach, 0))];
    }

    public static Skeleton Human { get; } = new(18.5f, 9.3f);

    public float Reach { get; }

    /// <summary>Where a joint is in the pose that bodies are modelled in.</summary>
    public Matrix4x4 Modelled(Bone bone) => modelled[(int)bone];

    /// <summary>Makes the joints' objects below a parent.</summary>
    public Skin Raise(SceneObject parent)
    {
        var objects = new SceneObject[Bones.Length];
        for (int i = 0; i < objects.Length; i++)
            objects[i] = new(Names[i], i == 0 ? parent : objects[(int)joints[i].Parent])
            {
                LocalPosition = joints[i].Offset * Metres,
                LocalRotation = ModelledTurn(Bones[i]),
            };
        return new(objects, inverseBindPose);
    }

    static Quaternion ModelledTurn(Bone bone) =>
        bone is Bone.LeftArm or Bone.RightArm
            ? Quaternion.FromEuler(0, 0, bone == Bone.RightArm ? ArmSpread : -ArmSpread)
            : Quaternion.Identity;
}
