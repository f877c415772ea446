/*
 * Shows one weapon in detail beside the list of weapons, and handles buying, equipping and
 * magazines. curWp is the weapon on display, which need not be the equipped one. Each recognised
 * button changes curWp or the shared weapon state, and ShowWp then redraws the page from that
 * state.
 */
namespace Vantage.Game;

// The weapon page.
public sealed partial class StoreFps1
{
    /// <summary>One entry for each weapon index.</summary>
    public SceneObject[] wpList = null!;
    public SceneObject buyBtn = null!,
        buyClipBtn = null!,
        equipBtn = null!,
        equip = null!;
    public Label wpName = null!,
        power = null!,
        frate = null!,
        price = null!,
        clipPrice = null!,
        clips = null!;
    public Sprite weapon = null!;

    public int curWp;

    /// <summary>
    /// Looked up again on each use, so it follows curWp at once.
    /// </summary>
    WeaponR Shown => GameR.weaponManager.GetWeapon(curWp);

    public void ShowWp()
    {
        ShowPage(GameState.WEAPON);
        wpName.Text = Shown.name;
        weapon.SpriteName = Shown.spriteName;
        power.Text = $"{Shown.attackPower:0.#}";
        frate.Text = $"{Shown.FRATES}";
        clips.Text = $"{Shown.clips}";
        price.Text = $"{Shown.price}";
        // The label gives the price of a whole purchase, not of a single magazine.
        clipPrice.Text = $"{Shown.clipPrice * Purchases.MagazinesPerPurchase}";

        bool equipped = GameR.weaponManager.CheckCurGunEquiped(curWp);
        // An inactive weapon offers its price and the buy button. An active one offers magazines,
        // plus either the equipped sign or the equip button.
        buyBtn.SetActive(!Shown.active);
        price.Owner.SetActive(!Shown.active);
        buyClipBtn.SetActive(Shown.active);
        equip.SetActive(Shown.active && equipped);
        equipBtn.SetActive(Shown.active && !equipped);

        foreach ((int index, SceneObject entry) in wpList.Index())
        {
            WeaponR listed = GameR.weaponManager.GetWeapon(index);
            entry.SetText("Name", listed.name);
            entry.SetText("Price/Price", listed.price);
            entry.Show("Price", !listed.active);
            // Despite its name, this child marks the entry on display.
            entry.Show("lock", index == curWp);
        }
    }

    /// <summary>Null for a button of another page; else whether it clicks.</summary>
    bool? RespondOnWeaponPage(string name)
    {
        // Stays false for buying and equipping, which play their own sounds.
        bool clicks = false;
        switch (name)
        {
            case "BuyBtn":
                Sounds.PlayBuyBullet();
                Purchases.Weapon(curWp, equip: true);
                break;
            case "EquipBtn":
                Sounds.PlayEquip();
                GameR.weaponManager.EquipeGun(curWp);
                break;
            case "BuyClipBtn":
                Purchases.Magazines(Shown);
                clicks = Shown.active;
                break;
            // Buttons count from 1 and weapons from 0, so WeaponW3 shows weapon 2.
            case var _ when name.NumberAfter("WeaponW") is { } number:
                (curWp, clicks) = (number - 1, true);
                break;
            default:
                return null;
        }
        ShowWp();
        return clicks;
    }
}
