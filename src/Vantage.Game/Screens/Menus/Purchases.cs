/*
 * Sells weapons, magazines, maps and props along one path: Pay has Shop.Buy charge for a count at
 * a price, refreshes the coin displays and returns the units paid for. The other methods hand over
 * goods only when that result is not 0, so a failed payment leaves the stock unchanged.
 */
namespace Vantage.Game;

/// <summary>The purchases that several screens offer. Each returns whether anything was bought.</summary>
public static class Purchases
{
    public const int MagazinesPerPurchase = 5;

    /// <summary>Returns the units paid for.</summary>
    public static int Pay(int count, int price)
    {
        int paid = Shop.Buy(count, price);
        MenuFlows.RefreshCoins();
        return paid;
    }

    /// <summary>A weapon that is already owned costs nothing and buys nothing.</summary>
    public static bool Weapon(int index, bool equip)
    {
        WeaponR weapon = GameR.weaponManager.GetWeapon(index);
        // Ownership is tested first, so Pay is not even called for a weapon the player has.
        if (weapon.active || Pay(1, weapon.price) == 0)
            return false;
        weapon.setActive(true);
        if (equip)
            GameR.weaponManager.EquipeGun(index);
        return true;
    }

    public static bool Magazines(WeaponR weapon)
    {
        if (!weapon.active)
        {
            ShowMessage.showMsg(GameStringR.cantBuyBullet);
            return false;
        }
        int paid = Pay(MagazinesPerPurchase, weapon.clipPrice);
        if (paid == 0)
            return false;
        weapon.setClips(ToolsR.Total(weapon.clips, paid));
        GameSoundResR.gameSoundRes.PlayBuyBullet();
        return true;
    }

    public static bool Map(MapR map)
    {
        if (map.active || Pay(1, map.price) == 0)
            return false;
        map.setActive(true);
        return true;
    }

    public static bool Props(PropR prop, int count)
    {
        int paid = Pay(count, prop.price);
        // Adds the units paid for, not those asked for: if Pay returned 2 for a count of 5, 2
        // would be added.
        if (paid > 0)
            prop.AddCount(paid);
        return paid > 0;
    }
}
