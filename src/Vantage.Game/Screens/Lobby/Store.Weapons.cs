/*
 * Shows the weapon list with the figures of the selected weapon, and handles unlocking, equipping
 * and buying magazines. curSWp links the two halves: WeaponBtnResponse changes it or acts on it,
 * then ShowWeapon redraws everything from it, so the buttons always reflect the outcome.
 */
namespace Vantage.Game;

// The weapon tab.
public sealed partial class Store
{
    /// <summary>One entry for each weapon index.</summary>
    public SceneObject[] wps = null!;
    public SceneObject selectWpBg = null!,
        equipBtn = null!,
        equip = null!,
        buyClips = null!;
    public Label force = null!,
        frate = null!,
        reload = null!,
        clips = null!,
        capacity = null!,
        wpName = null!,
        wpPrice = null!,
        clipPrice = null!;
    public Sprite selectedWp = null!;

    /// <summary>
    /// Counted from 0, and used for both wps and the weapon manager, so the two must keep the same
    /// order.
    /// </summary>
    public int curSWp;

    public void ShowWeapon(bool bShow)
    {
        weapon.SetActive(bShow);
        if (!bShow)
            return;
        for (int i = 0; i < wps.Length; i++)
            wps[i].SetText("Label", GameR.weaponManager.GetWeapon(i).name);
        selectWpBg.MoveOnto(wps[curSWp]);
        ShowFigures(GameR.weaponManager.GetWeapon(curSWp));
    }

    public void WeaponBtnResponse()
    {
        switch (BtnClick.btnname)
        {
            case "UnlockButton":
                Purchases.Weapon(curSWp, equip: true);
                break;
            case "EquipButton":
                GameR.weaponManager.EquipeGun(curSWp);
                GameSoundResR.gameSoundRes.PlayEquip();
                break;
            case "BuyClipsButton":
                Purchases.Magazines(GameR.weaponManager.GetWeapon(curSWp));
                break;
            // Button names count from 1: LW3 selects index 2.
            case var name when name.NumberAfter("LW") is { } number:
                curSWp = number - 1;
                break;
            default:
                return;
        }
        ShowWeapon(true);
    }

    void ShowFigures(WeaponR shown)
    {
        selectedWp.SpriteName = shown.spriteName;
        wpName.Text = shown.name;
        force.Text = $"{shown.attackPower:0.#}";
        frate.Text = $"{shown.FRATES}";
        reload.Text = $"{shown.RELOAD}S";
        clips.Text = $"{shown.clips}";
        capacity.Text = $"{shown.bulletsPerClip}";
        wpPrice.Text = $"{shown.price}";
        // The price of one press of the button, not of a single magazine.
        clipPrice.Text = $"{shown.clipPrice * Purchases.MagazinesPerPurchase}";

        // Looks at curSWp, not at the argument, so the caller must pass the weapon of that index.
        // A locked weapon shows its price, an owned one either the equip button or the equipped
        // mark.
        bool equipped = GameR.weaponManager.CheckCurGunEquiped(curSWp);
        equip.SetActive(shown.active && equipped);
        equipBtn.SetActive(shown.active && !equipped);
        buyClips.SetActive(shown.active);
        wpPrice.Owner.Parent!.SetActive(!shown.active);
    }
}
