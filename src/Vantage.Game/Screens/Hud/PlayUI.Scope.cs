namespace Vantage.Game;

public sealed partial class PlayUI
{
    /// <summary>Degrees of view that the zoom slider spans.</summary>
    const float ZoomSpan = 37;
    const float UnscopedView = 60;
    const float ShotCloseSeconds = 0.01f;

    /// <summary>The zoom slider.</summary>
    public required Slider cameraFovS;

    /// <summary>The scope's overlay.</summary>
    public required SceneObject slight;

    /// <summary>The scope is up.</summary>
    public bool bSight;

    /// <summary>The scope is down for the length of a shot, and will come up again.</summary>
    public bool bShooting;

    PlayerWeapons? Holder => weaponObj?.Find<PlayerWeapons>();
    WeaponBehavior? HeldWeapon => Holder?.weaponOrder[Player.curSelectedGun + 1].Get<WeaponBehavior>();
    float ScopedView => cameraFovS.Value * ZoomSpan + GameR.fovmin;

    /// <summary>Hides the weapon, that is, raises the scope; only a sniper rifle has one.</summary>
    public void HideWp()
    {
        if (!bSight && Weapons.isSniper(Player.curSelectedGun))
            SetScope(true);
    }

    /// <summary>Shows the weapon, that is, lowers the scope.</summary>
    public void ShowWp()
    {
        StopRoutines(nameof(ShowWpDeleay2));
        StopRoutines(nameof(HideWpFromSniper));
        StopRoutines(SelectionRoutine);
        ShowWpDeleay();
    }

    public void ShowWpDeleay()
    {
        SetScope(false);
        bShooting = false;
    }

    /// <summary>After a shot through the scope: lowers it until the rifle can fire again.</summary>
    public void ShowWpFromSniper()
    {
        if (!bSight)
            return;
        bShooting = true;
        StartRoutine(ShowWpDeleay2(), nameof(ShowWpDeleay2));
        StartRoutine(HideWpFromSniper(), nameof(HideWpFromSniper));
    }

    public void DoCameraFovS()
    {
        HeldWeapon?.zoomFOV = ScopedView;
    }

    void ToggleZoom()
    {
        BtnClick.enableClick = false;
        GamePlayR.gameSoundResPlay.SwitchShotSound();

        // A scope that is not yet before the eye would show over the old gun, and magnify nothing.
        if (bShooting || (!bSight && Weapons.isJujiCurSelectGun() && HeldWeapon is { IsAtHand: false }))
            return;
        bZoom = true;
        if (bSight)
            ShowWp();
        else
            HideWp();
    }

    IEnumerable<Wait> ShowWpDeleay2()
    {
        yield return Wait.Seconds(ShotCloseSeconds);
        SetScope(false);
    }

    IEnumerable<Wait> HideWpFromSniper()
    {
        yield return Wait.Seconds(Weapons.GetCurSelectWeapon().FRATES);
        SetScope(true);
        bShooting = false;
    }

    void SetScope(bool up)
    {
        bSight = up;
        cameraFovS.Owner.SetActive(up);
        slight.SetActive(up);

        // Other guns keep the zoom of their own sights.
        if (Weapons.isSniper(Player.curSelectedGun))
            HeldWeapon?.zoomFOV = up ? ScopedView : UnscopedView;
        HeldWeapon?.weaponMesh?.SetActive(!up);
    }
}
