/*
 * Pins down the balance figures of the game modes: enemy counts, objectives, time limits and the
 * coins paid for a kill. The counts and limits are static functions of the level and are called
 * directly, while the reward also reads the current mode and the selected gun, so that test needs
 * a host and a GameR first.
 */
using BombMode = Vantage.Game.NumericalBreakBombModeManager;
using Rescue = Vantage.Game.NumericalHostageRescueModeManager;
using Zombie = Vantage.Game.NumericalZombieModeManager;

namespace Vantage.Game.Tests;

public sealed class BalanceTests
{
    /// <summary>
    /// The counts do not simply climb with the level: level 9 has nine ordinary zombies and one
    /// boss, level 20 only three but two bosses, and level 24 six and one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(9, 9, 1)]
    [InlineData(20, 3, 2)]
    [InlineData(24, 6, 1)]
    public void Zombie_levels_grow_in_rounds_of_twenty(int level, int zombies, int bosses) =>
        Assert.Equal((zombies, bosses), (Zombie.getEnemyCountUnBoss(level), Zombie.getEnemyCountBoss(level)));

    /// <summary>
    /// The limit follows the work to be done and not the level. From level 6 to 10 the bomb mode
    /// drops from 5 bombs and 7 guards to 4 and 1, and its time from 290 to 140; the rescue goes
    /// from 6 captors to 10 and gains 50.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 7, 290, 6, 270)]
    [InlineData(10, 4, 1, 140, 10, 320)]
    public void Timed_levels_allow_for_their_objectives_and_guards(
        int level,
        int bombs,
        int guards,
        int seconds,
        int captors,
        int rescueSeconds
    )
    {
        Assert.Equal(
            (bombs, guards, seconds),
            (BombMode.getNeedBreakBombCount(level), BombMode.getGangstersCount(level), BombMode.getTimeLimit(level))
        );
        Assert.Equal((captors, rescueSeconds), (Rescue.getGangstersCount(level), Rescue.getTimeLimit(level)));
    }

    [Theory]
    [InlineData(GameMode.CompetitiveMode, GUNS.M16, 30)]
    [InlineData(GameMode.ZombieMode, GUNS.M16, 19)]
    [InlineData(GameMode.ZombieMode, GUNS.BOMB, 60)]
    public void A_kill_pays_by_the_price_of_the_rounds_that_hit(GameMode mode, GUNS gun, int reward)
    {
        using var host = new Host();
        // Adding GameR must come before the next line, which writes to the mode manager and the
        // player. The same three hits with the M16 then pay 30 in one mode and 19 in the other.
        new SceneObject("Game").Add<GameR>();
        (GameR.modeManager.curMode, PlayerRManager.player.curSelectedGun) = (mode, (int)gun);
        Assert.Equal(reward, Zombie.rewardCoins(hitedCount: 3));
    }
}
