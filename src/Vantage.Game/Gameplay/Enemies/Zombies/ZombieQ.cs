/*
 * Holds the zombie's set-up, its frame and its reaction to damage. In play, the late frame checks
 * for a decoy and then runs the role update. Hits arrive through Killed, which lowers blood and
 * may start a flinch, and HitedComplete ends the flinch by sending the zombie after the player.
 * ZombieQAnim calls back into the ApplyDamage methods when an attack clip begins.
 */
namespace Vantage.Game;

/// <summary>A zombie's set of clips and speeds.</summary>
public enum ZType
{
    Zombie1,
    Zombie2,
    Boss,
}

/// <summary>The zombie: it marches on the crystal, turns on a player who comes close or shoots it, and follows a decoy.</summary>
public sealed partial class ZombieQ : RoleImp
{
    const float BossSpeed = 2;

    /// <summary>Seconds; the pause between flinches is drawn from 0 to this.</summary>
    const float LongestFlinchPause = 2;

    public ZMB zmb;
    public ZType zType;

    /// <summary>The shortest and longest pause between growls, in seconds.</summary>
    public Vector2 roarTime = new(1, 4);

    float preHitTime,
        hitTimeInterval = 1;

    public void SetZType(ZType value) => zType = value;

    public ZType GetZType() => zType;

    public void SetZmb(ZMB value) => zmb = value;

    public ZMB GetZmb() => zmb;

    public void SetRoarTime(float start, float end) => roarTime = new(start, end);

    public void HitedComplete()
    {
        // A dead zombie must stay dead even if a flinch is reported as finished afterwards.
        if (roleState != RoleState.Die)
            ChangeRoleState(RoleState.FindingPlayer);
    }

    public void ApplyDamagePlayer() => HurtPlayer();

    public void ApplyDamageCrystal() => ZombieQModeManager.crystalBlood -= attackforce;

    public void CheckPlayHitAnim()
    {
        // A hit during the pause still costs blood but does not interrupt the zombie, so rapid
        // fire cannot restart the flinch with each bullet.
        if (Clock.Now - preHitTime <= hitTimeInterval)
            return;
        ChangeRoleState(RoleState.Hited);
        (preHitTime, hitTimeInterval) = (Clock.Now, Dice.Range(0, LongestFlinchPause));
    }

    protected override void OnFirstFrame()
    {
        StartRole();
        AddAnimName(RoleAnim.IdleAnim, "idle");
        AddAnimName(RoleAnim.WalkAnim, "walk");
        AddAnimName(RoleAnim.ShootAnim, "attack");
        AddAnimName(RoleAnim.HitedAnim, "hited");
        if (zType == ZType.Boss)
        {
            AddAnimName(RoleAnim.DieAnim, "death");
            // Equal speeds, so the boss moves at 2 whether it walks or runs.
            walkSpeed = runSpeed = BossSpeed;
        }
        AnimAddOk();
        // Replaces a roar time set before the first frame; a different one has to be set after
        // this.
        SetRoarTime(1, 4);
    }

    protected override void OnLateFrame()
    {
        // Comes before UpdateRole, so a change of target is acted on in the same frame. The
        // IsLiving test keeps a decoy from pulling a dead zombie out of its state.
        if (GameR.IsPlaying && IsLiving)
            MindDecoy();
        if (GameR.IsPlaying || GameR.gameManager.bGameOver)
            UpdateRole();
        else
            Stop();
    }

    /// <summary>
    /// Runs for hits that do not kill as well: while blood is left it shows the remaining share,
    /// such as 25 of 100 as 0.25, and returns before the death steps.
    /// </summary>
    protected override void Killed(bool bHitHead)
    {
        blood -= DamageOf(bHitHead);
        Owner.Get<ZBSound>().ZombieHitedSound();
        CheckPlayHitAnim();
        if (blood > 0)
        {
            QDT.qdt.showEnemyBlood(blood / fullBlood);
            return;
        }
        Die(bHitHead, WaveManager.EliteOr(ZombieQModeManager.zombieQModeManager));
        GamePlayR.effectsManager.PlayZombieDieExplosion(headObj.Position);
    }
}
