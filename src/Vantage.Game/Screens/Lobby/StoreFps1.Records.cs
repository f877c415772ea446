/*
 * Covers the look settings and defence purchase on one page, and the per-map results with their
 * leaderboards on the other. Both pages are redrawn from GameR and the player's profile each time
 * they open. Slider moves go straight into GameR, where they wait for LookSlider.Save to pass them
 * to the setters. RespondOnRankPage is the last handler that Respond asks, so it has to give an
 * answer for names that nobody else took.
 */
namespace Vantage.Game;

// The settings page and the rank page.
public sealed partial class StoreFps1
{
    const string SensitivityCaption = "Adjust Sensitivity:";
    const string SmoothingCaption = "Smooth Speed:";
    const float AchievementsPerWin = 0.3f;

    public Slider sensitivity = null!,
        smoothSpeedSlider = null!;
    public Label sensitivityValue = null!,
        smoothSpeedLabel = null!,
        defense = null!;

    /// <summary>Holds the number of defence points to buy.</summary>
    public Label input = null!;

    /// <summary>For each map: the bomb level, the hostage level and the competitive wins.</summary>
    public Label[] levelModes = null!,
        hostageModes = null!,
        customModes = null!;

    public void ShowSetting()
    {
        ShowPage(GameState.SETTING);
        LookSlider.Show(sensitivity, sensitivityValue, GameR.sensitivityValue, SensitivityCaption);
        LookSlider.Show(smoothSpeedSlider, smoothSpeedLabel, GameR.smoothSpeed, SmoothingCaption);
        defense.Text = $"Defense:{PlayerRManager.player.defense}";
    }

    public void SensitivityChange() =>
        GameR.sensitivityValue = LookSlider.Read(sensitivity, sensitivityValue, SensitivityCaption);

    public void SmoothSpeedChange() =>
        GameR.smoothSpeed = LookSlider.Read(smoothSpeedSlider, smoothSpeedLabel, SmoothingCaption);

    public void ShowRank()
    {
        ShowPage(GameState.RANK);
        // levelModes sets the count, so the other two arrays need at least as many labels.
        for (int map = 0; map < levelModes.Length; map++)
        {
            levelModes[map].Text = $"{GameR.modeManager.getBombBreakModeLevel(map)}";
            hostageModes[map].Text = $"{GameR.modeManager.getHostageRescueModeLevel(map)}";
            customModes[map].Text = $"{WinsOn(map)}";
        }
    }

    static int WinsOn(int mapPosition)
    {
        // getCTJ is called for its effect on the player and must come before CWin is read; it
        // takes the map number from 1.
        PlayerRManager.player.getCTJ(mapPosition + 1);
        return PlayerRManager.player.CWin;
    }

    /// <summary>
    /// Wins are scaled down to compare with levels: 7 wins give 2.1, cut to 2, so a bomb level of 4
    /// would decide.
    /// </summary>
    static int BestOn(MapR map) =>
        Math.Max(
            (int)(AchievementsPerWin * WinsOn(map.index)),
            Math.Max(
                GameR.modeManager.getBombBreakModeLevel(map.index),
                GameR.modeManager.getHostageRescueModeLevel(map.index)
            )
        );

    static bool RespondOnRankPage(string name)
    {
        if (name == "ACBtn")
            Jw5Call.ShowAchievementsRequested(GameR.mapManager.maps.Max(BestOn));
        // The pressed button gives the column and the clicked entry gives the map. Boards are
        // numbered in blocks of four: map 2 uses board 2 for bombs, 6 for wins and 10 for
        // hostages.
        if (name.NumberAfter("Map1Mode") is { } column && MenuParts.ClickedEntry.Name.NumberAfter("Map") is { } map)
        {
            (int score, int board) = column switch
            {
                1 => (GameR.modeManager.getBombBreakModeLevel(map - 1), map),
                2 => (WinsOn(map - 1), map + 4),
                _ => (GameR.modeManager.getHostageRescueModeLevel(map - 1), map + 8),
            };
            Jw5Call.ShowLeaderboardsRequested(score, board);
        }
        return true;
    }

    /// <summary>At a coin a point.</summary>
    void BuyDefense()
    {
        // Text that is no whole number stops here before Pay is called, and a payment that yields
        // no points changes nothing.
        if (!int.TryParse(input.Text, out int wanted) || Purchases.Pay(wanted, 1) is not (> 0 and var points))
            return;
        PlayerRManager.player.setDefense(PlayerRManager.player.defense + points);
        // Redrawing the page refreshes both the defence label and, through ShowPage, the coins.
        ShowSetting();
    }
}
