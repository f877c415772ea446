namespace Vantage.Game;

/// <summary>The competitive mode: waves of soldiers up to the total, and at the skill, chosen in the lobby.</summary>
public sealed class GangsterQModeManager : SoldierWaves<GangsterQModeManager>
{
    public static GangsterQModeManager gangsterQModeManager = null!;
    public static int eCount = 2;
    public static int ai = 1;

    protected override float Skill => ai;

    public void CreateQGangsters()
    {
        Begin(eCount);
        CreateQG();
    }

    /// <summary>A match of one wave, whose enemies the scene supplies.</summary>
    public void StartAgainst(IEnumerable<Role> enemies)
    {
        gangstersList.AddRange(enemies);
        Begin(gangstersList.Count);
    }

    public override void CreateQG()
    {
        GamePlayR.gameSoundResPlay.PlayNextWave();
        base.CreateQG();
    }

    public override void MakeGangsters(Vector3 pos)
    {
        if (GameR.modeManager.curMode == GameMode.CompetitiveMode)
            base.MakeGangsters(pos);
    }

    protected override void OnCreated() => gangsterQModeManager = this;

    static void Begin(int enemies)
    {
        HostageRescueModeManager.rescueingHostag = BreakBombModeManager.breakingBomb = false;
        ResetCounters();
        gangstersCount = enemies;
    }
}
