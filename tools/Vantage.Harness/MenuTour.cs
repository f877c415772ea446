/*
 * Drives the host through one menu flow and hands control back to the caller at each stop, so that
 * the caller can inspect the live screen under the stop's name. The table holds the route and the
 * iterator walks it. Each stop's clicks start from the page that the stop before left open, so
 * stops cannot be reordered, dropped or skipped without mending the clicks that follow.
 */
namespace Vantage.Harness;

/// <summary>A walk past every screen of each flow, for the layout check and the gallery.</summary>
public static class MenuTour
{
    /// <summary>Each stop's name, and the clicks that lead there from the stop before.</summary>
    static readonly Dictionary<MenuFlow, (string Name, string Clicks)[]> stops = new()
    {
        [MenuFlow.Sniper] =
        [
            ("title", ""),
            ("exit", "Quit"),
            ("maps", "Close Play"),
            ("levels", "Map1"),
            ("weapons", "Weapon"),
            ("weapon-locked", "LW5"),
            ("unlock-refused", "UnlockButton"),
            ("defense", "Defense"),
            ("shop", "Shop"),
            ("settings", "Set"),
        ],
        [MenuFlow.Missions] =
        [
            ("title", ""),
            ("competitive", "PlayBtn"),
            ("hostage", "03RescueHostageBtn"),
            ("briefing", "PlayBtn"),
            ("weapons", "CloseBtn weaponBtn WeaponW3"),
            ("weapon-bought", "BuyBtn"),
            ("shop", "ShopBtn"),
            ("records", "rankBtn"),
            ("settings", "SettingBtn"),
            ("exit", "ExitBtn ExitBtn"),
        ],
        [MenuFlow.Survival] =
        [
            ("modes", ""),
            ("weapons", "BeginButtom Weapon1"),
            ("weapon-ak47", "Weapon2"),
            ("weapon-locked", "Weapon3"),
            ("equipment", "1Equip 3Item2"),
            ("grenade-bought", "Frame2/ButtonBuy"),
            ("bundles", "2Shop"),
            ("profile", "3Nature"),
            ("upgrade", "UpgradeBtn"),
            ("settings", "OK Set"),
            ("help", "OK KeFu"),
            ("codes", "OK Exchange"),
            ("coins", "OK CoinsBtn"),
            ("starter", "Close"),
            ("loadout", "Close BeginButtom"),
            ("map", "BeginButtom"),
            ("map-locked", "5Map"),
            ("levels", "BeginButtom"),
            ("briefing", "BeginButtom"),
            ("last-offer", "Start"),
        ],
    };

    /// <summary>Yields at each stop, once its screen has settled.</summary>
    public static IEnumerable<string> Of(MenuFlow flow, Host host)
    {
        // Runs only when the caller starts to enumerate, and starts the walk from a freshly loaded
        // menu.
        host.OpenMenu(flow);
        foreach ((string name, string clicks) in stops[flow])
        {
            // Empty clicks, as at the first stop, press nothing. "Close Play" first shuts the exit
            // page, then opens the maps.
            host.ClickThrough(clicks);
            host.Run(1.6f);
            // Comes after the wait, so that an ad which appeared meanwhile is gone before the
            // caller looks.
            host.CloseAd();
            // The walk pauses here; a caller that moves to another page breaks the next stop's
            // clicks.
            yield return name;
        }
    }
}
