namespace Vantage.Content;

/// <summary>The joints of every figure, each after its parent. Their objects carry these names.</summary>
public enum Bone : byte
{
    /// <summary>Carries the body without leaning it, so that legs and trunk can play different clips.</summary>
    Hips,
    Pelvis,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    Spine,
    Chest,
    Neck,
    Head,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
}
