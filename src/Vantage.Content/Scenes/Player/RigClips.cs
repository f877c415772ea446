namespace Vantage.Content;

/// <summary>The clips of the player's camera and of his weapon slots.</summary>
static class RigClips
{
    const float SprintSeconds = 0.42f;

    /// <summary>About where the right hand is, from the slot.</summary>
    static readonly Vector3 wrist = new(0, -0.14f, 0.48f);

    /// <summary>Each turns the camera one way and then the other, at rates given as pitch, yaw and roll.</summary>
    public static readonly AnimationClip[] Camera =
    [
        Jolt("CameraLand", 0.35f, new(0.3f, 0, 0.05f)),
        Jolt("CameraSwitch", 0.7f, new(0.05f, -0.02f, 0.06f)),
        Jolt("CameraReloadMP5", 1.9f, new(0.04f, 0.02f, -0.05f)),
        Jolt("CameraReloadAK47", 2.6f, new(0.05f, -0.02f, -0.06f)),
        Jolt("CameraReloadPistol", 1.5f, new(0.03f, 0.01f, -0.04f)),
        Jolt("CameraMeleeSwingLeft", 0.7f, new(0.1f, -0.4f, 0.3f)),
        Jolt("CameraMeleeSwingRight", 0.7f, new(0.1f, 0.4f, -0.3f)),
    ];

    public static readonly AnimationClip[] Sprints =
    [
        Carry("RifleSprinting", new(0, -0.01f, -0.02f), new(10, -36, 20)),
        Carry("PistolSprinting", new(0.02f, -0.07f, -0.04f), new(-42, -6, -6)),
    ];

    /// <summary>Empty hands have nothing to move, but the holder still times its switches by these.</summary>
    public static readonly AnimationClip[] EmptySprints =
    [
        .. Sprints.Select(clip => new AnimationClip(clip.Name, clip.Length, WrapMode.Hold)),
    ];

    static AnimationClip Jolt(string name, float seconds, Vector3 rates)
    {
        Curve Swing(float rate) => new((0, 0), (seconds * 0.2f, rate), (seconds * 0.7f, -rate * 0.4f), (seconds, 0));
        return new AnimationClip(name, seconds)
            .Drive<CameraKick>("pitch", (mount, rate) => mount.CameraPitchAmt = rate, Swing(rates.X))
            .Drive<CameraKick>("yaw", (mount, rate) => mount.CameraYawAmt = rate, Swing(rates.Y))
            .Drive<CameraKick>("roll", (mount, rate) => mount.CameraRollAmt = rate, Swing(rates.Z));
    }

    static AnimationClip Carry(string name, Vector3 offset, Vector3 euler)
    {
        float Share(float time) => Maths.SmoothStep(0, SprintSeconds, time);
        Quaternion Turn(float time) => Quaternion.FromEuler(euler * Share(time));
        return new AnimationClip(name, SprintSeconds, WrapMode.Hold)
            .Turn(HeldWeapon.MeshName, Turn)
            .Move(HeldWeapon.MeshName, time => wrist - Turn(time) * wrist + offset * Share(time));
    }
}
