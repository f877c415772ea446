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

    public required SceneObject TryWpUIPanel,
        BtnClose;

    /// <summary>A picture for each weapon index.</summary>
    public required SceneObject[] ImgWps;
    public required Label WpName;

    int rWeaponIndex = -1;

    /// <summary>The weapon lent in this match, -1 while none. It goes with the battle scene and is never saved.</summary>
    int lentWp = -1;

    /// <summary>The player has asked for the ad.</summary>
    bool adSought;

    static WeaponManagerR Weapons => GameR.weaponManager;

    static PlayerR Player => PlayerRManager.player;

    /// <summary>The weapon that the offer on the screen lends for watching an ad; null while there is none.</summary>
    public static WeaponR? OnOffer =>
        Instance is { IsDestroyed: false, TryWpUIPanel.ActiveSelf: true, rWeaponIndex: >= 0 } offer && GameR.MatchGoesOn
            ? Weapons.GetWeapon(offer.rWeaponIndex)
            : null;

    /// <summary>
    /// The main and secondary weapons of this match: the player's own, but for the lent weapon in the place of its
    /// class. The saved ones stay his choice.
    /// </summary>
    public static (int Main, int Sub) Loadout =>
        Instance is { IsDestroyed: false, lentWp: >= 0 and var lent }
            ? Weapons.CheckBMainGun(lent)
                ? (lent, Player.curSelectedSubGun)
                : (Player.curSelectedMainGun, lent)
            : (Player.curSelectedMainGun, Player.curSelectedSubGun);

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
        if (GameR.MatchGoesOn)
            PlayUI.playUIScript.ShowPlay(true);
    }

    public void BtnCloseClick() => Hide();

    public void BtnTryWpOnceClick()
    {
        adSought = true;
        SDKMgr.Instance.ShowReward(Lend, "", true, Ads.LoadFailedTip);
    }

    /// <summary>Into the hand only: the main and secondary weapons are the player's to choose.</summary>
    public void SwitchWp(int wpIndex)
    {
        PlayUI.playUIScript.ShowWp();
        Player.setCurSelectedGun(wpIndex);
        StartRoutine(PlayUI.playUIScript.weaponObj!.Get<PlayerWeapons>().SelectWeapon(wpIndex + 1));
        Log.Info($"TryWp: {Weapons.getCurSelectedSubGun()}, {Weapons.getCurSelectedMainGun()}");
        PlayUI.playUIScript.updatePlayData();
    }

    protected override void OnCreated()
    {
        Instance = this;
        StartRoutine(ShowCloseButtonLater());
    }

    /// <summary>The loan ends with its match: the weapon held before it goes back into the hand.</summary>
    protected override void OnDestroyed()
    {
        if (lentWp != -1 && Player.curSelectedGun == lentWp)
            Player.setCurSelectedGun(
                Weapons.CheckCurGunEquiped(preSelectedWp) ? preSelectedWp : Player.curSelectedMainGun
            );
    }

    protected override void OnFrame()
    {
        // The match goes on behind the offer, and behind the wait for its ad. If it ends or is left there, the results or
        // the load must not be covered, nor an ad come up for a weapon that can no longer be lent.
        if (!TryWpUIPanel.ActiveSelf || GameR.MatchGoesOn)
            return;
        if (adSought)
            SDKMgr.Instance.CallOffReward();
        Hide();
    }

    /// <summary>Older versions of the game saved a lent weapon as the main one, where it must not stay.</summary>
    void TakeBackLentWeapon()
    {
        if (!Weapons.GetWeapon(Player.curSelectedMainGun).active)
            Player.setCurSelectedMainGun((int)GUNS.AWP);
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
        if (rWeaponIndex != -1 && GameR.MatchGoesOn)
        {
            preSelectedWp = Weapons.getCurSelectedGun();
            SwitchWp(lentWp = rWeaponIndex);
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
