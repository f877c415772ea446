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
    public static ModeFigures? Current => new(0, 0, 0, 0); // pending: ui fills this in from the wave managers

    /// <summary>Changes the level that the next load of the battle scene plays.</summary>
    public static void ShiftLevel(int by)
    {
        // pending: ui fills this in from the wave managers
    }
}
