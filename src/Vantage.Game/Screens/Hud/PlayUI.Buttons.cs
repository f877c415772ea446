/*
 * Carries out the clicks on the HUD's buttons. PlayBtnResponse reads the name that BtnClick stored
 * and either raises a request flag, opens another screen, or calls a method here that buys, equips
 * or uses something. Purchases go through Shop.Buy, and only the amount it returns is added.
 * UnpackGrenade is not tied to a click: OnFrame calls it to move bought grenades into the weapon
 * that throws them.
 */
namespace Vantage.Game;

public sealed partial class PlayUI
{
    const int UnitsPerPurchase = 5;
    const float MedkitHealth = 40;
    const float DecoyForce = 2500;
    const float DecoySeconds = 10;
    const string SelectionRoutine = "SelectWeapon";

    /// <summary>Game seconds: the last throw of a decoy, and the pause after it.</summary>
    float eggStartCoolTime = -100,
        eggCoolTime = 60;

    /// <summary>
    /// With the initial -100 and 60, the gap at game time 0 is 100 seconds, so the first decoy
    /// needs no wait. ShowPlay replaces the 60 with the decoy's own power.
    /// </summary>
    bool DecoyIsCooling => Clock.Now - eggStartCoolTime <= eggCoolTime;

    /// <summary>The firing range's rig throws only the selected kind, and none that the grenade weapon holds.</summary>
    static bool OnRange => Player.playerManager.IsAlive();

    /// <summary>Those that can be thrown: those that the grenade weapon holds, and those bought as props.</summary>
    static int GrenadeCount
    {
        get
        {
            if (OnRange)
                return Props.getCurSelectedGrenades().count;
            WeaponR weapon = Weapons.GetWeapon(WeaponManagerR.Grenade);
            int count = ToolsR.Total(weapon.bullets, weapon.clips * weapon.bulletsPerClip);
            // Stock of every kind counts, not just the selected one, because UnpackGrenade falls
            // back to other kinds.
            foreach (PropR kind in Props.grenades)
                count = ToolsR.Total(count, kind.count);
            return count;
        }
    }

    public void PlayBtnResponse()
    {
        // csharpier-ignore
        switch (BtnClick.btnname)
        {
            case "ReloadBtn": bReload = true; break;
            case "Jump": bJump = true; break;
            case "Crouch": bCrouch = true; break;
            case "Pause": PauseUI.pauseUIScript.ShowPauseDelay(); break;
            case "SwitchBtn": SwitchWeapon(); break;
            // Must stay above the two plain cases below, which would otherwise take these names
            // first. With a grenade in hand both buttons buy grenades; without one, the first buys
            // magazines and the second draws the grenade.
            case "ClipCount" or "GenageBtn" when Weapons.GrenadeInHand: Buy(Props.getCurSelectedGrenades()); break;
            case "ClipCount": BuyMagazines(); break;
            case "GenageBtn": TakeGrenade(); break;
            case "MedicalBtn": UseMedkit(); break;
            case "Decoy": UseDecoy(); break;
            case "Zoom": ToggleZoom(); break;
            case "RecommandWP": TJWpUI.tJWpUIScript.ShowRecommandWp(curTjWeapon); break;
            case "NewGift": NewPGiftUI.newpGiftUIScript.ShowNewPGiftUI(true); break;
        }
    }

    void SwitchWeapon()
    {
        BtnClick.enableClick = false;
        ShowWp();
        (int main, int sub) = TryWpUI.Loadout;
        // Only the main gun in hand leads to the sub gun; anything else, a grenade included, leads
        // back to the main gun. With a loadout of (3, 7), 3 gives 7, while 7 or a grenade gives 3.
        Player.setCurSelectedGun(!Weapons.GrenadeInHand && Player.curSelectedGun == main ? sub : main);
        DrawWeapon();
    }

    void TakeGrenade()
    {
        // Must precede the change of gun: lowering the scope restores the zoom and mesh of the gun
        // selected at that moment, so afterwards the old rifle would be missed. It also stops a
        // weapon change still under way.
        ShowWp();
        Player.setCurSelectedGun(WeaponManagerR.Grenade);
        DrawWeapon();
    }

    void DrawWeapon()
    {
        // The holder's slots are shifted by one against the gun index, as in HeldWeapon.
        if (Holder is { } holder)
            StartRoutine(holder.SelectWeapon(Player.curSelectedGun + 1), SelectionRoutine);
        updatePlayData();
    }

    void BuyMagazines()
    {
        WeaponR weapon = Weapons.GetCurSelectWeapon();
        // When nothing was bought, neither the clips nor the HUD are touched.
        if (Shop.Buy(UnitsPerPurchase, weapon.clipPrice) is > 0 and var bought)
            AddMagazines(weapon, bought);
    }

    void AddMagazines(WeaponR weapon, int count)
    {
        weapon.setClips(ToolsR.Total(weapon.clips, count));
        HeldWeapon?.SetAmmo();
        updatePlayData();
    }

    void Buy(PropR prop)
    {
        if (Shop.Buy(UnitsPerPurchase, prop.price) is > 0 and var bought)
            prop.AddCount(bought);
        updatePlayData();
    }

    /// <summary>Grenades are bought as props but thrown by a weapon, which is handed one whenever it has none.</summary>
    void UnpackGrenade()
    {
        // Acts only when bullets and clips are both used up, so the weapon gets one grenade at a
        // time and the rest stay in the props.
        if (
            OnRange
            || !Weapons.GrenadeInHand
            || Weapons.GetCurSelectWeapon() is not { bullets: <= 0, clips: <= 0 } weapon
        )
            return;
        PropR selected = Props.getCurSelectedGrenades();
        // The selected kind is preferred; if it has run out, the first kind with stock serves
        // instead, and with none the weapon stays empty.
        if ((selected.count > 0 ? selected : Props.grenades.Find(static kind => kind.count > 0)) is not { } stock)
            return;
        stock.AddCount(-1);
        AddMagazines(weapon, 1);
    }

    void UseMedkit()
    {
        // With no kit left, the click only buys; healing takes another click. At full health no
        // kit is spent.
        if (Props.medical.count <= 0)
            Buy(Props.medical);
        else if (Player.blood < PlayerR.FullHealth)
        {
            Player.blood = MathF.Min(Player.blood + MedkitHealth, PlayerR.FullHealth);
            Props.medical.AddCount(-1);
            BtnClick.enableClick = false;
            GamePlayR.gameSoundResPlay.DrinkMedkitSound();
            updatePlayData();
        }
    }

    void UseDecoy()
    {
        if (Props.decoy.count <= 0)
            Buy(Props.decoy);
        else if (DecoyIsCooling)
            ShowMessage.showMsg(GameStringR.eCooling);
        else
        {
            eggStartCoolTime = Clock.Now;
            ThrowDecoy();
        }
    }

    void ThrowDecoy()
    {
        if (Egg.bHasEgg)
            return;
        SceneObject thrower = Scene.Labelled("Player");
        // Only the thrower's yaw is copied, so the push along Forward is level even when the
        // player looks up or down.
        SceneObject decoy = Props.decoy.pref!.Copy(thrower.Position, Quaternion.FromEuler(0, thrower.Euler.Y, 0));
        decoy.Get<RigidBody>().AddForce(decoy.Forward * DecoyForce);
        Props.decoy.AddCount(-1);
        Egg.liveTime = DecoySeconds;
        updatePlayData();
    }
}
