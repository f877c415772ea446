/*
 * Runs a gun soldier in the late frame: UpdateRole lets his state act, then UpdateAnim turns the
 * resulting roleState into clips, agent speed and shots. Firing goes from AimAndFire through
 * ShootGun, which empties bulletsPerClip and moves him to Reload; when the reload clip has played
 * through, ReloadComplete refills the gun and returns him to Fighting. beginAttackTime paces the
 * shots, with 0 meaning that no wait has begun.
 */
namespace Vantage.Game;

/// <summary>The gun soldier. This part holds his frame, his poses and his gun.</summary>
public partial class Terrorist : RoleI
{
    const float Magazine = 30;

    /// <summary>Metres a second.</summary>
    const float WalkSpeed = 1.7f,
        RunSpeed = 3.5f,
        ChargeSpeed = 3.7f;

    /// <summary>Degrees a second. In a fight he turns only by aiming.</summary>
    const float TurnRate = 360;

    /// <summary>From his feet to his chest.</summary>
    static readonly Vector3 gBodyH = new(0, 1.129618f, 0);

    /// <summary>At the muzzle.</summary>
    public required ParticleEmitter fireEffectParticleSystem;
    public float bulletsPerClip = Magazine;
    public GType gtType;
    public readonly TAnimIndex tAnimIndex = new();

    TLocomotion tLocomotion = null!;

    /// <summary>The manager that counts his death.</summary>
    protected virtual WaveManager Mode => WaveManager.EliteOr(GangsterQModeManager.gangsterQModeManager);

    ShootingPose Pose => tAnimIndex.fStandRunWalkOrCrouchShoot;

    /// <summary>
    /// Y of the unit vector from the target to his chest, so it is positive when he aims down: 3 m
    /// above and 4 m across gives 3/5 = 0.6. Without a living target it is 0, a level aim.
    /// </summary>
    float AimSlope => towardPlayer.IsAlive() ? (Owner.Position + gBodyH - towardPlayer.Position).Normalized.Y : 0;

    public void SetGType(GType value) => gtType = value;

    /// <summary>True when a bullet was fired. The first of a magazine comes one interval late.</summary>
    public virtual bool ShootGun()
    {
        if (beginAttackTime == 0)
            beginAttackTime = Clock.Now;
        // An empty magazine is noticed during the wait: the 30th shot leaves 0 bullets and
        // restarts the interval, and the next call inside it starts the reload.
        if (Clock.Now - beginAttackTime < attackTimeInterval)
        {
            if (bulletsPerClip <= 0)
                StartReload();
            return false;
        }
        fireEffectParticleSystem.Play();
        FireAtPlayer(fireEffectParticleSystem.Owner.Position);
        bulletsPerClip--;
        beginAttackTime = Clock.Now;
        Sound(ak47: "AK47ShootSound", m4: "M4a1ShootSound");
        return true;
    }

    public override void ReloadComplete()
    {
        // Without this, a call that comes after his death would put him back into Fighting.
        if (roleState == RoleState.Die)
            return;
        bulletsPerClip = Magazine;
        ChangeRoleState(RoleState.Fighting);
    }

    /// <summary>
    /// Does more than pose him: it steers the agent, fires, and through DoReload ends the reload. A
    /// state without a case leaves animator and agent as they are.
    /// </summary>
    public void UpdateAnim()
    {
        switch (roleState)
        {
            case RoleState.Idle or RoleState.Hide or RoleState.NurseHostage:
                tLocomotion.DoIdle();
                man?.Stop();
                break;
            case RoleState.RandomWalk or RoleState.SeekHostage:
                // Once the match is over UpdateRole no longer runs, so the stroll gets its
                // destination here.
                man?.Destination = destination;
                Travel(runs: tAnimIndex.fRandowmWalk == 1);
                break;
            case RoleState.FindingPlayer:
                // The destination is left alone here, because a long search heads for the player
                // instead of `destination`.
                Travel(runs: tAnimIndex.fFindingPlayer == 1);
                break;
            case RoleState.Fighting:
                // PlayFightingAi fires as well; both calls share beginAttackTime, so a shot from
                // one makes the other wait out the interval.
                if (SeesPlayer)
                    AimAndFire();
                TakeShootingPose();
                break;
            case RoleState.Reload:
                tLocomotion.DoReload();
                man?.Stop();
                break;
            case RoleState.Die:
                tLocomotion.DoDie(tAnimIndex.fDie);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        StartRole();
        tLocomotion = new(Owner.Get<Animator>(), this);
    }

    protected override void OnLateFrame()
    {
        if (GameR.IsPlaying)
            UpdateRole();
        else if (!GameR.gameManager.bGameOver)
        {
            man?.Stop();
            return;
        }
        else if (roleState is not (RoleState.RandomWalk or RoleState.Die))
            ChangeRoleState(RoleState.RandomWalk);

        // Set after the role update, so that a soldier who has just entered the fight stops
        // turning with his path in the same frame.
        man?.TurnRate = roleState == RoleState.Fighting ? 0 : TurnRate;
        UpdateAnim();
    }

    protected override void Killed(bool bHitHead) => TakeBullet(bHitHead, Mode);

    void AimAndFire()
    {
        if (TowardTarget(towardPlayer))
            ShootGun();
    }

    void StartReload()
    {
        ChangeRoleState(RoleState.Reload);
        // Makes the first shot after the reload wait a full interval again.
        beginAttackTime = 0;
        Sound(ak47: "AK47ClipSound", m4: "M4a1ClipSound");
    }

    void Sound(string ak47, string m4)
    {
        if (gtType is GType.GTAK47 or GType.GTM4)
            Owner.Send(gtType == GType.GTAK47 ? ak47 : m4, Receiver.Required);
    }

    /// <summary>With nowhere left to go he stands, rather than marching on the spot.</summary>
    void Travel(bool runs)
    {
        man?.Speed = runs ? RunSpeed : WalkSpeed;
        if (man is { HasArrived: true })
            tLocomotion.DoIdle();
        else if (runs)
            tLocomotion.DoRun();
        else
            tLocomotion.DoWalk();
    }

    void TakeShootingPose()
    {
        if (Pose is ShootingPose.Stand or ShootingPose.Crouch)
            man?.Stop();
        else
        {
            man?.Speed = Pose == ShootingPose.Run ? ChargeSpeed : WalkSpeed;
            man?.Destination = destination;
        }

        // Crouch is tested before arrival, so a crouching soldier whose agent has arrived stays
        // down. A walker or runner who has arrived shoots standing.
        if (Pose == ShootingPose.Crouch)
            tLocomotion.DoCrouchShoot(AimSlope);
        else if (Pose == ShootingPose.Stand || man is { HasArrived: true })
            tLocomotion.DoShoot(AimSlope);
        else if (Pose == ShootingPose.Walk)
            tLocomotion.DoWalkShoot(AimSlope);
        else
            tLocomotion.DoRunShoot(AimSlope);
    }
}

/// <summary>The bomb mode's soldier.</summary>
public sealed class TerroristForBreakBomb : Terrorist
{
    protected override WaveManager Mode => BreakBombModeManager.breakBombModeManager;
}
