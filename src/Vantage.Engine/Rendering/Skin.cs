namespace Vantage.Engine;

/// <summary>
/// The joints that bend a model. A vertex bound to joint i is drawn at
/// vertex x InverseBindPose[i] x Joints[i].WorldMatrix.
/// </summary>
public sealed record Skin(SceneObject[] Joints, Matrix4x4[] InverseBindPose)
{
    public const int MostJoints = 32;
}
