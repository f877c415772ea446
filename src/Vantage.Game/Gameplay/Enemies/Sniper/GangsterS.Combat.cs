/*
 * Handles both sides of a gunfight. In a fight, TowardPlayer decides whether he may shoot and
 * ShootGun adds the pause between shots, the check of the line and the reload. An empty magazine
 * leads to Reload, which ReloadComplete ends when the animation component reports the clip's end.
 * Incoming hits pass through ApplyDamage, and a fatal one ends in Die, which reports the kill to
 * the wave manager.
 */
namespace Vantage.Game;

// Aiming, firing and being hit.
public sealed partial class GangsterS
{
    const float SecondsBetweenTurningShots = 0.8f;

    /// <summary>
    /// The player's layer is included, so the line may end on the player himself; FindPlayer counts
    /// that as clear.
    /// </summary>
    static readonly LayerMask lineOfFire = LayerMask.Of(
        Layers.Props,
        Layers.Scenery,
        Layers.Player,
        Layers.Characters,
        Layers.Platforms
    );

    float beginShootTime;
    /// <summary>
    /// Holds until setGunProperty first draws a pause for the gun.
    /// </summary>
    float shootTimeInterval = 10;
    float intervalShootingTime;
    string? lastSeen = "";

    public void setGunProperty() => shootTimeInterval = HasAk47 ? Dice.Range(0.5f, 1.1f) : Dice.Range(0.8f, 1.5f);

    public void ReloadComplete()
    {
        // A reload that ends after his death must not bring him back to Fighting.
        if (gState != GangsterStateS.Die)
            (bulletsPerClip, gState) = (FullMagazine, GangsterStateS.Fighting);
    }

    public void ApplyDamage(bool bHitHead)
    {
        if (gState == GangsterStateS.Die || GameR.gameManager.bGameOver)
            return;
        // Shared by all gangsters, so one hit raises it for everyone until makeGangsters resets
        // it.
        crossFireState = CrossFireState.CrossFire;
        if (gState != GangsterStateS.Fighting && Dice.Value > 0.5f)
            gState = GangsterStateS.Fighting;
        hitedCount++;
        gBlood = MathF.Max(0, gBlood - DamageOf(bHitHead));
        if (gBlood <= 0)
        {
            Die(bHitHead);
            return;
        }
        // Scales to a fraction: 40 left shows as 0.4.
        QDT.qdt.showEnemyBlood(gBlood * 0.01f);
        GamePlayR.gameSoundResPlay.PlayHit();
    }

    void Die(bool headShot)
    {
        Fall(headShot);
        GamePlayR.gameSoundResPlay.PlayMoneyTake();
        Reward(paidAtOnce: true);
        // The old state must be read before it becomes Die, or the count of fighters would not
        // drop.
        if (gState is GangsterStateS.Fighting or GangsterStateS.Reload)
            hasFightingGCount--;
        gState = GangsterStateS.Die;
        GamePlayR.gameSoundResPlay.PlayGDie();
        // Last, because it may start the next wave or win the level.
        GangsterManagerS.gangsterManagerScript.CountKill(headShot);
    }

    /// <summary>Turns slowly to the player; true while he is still turning.</summary>
    bool TowardPlayer2() => !TurnToward(towardPlayer!.Position, Clock.Delta * 5);

    /// <summary>Turns quickly to the player; true when he may shoot.</summary>
    bool TowardPlayer()
    {
        if (TurnToward(towardPlayer!.Position, Clock.Delta * 50))
            return true;
        // While still turning he gets permission at most once in 0.8 seconds.
        if (Clock.Now - intervalShootingTime <= SecondsBetweenTurningShots)
            return false;
        intervalShootingTime = Clock.Now;
        return true;
    }

    /// <summary>Whether the line of fire is clear. When it is not, he goes looking for one.</summary>
    bool FindPlayer()
    {
        string? seen = Physics.Linecast(shotGunShootPos.Position, towardPlayer!.Position, lineOfFire, out RayHit hit)
            ? hit.Object.Label
            : null;

        // A search asks every frame, so only a change is logged.
        if (seen != lastSeen)
            Log.Info(
                seen switch
                {
                    null => "findplayer tttt",
                    "Player" => "findplayer",
                    _ => "noplayer" + seen,
                }
            );
        lastSeen = seen;
        // Null means that nothing was hit, or something without a label; both count as clear.
        if (seen is null or "Player")
            return true;
        gState = GangsterStateS.FindingPlayer;
        return false;
    }

    void ShootGun()
    {
        // Zero means not started, so the first shot after a reload also waits for the pause.
        if (beginShootTime == 0)
            beginShootTime = Clock.Now;
        if (Clock.Now - beginShootTime >= shootTimeInterval)
        {
            if (PlayUI.playUIScript.bHide)
                return;
            // A blocked line moves him to FindingPlayer, though this shot is still fired.
            FindPlayer();
            Fire();
        }
        // An empty magazine takes precedence over a search that FindPlayer has just begun.
        if (bulletsPerClip > 0)
            return;
        (gState, beginShootTime) = (GangsterStateS.Reload, 0);
        Owner.Send(HasAk47 ? "AK47ClipSound" : "GunClipSound", Receiver.Required);
    }

    void Fire()
    {
        (fireEffect.Position, fireEffect.Rotation) = (shootPos.Position, shootPos.Rotation);
        fireEffectParticleSystem.Play();
        FireAtPlayer(shootPos.Position);
        bulletsPerClip--;
        beginShootTime = Clock.Now;
        Owner.Send(HasAk47 ? "AK47ShootSound" : "GunShootSound", Receiver.Required);
    }
}
