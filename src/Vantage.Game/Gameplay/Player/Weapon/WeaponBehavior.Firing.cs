namespace Vantage.Game;

public sealed partial class WeaponBehavior
{
    const float ShotVolume = 0.9f,
        LowestShotPitch = 0.96f;
    const float PistolRecoverySeconds = 0.3f,
        RifleRecoverySeconds = 0.6f;

    /// <summary>A burst is over after this many seconds without a shot.</summary>
    const float BurstGap = 0.25f;
    const float ThrowClipSpeed = 1.7f,
        ThrowForce = 2000,
        ReleaseSeconds = 1,
        FollowThroughSeconds = 0.35f;
    const float QuickFade = 0.1f;

    public bool semiAuto,
        fireModeSelectable;
    public bool fireableUnderwater = true;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.097f;

    /// <summary>Told "Shoot" at each shot.</summary>
    public SceneObject? MuzzleFlash,
        MuzzleFlash2;

    /// <summary>The muzzle, from which a grenade leaves too.</summary>
    public SceneObject? muzzleFlash;
    public SceneObject? muzzleLightObj,
        barrelSmokePos;
    public ParticleEmitter? barrelSmokeParticles;
    public int barrelSmokeShots;

    float shootStartTime = float.NegativeInfinity;
    int bulletsJustFired;
    bool swingSide;

    /// <summary>Each lets one thing happen for one press: a shot, a click, a refusal under water, a change of mode.</summary>
    bool semiState,
        cantFireState,
        waterFireState,
        fireModeState;

    bool IntervalHasPassed => Clock.Now - shootStartTime >= fireRate;

    /// <summary>
    /// The player stands and the match has neither ended nor is being left. After an end the fire button is gone, so
    /// a weapon acts no more, and a blast would hurt and kill for a match whose results are already booked.
    /// </summary>
    static bool FightGoesOn => Profile.IsAlive && GameR.MatchGoesOn;

    public void Fire()
    {
        if (bulletsLeft <= 0 || !IntervalHasPassed)
            return;
        if (Walker.holdingBreath && !fireableUnderwater)
        {
            waterFireState |= cantFireState;
            ClickOnce();
            return;
        }
        bool recovered = Clock.Now - recoveryTime > (PistolSprintAnim ? PistolRecoverySeconds : RifleRecoverySeconds);
        if (Sights.reloading || !canShoot || Holder.switching || !recovered || !IsReady)
            return;

        StartRoutine(FireOneShot(), nameof(FireOneShot));
        StopReload();
        if (!IsMelee && !IsGrenade)
        {
            MuzzFlash();
            StartRoutine(SpawnShell(), nameof(SpawnShell));
            bulletsJustFired++;
        }

        // A little early, so that an interval of whole frames is not missed by a rounding error.
        shootStartTime = Clock.Now - Clock.Delta / 20;
        Profile.shootCount++;
    }

    public void MuzzFlash()
    {
        MuzzleFlash?.Send("Shoot");
        MuzzleFlash2?.Send("Shoot");
    }

    /// <summary>Leaves the scope for a second.</summary>
    public void ShowWp()
    {
        Hud.ShowWp();
        CallLater(nameof(HideWp), 1);
    }

    public void HideWp() => Hud.HideWp();

    void FollowTrigger()
    {
        if (!FireHeld || waterFireState)
            semiState = false;
        else if (!semiAuto || !semiState)
        {
            Fire();
            semiState = semiAuto;
        }
    }

    IEnumerable<Wait> FireOneShot()
    {
        if (Hud.bSight)
            Hud.ShowWpFromSniper();
        Holder.fireChannel.Pitch = Dice.Range(LowestShotPitch, 1) * Clock.Scale;
        Holder.fireChannel.PlayOnce(fireSnd, ShotVolume);
        for (int ray = 0; ray < projectileCount; ray++)
            CastShot();

        if (IsMelee)
        {
            Swing();
            yield return Wait.Seconds(meleeSwingDelay);
            yield break;
        }
        PlayModelClip("Fire", IsGrenade ? ThrowClipSpeed : fireAnimSpeed, ClipFade);
        if (IsGrenade)
            CallLater(nameof(BomeToReady), ReleaseSeconds);
        WeaponKick();
        bulletsLeft--;
    }

    void Swing()
    {
        Mount.Play(swingSide ? "CameraMeleeSwingRight" : "CameraMeleeSwingLeft", swingSide ? 1.7f : 1.6f);
        PlayModelClip(swingSide ? "MeleeSwingRight" : "MeleeSwingLeft", fireAnimSpeed, QuickFade);
        swingSide = !swingSide;
    }

    /// <summary>
    /// The grenade leaves a second after the press whatever the player does meanwhile: the round was spent at the
    /// press, so a switch to another weapon must not swallow it. A delayed call, unlike a routine, outlives the slot's
    /// deactivation, and so it asks itself whether the fight is still on, as the trigger does.
    /// </summary>
    void BomeToReady()
    {
        if (!FightGoesOn)
            return;
        SceneObject grenade = GamePlayR.gameRes.bombalone.Copy(muzzleFlash!.Position, Quaternion.Identity);
        grenade.Get<RigidBody>().AddForce(Eye.Forward * ThrowForce, ForceMode.Force);
        if (Owner.IsActive)
            StartRoutine(FollowThrough(), nameof(FollowThrough));
    }

    IEnumerable<Wait> FollowThrough()
    {
        yield return Wait.Seconds(FollowThroughSeconds);
        PlayModelClip("Ready", 1, QuickFade);
    }

    void ClickOnce()
    {
        if (cantFireState)
            Holder.handlingChannel.PlayOnce(noammoSnd);
        cantFireState = false;
    }

    void ClickWhenEmpty()
    {
        if (!FireHeld)
            (cantFireState, waterFireState) = (true, false);
        else if (canShoot && bulletsLeft < 1 && ammo < 1 && IsLevel)
            ClickOnce();
    }

    void FollowFireModeKey()
    {
        if (!Input.Held(Player.fireMode))
            fireModeState = true;
        else if (fireModeState && fireModeSelectable && canShoot && !Sights.reloading && IsLevel)
        {
            (semiAuto, fireModeState) = (!semiAuto, false);
            Holder.handlingChannel.PlayOnce(noammoSnd);
        }
    }

    void EndBurst()
    {
        if (barrelSmokePos is null)
            return;
        if (Clock.Now - shootStartTime > BurstGap)
            bulletsJustFired = 0;
        else if (
            barrelSmokeParticles is { } smoke
            && bulletsJustFired >= barrelSmokeShots
            && (!FireHeld || Sights.reloading || IntervalHasPassed)
        )
        {
            smoke.Owner.Position = barrelSmokePos.Position;
            smoke.Play();
        }
    }
}
