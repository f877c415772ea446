namespace Vantage.Harness;

public enum Outcome
{
    Win,
    Loss,
    Stuck,
}

/// <param name="Seconds">Of game time, from the match's start to its end.</param>
public sealed record PlaytestResult(Outcome Result, int Kills, float Seconds);

/// <summary>One match, which the <see cref="Autoplayer"/> plays from its start to the results screen.</summary>
/// <param name="Level">
/// In the competitive mode, the number of enemies beyond the first. In the elite mode, which cannot be won, the number
/// of waves to fight beyond the third before giving up.
/// </param>
public sealed record Playtest(GameMode Mode, int Map = 1, int Level = 1)
{
    /// <summary>Game seconds without a kill after which a match counts as stuck.</summary>
    const float Patience = 240;
    const int LeastEliteWaves = 3;

    /// <summary>Called after each frame of the match.</summary>
    public Action<Autoplayer>? Watch { get; init; }

    static int Kills => ModeFigures.Current!.Value.Kills;

    public PlaytestResult Run(Host host)
    {
        if (Mode == GameMode.CompetitiveMode)
            GangsterQModeManager.eCount = Level + 1;
        host.StartMatch(Mode, Map, Level);
        return PlayOn(host);
    }

    /// <summary>Plays a match that has already started.</summary>
    public PlaytestResult PlayOn(Host host)
    {
        var player = new Autoplayer(host);
        (float start, float lastKill, int kills) = (Clock.Now, Clock.RealNow, 0);
        while (!GameR.gameManager.bGameOver)
        {
            if (Kills != kills)
                (kills, lastKill) = (Kills, Clock.RealNow);
            if (Clock.RealNow - lastKill > Patience)
                return new(Outcome.Stuck, kills, Clock.Now - start);
            player.Surrenders = Mode == GameMode.EliteMode && EliteQModeManager.curWave > LeastEliteWaves + Level;
            player.Act();
            host.Step();
            Watch?.Invoke(player);
        }

        var result = new PlaytestResult(GameR.gameManager.bWin ? Outcome.Win : Outcome.Loss, Kills, Clock.Now - start);
        player.Act();
        return ReachResults(host) ? result : result with { Result = Outcome.Stuck };
    }

    static bool ReachResults(Host host)
    {
        for (int second = 0; second < 10 && !host.Shows("RestartBtn"); second++)
        {
            host.Run(1);
            host.CloseAd();
        }
        return host.Shows("RestartBtn");
    }
}
