namespace Vantage.Content;

/// <summary>Each shot rocks a gunman back from the waist and lifts his muzzle, on top of whatever clip is playing.</summary>
sealed class GunKick : Component
{
    /// <summary>Seconds in which half of a kick is spent: short enough that each round of a burst shows.</summary>
    const float HalfLife = 0.055f;
    const float Spent = 0.01f;

    /// <summary>Degrees: leaning back, with the shoulder that takes the butt driven round.</summary>
    static readonly Vector3 fullTurn = new(-8, 5, 0);
    static readonly Vector3 fullShove = new(0, 0, -0.025f);

    readonly SceneObject waist;
    float strength;

    public GunKick(Skin skin)
    {
        waist = new("Kick", skin.Joints[(int)Bone.Spine]);
        skin.Joints[(int)Bone.Chest].SetParent(waist, keepWorldPose: false);
    }

    /// <summary>Receives <see cref="Enemy.ShotMessage"/>.</summary>
    public void Recoil() => Show(1);

    protected override void OnFrame()
    {
        if (strength > 0)
            Show(strength < Spent ? 0 : strength * MathF.Pow(0.5f, Clock.Delta / HalfLife));
    }

    void Show(float share) =>
        (strength, waist.LocalEuler, waist.LocalPosition) = (share, fullTurn * share, fullShove * share);
}
