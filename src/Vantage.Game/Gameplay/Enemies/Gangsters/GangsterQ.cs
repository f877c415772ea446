/*
 * Runs a gunman from his first frame to his death: it registers his clip names, updates his role
 * in the late frame, and handles his shots, magazine and reloads. ShootGun picks the sounds for
 * his gun, Fire counts the bullets, and Attack keeps the interval and rolls for a hit. An empty
 * magazine puts him in Reload until the ReloadComplete message returns him to Fighting. The sniper
 * and knife variants replace ShootGun and so skip parts of that path.
 */
namespace Vantage.Game;

/// <summary>A gunman who plays named clips. No wave copies one: he acts where a scene holds him.</summary>
public partial class GangsterQ : RoleImp
{
    const float Magazine = 30;

    /// <summary>Degrees a second. In a fight he turns only by aiming.</summary>
    const float TurnRate = 360;

    static readonly (RoleAnim Kind, string[] Names)[] clipSet =
    [
        (RoleAnim.DieAnim, ["death1", "death2", "death3", "death_crouch"]),
        (RoleAnim.IdleAnim, ["idle", "crouch_idle"]),
        (RoleAnim.RunAnim, ["run"]),
        (RoleAnim.WalkAnim, ["walk"]),
        (RoleAnim.ReloadAnim, ["run_reload", "crouch_reload", "stand_reload"]),
        (RoleAnim.ShootAnim, ["shoot", "walk_shoot", "run_shoot", "crouch_shoot"]),
    ];

    /// <summary>At the muzzle, if his weapon has one.</summary>
    public ParticleEmitter? fireEffectParticleSystem;
    public float bulletsPerClip = Magazine;
    public GType gtType;

    public void SetGType(GType value) => gtType = value;

    public void ReloadComplete()
    {
        // A reload that ends after his death must not put him back into the fight.
        if (roleState == RoleState.Die)
            return;
        bulletsPerClip = Magazine;
        ChangeRoleState(RoleState.Fighting);
    }

    /// <summary>The first shot of a magazine comes one interval late.</summary>
    public virtual void ShootGun()
    {
        // Zero means that no interval is running; starting it now makes Attack refuse until
        // attackTimeInterval has passed.
        if (beginAttackTime == 0)
            beginAttackTime = Clock.Now;
        if (gtType == GType.GTAK47)
            Fire("AK47ShootSound", "AK47ClipSound");
        else if (gtType == GType.GTM4)
            Fire("M4a1ShootSound", "M4a1ClipSound");
        else
            Fire(null, null);
    }

    protected override void OnFirstFrame()
    {
        StartRole();
        foreach ((RoleAnim kind, string[] names) in clipSet)
        foreach (string name in names)
            AddAnimName(kind, gtType == GType.GTM4 && kind != RoleAnim.DieAnim ? name + "_m" : name);
        AnimAddOk();
    }

    protected override void OnLateFrame()
    {
        if (GameR.IsPlaying)
        {
            UpdateRole();
            // The agent's own turning would work against TurnToward while he aims.
            man?.TurnRate = roleState == RoleState.Fighting ? 0 : TurnRate;
        }
        else if (GameR.gameManager.bGameOver)
        {
            UpdateRole();
            // Wandering is entered once, and a dead man is left in his state.
            if (roleState is not (RoleState.RandomWalk or RoleState.Die))
                ChangeRoleState(RoleState.RandomWalk);
            man?.TurnRate = TurnRate;
        }
        else
            Stop();
    }

    protected override void Killed(bool bHitHead)
    {
        if (GameR.modeManager.curMode == GameMode.EliteMode)
            Log.Info($"{defense}");
        TakeBullet(bHitHead, WaveManager.EliteOr(GangsterQModeManager.gangsterQModeManager));
    }

    protected virtual void LogHit() => Log.Info($"attackforce:{attackforce}");

    /// <summary>Attacks if the interval has passed, and returns whether it had.</summary>
    protected bool Attack(string? sound)
    {
        // Fire relies on this false to avoid spending a bullet in the frames between shots.
        if (Clock.Now - beginAttackTime < attackTimeInterval)
            return false;
        fireEffectParticleSystem?.Play();
        // With hitPlayRandom at 0.3, a roll of 0.2 hurts the player and 0.5 misses; either way the
        // interval restarts.
        if (Dice.Value <= hitPlayRandom && HurtPlayer())
            LogHit();
        beginAttackTime = Clock.Now;
        Sound(sound);
        return true;
    }

    protected void Fire(string? shotSound, string? reloadSound)
    {
        if (Attack(shotSound))
        {
            bulletsPerClip--;
            Owner.Send(ShotMessage);
        }
        // The thirtieth shot brings the count to 0, so the reload begins in the same call.
        if (bulletsPerClip > 0)
            return;
        ChangeRoleState(RoleState.Reload);
        // Makes the base ShootGun wait a full interval after the reload.
        beginAttackTime = 0;
        Sound(reloadSound);
    }

    void Sound(string? message)
    {
        if (message is not null)
            Owner.Send(message, Receiver.Required);
    }
}

public sealed class GangsterSniperQ : GangsterQ
{
    /// <summary>
    /// Leaves a beginAttackTime of 0 as it is, so his first shot needn't wait for an interval
    /// counted from the moment he aims.
    /// </summary>
    public override void ShootGun() => Fire("JujiShootSound", "JujiClipSound");

    protected override void LogHit() { }
}

/// <summary>Runs at the player once he sees him, and fights only within arm's reach.</summary>
public sealed class GangsterKnifeQ : GangsterQ
{
    protected override bool CanAttack => NearTarget(towardPlayer);
    /// <summary>
    /// Seeing the player isn't enough to attack here, so he closes in at once instead of searching
    /// for three turns.
    /// </summary>
    protected override bool Charges => base.Charges || SeesPlayer;

    /// <summary>
    /// Bypasses Fire, so a stab spends no bullet, sends no ShotMessage and leads to no reload.
    /// </summary>
    public override void ShootGun() => Attack("KnifeShoot");

    protected override void LogHit() { }

    protected override void LogRange(bool inRange)
    {
        if (inRange)
            return;
        Log.Info($"{Distance2Pos(Owner.Position, towardPlayer!.Position)}");
        Log.Info("NotNearPlayer");
    }
}
