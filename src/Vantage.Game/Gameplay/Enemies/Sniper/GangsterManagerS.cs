namespace Vantage.Game;

/// <summary>The sniper mode's waves. In every mode it also drops a medical kit now and then while the player is hurt.</summary>
public sealed class GangsterManagerS : WaveManager
{
    const int MostGangsters = 500;
    const float KitDrawSeconds = 10;
    const float KitHealth = 70;

    public static GangsterManagerS gangsterManagerScript = null!;

    /// <summary>From 1; -1 while none has been chosen.</summary>
    public static int curSelectLevel = -1;
    public static int gCountOneLevel_DefaultMode,
        gCountOneWave_DefaultMode,
        gCountKilled_DefaultMode,
        headshots;

    /// <summary>Seconds allowed, and the game time at which the level began.</summary>
    public static float timeLimit,
        playTime;

    public required Template gangster,
        medical;

    public int curWave;

    float makeMedicalTime;
    bool bMakeMedical;

    public static int Level => Math.Max(curSelectLevel, 1);

    /// <summary>The path of the marker points that go with the player's spawn point.</summary>
    public static string Post => $"Pos{GameManagerR.SpawnIndex}";

    public void makeGangsters()
    {
        GangsterS.bLookDownMap = GameR.mapManager.GetCurMap().posPlayerAtUp[GameManagerR.SpawnIndex];
        PlayerRManager.player.shootCount = PlayerRManager.player.shoothited = 0;
        (timeLimit, playTime) = (NumericalBreakBombModeManager.getTimeLimit(Level), Clock.Now);
        PlayUI.playUIScript.StartShowTime();

        GangsterS.gangsterPoints = GangsterS.hidePoints = null;
        curWave = gCountKilled_DefaultMode = headshots = 0;
        GangsterS.crossFireState = CrossFireState.NO_CrossFire;
        gCountOneLevel_DefaultMode = Math.Min(Level, MostGangsters - 1) + 1;
        makeGangstersWaveDefaultMode();
    }

    public void makeGangstersWaveDefaultMode()
    {
        // The quota is bounded by the size of the wave before, so the first wave of a run has none.
        GangsterS.fightingGCount = (int)Dice.Range(1, MathF.Min(0.1f * Level + 1, gCountOneWave_DefaultMode));
        QDT.qdt.ShowRounds($"{++curWave}");
        GamePlayR.gameSoundResPlay.PlayNextWave();
        CallLater(nameof(makeGangstersWaveDelay), WavePause);
    }

    public void makeGangstersWaveDelay()
    {
        gCountOneWave_DefaultMode = Dice.Range(4, 6);
        int count = Math.Min(gCountOneLevel_DefaultMode - gCountKilled_DefaultMode, gCountOneWave_DefaultMode);
        GangsterS.ResetGangster();
        clearDieGangsters();
        Log.Info($"GangstersPoint{GameR.mapManager.curMapIndex1}");

        foreach (Vector3 point in DrawPoints($"{Post}/FreePoint", count))
            gangster.Copy(point, Quaternion.Identity);
    }

    public void clearDieGangsters() => GameManagerR.Clear("GangstersDeath", "Gangsters");

    /// <summary>The last death of a wave brings the next wave, or the win.</summary>
    public override void CountKill(bool headShot)
    {
        headshots += headShot ? 1 : 0;
        gCountKilled_DefaultMode++;
        if (Scene.FindLabelled("Gangsters") is not null)
            return;
        if (gCountKilled_DefaultMode < gCountOneLevel_DefaultMode)
            makeGangstersWaveDefaultMode();
        else
            Win();
    }

    public void MakeMedical()
    {
        if (makeMedicalTime == 0)
            makeMedicalTime = Clock.Now;
        if (Clock.Now - makeMedicalTime > KitDrawSeconds)
        {
            bMakeMedical |= Dice.Range(0, 10) > 5;
            makeMedicalTime = Clock.Now;
        }
        if (!bMakeMedical || PlayerRManager.player.blood is <= 0 or > KitHealth)
            return;
        bMakeMedical = false;
        SceneObject point = Marker($"{Post}/Medical");
        if (Scene.FindLabelled("Medical") is null)
            medical.Copy(point.Position, point.Rotation);
    }

    protected override void OnCreated() => gangsterManagerScript = this;

    protected override void OnFrame()
    {
        if (GameR.IsPlaying)
            MakeMedical();
    }
}
