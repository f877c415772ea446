namespace Vantage.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>Metres within which a bomb can be defused or a hostage freed.</summary>
    const float ObjectiveReach = 3;

    /// <summary>Rays for each shot.</summary>
    public int projectileCount = 1;

    /// <summary>Metres.</summary>
    public float range = 100;

    /// <summary>The push given to a loose thing that is hit.</summary>
    public float force = 200;
    public LayerMask bulletMask;

    WeaponEffects Effects => field ??= Holder.Owner.Get<WeaponEffects>();

    public Vector3 SprayDirection() => Lens.DirectionThrough(Screen.Size / 2);

    public void HitObject(in RayHit hit, Vector3 direction)
    {
        // A grenade does its own damage when it lands.
        if (IsGrenade)
            return;
        hit.Body?.AddForceAt(direction * force / (Clock.Step * 100), hit.Point);

        SceneObject struck = hit.Object;
        if (struck.Label == "GangsterHead")
            struck.SendUpward("ApplyDamage", true);
        else if (struck.Label == "Medical")
            TakeMedicalKit(struck);
        else if (struck.Label == "GangsterBody")
            struck.SendUpward("ApplyDamage", false);
        Effects.ImpactEffects2(hit);
    }

    /// <summary>Keeps the mode's gauge open while the player aims at its objective from close by, and says if he does.</summary>
    public bool BreakBombAndRescueHostage()
    {
        SceneObject? aimedAt = Physics.Raycast(
            Eye.Position,
            SprayDirection(),
            MathF.Min(range, ObjectiveReach),
            bulletMask,
            out RayHit hit
        )
            ? hit.Object
            : null;
        return GameR.modeManager.curMode switch
        {
            GameMode.BreakBomb => WorkGauge(
                aimedAt?.Label == "BombBreak" ? aimedAt : null,
                ref BreakBombModeManager.breakingBomb,
                static (show, bomb) => QDT.qdt.ShowBreakBomb(show, bomb)
            ),
            GameMode.HostageRescue => WorkGauge(
                aimedAt?.Label == "Hostage" && aimedAt.FindAbove<Hostage>() is { bRescued: false } ? aimedAt : null,
                ref HostageRescueModeManager.rescueingHostag,
                static (show, hostage) => QDT.qdt.ShowRescueHostage(show, hostage)
            ),
            _ => false,
        };
    }

    /// <summary>A gauge that is open is left alone, since opening it again would start it from 0.</summary>
    static bool WorkGauge(SceneObject? target, ref bool open, Action<bool, SceneObject?> show)
    {
        bool wanted = target is not null;
        if (wanted != open)
            show(wanted, target);
        return open = wanted;
    }

    public static void TakeMedicalKit(SceneObject kit)
    {
        QDT.qdt.ShowAddBlood();
        Profile.blood = PlayerR.FullHealth;
        GamePlayR.gameSoundResPlay.DrinkMedkitSound();
        kit.Destroy();
    }

    void CastShot()
    {
        Vector3 direction = SprayDirection();
        if (
            (IsMelee && SweepBlade(direction, out RayHit hit))
            || Physics.Raycast(Eye.Position, direction, range, bulletMask, out hit)
        )
            HitObject(hit, direction);
    }

    bool SweepBlade(Vector3 direction, out RayHit hit)
    {
        float radius = playerObj.Get<CapsuleCollider>().Radius / 3;
        return Physics.SphereCast(
            Eye.Position,
            radius,
            direction,
            range * (1 + Walker.playerHeightMod / 2),
            bulletMask,
            out hit
        );
    }
}
