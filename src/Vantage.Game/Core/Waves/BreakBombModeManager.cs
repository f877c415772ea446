namespace Vantage.Game;

/// <summary>The bomb mode: kill the level's soldiers before the countdown ends. Defused bombs are counted as well.</summary>
public sealed class BreakBombModeManager : SoldierWaves<BreakBombModeManager>
{
    public const int ai = 1;

    public static BreakBombModeManager breakBombModeManager = null!;
    public static int curSelectLevel = 1;

    /// <summary>Seconds.</summary>
    public static int timeLimit;

    public static int needBreakBombCount,
        hasBreakedBombCount;

    /// <summary>The defuse gauge is running.</summary>
    public static bool breakingBomb;

    public required Template bombPref;

    public void CreateQGangsters()
    {
        ResetCounters();
        gangstersCount = NumericalBreakBombModeManager.getGangstersCount(curSelectLevel);
        timeLimit = NumericalBreakBombModeManager.getTimeLimit(curSelectLevel);
        needBreakBombCount = NumericalBreakBombModeManager.getNeedBreakBombCount(curSelectLevel);
        hasBreakedBombCount = 0;
        CreateQG();
        foreach (Vector3 point in DrawPoints("BombBreak", needBreakBombCount))
            bombPref.Copy(point, Quaternion.Identity);
        PlayUI.playUIScript.StartShowTime();
    }

    public void CountDefused()
    {
        hasBreakedBombCount++;
        PlayUI.playUIScript.updatePlayData();
    }

    protected override void OnCreated() => breakBombModeManager = this;

    /// <summary>A match left in mid-gauge must not draw the next match's soldiers to the player.</summary>
    protected override void OnDestroyed() => breakingBomb = false;
}
