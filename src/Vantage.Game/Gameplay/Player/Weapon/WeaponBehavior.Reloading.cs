/*
 * Reloads the weapon through a timed routine that loads the magazine only when its wait is over.
 * The physics step starts it for an empty gun or on the HUD's request, and a sprint or a lowered
 * climb cuts it short through BreakOffReload. Sights.reloading marks the wait and keeps a second
 * reload from starting. StopReload has to clear it, since a stopped routine never reaches its own
 * last steps.
 */
namespace Vantage.Game;

public sealed partial class WeaponBehavior
{
    /// <summary>A sprint with the stick beyond this leaves no hand for a reload.</summary>
    const float HardSprintInput = 0.75f;
    /// <summary>
    /// Below 0, so that the reload clip runs backwards from where it was broken off.
    /// </summary>
    const float AbandonSpeed = -1.5f;

    /// <summary>Seconds.</summary>
    public float reloadTime = 1.75f;

    float reloadStartTime;

    /// <summary>This sprint has already finished a reload early.</summary>
    bool sprintReloadState;

    string CameraReloadClip =>
        PistolSprintAnim ? "CameraReloadPistol"
        : weaponNumber is 5 or 6 ? "CameraReloadAK47"
        : "CameraReloadMP5";

    public void StopReload()
    {
        StopRoutines(nameof(Reload));
        if (Sights.reloading)
            Holder.handlingChannel.Stop();
        Sights.reloading = false;
    }

    void StartOrBreakReload()
    {
        bool sprintsOff = Walker.sprintActive && !FireHeld && !Walker.cancelSprint && IsMoving;
        if (sprintsOff || ClimbsWithGunLowered)
        {
            if (Sights.reloading)
                BreakOffReload();
        }
        else if (bulletsLeft < 1 && CanReload() && canShoot && !Holder.switching && IsReady)
            StartRoutine(Reload(), nameof(Reload));
    }

    void ReloadOnRequest()
    {
        if (!Hud.bReload)
            return;

        // A request with nothing to load is dropped; kept, it would throw a magazine away after the next shot.
        if (bulletsLeft >= bulletsPerClip || Sights.reloading)
            Hud.bReload = false;
        else if (CanReload() && !FireHeld && !Holder.switching)
        {
            Hud.bReload = false;
            StartRoutine(Reload(), nameof(Reload));
        }
    }

    bool CanReload() => ammo > 0 && !Sights.reloading && IntervalHasPassed;

    void BreakOffReload()
    {
        StopReload();
        Mount.Settle();
        // Past half of reloadTime the magazine counts as loaded: of 1.75 seconds, a break after
        // 0.9 loads it and one after 0.8 does not. The flag allows this once, until
        // UpdateReadiness finds the sprint or climb over.
        if (Clock.Now - reloadStartTime > reloadTime / 2 && !sprintReloadState)
        {
            LoadMagazine();
            sprintReloadState = true;
        }
        else
            ModelClips["Reload"].Speed = AbandonSpeed * reloadAnimSpeed;
    }

    IEnumerable<Wait> Reload()
    {
        if (IsGrenade)
        {
            if (Hud.bSight)
                CloseScope();
            LoadMagazine();
            yield break;
        }
        if (!LevelUnderWay)
            yield break;
        CloseScope();
        float push = MathF.Max(MathF.Abs(Walker.inputX), MathF.Abs(Walker.inputY));
        // Leaving here spends no magazine, but a request from the HUD has already been cleared by
        // ReloadOnRequest and must be made again.
        if ((Walker.sprintActive && push > HardSprintInput && !Walker.cancelSprint) || ClimbsWithGunLowered)
            yield break;

        Player.zoomed = false;
        Holder.handlingChannel.PlayOnce(reloadSnd);
        Mount.Play(CameraReloadClip);
        PlayModelClip("Reload", reloadAnimSpeed, ClipFade);
        (Sights.reloading, reloadStartTime) = (true, Clock.Now);
        yield return Wait.Seconds(reloadTime);
        Sights.reloading = false;
        LoadMagazine();
    }

    void CloseScope()
    {
        CancelCalls(nameof(HideWp));
        Hud.ShowWp();
    }

    /// <summary>Rounds left in the old magazine go with it.</summary>
    void LoadMagazine() => (ammo, bulletsLeft) = (ammo - 1, bulletsPerClip);
}
