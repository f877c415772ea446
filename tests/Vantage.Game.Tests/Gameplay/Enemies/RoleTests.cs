/*
 * Plays short encounters between the player and soldiers or zombies, and checks their states,
 * damage and rewards. Most tests begin with Meet, which leaves a single enemy on the positive Z
 * side of the player, facing away. A forward Z near -1 therefore means that he has turned to the
 * player. Game state is held in statics such as PlayerRManager and GameR, and each test starts a
 * match before it reads them.
 */
namespace Vantage.Game.Tests;

public sealed class RoleTests : IDisposable
{
    readonly Host host = new();

    public void Dispose() => host.Dispose();

    static PlayerR Player => PlayerRManager.player;

    [Fact]
    public void A_soldier_shot_in_the_back_turns_empties_his_magazine_and_reloads()
    {
        Terrorist soldier = Meet<Terrorist>(GameMode.CompetitiveMode, metres: 12);
        soldier.tAnimIndex.fStandRunWalkOrCrouchShoot = ShootingPose.Stand;
        soldier.hitPlayRandom = 1;
        soldier.ApplyDamage(false);
        Assert.Equal((RoleState.Fighting, 48, 1), (soldier.roleState, soldier.blood, Player.shoothited));
        Assert.True(soldier.Owner.Forward.Z < -0.99f);

        host.RunUntil(() => soldier.roleState == RoleState.Reload, seconds: 4);
        // The magazine he has just emptied cost the player 30 of 100 points.
        Assert.Equal(70, Player.blood);
        host.RunUntil(() => soldier.roleState == RoleState.Fighting, seconds: 2.5f);
        Assert.Equal(30, soldier.bulletsPerClip);
    }

    /// <summary>
    /// Competitive mode adds the 20 coins to the player at once; zombie mode only gathers its 13 in
    /// rewardCoins, so the player's own coins stay as they were.
    /// </summary>
    [Theory]
    [InlineData(GameMode.CompetitiveMode, 20, 20)]
    [InlineData(GameMode.ZombieMode, 13, 0)]
    public void A_kill_pays_and_counts_once(GameMode mode, int reward, int paidAtOnce)
    {
        host.StartMatch(mode);
        (Role enemy, int coins) = (Host.Living<Role>()[0], Player.coins);
        enemy.ApplyDamage(true);
        // The second hit lands on a dead enemy and must leave hits, kills, head shots and reward
        // unchanged.
        enemy.ApplyDamage(true);

        Assert.Equal((RoleState.Die, "GangstersDeath", 1), (enemy.roleState, enemy.Owner.Label, enemy.hitedCount));
        Assert.Equal((reward, paidAtOnce), (GameManagerR.rewardCoins, Player.coins - coins));
        Assert.Equal((1, 1), (ModeFigures.Current!.Value.Kills, ModeFigures.Current.Value.HeadShots));
    }

    [Fact]
    public void Enemies_hold_still_behind_a_panel_and_go_on_afterwards()
    {
        ZombieQ zombie = Meet<ZombieQ>(GameMode.ZombieMode, metres: 12);
        host.Run(0.5f);
        GameR.gameState = GameState.GIFT;
        // One step lets the new state take effect before the position is noted.
        host.Step();
        Vector3 before = zombie.Owner.Position;
        host.Run(1);
        Assert.Equal(before, zombie.Owner.Position);

        GameR.gameState = GameState.GAMEPLAY;
        host.Run(1);
        // About one second's walk: he goes on at his usual pace and does not catch up on the time
        // he stood still.
        Assert.InRange(Vector3.Distance(before, zombie.Owner.Position), 1.5f, 1.7f);
    }

    [Fact]
    public void A_zombie_that_is_shot_flinches_then_comes_for_the_player_and_strikes_once_a_clip()
    {
        ZombieQ zombie = Meet<ZombieQ>(GameMode.ZombieMode, metres: 6);
        host.Run(1.1f);
        zombie.ApplyDamage(false);
        Assert.Equal(RoleState.Hited, zombie.roleState);

        host.RunUntil(() => Player.blood < 100, seconds: 8);
        // The wait above ends at the first strike. Two and a half clips more bring two further
        // strikes, three in all, and the half keeps the check away from the moment of a blow.
        host.Run(zombie.Owner.Get<ClipPlayer>()["attack"].Length * 2.5f);
        Assert.Equal(100 - 3 * zombie.attackforce, Player.blood);
        Assert.True(zombie.Owner.Forward.Z < -0.95f);
    }

    [Theory]
    [InlineData(GameMode.ZombieMode, RoleState.FindingDestroyObj)]
    [InlineData(GameMode.EliteMode, RoleState.FindingPlayer)]
    public void A_decoy_draws_a_zombie_who_then_goes_for_the_crystal_if_there_is_one(GameMode mode, RoleState after)
    {
        ZombieQ zombie = Meet<ZombieQ>(mode, metres: 10);
        // The decoy lies 4 m beyond the zombie, on the side away from the player, so reaching it
        // means turning from him.
        GamePlayR.gameRes.decoy.Copy(zombie.Owner.Position + new Vector3(0, 0.3f, 4));
        host.RunUntil(() => zombie.roleState == RoleState.FightingEggObj, seconds: 4);

        Egg.eggTran!.Destroy();
        host.Step(2);
        Assert.Equal(after, zombie.roleState);
    }

    /// <summary>Starts a match and leaves one enemy in it, up the street from the player and with his back to him.</summary>
    T Meet<T>(GameMode mode, float metres)
        where T : Role
    {
        // Starts matches until one holds an enemy of the wanted type. The mode must be able to
        // produce one, or this loop does not end.
        do host.StartMatch(mode);
        while (Host.Living<T>().Count == 0);
        T enemy = Host.Living<T>()[0];
        Host.Living<Role>().FindAll(other => other != enemy).ForEach(other => other.Owner.Destroy());
        // The player's position is a metre above the ground he stands on, hence the -1.
        enemy.Owner.Position = Scene.Labelled("Player").Position + new Vector3(0, -1, metres);
        enemy.Owner.Rotation = Quaternion.Identity;
        host.Step();
        return enemy;
    }
}
