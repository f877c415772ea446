namespace Vantage.Game;

/// <summary>Runs one mode's match: a wave of enemies, and when it is dead the next one or the win.</summary>
public abstract class WaveManager : Component
{
    /// <summary>Game seconds between waves.</summary>
    protected const float WavePause = 3;

    /// <summary>One of the current map's markers, by its path.</summary>
    public static SceneObject Marker(string path) => GameR.mapManager.Markers("GenerateGangstersPoints").Child(path);

    /// <summary>A group of marker points. The group's own object is one of them.</summary>
    public static List<SceneObject> Points(string path) => Marker(path).Subtree();

    /// <summary>So many different points of a group, or all that it has, in chance order.</summary>
    public static IEnumerable<Vector3> DrawPoints(string path, int count)
    {
        List<SceneObject> unused = Points(path);
        for (; count > 0 && unused.Count > 0; count--)
        {
            SceneObject point = Dice.Pick(unused);
            unused.Remove(point);
            yield return point.Position;
        }
    }

    /// <summary>For the enemies that the elite mode borrows from another.</summary>
    public static WaveManager EliteOr(WaveManager usual) =>
        GameR.modeManager.curMode == GameMode.EliteMode ? EliteQModeManager.eliteQModeManager : usual;

    public static void Win() => EndMatch(won: true);

    public static void Lose() => EndMatch(won: false);

    /// <summary>Called by the enemy once it is dead.</summary>
    public abstract void CountKill(bool headShot);

    protected static TRole Spawn<TRole>(Template template, Vector3 position)
        where TRole : Role
    {
        TRole role = template.Copy(position, Quaternion.Identity).Get<TRole>();
        role.SetPlayerTag("Player");
        role.SetTowardTag("TowardTo");
        return role;
    }

    static void EndMatch(bool won)
    {
        (GameR.gameManager.bGameOver, GameR.gameManager.bWin) = (true, won);
        OverUI.overUIScript.ShowGameOver(0);
    }
}

/// <summary>
/// Gives each mode its own set of counters, as in <c>EliteQModeManager.killedCount</c>. They are static because the
/// screens read them after the scene is gone.
/// </summary>
public abstract class WaveManager<TMode> : WaveManager
    where TMode : WaveManager<TMode>
{
    public static int curWave,
        killedCount,
        headshots;

    /// <summary>Game time at the start of the match.</summary>
    public static float playTime;

    public override void CountKill(bool headShot)
    {
        headshots += headShot ? 1 : 0;
        killedCount++;
        CheckWave();
    }

    protected abstract void CheckWave();

    protected static void ResetCounters()
    {
        (curWave, killedCount, headshots, playTime) = (0, 0, 0, Clock.Now);
        PlayerRManager.player.shootCount = PlayerRManager.player.shoothited = 0;
    }

    protected static void AnnounceWave()
    {
        GameR.gameManager.ClearAll();
        QDT.qdt.ShowRounds($"{++curWave}");
    }
}
