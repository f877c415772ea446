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
        HostageRescueModeManager.rescueingHostag = BreakBombModeManager.breakingBomb = false;
        ResetCounters();
        gangstersCount = eCount;
        CreateQG();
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
}
