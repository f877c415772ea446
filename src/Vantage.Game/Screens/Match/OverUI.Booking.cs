/*
 * Turns the figures of a finished match into lasting profile changes: worn equipment, progress,
 * kills, coins, statistics and stars. ShowGameOver calls Wear for armor and gloves, then Book runs
 * once through ShowQOver. Losses still earn coins and kills, while progress, stars and the step to
 * the next level need a win.
 */
namespace Vantage.Game;

// What a finished match leaves in the profile.
public sealed partial class OverUI
{
    /// <summary>Shares of the shots that must hit.</summary>
    const float ThreeStars = 0.7f,
        TwoStars = 0.5f;

    static PlayerR Player => PlayerRManager.player;
    static ModeManagerR Modes => GameR.modeManager;
    static int MapIndex => GameR.mapManager.curMapIndex1 - 1;

    public static bool AwardsStars(GameMode mode) => mode is not (GameMode.SniperMode or GameMode.EliteMode);

    static void Wear(PropR prop, string kind)
    {
        // With no piece owned there is nothing to wear down.
        if (prop.count <= 0)
            return;
        // Each match costs one point, won or lost. When damage goes from 1 to 0, the count drops
        // by one piece.
        prop.setDamage(prop.damage - 1);
        if (prop.damage <= 0)
            prop.setCount(prop.count - 1);
        Log.Info($"{kind}.getDamage():{prop.damage}");
    }

    void Book(ModeFigures figures, bool win)
    {
        // The level setters only store; the coins' save writes them out.
        if (win && figures.Level is { } played)
            RaiseProgress(played);
        Player.addKillCount(figures.Kills);
        Player.GrantCoins(GameManagerR.rewardCoins);
        RecordStatistics(figures, win);
        if (!win)
            return;
        if (AwardsStars(ModeFigures.Mode))
            AwardStars(figures.Level);
        // Comes last, so that progress and stars are booked for the level just played. "Restart"
        // on the results screen steps back by one to undo it.
        ModeFigures.ShiftLevel(1);
    }

    static void RaiseProgress(int played)
    {
        // Zombie progress is one number for the whole mode, not one for each map.
        if (ModeFigures.Mode == GameMode.ZombieMode)
        {
            if (played >= Modes.zombieModeLevel)
                Modes.SetZombieModeLevel(played + 1);
            return;
        }

        (int Reached, Action<int, int> Store) progress = ModeFigures.Mode switch
        {
            GameMode.SniperMode => (Modes.getSniperModeLevel(MapIndex), Modes.setSniperModeLevel),
            GameMode.HostageRescue => (Modes.getHostageRescueModeLevel(MapIndex), Modes.setHostageRescueModeLevel),
            _ => (Modes.getBombBreakModeLevel(MapIndex), Modes.setBombBreakModeLevel),
        };
        // Only a win at the frontier moves it: with level 5 reached, winning 5 stores 6, and
        // winning 3 changes nothing.
        if (played >= progress.Reached)
            progress.Store(MapIndex, progress.Reached + 1);
    }

    static void RecordStatistics(ModeFigures figures, bool win)
    {
        if (ModeFigures.Mode == GameMode.CompetitiveMode)
            Player.setCTJ(win, figures.Kills, figures.HeadShots);
        else if (ModeFigures.Mode == GameMode.KnifeMode)
            Player.setKTJ(win, figures.Kills, figures.HeadShots);
        else if (ModeFigures.Mode == GameMode.EliteMode)
            Player.setETJ(false, figures.Kills, figures.HeadShots);
    }

    void AwardStars(int? played)
    {
        GameMode mode = ModeFigures.Mode;

        // Without a shot the ratio is not a number, and passes neither mark.
        float ratio = (float)Player.shoothited / Player.shootCount;
        // "is" covers both modes, so a win without a single hit earns three stars in either of
        // them.
        bool bloodless = Player.shoothited == 0 && mode is GameMode.HostageRescue or GameMode.BreakBomb;
        // Both marks must be exceeded: 8 hits in 10 shots give three stars, exactly 7 give two,
        // and exactly 5 give one.
        int count =
            bloodless || ratio > ThreeStars ? 3
            : ratio > TwoStars ? 2
            : 1;
        StartRoutine(RevealStars(count), nameof(RevealStars));

        // Without a level number the stars are shown but not stored.
        if (played is not { } number)
            return;
        Log.Info($"shoothited:{Player.shoothited} shootCount:{Player.shootCount} score:{ratio}");
        // A replay can raise the stored stars but not lower them.
        if (Modes.getStars(mode, MapIndex, number) < count)
            Modes.setStars(mode, MapIndex, number, count);
    }

    IEnumerable<Wait> RevealStars(int count)
    {
        // Stars appear one by one, a second apart, the first after one second. The array must hold
        // at least count stars, or the slice throws.
        foreach (SceneObject star in stars[..count])
        {
            yield return Wait.Seconds(1);
            star.SetActive(true);
        }
    }

    void ClearStars()
    {
        // Stops a reveal still running, which would otherwise switch stars on again after they are
        // cleared.
        StopRoutines(nameof(RevealStars));
        Array.ForEach(stars, star => star.SetActive(false));
    }
}
