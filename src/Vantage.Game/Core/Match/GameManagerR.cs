/*
 * Runs the start of a match as one fixed sequence: StartGame zeroes the reward, clears leftovers
 * by label, has the mode manager start the enemies, then equips gun and props before it shows the
 * play screen. GamePlayR calls it on its first frame, after handing the scene's templates to the
 * managers. The outcome flags are plain state set through two setters, and the count of plays also
 * decides which guns GamePlayR equips for the first two matches.
 */
namespace Vantage.Game;

/// <summary>Starts each match and holds how it ended.</summary>
public sealed class GameManagerR
{
    const string GuidedPlaysKey = "YDSTR";
    const int MostGuidedPlaysStored = 7;
    const float BareHandCrosshair = 20;

    /// <summary>Earned in the current match.</summary>
    public static int rewardCoins;

    public bool bGameOver;
    public bool bWin;

    /// <summary>Matches played and left; the first few are guided and gentle.</summary>
    public int ydcount = Saved.Count(GuidedPlaysKey);

    /// <summary>The spawn point in use: in every mode, that of the sniper mode's current level.</summary>
    public static int SpawnIndex => GameR.mapManager.GetCurMap().SpawnIndex(GangsterManagerS.Level);

    public void StartGame()
    {
        rewardCoins = 0;
        ClearAll();
        ClearEffect();
        ClearMap();
        GameR.mapManager.CreateMap();
        // Has to precede the equipping: in knife mode this call makes the sub gun the selected
        // one, and EquipeCurSelectedGun should act on that choice.
        GameR.modeManager.CreateModeRoles();
        GameR.weaponManager.EquipeCurSelectedGun();
        // Sets health outright, so the zombie bonus, which is added to it, must come afterwards or
        // it would be lost.
        WearProps();
        if (GameR.modeManager.curMode == GameMode.ZombieMode)
            BriefZombieMatch();
        bGameOver = false;
        PlayUI.playUIScript.ShowPlay(true);
        LogLoadout(PlayerRManager.player);
    }

    public void SetPlayerPosition()
    {
        // Sniper level 13 on a map with 12 posts wraps to index 0, so the marker sought is
        // PlayerPos0 under the current map's child.
        SceneObject spawn = GameR.mapManager.Markers("PlayerPosition").Child($"PlayerPos{SpawnIndex}");
        Log.Info(spawn.Name);
        Scene.Labelled("Player").Position = spawn.Position;
        Scene.Labelled("FPSCamera").Rotation = spawn.Rotation;
    }

    public void ClearAll() => Clear("GangstersDeath", "Gangsters", "Medical", "Zombie", "ZombieDeath");

    public void ClearEffect() => Clear("EF", "Egg");

    public void ClearMap() => Clear("MAP");

    public void AddYDCount()
    {
        // The count goes on rising in memory, but the store stops at 7: the eighth play is not
        // written, so a later run starts from 7 again.
        if ((ydcount = ToolsR.Total(ydcount, 1)) <= MostGuidedPlaysStored)
            Saved.Put(GuidedPlaysKey, ydcount);
    }

    public void SetbGameOver(bool bOver) => bGameOver = bOver;

    public void SetbWin(bool bWin) => this.bWin = bWin;

    public static void Clear(params ReadOnlySpan<string> labels)
    {
        foreach (string label in labels)
            Scene.AllLabelled(label).ForEach(leftover => leftover.Destroy());
    }

    static void LogLoadout(PlayerR player) =>
        Log.Info(
            $"weapon:{GameR.weaponManager.GetCurSelectWeapon().name} blood:{player.blood}"
                + $" curSelectedGun:{player.curSelectedGun} curSelectedMainGun:{player.curSelectedMainGun}"
                + $" curSelectedSubGun:{player.curSelectedSubGun}"
        );

    static void BriefZombieMatch()
    {
        PlayerRManager.player.blood += ZombieQModeManager.DefenceBonus;
        ShowMessage.showMsg(GameStringR.needKill.With(ZombieQModeManager.Total));
    }

    static void WearProps()
    {
        PropR armor = GameR.propManager.getCurSelectedArmor();
        PropR gloves = GameR.propManager.getCurSelectedGloves();
        // Armour adds its power only while at least one is held: power 50 gives 150 health, none
        // gives 100.
        PlayerRManager.player.blood = PlayerR.FullHealth + (armor.count > 0 ? armor.power : 0);
        ArmR.lSize = AdjustGui.xScale * (gloves.count > 0 ? gloves.power : BareHandCrosshair);
    }
}
