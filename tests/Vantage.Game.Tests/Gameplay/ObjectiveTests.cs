/*
 * Checks the objectives of the hostage and bomb modes, and the grenade and decoy that the player
 * can use. Each test starts the mode it needs, triggers the event by message, key or copied
 * object, and then runs the host until the result shows in the static counters or in labelled
 * scene objects.
 */
namespace Vantage.Game.Tests;

public sealed class ObjectiveTests : IDisposable
{
    readonly Host host = new();

    static SceneObject Player => Scene.Labelled("Player");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_freed_hostage_counts_once_he_is_up_and_then_walks_to_the_player_and_stops()
    {
        host.StartMatch(GameMode.HostageRescue, level: 2);
        // With the soldiers gone, no fight can disturb the hostage's walk.
        Scene.AllLabelled("Gangsters").ForEach(soldier => soldier.Destroy());
        Hostage hostage = Scene.Labelled("Hostage").Get<Hostage>();
        hostage.Owner.Send("Rescued");
        host.Run(1);
        // One second after the message he is not counted yet; the count comes during the next
        // second, once he is up.
        Assert.Equal(0, HostageRescueModeManager.hasRescueHostageCount);
        host.Run(1);
        Assert.Equal((1, HostageRoleState.Walk), (HostageRescueModeManager.hasRescueHostageCount, hostage.roleState));

        host.RunUntil(() => hostage.roleState == HostageRoleState.Stand, seconds: 60);
        Assert.InRange(ToolsR.Distance2Pos(hostage.Owner.Position, Player.Position), 1.5f, 2.1f);
    }

    [Fact]
    public void A_defused_bomb_counts_once_and_the_others_go_off_when_the_match_is_lost()
    {
        host.StartMatch(GameMode.BreakBomb, level: 6);
        List<SceneObject> bombs = Scene.AllLabelled("BombBreak");
        bombs[0].Send("Breaked");
        // The repeated message must not raise the count to two.
        bombs[0].Send("Breaked");
        host.Step(2);
        Assert.Equal(1, BreakBombModeManager.hasBreakedBombCount);
        Assert.Null(Scene.FindNamed("Blast"));

        WaveManager.Lose();
        host.Step(2);
        Assert.Empty(Scene.AllLabelled("BombBreak"));
        // Every bomb but the defused one leaves a blast, so a match with three bombs would show
        // two.
        Assert.Equal(bombs.Count - 1, Scene.Roots.Count(root => root.Name == "Blast"));
    }

    [Fact]
    public void A_grenade_goes_off_where_it_lands_and_hurts_only_those_in_reach()
    {
        host.StartMatch(GameMode.SniperMode);
        host.Run(3.2f);
        List<GangsterS> gangsters = Scene.All<GangsterS>();
        // Switched off before the lift, so that the agent cannot move him from his place in the
        // air.
        gangsters[1].Owner.Get<NavAgent>().Enabled = false;
        // Three metres more than the grenade's power puts him out of its reach, while the other
        // stays right under it.
        gangsters[1].Owner.Position += Vector3.Up * (GameR.propManager.getCurSelectedGrenades().power + 3);
        SceneObject grenade = GamePlayR.gameRes.bombalone.Copy(gangsters[0].Owner.Position + Vector3.Up * 2.2f);
        host.RunUntil(() => !grenade.IsAlive(), seconds: 2);
        Assert.Equal([1, 0], gangsters.Select(gangster => gangster.hitedCount));
    }

    [Fact]
    public void A_thrown_decoy_comes_to_rest_ahead_and_draws_the_zombies_for_ten_seconds()
    {
        host.StartMatch(GameMode.ZombieMode);
        GameR.propManager.decoy.AddCount(1);
        host.Tap(Bindings.For("Decoy"));
        host.Run(9.5f);
        ZombieQ zombie = Scene.Find<ZombieQ>()!;
        Assert.InRange(ToolsR.Distance2Pos(Egg.eggTran!.Position, Player.Position), 3, 12);
        // The player's position is about a metre above his feet, so this range means that the
        // decoy lies on the ground and does not hang in the air.
        Assert.InRange(Egg.eggTran.Position.Y - Player.Position.Y, -1.5f, 0);
        Assert.True(zombie.roleState is RoleState.FindingEggObj or RoleState.FightingEggObj);

        // Together with the 9.5 seconds above this makes 10.2, just past the decoy's ten.
        host.Run(0.7f);
        Assert.False(Egg.bHasEgg);
        Assert.Empty(Scene.AllLabelled("Egg"));
    }
}
