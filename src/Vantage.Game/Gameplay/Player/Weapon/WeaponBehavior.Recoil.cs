namespace Vantage.Game;

// What a shot does to the view, and the case that it throws out.
public sealed partial class WeaponBehavior
{
    const float HipKick = 1.75f,
        CrouchWalkKick = 2.75f;

    /// <summary>How far the camera goes towards the kick's full angle.</summary>
    const float KickShare = 0.1f;
    const float ClimbGrowth = 1.2f;

    /// <summary>Degrees.</summary>
    public float kickUp = 7,
        kickSide = 2;

    /// <summary>Shots also move the aim for good.</summary>
    public bool useViewClimb;
    public float viewClimbUp = 1,
        viewClimbSide = 1,
        viewClimbRight = 0.75f;

    /// <summary>The climb grows once a burst is longer than <see cref="shotsBeforeRecoil"/>.</summary>
    public bool useRecoilIncrease;
    public int shotsBeforeRecoil = 4;
    public float viewKickIncrease = 1.75f;

    public SceneObject? shellEjectPosition;

    /// <summary>The case that bounces and the case that is seen. A gun that keeps its cases has neither.</summary>
    public Template? shellPrefabRB,
        shellPrefabMesh;
    public Vector3 shellScale = new(4.445f);

    /// <summary>Seconds.</summary>
    public float shellEjectDelay,
        shellDuration = 5;
    public float shellForce = 0.2f,
        shellUp = 0.75f,
        shellSide = 1,
        shellForward = 0.1f,
        shellRotateUp = 0.25f,
        shellRotateSide = 0.25f;

    public void WeaponKick()
    {
        float stance =
            Player.AimsGun ? 1
            : Walker.crouched && IsMoving ? CrouchWalkKick
            : HipKick;
        float side = Dice.Range(-2f, 2f) * kickSide * stance;
        float up = Dice.Range(1.5f, 2f) * kickUp * stance;
        if (useViewClimb)
            Climb(up, side);
        var kickRotation = Quaternion.FromEuler(Eye.LocalEuler - new Vector3(up, side, 0));
        Eye.LocalRotation = Quaternion.Blend(Owner.LocalRotation, kickRotation, KickShare);
    }

    void Climb(float up, float side)
    {
        int beyond = bulletsJustFired - shotsBeforeRecoil;
        float growth = beyond > 0 ? MathF.Pow(beyond + 1, ClimbGrowth / viewKickIncrease) : ClimbGrowth;
        SmoothMouseLook look = Eye.Parent!.Get<SmoothMouseLook>();
        if (viewClimbUp > 0)
            look.recoilY += up * 0.125f * viewClimbUp * (useRecoilIncrease ? growth / 6 : 1);
        if (viewClimbSide > 0 || viewClimbRight > 0)
            look.recoilX += (side * 0.25f * viewClimbSide + viewClimbRight) * (useRecoilIncrease ? growth / 2 : 1);
    }

    IEnumerable<Wait> SpawnShell()
    {
        if (shellPrefabRB is null || shellPrefabMesh is null || shellEjectPosition is not { } port)
            yield break;
        if (shellEjectDelay > 0)
            yield return Wait.Seconds(shellEjectDelay);

        SceneObject shell = shellPrefabRB.Copy(port.Position, port.Rotation, Owner);
        SceneObject seen = shellPrefabMesh.Copy(port.Position, port.Rotation, Owner);
        seen.LocalScale = shellScale;
        Vector3 away = new(
            shellSide * Dice.Range(0.7f, 1.1f),
            shellUp * Dice.Range(0.6f, 1.1f),
            shellForward * Dice.Range(0.4f, 0.6f)
        );
        shell.Find<RigidBody>()?.AddForce(Owner.Rotation * away * shellForce, ForceMode.Impulse);
        shell.Get<ShellEjection>().Eject(this, seen);
    }
}
