using QvSDK;

namespace Vantage.Game;

/// <summary>At the start of a match, lends a weapon that the player does not own for watching an ad.</summary>
public sealed class TryWpUI : Component
{
    public const int WeaponsOnOffer = 8;

    const string FirstPlayKey = "FirstPlay";
    const float CloseButtonDelay = 3;

    public static TryWpUI Instance = null!;

    /// <summary>The weapon in hand before the last trial.</summary>
    public static int preSelectedWp = -1;

    /// <summary>The weapon whose place in the loadout the last trial took.</summary>
    static int displacedWp = -1;

    public required SceneObject TryWpUIPanel,
        BtnClose;

    /// <summary>A picture for each weapon index.</summary>
    public required SceneObject[] ImgWps;
    public required Label WpName;

    int rWeaponIndex = -1;

    static WeaponManagerR Weapons => GameR.weaponManager;

    /// <summary>The weapon that the offer on the screen lends for watching an ad; null while there is none.</summary>
    public static WeaponR? OnOffer =>
        Instance is { IsDestroyed: false, TryWpUIPanel.ActiveSelf: true, rWeaponIndex: >= 0 } offer
            ? Weapons.GetWeapon(offer.rWeaponIndex)
            : null;

    public void Show()
    {
        if (Preferences.GetInt(FirstPlayKey, -1) == -1)
        {
            Saved.Put(FirstPlayKey, 1);
            Log.Info("TryWp: First Play");
            return;
        }
        TakeBackLentWeapon();

        int[] unowned = [.. Enumerable.Range(0, WeaponsOnOffer).Where(index => !Weapons.GetWeapon(index).active)];
        if (unowned.Length == 0)
            Log.Info("TryWp: All Weapons Active");
        else if ((rWeaponIndex = Dice.Pick(unowned)) >= ImgWps.Length)
            Log.Info("TryWp: Try WeaponIndex Error");
        else
            Offer(unowned.IndexOf(rWeaponIndex));
    }

    public void Hide()
    {
        TryWpUIPanel.SetActive(false);
        if (!GameR.gameManager.bGameOver)
            PlayUI.playUIScript.ShowPlay(true);
    }

    public void BtnCloseClick() => Hide();

    public void BtnTryWpOnceClick()
    {
        SDKMgr.Instance.ShowReward(Lend, "", true, Ads.LoadFailedTip);
    }

    public void SwitchWp(int wpIndex)
    {
        PlayUI.playUIScript.ShowWp();
        Weapons.EquipeGun(wpIndex);
        StartRoutine(PlayUI.playUIScript.weaponObj!.Get<PlayerWeapons>().SelectWeapon(wpIndex + 1));
        Log.Info($"TryWp: {Weapons.getCurSelectedSubGun()}, {Weapons.getCurSelectedMainGun()}");
        PlayUI.playUIScript.updatePlayData();
    }

    protected override void OnCreated()
    {
        Instance = this;
        StartRoutine(ShowCloseButtonLater());
    }

    protected override void OnFrame()
    {
        // The match goes on behind the offer; if it ends there, the results must not be covered.
        if (TryWpUIPanel.ActiveSelf && GameR.gameManager.bGameOver)
            Hide();
    }

    /// <summary>The lent weapon was also saved as the main or secondary one, where it must not stay for good.</summary>
    void TakeBackLentWeapon()
    {
        PlayerR player = PlayerRManager.player;
        if (!Weapons.GetWeapon(player.curSelectedMainGun).active)
            player.setCurSelectedMainGun(
                displacedWp != -1 && Weapons.CheckBMainGun(displacedWp) ? displacedWp : (int)GUNS.AWP
            );
        if (!Weapons.GetWeapon(player.curSelectedSubGun).active)
            player.setCurSelectedSubGun(
                displacedWp != -1 && !Weapons.CheckBMainGun(displacedWp) ? displacedWp : (int)GUNS.M16
            );
        if (!Weapons.GetCurSelectWeapon().active)
            SwitchWp(preSelectedWp != -1 ? preSelectedWp : player.curSelectedMainGun);
    }

    void Offer(int pick)
    {
        Log.Info($"TryWp: Weapon Range: {pick}, {Weapons.GetWeapon(rWeaponIndex).name}");
        Log.Info($"TryWp: Try WeaponIndex: {rWeaponIndex}");
        TryWpUIPanel.SetActive(true);
        ImgWps.ShowOnly(rWeaponIndex);
        WpName.Text = Weapons.GetWeapon(rWeaponIndex).name;
        PlayUI.playUIScript.ShowPlay(false);
    }

    void Lend()
    {
        if (IsDestroyed)
            return;
        if (rWeaponIndex != -1)
        {
            preSelectedWp = Weapons.getCurSelectedGun();
            displacedWp = Weapons.CheckBMainGun(rWeaponIndex)
                ? Weapons.getCurSelectedMainGun()
                : Weapons.getCurSelectedSubGun();
            SwitchWp(rWeaponIndex);
        }
        Hide();
    }

    IEnumerable<Wait> ShowCloseButtonLater()
    {
        BtnClose.SetActive(false);
        yield return Wait.RealSeconds(CloseButtonDelay);
        BtnClose.SetActive(true);
    }
}
