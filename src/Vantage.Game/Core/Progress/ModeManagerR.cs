/*
 * Holds the selected mode and reads and writes the progress of the modes. CreateModeRoles hands
 * the start of a match to the wave manager of that mode, reached through a static that the scene's
 * manager must have set beforehand. Sniper, hostage and bomb levels are stored per map under keys
 * built from the map's name, while zombie mode has one level that also opens maps.
 */
namespace Vantage.Game;

public enum GameMode
{
    CompetitiveMode,
    ZombieMode,
    EliteMode,
    SniperMode,
    KnifeMode,
    MixedMode,
    HostageRescue,
    BreakBomb,
}

/// <summary>The selected mode and each mode's progress. Map indices here count from 0.</summary>
public sealed class ModeManagerR
{
    const string ZombieLevelKey = "ZombieModeLevel";
    const string Sniper = "SniperMode",
        Hostage = "HostageRescueMode",
        Bomb = "BombBreakMode";

    /// <summary>Every so many zombie levels open the next map.</summary>
    const int ZombieLevelsPerMap = 10;

    public GameMode curMode = GameMode.SniperMode;

    /// <summary>The highest reached.</summary>
    public int zombieModeLevel { get; private set; } = Saved.Count(ZombieLevelKey, 1, least: 1);

    public GameMode getCurMode() => curMode;

    public void setCurMode(GameMode gm) => curMode = gm;

    /// <summary>
    /// Stores the level as given, without comparing it to the old one, so callers pass the highest.
    /// A map opens at ten times its index: index 4 needs level 40. A lower level later closes
    /// nothing.
    /// </summary>
    public void SetZombieModeLevel(int zml)
    {
        Saved.Put(ZombieLevelKey, zombieModeLevel = zml);
        foreach (MapR map in GameR.mapManager.maps)
            if (!map.active && zml >= map.index * ZombieLevelsPerMap)
                map.setActive(true);
    }

    public int getSniperModeLevel(int mapindex) => Level(Sniper, mapindex);

    public int getHostageRescueModeLevel(int mapindex) => Level(Hostage, mapindex);

    public int getBombBreakModeLevel(int mapindex) => Level(Bomb, mapindex);

    // These three only store; the results screen saves right after.
    public void setSniperModeLevel(int mapindex, int level) => Preferences.Set(Key(Sniper, "Level", mapindex), level);

    /// <summary>
    /// A level set here is not yet saved, so a caller must follow it with Preferences.Save.
    /// </summary>
    public void setHostageRescueModeLevel(int mapindex, int level) =>
        Preferences.Set(Key(Hostage, "Level", mapindex), level);

    public void setBombBreakModeLevel(int mapindex, int level) => Preferences.Set(Key(Bomb, "Level", mapindex), level);

    /// <summary>Only the hostage and bomb modes keep stars.</summary>
    public void setStars(GameMode gameMode, int mapIndex, int level, int stars)
    {
        if (StarsKey(gameMode, mapIndex, level) is { } key)
            Saved.Put(key, stars);
    }

    public int getStars(GameMode gameMode, int mapIndex, int level) =>
        StarsKey(gameMode, mapIndex, level) is { } key ? Saved.Count(key) : 0;

    /// <summary>Has the selected mode's wave manager start the match.</summary>
    public void CreateModeRoles()
    {
        // Saves the sub gun as the selected gun before any soldiers are made, so the choice
        // outlasts the match.
        if (curMode == GameMode.KnifeMode)
            PlayerRManager.player.setCurSelectedGun(GameR.weaponManager.getCurSelectedSubGun());
        // csharpier-ignore
        switch (curMode)
        {
            // Both modes share one manager, which checks curMode itself when it makes soldiers.
            case GameMode.CompetitiveMode or GameMode.KnifeMode: GangsterQModeManager.gangsterQModeManager.CreateQGangsters(); break;
            case GameMode.ZombieMode: ZombieQModeManager.zombieQModeManager.CreateQZombies(); break;
            case GameMode.EliteMode: EliteQModeManager.eliteQModeManager.CreateQGAndZ(); break;
            case GameMode.SniperMode: GangsterManagerS.gangsterManagerScript.makeGangsters(); break;
            case GameMode.HostageRescue: HostageRescueModeManager.hostageRescueModeManager.CreateQGangsters(); break;
            case GameMode.BreakBomb: BreakBombModeManager.breakBombModeManager.CreateQGangsters(); break;
        }
    }

    /// <summary>
    /// A missing level, or a stored one below 1, reads as 1, so a map never played starts at its
    /// first level.
    /// </summary>
    static int Level(string mode, int mapIndex) => Saved.Count(Key(mode, "Level", mapIndex), 1, least: 1);

    /// <summary>
    /// Sniper levels of map index 0 are kept under "SniperModeLevelCity Building". Renaming a map
    /// therefore loses its progress, and an index outside the list throws.
    /// </summary>
    static string Key(string mode, string figure, int mapIndex) =>
        mode + figure + GameR.mapManager.GetMapByIndex(mapIndex).name;

    /// <summary>
    /// The level is appended last: hostage level 3 on map index 2 gives
    /// "HostageRescueModeStarsRural3".
    /// </summary>
    static string? StarsKey(GameMode mode, int mapIndex, int level) =>
        mode switch
        {
            GameMode.HostageRescue => Key(Hostage, "Stars", mapIndex) + level,
            GameMode.BreakBomb => Key(Bomb, "Stars", mapIndex) + level,
            _ => null,
        };
}
