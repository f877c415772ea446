namespace Vantage.Game;

// The gauges that fill while the player defuses a bomb or frees a hostage. Whenever one stops by itself it tells its
// mode, which may then offer it again: after a pause, or for the next target in reach.
public sealed partial class QDT
{
    const float FillPerSecond = 0.3f;
    const float DefuseSoundSeconds = 2;

    /// <summary>Game time of the last defusing sound.</summary>
    public static float defuseTime;

    public required Slider breakBombSlider,
        rescueHostageSlider;

    public SceneObject? curBreakBomb,
        curRescueHostage;

    public void ShowBreakBomb(bool bShow, SceneObject? tran)
    {
        StopGauge(breakBombSlider, nameof(ShowBreakBombSlider));
        if (!bShow)
            return;
        curBreakBomb = tran;
        StartRoutine(ShowBreakBombSlider(), nameof(ShowBreakBombSlider));
    }

    public void ShowRescueHostage(bool bShow, SceneObject? tran)
    {
        StopGauge(rescueHostageSlider, nameof(ShowRescueHostageSlider));
        if (!bShow)
            return;
        curRescueHostage = tran;
        StartRoutine(ShowRescueHostageSlider(), nameof(ShowRescueHostageSlider));
    }

    void StopGauge(Slider gauge, string routine)
    {
        gauge.Owner.SetActive(false);
        StopRoutines(routine);
    }

    IEnumerable<Wait> ShowBreakBombSlider()
    {
        foreach (Wait frame in Fill(breakBombSlider))
        {
            if (Clock.Now - defuseTime > DefuseSoundSeconds)
            {
                GamePlayR.gameSoundResPlay.PlayDefuse();
                defuseTime = Clock.Now;
            }
            yield return frame;
        }
        BreakBombModeManager.breakingBomb = false;
        if (breakBombSlider.Value >= 1 && curBreakBomb.IsAlive())
            curBreakBomb.Send("Breaked");
    }

    IEnumerable<Wait> ShowRescueHostageSlider()
    {
        foreach (Wait frame in Fill(rescueHostageSlider))
            yield return frame;
        HostageRescueModeManager.rescueingHostag = false;
        if (rescueHostageSlider.Value >= 1 && curRescueHostage.IsAlive())
            curRescueHostage.SendUpward("Rescued");
    }

    /// <summary>Ends when the gauge is full, or short of that when play stops.</summary>
    static IEnumerable<Wait> Fill(Slider gauge)
    {
        gauge.Value = 0;
        gauge.Owner.SetActive(true);
        while (GameR.IsPlaying && (gauge.Value += FillPerSecond * Clock.Delta) < 1)
            yield return Wait.Frame;
        gauge.Owner.SetActive(gauge.Value < 1);
    }
}
