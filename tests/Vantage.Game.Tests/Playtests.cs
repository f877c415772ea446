/*
 * Runs a Playtest on a fresh Host for each match and checks how it ended, then reads the game's
 * static counters for what the result alone doesn't show. The counters belong to the match just
 * played, so they are read before another one starts.
 */
namespace Vantage.Game.Tests;

/// <summary>Whole matches on the real maps, played with keys and mouse on a new player's profile.</summary>
public sealed class Playtests
{
    static readonly GameMode[] winnable =
    [
        GameMode.CompetitiveMode,
        GameMode.BreakBomb,
        GameMode.HostageRescue,
        GameMode.ZombieMode,
        GameMode.SniperMode,
    ];

    public static TheoryData<int> EveryMap => [.. Maps.Numbers];

    /// <summary>
    /// Pairs each map with each winnable mode at level 1; the inline cases of the test add later
    /// levels on map 1.
    /// </summary>
    public static IEnumerable<object[]> EveryModeAndMap =>
        from map in Maps.Numbers
        from mode in winnable
        select new object[] { mode, map, 1 };

    [Theory]
    [MemberData(nameof(EveryModeAndMap))]
    [InlineData(GameMode.HostageRescue, 1, 4)]
    [InlineData(GameMode.ZombieMode, 1, 4)]
    [InlineData(GameMode.SniperMode, 1, 10)]
    public void The_level_is_won(GameMode mode, int map, int level)
    {
        using var host = new Host();
        Assert.Equal(Outcome.Win, new Playtest(mode, map, level).Run(host).Result);
    }

    [Fact]
    public void A_later_bomb_level_is_won_with_its_bombs_defused()
    {
        using var host = new Host();
        Assert.Equal(Outcome.Win, new Playtest(GameMode.BreakBomb, Level: 3).Run(host).Result);
        // Winning alone would not show how it was done, so the count of defused bombs is checked
        // too.
        Assert.Equal(3, BreakBombModeManager.hasBreakedBombCount);
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void Several_elite_waves_are_fought_before_the_end(int map)
    {
        using var host = new Host();
        // These waves are expected to end in defeat, so the test asks how far the player got.
        Assert.Equal(Outcome.Loss, new Playtest(GameMode.EliteMode, map).Run(host).Result);
        Assert.True(EliteQModeManager.curWave >= 3);
    }

    [Fact]
    public void A_competitive_match_is_won_on_ten_seeds_of_ten_and_its_coins_are_kept()
    {
        for (int seed = 1; seed <= 10; seed++)
        {
            using var host = new Host(seed);
            Assert.Equal(Outcome.Win, new Playtest(GameMode.CompetitiveMode).Run(host).Result);
            (int coins, int reward) = (PlayerRManager.player.coins, GameManagerR.rewardCoins);
            // Coins and reward are read before the relaunch, so the comparison afterwards shows
            // that the coins were saved.
            host.Relaunch();
            host.StartMatch(GameMode.CompetitiveMode);
            Assert.True(reward > 0);
            Assert.Equal(coins, PlayerRManager.player.coins);
        }
    }

    [Fact]
    public void A_seed_plays_the_same_match_again()
    {
        // Each call builds its own host from the same seed, so anything random outside that seed
        // would make the two results differ.
        Assert.Equal(Play(), Play());

        static PlaytestResult Play()
        {
            using var host = new Host(seed: 7);
            return new Playtest(GameMode.ZombieMode, Level: 3).Run(host);
        }
    }
}
