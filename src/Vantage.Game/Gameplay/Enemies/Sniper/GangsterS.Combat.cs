namespace Vantage.Game;

// Aiming, firing and being hit.
public sealed partial class GangsterS
{
    /// <summary>Degrees a frame; a slower turn counts as complete.</summary>
    const float SettledTurn = 0.1f;
    const float SecondsBetweenTurningShots = 0.8f;

    /// <summary>Metres by which a miss may pass the player.</summary>
    const float MissSpread = 0.8f;

    static readonly LayerMask lineOfFire = LayerMask.Of(Layers.Props, Layers.Scenery, Layers.Player, Layers.Characters, Layers.Platforms);

    public int hitedCount;

    float beginShootTime;
    float shootTimeInterval = 10;
    float intervalShootingTime;
    string? lastSeen = "";

    public void setGunProperty() => shootTimeInterval = HasAk47 ? Dice.Range(0.5f, 1.1f) : Dice.Range(0.8f, 1.5f);

    public void ReloadComplete()
    {
        if (gState != GangsterStateS.Die)
            (bulletsPerClip, gState) = (FullMagazine, GangsterStateS.Fighting);
    }

    public void ApplyDamage(bool bHitHead)
    {
        if (gState == GangsterStateS.Die || GameR.gameManager.bGameOver)
            return;
        crossFireState = CrossFireState.CrossFire;
        if (gState != GangsterStateS.Fighting && Dice.Value > 0.5f)
            gState = GangsterStateS.Fighting;
        hitedCount++;
        gBlood = MathF.Max(0, gBlood - GameR.weaponManager.GetCurSelectWeapon().attackPower * (bHitHead ? 2 : 1) * defense);
        QDT.qdt.showEnemyBlood(gBlood * 0.01f);
        if (gBlood > 0)
            GamePlayR.gameSoundResPlay.PlayHit();
        else
            Die(bHitHead);
    }

    void Die(bool headShot)
    {
        GameSoundResPlayR sounds = GamePlayR.gameSoundResPlay;
        if (headShot)
        {
            QDT.qdt.ShowHeadShot();
            GangsterManagerS.headshots++;
            sounds.PlayNiceSound();
        }
        sounds.PlayMoneyTake();
        int reward = NumericalZombieModeManager.rewardCoins(hitedCount);
        GameManagerR.rewardCoins += reward;
        PlayerRManager.player.GrantCoins(reward);
        QDT.qdt.ShowCoins(reward);

        Owner.Label = "GangstersDeath";
        man.Stop();
        man.Remove();
        if (gState is GangsterStateS.Fighting or GangsterStateS.Reload)
            hasFightingGCount--;
        gState = GangsterStateS.Die;
        sounds.PlayGDie();
        GangsterManagerS.gangsterManagerScript.CountKill();
    }

    /// <summary>Turns slowly to the player; true while he is still turning.</summary>
    bool TowardPlayer2() => TurnToPlayer(rate: 5);

    /// <summary>Turns quickly to the player; true when he may shoot.</summary>
    bool TowardPlayer()
    {
        if (!TurnToPlayer(rate: 50))
            return true;
        if (Clock.Now - intervalShootingTime <= SecondsBetweenTurningShots)
            return false;
        intervalShootingTime = Clock.Now;
        return true;
    }

    bool TurnToPlayer(float rate)
    {
        float yaw = Owner.Forward.Yaw;
        float turn = Maths.DeltaAngle(yaw, (AimObject.Position - Owner.Position).Yaw) * Maths.Clamp01(Clock.Delta * rate);
        Owner.Euler = new(0, yaw + turn, 0);
        return MathF.Abs(turn) > SettledTurn;
    }

    /// <summary>Whether the line of fire is clear. When it is not, he goes looking for one.</summary>
    bool FindPlayer()
    {
        string? seen = Physics.Linecast(shotGunShootPos.Position, AimObject.Position, lineOfFire, out RayHit hit) ? hit.Object.Label : null;

        // A search asks every frame, so only a change is logged.
        if (seen != lastSeen)
            Log.Info(seen switch { null => "findplayer tttt", "Player" => "findplayer", _ => "noplayer" + seen });
        lastSeen = seen;
        if (seen is null or "Player")
            return true;
        gState = GangsterStateS.FindingPlayer;
        return false;
    }

    void ShootGun()
    {
        if (beginShootTime == 0)
            beginShootTime = Clock.Now;
        if (Clock.Now - beginShootTime >= shootTimeInterval)
        {
            if (PlayUI.playUIScript.bHide)
                return;
            FindPlayer();
            Fire();
        }
        if (bulletsPerClip > 0)
            return;
        (gState, beginShootTime) = (GangsterStateS.Reload, 0);
        Owner.Send(HasAk47 ? "AK47ClipSound" : "GunClipSound", Receiver.Required);
    }

    void Fire()
    {
        (fireEffect.Position, fireEffect.Rotation) = (shootPos.Position, shootPos.Rotation);
        fireEffectParticleSystem.Play();
        playerObj = playerObj.IfAlive() ?? Scene.FindLabelled("Player");

        Vector3 target = AimObject.Position;
        if (Dice.Value <= hitPlayRandom)
            playerObj?.Send("ApplyDamage", attackforce);
        else
            target += new Vector3(Dice.Range(-MissSpread, MissSpread), Dice.Range(-MissSpread, MissSpread), 0);
        GamePlayR.gameRes.lineEf.Copy(shootPos.Position, Quaternion.Facing(target - shootPos.Position));

        bulletsPerClip--;
        beginShootTime = Clock.Now;
        Owner.Send(HasAk47 ? "AK47ShootSound" : "GunShootSound", Receiver.Required);
    }
}
