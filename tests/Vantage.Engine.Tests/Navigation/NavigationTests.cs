/*
 * Tests path search, agents and crowds on one small yard. The static surface is shared by all the
 * tests, while each test gets its own host, in which the constructor registers that surface before
 * an agent is made. Some tests query the surface or a PathFinder directly; the others set an
 * agent's Destination, step the host and watch where its owner goes.
 */
namespace Vantage.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// The deck's slab is centred 0.1 below this point and is 0.2 thick, so its top is at Y 3. The
    /// shed's cube of 4 likewise ends at the roof point's height.
    /// </summary>
    static readonly Vector3 onDeck = new(10, 3, 10);
    static readonly Vector3 onRoof = new(-14, 4, -14);

    // A yard cut by a thin wall with a gap at one end, a deck with a ramp, a shed, and a pond.
    static readonly NavSurface yard = new(
        new(new(-20, -1, -20), new(20, 10, 20)),
        [
            Box(new(0, -0.5f, 0), new(40, 1, 40)),
            Box(new(0, 1, -5), new(0.05f, 2, 30)),
            Box(onDeck - Vector3.Up * 0.1f, new(6, 0.2f, 6)),
            new(new(10, 1.4f, 4), new(2, 0.2f, 6.7f), Quaternion.Facing(new(0, 3, 6))),
            Box(onRoof - Vector3.Up * 2, new(4)),
            Box(new(-10, 0, 5), new(6, 0.2f, 6)) with
            {
                Round = true,
                KeepOut = true,
            },
        ]
    );

    readonly Host host = new();

    public NavigationTests() => new SceneObject("Yard").Add(new NavGround(yard));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_path_goes_round_a_thin_wall_by_a_short_way_without_allocating()
    {
        (PathFinder finder, List<Vector3> corners) = (new(yard), []);
        // The first search may grow the finder's buffers and the list; only the second, identical
        // one is measured.
        finder.Find(new(-3, 0, -10), new(3, 0, -10), corners);
        long before = GC.GetAllocatedBytesForCurrentThread();
        finder.Find(new(-3, 0, -10), new(3, 0, -10), corners);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(corners.Count, 2, 4);
        // The corners leave out the start, so it is put in front before the legs are added up. The
        // wall ends at Z 10, and two straight legs round that end come to about 40.4.
        Assert.InRange(corners.Prepend(new(-3, 0, -10)).Zip(corners, Vector3.Distance).Sum(), 40, 46);
    }

    [Fact]
    public void Floors_are_told_apart_and_roofs_and_ponds_are_out_of_reach()
    {
        Vector3 start = new(5, 0, -5);
        // The nearest floor goes by height as well: a point at Y 4 belongs to the deck at 3, and
        // one at Y 1 to the ground beneath it.
        Assert.Equal(3, yard.Nearest(onDeck + Vector3.Up).Y, 0.01f);
        Assert.Equal(0, yard.Nearest(onDeck with { Y = 1 }).Y, 0.01f);
        Assert.True(yard.CanReach(onDeck, start));
        Assert.False(yard.CanReach(onRoof, start));
        // The pond is 6 across, so even a tolerance of 3 from its middle must not count its bank
        // as reached.
        Assert.False(yard.CanReach(new(-10, 0, 5), start, within: 3));
    }

    [Fact]
    public void An_agent_climbs_to_the_floor_above_smoothly_and_facing_its_way()
    {
        NavAgent agent = Agent(onDeck with { Y = 0 });
        agent.Destination = onDeck;
        host.Step();
        // The goal is 3 units straight up, but the way there leads out from under the deck and
        // round to the ramp.
        Assert.True(agent.RemainingDistance > 15);

        for (int frame = 0; frame < 900 && !agent.HasArrived; frame++)
        {
            float height = agent.Owner.Position.Y;
            host.Step();
            // A jump between floors would show here as a large change of height in one frame.
            Assert.InRange(agent.Owner.Position.Y - height, -0.07f, 0.07f);
        }
        Assert.True(Vector3.Distance(agent.Owner.Position, onDeck) < 0.1f);
        // The ramp rises towards +Z, so that is the way the agent faces as it comes onto the deck.
        Assert.True(agent.Owner.Forward.Z > 0.9f);
    }

    [Fact]
    public void A_stopped_agent_stays_until_it_is_given_a_destination()
    {
        NavAgent agent = Agent(new(5, 0, -10));
        agent.Destination = new(15, 0, -10);
        agent.Stop();
        host.Run(1);
        Assert.Equal(5, agent.Owner.Position.X);

        // The same destination is set again, and this alone must start the agent after Stop.
        agent.Destination = new(15, 0, -10);
        host.Run(1);
        Assert.InRange(agent.Owner.Position.X, 8, 8.5f);
    }

    [Fact]
    public void Agents_pass_each_other_and_obstacles_and_share_a_destination()
    {
        new SceneObject("Plinth") { Position = new(14, 0, -10) }.Add(new NavObstacle { Radius = 1 });
        // Two agents start on the same spot and the third comes towards them, with the plinth in
        // the way of all three.
        NavAgent[] agents = [Agent(new(3, 0, -10)), Agent(new(3, 0, -10)), Agent(new(18, 0, -10))];
        agents[0].Destination = agents[1].Destination = new(18, 0, -10);
        agents[2].Destination = new(3, 0, -10);
        // The pair that starts on one spot needs a moment to part before distances are checked.
        host.Run(0.5f);

        for (int frame = 0; frame < 500; frame++)
        {
            host.Step();
            Vector3[] at = [.. agents.Select(agent => agent.Owner.Position)];
            Assert.All(at, place => Assert.True(Vector3.Distance(place, new(14, 0, -10)) > 1.2f));
            // The index wraps round, so the pairs are 0-1, 1-2 and 2-0, which is all of them.
            Assert.All([0, 1, 2], i => Assert.True(Vector3.Distance(at[i], at[(i + 1) % 3]) > 0.55f));
        }
        Assert.All(agents, agent => Assert.True(agent.HasArrived && agent.RemainingDistance < 0.2f));
    }

    [Fact]
    public void A_crowd_that_chases_a_moving_target_seldom_searches()
    {
        // The agents stand in 10 rows of 6, one unit apart.
        NavAgent[] agents = [.. Enumerable.Range(0, 60).Select(i => Agent(new(-9 + i % 6, 0, -18 + i / 6)))];
        for (int frame = 0; frame < 120; frame++)
        {
            foreach (NavAgent agent in agents)
                agent.Destination = new(10, 1, -15 + frame * 0.05f);
            host.Step();
        }
        // There are 7200 settings of a destination, yet at most 240 searches, or four for each
        // agent; 60 allows each its first.
        Assert.InRange(host.World.Crowd.Searches, 60, 240);
    }

    static NavShape Box(Vector3 center, Vector3 size) => new(center, size, Quaternion.Identity);

    static NavAgent Agent(Vector3 position) => new SceneObject("Agent") { Position = position }.Add<NavAgent>();
}
