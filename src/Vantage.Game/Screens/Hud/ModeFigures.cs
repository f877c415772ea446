namespace Vantage.Game;

/// <summary>The counters of the selected mode's wave manager, as the HUD and the results read them.</summary>
/// <param name="Goal">Kills that win; null in the endless mode.</param>
/// <param name="StartTime">Game seconds.</param>
/// <param name="Level">Null in a mode without levels.</param>
/// <param name="TimeLimit">Seconds; null in a mode without a countdown.</param>
public readonly record struct ModeFigures(
    int Kills,
    int? Goal,
    int HeadShots,
    float StartTime,
    int? Level = null,
    float? TimeLimit = null
)
{
    public static GameMode Mode => GameR.modeManager.curMode;

    /// <summary>Null in a mode that has no wave manager.</summary>
    public static ModeFigures? Current =>
        Mode switch
        {
            GameMode.CompetitiveMode or GameMode.KnifeMode => Of<GangsterQModeManager>(
                GangsterQModeManager.gangstersCount
            ),
            GameMode.EliteMode => Of<EliteQModeManager>(goal: null),
            GameMode.ZombieMode => Of<ZombieQModeManager>(ZombieQModeManager.Total, ZombieQModeManager.curSelectLevel),
            GameMode.HostageRescue => Of<HostageRescueModeManager>(
                HostageRescueModeManager.gangstersCount,
                HostageRescueModeManager.curSelectLevel,
                HostageRescueModeManager.timeLimit
            ),
            GameMode.BreakBomb => Of<BreakBombModeManager>(
                BreakBombModeManager.gangstersCount,
                BreakBombModeManager.curSelectLevel,
                BreakBombModeManager.timeLimit
            ),
            GameMode.SniperMode => new(
                GangsterManagerS.gCountKilled_DefaultMode,
                GangsterManagerS.gCountOneLevel_DefaultMode,
                GangsterManagerS.headshots,
                GangsterManagerS.playTime,
                GangsterManagerS.Level,
                GangsterManagerS.timeLimit
            ),
            _ => null,
        };

    /// <summary>Changes the level that the next load of the battle scene plays.</summary>
    public static void ShiftLevel(int by)
    {
        // csharpier-ignore
        switch (Mode)
        {
            case GameMode.ZombieMode: ZombieQModeManager.curSelectLevel += by; break;
            case GameMode.HostageRescue: HostageRescueModeManager.curSelectLevel += by; break;
            case GameMode.BreakBomb: BreakBombModeManager.curSelectLevel += by; break;
            case GameMode.SniperMode: GangsterManagerS.curSelectLevel = GangsterManagerS.Level + by; break;
        }
    }

    static ModeFigures Of<T>(int? goal, int? level = null, float? timeLimit = null)
        where T : WaveManager<T> =>
        new(WaveManager<T>.killedCount, goal, WaveManager<T>.headshots, WaveManager<T>.playTime, level, timeLimit);
}
