/*
 * Plays matches in simulated time and checks how waves arrive and how a match is won or lost.
 * Tests start a match through the host, run until enemies are alive, kill them and look at Won and
 * the static counters of the mode managers. Those statics outlive a match, so some tests also
 * check that a relaunch or a new match is not affected by them.
 */
namespace Vantage.Game.Tests;

public sealed class WaveTests : IDisposable
{
    readonly Host host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The pattern is also false while there is no game manager, so it can be asked at any time.
    /// </summary>
    static bool Won => GameR.gameManager is { bGameOver: true, bWin: true };

    [Fact]
    public void Competitive_waves_come_three_seconds_of_play_apart_until_the_total_is_dead()
    {
        // The total is set before the match starts, so that the match is played with it.
        GangsterQModeManager.eCount = 12;
        host.StartMatch(GameMode.CompetitiveMode);
        Assert.Equal(
            [RoleState.Fighting, RoleState.RandomWalk],
            Host.Living<Role>()
                .Take(2)
                .Select(role => role.roleState is RoleState.FindingPlayer ? RoleState.Fighting : role.roleState)
        );

        int killed = Host.KillWave();
        host.Tap(Key.Escape);
        // Five seconds of pause would be enough for the next wave if they counted. Together with
        // the 2.5 seconds of play that follow, there must still be nobody, since a wave needs
        // three seconds of play.
        host.Run(5);
        host.Tap(Key.Escape);
        host.Run(2.5f);
        Assert.Empty(Host.Living<Role>());

        // Won has to be true right after the last kill, or the loop would go on to wait for
        // another wave. The limit of 3.1 seconds is the three-second gap and a little slack.
        while (!Won)
        {
            host.RunUntil(() => Host.Living<Role>().Count > 0, seconds: 3.1f);
            Assert.InRange(Host.Living<Role>().Count, 1, 5);
            killed += Host.KillWave();
        }
        Assert.Equal((12, 12), (killed, GangsterQModeManager.killedCount));

        // The kill counter is static, so only a deliberate reset brings it back to 0.
        host.Relaunch();
        Assert.Equal(0, GangsterQModeManager.killedCount);
    }

    [Fact]
    public void A_zombie_level_sends_its_walkers_then_its_medium_bosses_then_its_bosses()
    {
        host.StartMatch(GameMode.ZombieMode, level: 9);
        Assert.Contains("Protect SJ,Need Kill 19 Zombie.", host.Texts());

        List<ZMB> kinds = [];
        while (!Won)
        {
            host.RunUntil(() => Host.Living<ZombieQ>().Count > 0, seconds: 3.1f);
            // The kinds are noted before the wave is killed. Level 9 gives 9 walkers, 9 medium
            // bosses and 1 boss, the 19 of the message.
            kinds.AddRange(Host.Living<ZombieQ>().Select(zombie => zombie.zmb));
            Host.KillWave();
        }
        Assert.Equal([.. Enumerable.Repeat(ZMB.Zombie, 9), .. Enumerable.Repeat(ZMB.MediumBoss, 9), ZMB.Boss], kinds);
    }

    [Fact]
    public void A_hostage_is_always_guarded_and_the_match_is_won_only_when_all_are_free()
    {
        host.StartMatch(GameMode.HostageRescue, level: 8);
        while (HostageRescueModeManager.killedCount < HostageRescueModeManager.gangstersCount)
        {
            host.RunUntil(() => Host.Living<Role>().Count > 0);
            // Kills go one at a time, and the one killed may be the guard himself, so another must
            // have taken over by the next check.
            Assert.Contains(
                Host.Living<Role>(),
                role => role.roleState is RoleState.SeekHostage or RoleState.NurseHostage
            );
            Host.Kill(Host.Living<Role>()[0]);
        }

        foreach (Hostage hostage in HostageRescueModeManager.hostageRescueModeManager.hostagesList)
        {
            // All captors are dead at this point, yet the match must stay open until the last
            // hostage is free.
            Assert.False(Won);
            host.PutPlayer(hostage.Owner.Position + Vector3.Forward * 0.9f);
            host.RunUntil(() => hostage.bRescued, seconds: 7);
        }
        Assert.True(Won);
        Assert.Equal(2, HostageRescueModeManager.hasRescueHostageCount);
    }

    [Fact]
    public void The_rescue_gauge_starts_again_after_a_pause_and_for_a_second_hostage_in_reach()
    {
        host.StartMatch(GameMode.HostageRescue, level: 2);
        Host.KillWave();
        List<Hostage> hostages = HostageRescueModeManager.hostageRescueModeManager.hostagesList;
        // Height zero keeps the hostages on the ground. They stand two units before and behind the
        // player, so both are in reach at once.
        Vector3 here = Scene.Labelled("Player").Position with { Y = 0 };
        (hostages[0].Owner.Position, hostages[1].Owner.Position) = (
            here + Vector3.Forward * 2,
            here - Vector3.Forward * 2
        );
        host.Run(2.5f);
        Assert.True(QDT.qdt.rescueHostageSlider.Value > 0.3f);

        // Pauses and resumes. If the gauge kept its value it would stand above 0.3 after another
        // second; below it, it must have started again.
        host.Tap(Key.Escape);
        host.Tap(Key.Escape);
        host.Run(1);
        Assert.True(QDT.qdt.rescueHostageSlider.Value < 0.3f);
        host.RunUntil(() => Won, seconds: 11);
    }

    [Theory]
    [InlineData(GameMode.CompetitiveMode, "YOU FAIL", true)]
    [InlineData(GameMode.EliteMode, "YOU FAIL", true)]
    [InlineData(GameMode.ZombieMode, "YOU FAIL", true)]
    [InlineData(GameMode.HostageRescue, "TIME UP", false)]
    [InlineData(GameMode.SniperMode, "TIME UP", false)]
    public void Standing_still_loses(GameMode mode, string title, bool dies)
    {
        host.StartMatch(mode);
        host.RunUntil(() => GameR.gameManager.bGameOver, seconds: 600);

        // The title and the player's death are checked together: where the clock decides, the
        // player is still alive. Only in zombie mode may the crystal have fallen below zero.
        Assert.Equal(title, OverUI.overUIScript.result.Text);
        Assert.Equal(dies, !PlayerRManager.player.IsAlive);
        Assert.Equal(mode == GameMode.ZombieMode, ZombieQModeManager.crystalBlood < 0);
    }

    [Fact]
    public void A_crystal_stands_at_zero_and_its_fall_does_not_end_the_next_match()
    {
        host.StartMatch(GameMode.ZombieMode);
        // Zero is the last value at which the crystal still stands; one below it ends the match in
        // a single step.
        ZombieQModeManager.crystalBlood = 0;
        host.Step(2);
        Assert.True(GameR.IsPlaying);
        ZombieQModeManager.crystalBlood = -1;
        host.Step();
        Assert.Equal(GameState.QGAMEOVER, GameR.gameState);

        // The crystal's value is static, so the -1 could carry over into this match, which must go
        // on regardless.
        host.StartMatch(GameMode.EliteMode);
        host.Run(1);
        Assert.True(GameR.IsPlaying);
    }
}
