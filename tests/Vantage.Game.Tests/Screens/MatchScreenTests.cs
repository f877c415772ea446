/*
 * Checks the pause and result screens of a match: what they save, how many stars they give, where
 * their buttons lead and whether their layout holds. The tests start a quiet match, set the
 * figures that matter by hand and call EndMatch instead of playing. Those that ask what was kept
 * then go through Relaunch, so that the values they compare come from the saved data and not from
 * memory.
 */
namespace Vantage.Game.Tests;

public sealed class MatchScreenTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the layout test swaps it for a host with another touch setting.
    /// </summary>
    Host host = new();

    static PlayerR Player => PlayerRManager.player;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The click on the slider sets 1.20. Resuming keeps it, while leaving by Exit brings back the
    /// 0.3 from before, though both set the clock running again.
    /// </summary>
    [Theory]
    [InlineData("Resume", 1.2f)]
    [InlineData("Exit", 0.3f)]
    public void A_look_setting_changed_in_the_pause_is_saved_only_by_resuming(string button, float kept)
    {
        host.StartQuietMatch(GameMode.CompetitiveMode);
        host.Tap(Key.Escape);
        Assert.Equal((0, false), (Clock.Scale, Input.PointerCaptured));
        host.Click("Sensitivity");
        Assert.Contains("1.20", host.Texts());
        host.Click(button);
        host.Run(1);
        Assert.Equal((1, button == "Exit"), (Clock.Scale, GameR.InMenuScene));

        Relaunch();
        Assert.Equal(kept, GameR.sensitivityValue, 0.01f);
    }

    [Fact]
    public void A_match_ends_once_and_what_it_brought_is_there_after_a_relaunch()
    {
        host.StartQuietMatch(GameMode.HostageRescue);
        GameR.propManager.getCurSelectedArmor().setCount(2);
        (int coins, GameManagerR.rewardCoins) = (Player.coins, 700);
        host.EndMatch(win: true);
        // The second ending must change nothing: no other result, no second reward of 700 and no
        // second armor used up, which leaves 1 of 2.
        host.EndMatch(win: false);
        Assert.Contains("YOU WIN!", host.Texts());
        Assert.True(GameR.gameManager.bWin);

        Relaunch();
        Assert.Equal((coins + 700, 1), (Player.coins, GameR.propManager.getCurSelectedArmor().count));
        Assert.Equal(
            (2, 3),
            (GameR.modeManager.getHostageRescueModeLevel(0), GameR.modeManager.getStars(GameMode.HostageRescue, 0, 1))
        );
    }

    /// <summary>
    /// Seven hits in ten give two stars, eight give three and five give one, and a match without a
    /// shot still gives one. Bomb matches give three whatever the aim, and sniper matches show
    /// none.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CompetitiveMode, 0, 0, 1)]
    [InlineData(GameMode.CompetitiveMode, 7, 10, 2)]
    [InlineData(GameMode.ZombieMode, 8, 10, 3)]
    [InlineData(GameMode.ZombieMode, 5, 10, 1)]
    [InlineData(GameMode.BreakBomb, 0, 10, 3)]
    [InlineData(GameMode.SniperMode, 10, 10, 0)]
    public void Stars_follow_the_share_of_shots_that_hit(GameMode mode, int hits, int shots, int stars)
    {
        host.StartQuietMatch(mode);
        (Player.shoothited, Player.shootCount) = (hits, shots);
        host.EndMatch(win: true);
        Assert.Equal(stars, OverUI.overUIScript.stars.Count(star => star.IsActive));
    }

    /// <summary>
    /// Restarting after a win must stay on level 1, although the win has already opened level 2.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ZombieMode, true, "RestartBtn", 1)]
    [InlineData(GameMode.ZombieMode, true, "NextLevelBtn", 2)]
    [InlineData(GameMode.SniperMode, true, "RestartBtn", 1)]
    [InlineData(GameMode.BreakBomb, true, "NextLevelBtn", 2)]
    [InlineData(GameMode.HostageRescue, false, "RestartBtn", 1)]
    public void The_results_lead_to_the_right_level(GameMode mode, bool win, string button, int level)
    {
        host.StartQuietMatch(mode);
        host.EndMatch(win);
        host.Click(button);
        host.Step(2);
        Assert.Equal((level, false), (ModeFigures.Current!.Value.Level!.Value, GameR.gameManager.bGameOver));
    }

    [Fact]
    public void The_fourth_results_ask_for_a_rating_and_the_back_key_then_leaves_for_the_menu()
    {
        host.StartQuietMatch(GameMode.EliteMode);
        // The results that follow are then the fourth, which bring up the rating request.
        Player.rateCount = 3;
        host.EndMatch(win: false);
        Assert.Empty(host.LayoutFaults(banner: true));
        host.Click("Close");
        host.Tap(Key.Escape);
        Assert.True(host.Shows("LoadBar"));
        // Read after the first press, so that the comparison shows whether the second press, made
        // during the load, counted again.
        int played = GameR.gameManager.ydcount;
        host.Tap(Key.Escape);
        host.RunUntil(() => GameR.InMenuScene, 2);
        Assert.Equal((4, played), (Player.rateCount, GameR.gameManager.ydcount));
    }

    [Theory]
    [InlineData(GameMode.HostageRescue, false)]
    [InlineData(GameMode.ZombieMode, true)]
    [InlineData(GameMode.SniperMode, true)]
    public void Nothing_on_the_match_screens_is_clipped_or_covered(GameMode mode, bool touch)
    {
        // The host made with this instance has to go before its replacement starts, since the game
        // keeps its state in statics. Dispose later ends the new one.
        host.Dispose();
        host = new Host(configure: options => options with { TouchMode = touch });
        host.StartQuietMatch(mode);
        // A seven-digit sum, an extra panel and a message make the screen as full as possible,
        // which is when texts would clip or overlap.
        Player.coins = 9_999_999;
        PlayUI.playUIScript.ydPanel.SetActive(true);
        ShowMessage.showMsg(GameStringR.noBombs);
        host.Run(1);
        Assert.Empty(host.LayoutFaults());

        host.Tap(Key.Escape);
        host.Run(1);
        Assert.Empty(host.LayoutFaults(banner: true));
        host.Click("Resume");
        host.EndMatch(win: true);
        ShowMessage.showMsg(GameStringR.noCoins);
        host.Run(0.6f);
        Assert.Empty(host.LayoutFaults(banner: true));
    }

    /// <summary>
    /// Quits and launches again without opening the menu, for tests that only read what was saved.
    /// </summary>
    void Relaunch()
    {
        host.Relaunch();
        GameR.Launch();
    }
}
