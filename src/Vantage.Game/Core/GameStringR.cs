/*
 * Keeps the message texts as constants, and fills in their placeholder through With. One call puts
 * the same value in place of each "$", so a text can carry just one value that way. The marker is
 * part of the contract with the callers: removing it from a text makes With return that text
 * without the value, and no error shows it.
 */
namespace Vantage.Game;

/// <summary>The game's message texts; "$" marks where a value goes.</summary>
public static class GameStringR
{
    public const string gCooling = "Grenade Is Cooling...";
    public const string eCooling = "Decoy Is Cooling...";
    public const string needKill = "Protect SJ,Need Kill $ Zombie.";
    public const string buySuccess = "Buy Success, Spend $ Coins.";
    public const string noCoins = "Not Enough Coins.";
    public const string upgradeLv = "Upgrade To LV$";
    public const string upgradeSuccess = "Successfully Upgraded To $ Level.";
    /// <summary>
    /// With fills in only the level; the place of the coin figure is the letter c, which needs a
    /// replacement of its own. It is the only lowercase c in the text, and rewording must keep it
    /// so if that letter is what gets replaced.
    /// </summary>
    public const string upgradeLevelNeedCoins = "Upgrade To $ Level Need c Coins";
    public const string LvMax = "LV Maxed";
    /// <summary>
    /// There is no "$" here, so a value has to be joined on at the end; the same holds for maxKills
    /// and tjUpgradeTo.
    /// </summary>
    public const string QTY = "QTY:";
    public const string TJResult = "1";
    public const string TJBestResult = "1:";
    public const string unlockMapSuccess = "Successfully Unlock $ Map";
    public const string unlockAllMaps = "Unlock All Maps";
    public const string getCoins = "Got $ Coins";
    public const string unlockGunSuccess = "Successfully Unlock $ Weapon";
    public const string invalidCode = "Invalid Exchange Code";
    public const string curDefense = "Defense Level:$";
    public const string upgradeToDefense = "Please Upgrade Defense To $ Level.";
    public const string unlockSuccessGunAndEquiped = "Successfully Unlock $,,And Equiped";
    public const string fCoins = "Coins";
    public const string fLevel = "Level";
    public const string fWin = "Win";
    public const string maxKills = "Kills Max:";
    public const string fPass = "Level";
    public const string getGift2Success = "Successfully Got Super Gift";
    public const string getGift3Success = "Successfully Got Luxury Gift";
    public const string receiveCoins = "Successfully Got $ Coins";
    public const string noBullets = "No Bullets, Click Red Icon To Buy";
    public const string noBombs = "No Grenades, Click Red Icon To Buy";
    public const string cantBuyBullet = "Weapons Not Yet Unlocked Can't Buy Bullets";
    public const string maxedLevel = "LV Maxed, Can't Upgrade";
    public const string coins = "Coins";
    public const string task1 = "Kill Zombies:$";
    public const string task2 = "Kill Medium Bosses:$";
    public const string task3 = "Kill Ultimate Bosses:$";
    public const string tjUpgradeTo = "Please:Upgrade Defense To LV";

    public const string unlock = "Unlock";
    public const string LCoins = "Coins";
    public const string LDecoy = "Decoy";
    public const string LBlood = "Blood";
    public const string LGrenade = "Grenade";
    public const string LGloves = "Gloves";
    public const string LArmor = "Armor";
    public const string LAKGold = "Glod AK";
    public const string LHK23Gold = "Glod HK23";
    public const string equip = "Equip";
    public const string equiped = "Equiped";
    public const string getGift1Success = "getGift1Success";
    /// <summary>
    /// Opens with a line break, so when joined to another text it starts a new line.
    /// </summary>
    public const string buy = "\r\nBuy";

    /// <summary>
    /// needKill.With(12) gives "Protect SJ,Need Kill 12 Zombie." Interpolation formats the value by
    /// the current culture and turns null into empty text. A "$" inside the value is not replaced
    /// again, as Replace scans only the original text.
    /// </summary>
    public static string With(this string text, object value) => text.Replace("$", $"{value}");
}
