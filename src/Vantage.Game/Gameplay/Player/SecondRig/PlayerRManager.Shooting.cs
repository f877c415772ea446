/*
 * Fires, throws, stabs and reloads for the second rig. Each shot first asks ReloadGun, which may
 * refuse it or start a reload instead; then a grenade goes through PullPin and a gun through
 * FireGun. Actions that clear enableShoot rely on the weapon's model to finish them: it plays the
 * clip that Broadcast or Send starts, then calls setShoot, which allows shots again and completes
 * a pending reload.
 */
namespace Vantage.Game;

public sealed partial class PlayerRManager
{
    /// <summary>Seconds after a shot before a reload may start.</summary>
    const float ReloadPause = 0.5f;
    /// <summary>
    /// The model plays its pin clip for 0.6 s and the throw for 0.5 s, so the grenade appears 0.4 s
    /// into the throw.
    /// </summary>
    const float ThrowDelay = 1;
    const float ThrowForce = 2500;
    const float KnifeReach = 2;

    /// <summary>The thrown grenade.</summary>
    public required Template bomb;

    /// <summary>What shots hit.</summary>
    public LayerMask layerMask = Layers.Shootable;

    public SceneObject? shootPos;
    public bool enableShoot,
        bReload;

    ParticleEmitter? fireEffect;
    float beginShootTime;

    static PropR Grenades => GameR.propManager.getCurSelectedGrenades();
    SceneObject Muzzle => shootPos ??= Owner.FindNamed("shootPos")!;

    public void shoot()
    {
        // enableShoot is tested first because ReloadGun has effects of its own: it can start a
        // reload or report an empty weapon.
        if (!enableShoot || ReloadGun(false) || Clock.Now - beginShootTime < weapon.shootingInterval)
            return;
        beginShootTime = Clock.Now;
        Owner.Send("ShootSound");
        player.shootCount++;
        weapon.bullets = Math.Max(0, weapon.bullets - 1);
        if (weaponManager.GrenadeInHand)
            PullPin();
        else
            FireGun();
    }

    public void DoKnifeShoot()
    {
        // Wound comes last because it deals the damage and counts the hit, which a target out of
        // reach must not get.
        bool stabbed =
            Aim(out RayHit hit) && ToolsR.Distance2Pos(hit.Object.Position, Owner.Position) <= KnifeReach && Wound(hit);
        Owner.Send(stabbed ? "ShootSound" : "ShootEmptySound");
        Recoil();
    }

    public void ThrowBomb() =>
        bomb.Copy(Muzzle.Position, Quaternion.Identity)
            .Get<RigidBody>()
            .AddForce(playerController.Forward * ThrowForce);

    /// <summary>Starts a reload if one is due, and returns true when there can be no shot.</summary>
    /// <param name="qz">Reloads a magazine that is only partly spent, too.</param>
    public bool ReloadGun(bool qz)
    {
        if (weaponManager.isKnife(player.curSelectedGun))
            return false;
        if (weaponManager.GrenadeInHand)
            return Grenades.count <= 0 && ReportEmpty(GameStringR.noBombs);
        if (bReload)
            return true;
        // With 12 of 30 bullets, false returns here and the shot goes ahead, while true goes on to
        // reload.
        if (weapon.bullets >= (qz ? weapon.bulletsPerClip : 1))
            return false;
        if (weapon.clips <= 0)
            return ReportEmpty(GameStringR.noBullets);
        // The reload isn't queued: the caller has to ask again once the pause is over.
        if (Clock.Now - beginShootTime < ReloadPause)
            return true;

        // Lowering the sight shows the model again, whose clip must end before the reload can
        // finish.
        LeaveSight();
        (bReload, enableShoot) = (true, false);
        Broadcast("reload");
        Broadcast("ClipSound");
        return true;
    }

    /// <summary>The weapon's model sends this when its clip has ended.</summary>
    public void setShoot(bool b)
    {
        enableShoot = b;
        if (bTmpSight)
            SetSight(true);
        if (bReload)
        {
            // The magazine is replaced whole: 12 of 30 bullets with 3 clips becomes 30 with 2, and
            // the 12 are lost.
            weapon.setBullets(weapon.bulletsPerClip);
            weapon.setClips(weapon.clips - 1);
        }
        bTmpSight = bReload = false;
    }

    public void SetShoot(bool b) => setShoot(b);

    static bool ReportEmpty(string text)
    {
        Sounds.DryFire();
        ShowMessage.showMsg(text);
        return true;
    }

    void PullPin()
    {
        if (Clock.Now - PlayUI.gStartCoolTime <= PlayUI.gCoolTime)
        {
            ShowMessage.showMsg(GameStringR.gCooling);
            return;
        }
        PlayUI.gStartCoolTime = Clock.Now;
        CallLater(nameof(ThrowBomb), ThrowDelay);
        // Stays off until the model has played the throw and its deploy clip and sends setShoot.
        enableShoot = false;
        Grenades.AddCount(-1);
        Broadcast("shoot1");
    }

    void FireGun()
    {
        if (!bSight)
            fireEffect?.Play();
        if (Aim(out RayHit hit) && !Wound(hit))
        {
            if (hit.Object.Label == "Medical")
                WeaponBehavior.TakeMedicalKit(hit.Object);
            else
                GamePlayR.effectsManager.PlayHitWallEffect(hit.Point);
        }
        // Must follow Aim, because lowering a sniper's sight changes bSight and the camera that
        // the ray is taken from.
        Recoil();
    }

    void Recoil()
    {
        LeaveSight();
        gunObject.Send("shoot1");
    }

    bool Aim(out RayHit hit)
    {
        Camera view = Camera.Main!;
        Vector3 pixel = bSight ? GamePlayR.arm.armSightVec3 : GamePlayR.arm.armVec3;
        Vector3 direction = view.DirectionThrough(new(pixel.X, pixel.Y));
        return Physics.Raycast(view.Owner.Position, direction, float.MaxValue, layerMask, out hit);
    }

    /// <summary>False if what was hit is no enemy.</summary>
    static bool Wound(in RayHit hit)
    {
        if (hit.Object.Label is not ("GangsterHead" or "GangsterBody"))
            return false;
        GamePlayR.effectsManager.PlayBloodOutEffect(hit.Point);
        // The argument is true for a head shot and false for a body shot.
        hit.Object.SendUpward("ApplyDamage", hit.Object.Label == "GangsterHead");
        player.shoothited++;
        return true;
    }
}
