/*
 * Sends twelve agents from point to point over each map and checks every one of them after every
 * step. An agent that arrives gets a random new destination and a deadline worked out from the
 * path there, so one that sticks fails by running out of time.
 */
namespace Vantage.Game.Tests;

public sealed class FootingTests
{
    [Theory]
    [MemberData(nameof(Playtests.EveryMap), MemberType = typeof(Playtests))]
    public void A_crowd_tours_the_map_on_the_ground_round_the_scenery_and_nobody_sticks(int map)
    {
        using var host = new Host();
        host.StartMatch(GameMode.MixedMode, map);
        List<SceneObject> points =
        [
            .. ((string[])["FreePoint", "HidePoint", "BombBreak"]).SelectMany(WaveManager.Points),
        ];
        NavAgent[] crowd =
        [
            .. WaveManager
                .DrawPoints("FreePoint", 12)
                .Select(point => new SceneObject("Walker") { Position = point }.Add<NavAgent>()),
        ];
        // One finder and one list serve the whole crowd; the path is only needed until its
        // deadline has been worked out.
        Dictionary<NavAgent, float> deadlines = [];
        (PathFinder finder, List<Vector3> path) = (new(host.World.Crowd.Surface!), []);

        for (int frame = 0; frame < 120 * 60; frame++)
        {
            host.Step();
            foreach (NavAgent agent in crowd)
            {
                Vector3 feet = agent.Owner.Position;
                AssertOnClearGround(agent);
                // An agent without a deadline yet gets float.MaxValue and cannot fail here.
                Assert.True(
                    Clock.Now < deadlines.GetValueOrDefault(agent, float.MaxValue),
                    $"Stuck at {feet} on the way to {agent.Destination}"
                );
                if (!agent.HasArrived)
                    continue;
                agent.Destination = Dice.Pick(points).Position;
                finder.Find(feet, agent.Destination, path);
                // The path's legs are summed from the feet onwards, then given a fifth more time
                // and three seconds. A path of 20 m at 4 m/s allows 5 * 1.2 + 3 = 9 seconds.
                deadlines[agent] =
                    Clock.Now + 3 + path.Prepend(feet).Zip(path, Vector3.Distance).Sum() / agent.Speed * 1.2f;
            }
        }
    }

    static void AssertOnClearGround(NavAgent agent)
    {
        Vector3 feet = agent.Owner.Position;
        Assert.True(
            Physics.Linecast(feet + Vector3.Up * 0.6f, feet + Vector3.Down * 0.5f, Layers.BlocksWalking),
            $"No ground at {feet}"
        );
        // Looks 0.1 m along the direction of travel at a height of one metre, so low steps do not
        // count as walls.
        Assert.False(
            Physics.Linecast(
                feet + Vector3.Up,
                feet + Vector3.Up + agent.Velocity.Normalized * 0.1f,
                Layers.BlocksSight
            ),
            $"In a wall at {feet}"
        );
    }
}
