/*
 * Loads the weapons from XML, restores what the player owns of them, and answers questions about
 * the loadout. The selection itself lives in the player object: the methods here read and set it
 * through Player, and use its numbers as positions in weapons. The static index lists sort those
 * same positions into classes, so moving a catalogue entry means revising the lists and GUNS with
 * it.
 */
using System.Xml.Linq;

namespace Vantage.Game;

/// <summary>The weapon catalogue and the loadout. A weapon's index is its position in the "Weapons" resource.</summary>
public sealed class WeaponManagerR
{
    /// <summary>
    /// The grenade shares the numbering of the guns: BOMB is 8, so it can be the weapon in hand
    /// like any other.
    /// </summary>
    public const int Grenade = (int)GUNS.BOMB;

    public static readonly int[] wpAll = [.. Enumerable.Range(0, 20)];
    public static readonly int[] wpSniperIndex = [1, 3, 4, 6];
    public static readonly int[] wpHandgunIndex = [9, 10];
    public static readonly int[] wpShotgunIndex = [17, 18];
    public static readonly int[] wpRifleIndex = [0, 1, 6, 7, 8, 13, 14, 15];
    public static readonly int[] wpHeavyMachineGunIndex = [2, 3, 4, 5, 16];
    /// <summary>
    /// CheckBMainGun looks only here, and EquipeGun sends whatever is missing from it to the
    /// secondary place, so a new main gun must be added to this list.
    /// </summary>
    public static readonly int[] mainGunIndex = [1, 3, 4, 6];
    public static readonly int[] subGunIndex = [0, 2, 5, 7];
    public static readonly int[] wpKnifeIndex = [55, 45];

    static readonly GUNS[] alwaysOwned = [GUNS.M16, GUNS.AWP, GUNS.deagle];

    public readonly List<WeaponR> weapons;

    public WeaponManagerR()
    {
        weapons = [.. CatalogueXml.Entries("Weapons", "weapons").Select(Read)];
        foreach (WeaponR weapon in weapons)
            weapon.initWeapon();
        Log.Info($"Weapon Count:{weapons.Count}");
        // Has to come after initWeapon, which would overwrite the flag with the saved one. The
        // highest index used is 7, so the catalogue needs at least eight entries.
        foreach (GUNS gun in alwaysOwned)
            weapons[(int)gun].setActive(true);
    }

    public bool GrenadeInHand => Player.curSelectedGun == Grenade;

    /// <summary>
    /// Looked up at each use and not needed by the constructor, as GameR.Launch builds this manager
    /// before it touches the player.
    /// </summary>
    static PlayerR Player => PlayerRManager.player;

    public WeaponR GetWeapon(int wpIndex) => weapons[wpIndex];

    public WeaponR GetCurSelectWeapon() => weapons[Player.curSelectedGun];

    public int getCurSelectedGun() => Player.curSelectedGun;

    public int getCurSelectedMainGun() => Player.curSelectedMainGun;

    public int getCurSelectedSubGun() => Player.curSelectedSubGun;

    public bool isSniper(int wpIndex) => wpSniperIndex.Contains(wpIndex);

    public bool isJuji(int gunIndex) => isSniper(gunIndex);

    public bool isKnife(int wpIndex) => wpKnifeIndex.Contains(wpIndex);

    public bool isJujiCurSelectGun() => isSniper(Player.curSelectedGun);

    public bool CheckBMainGun(int gunindex) => mainGunIndex.Contains(gunindex);

    public bool isMainGunCurSelectGun() => CheckBMainGun(Player.curSelectedGun);

    public bool CheckCurGunEquiped(int gunIndex) =>
        gunIndex == Player.curSelectedMainGun || gunIndex == Player.curSelectedSubGun;

    /// <summary>Into the main or the secondary place, by its class, and into the hand.</summary>
    public void EquipeGun(int indexGun)
    {
        // The AWP, index 1, goes to the main place; the AK47, index 2, to the secondary one.
        if (CheckBMainGun(indexGun))
            Player.setCurSelectedMainGun(indexGun);
        else
            Player.setCurSelectedSubGun(indexGun);
        Player.setCurSelectedGun(indexGun);
    }

    /// <summary>
    /// Puts the main gun in the hand when the gun there is in neither place: with main 1, secondary
    /// 0 and 8 in hand, the hand changes to 1.
    /// </summary>
    public void EquipeCurSelectedGun()
    {
        if (!CheckCurGunEquiped(Player.curSelectedGun))
            Player.setCurSelectedGun(Player.curSelectedMainGun);
    }

    /// <summary>
    /// Zip pairs by position and stops at the shorter side, so the templates must come in catalogue
    /// order, and weapons beyond the last template keep the pref they had.
    /// </summary>
    public void SetWeaponsPref(IEnumerable<Template> wpo)
    {
        foreach ((WeaponR weapon, Template template) in weapons.Zip(wpo))
            weapon.pref = template;
    }

    /// <summary>The screens announce a change of weapon here; the holder does the switching.</summary>
    public void SwitchWeapon(int index) { }

    WeaponR Read(XElement entry)
    {
        // Ids count from 1 and indices from 0: id 2 is tested as index 1, a sniper. A missing id
        // throws. The entries must stand in id order for bSniper to agree with isSniper on the
        // position.
        var weapon = new WeaponR
        {
            name = entry.Text("name"),
            spriteName = entry.Text("spriteName"),
            bSniper = isSniper((int)entry.Attribute("id")! - 1),
            initAttackPower = entry.Number("initAttackPower"),
            bulletsPerClip = entry.Whole("bulletsPerClip"),
            clipPrice = entry.Whole("clipPrice"),
            price = entry.Whole("price"),
            FRATES = entry.Number("FRATES"),
            RELOAD = entry.Number("RELOAD"),
        };
        if (entry.Element("clips") is { } clips)
            weapon.setClips((int)clips, binit: true);
        // Only the element's presence matters; its text is not read, and the first-run value is
        // false.
        if (entry.Element("active") is not null)
            weapon.setActive(false, binit: true);
        return weapon;
    }
}
