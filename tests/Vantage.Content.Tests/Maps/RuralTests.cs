/*
 * Drives the farm map with held keys and checks where the player ends up. Both tests go through
 * Start, which builds a host, begins a match on map 3 and then places the player; the test
 * disposes the returned host. Walker is looked up afresh at each read.
 */
namespace Vantage.Content.Tests;

/// <summary>The farm's pond and barn, met by a player who faces north.</summary>
public sealed class RuralTests
{
    static FPSRigidBodyWalker Walker => Scene.Find<FPSRigidBodyWalker>()!;

    [Fact]
    public void The_player_swims_across_the_pond_and_wades_out_where_enemies_must_walk_round()
    {
        using Host host = Start(new(28, 0, -37));
        host.Hold(Key.W);
        host.RunUntil(() => Walker.swimming, seconds: 8);
        // W is still held from above, so the swim goes on north until the player is past Z -14.
        host.RunUntil(() => Host.Feet.Z > -14, seconds: 20);
        Assert.False(Walker.inWater);
        Assert.Equal(PlayerR.FullHealth, PlayerRManager.player.blood);
        Assert.False(Maps.Get(3).Walkable.CanReach(new(28, -2.9f, -25), from: Vector3.Zero));
    }

    [Fact]
    public void The_barns_stairs_lead_to_the_loft()
    {
        using Host host = Start(new(-2.2f, 0, 29));
        host.HoldUntil(Key.S, () => Host.Feet.Z < 18, seconds: 15);
        Assert.Equal(4.2f, Host.Feet.Y, 0.2f);
    }

    static Host Start(Vector3 at)
    {
        var host = new Host();
        host.StartQuietMatch(GameMode.CompetitiveMode, map: 3);
        host.PutPlayer(at);
        return host;
    }
}
