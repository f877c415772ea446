/*
 * Runs the same checks on each map number: spawn points, sniper posts and free movement. The first
 * two compare the map's data with the scene that a started match builds, and gather faults so that
 * one failure lists them together. The last drives the player with random keys and restarts the
 * match whenever it ends.
 */
namespace Vantage.Content.Tests;

/// <summary>What every map must hold for every mode to be played on it.</summary>
public sealed class MapTests
{
    /// <summary>The largest wave of a sniper match, and the most hostages of a level.</summary>
    const int Crowd = 5;
    /// <summary>
    /// The fewest free points a map needs outside its posts.
    /// </summary>
    const int EliteWave = 6;

    public static TheoryData<int> EveryMap => [.. Maps.Numbers];

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void Every_point_is_there_on_ground_that_can_be_walked_to_from_the_start(int number)
    {
        using var host = new Host();
        host.StartMatch(GameMode.CompetitiveMode, number);
        (BattleMap map, MapR record) = (Maps.Get(number), GameR.mapManager.GetCurMap());
        SceneObject points = Scene.Labelled("GenerateGangstersPoints").Child($"Map{number}");
        SceneObject starts = Scene.Labelled("PlayerPosition").Child($"Map{number}");
        // A record with no count of its own, 0, stands for two starting places.
        Assert.Equal(record.playerPosCount > 0 ? record.playerPosCount : 2, starts.Children.Count);

        List<(string Group, int Least)> groups =
        [
            ("FreePoint", EliteWave),
            ("HidePoint", 1),
            ("BombBreak", Crowd),
            ("DestroyObjPos", 1),
        ];
        // Each post has its own groups, such as Pos0/FreePoint, besides those shared by the whole
        // map.
        for (int post = 0; post < starts.Children.Count; post++)
            groups.AddRange([($"Pos{post}/FreePoint", Crowd), ($"Pos{post}/HidePoint", 1)]);
        Assert.Empty(groups.Where(group => points.Child(group.Group).Subtree().Count < group.Least).ToList());

        Vector3 start = map.Data.Markers.Posts[0].Position;
        // Comparing joined text puts the unreachable points themselves in the failure message.
        Assert.Equal(
            "",
            string.Join(
                ' ',
                groups
                    .SelectMany(group => points.Child(group.Group).Subtree())
                    .Select(point => point.Position)
                    .Where(point => !map.Walkable.CanReach(point, start))
                    .Distinct()
            )
        );
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void The_player_stands_at_each_post_sees_all_its_gangsters_and_can_get_its_medical_kit(int number)
    {
        using var host = new Host();
        BattleMap map = Maps.Get(number);
        List<string> faults = [];
        foreach ((int index, PlayerPost post) in map.Data.Markers.Posts.Index())
        {
            // Levels count from 1 and posts from 0, so level 1 tests post 0.
            host.StartMatch(GameMode.SniperMode, number, level: index + 1);
            host.Run(1);
            Vector3 eye = Camera.Main!.Owner.Position;
            if (Vector3.Distance(eye, post.Position + Vector3.Up * MapBuilder.EyeHeight) > 0.4f)
                faults.Add($"post {index}: the eye is at {eye}");
            // A kit within 2.5 of the post counts as reachable; a farther one needs a walkable
            // route ending within 1 of it.
            if (
                Vector3.Distance(post.Medical, post.Position) > 2.5f
                && !map.Walkable.CanReach(post.Medical, post.Position, within: 1)
            )
                faults.Add($"post {index}: the kit is out of reach");
            // A short line from 0.3 above the kit to 0.2 below must strike something, or the kit
            // hangs in the air.
            if (
                !Physics.Linecast(
                    post.Medical + Vector3.Up * 0.3f,
                    post.Medical + Vector3.Down * 0.2f,
                    Layers.BlocksSight
                )
            )
                faults.Add($"post {index}: the kit is not on a floor");
            // The line ends 1.3 above the point, so cover lower than the line does not count as
            // hiding a gangster.
            faults.AddRange(
                from point in post.FreePoints.Concat(post.HidePoints)
                where Physics.Linecast(eye, point + Vector3.Up * 1.3f, Layers.BlocksSight)
                select $"post {index}: {point} is hidden"
            );
        }
        Assert.Equal("", string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void Ten_minutes_of_random_keys_never_lose_or_wedge_the_player(int number)
    {
        const float StrideSeconds = 2;
        // W fills three of six places, so about half the strides head forward.
        Key[] ways = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D];
        using var host = new Host { FrameSeconds = 1 / 30f };
        (BattleMap map, var random) = (Maps.Get(number), new Random(number));
        Vector3[] starts = map.Data.Markers.FreePoints;
        SceneObject? player = null;

        // 600 / 2 gives 300 strides; the player is moved to a random free point on every
        // fifteenth, that is every 30 seconds.
        for (int stride = 0; stride < 600 / StrideSeconds; stride++)
        {
            // A mine or a fall may end a life; what matters is that nobody lives on outside the world.
            if (player is null || GameR.gameManager.bGameOver)
                player = StartAlone(host, number);
            if (stride % 15 == 0)
                host.PutPlayer(starts[random.Next(starts.Length)]);

            Vector3 before = player.Position;
            host.MoveMouse(new(random.Next(-500, 500), 0));
            Stride(
                host,
                StrideSeconds,
                ways[random.Next(ways.Length)],
                random.Next(3) == 0 ? Bindings.Sprint : Key.W,
                jump: random.Next(2) == 0
            );
            // Outside the world, two more seconds let a fall end the match; only a player still
            // alive out there fails.
            if (!map.Extent.Contains(player.Position))
                host.Run(2);
            if (GameR.gameManager.bGameOver)
                continue;
            Assert.True(map.Extent.Contains(player.Position), $"Left the world between {before} and {player.Position}");
            // A short stride alone proves nothing, since a wall may block it or S and W may be
            // held together. GetsAway decides.
            if (Vector3.Distance(before, player.Position) < 0.5f)
                Assert.True(GetsAway(host, player), $"Wedged at {player.Position}");
        }
    }

    /// <summary>In an elite match, which has no clock, with its enemies taken away.</summary>
    static SceneObject StartAlone(Host host, int number)
    {
        host.Relaunch();
        host.StartMatch(GameMode.EliteMode, number);
        host.Run(1);
        Host.HideWave();
        // A relaunch brings a new player object, so the caller must drop the one it held.
        return Scene.Labelled("Player");
    }

    /// <summary>
    /// The jump comes halfway, with the keys still down. Both are released at the end so that none
    /// leaks into the next stride.
    /// </summary>
    static void Stride(Host host, float seconds, Key way, Key also, bool jump)
    {
        host.Hold(way);
        host.Hold(also);
        host.Run(seconds / 2);
        if (jump)
            host.Tap(Key.Space);
        host.Run(seconds / 2);
        host.Release(way);
        host.Release(also);
    }

    static bool GetsAway(Host host, SceneObject player)
    {
        Vector3 start = player.Position;
        // Tries the four ways in turn and stops at the first success. Distance is taken from the
        // one starting point and ignores height, so jumping on the spot is no escape; a match that
        // ends counts as getting away.
        return ((Key[])[Key.W, Key.D, Key.S, Key.A]).Any(way =>
        {
            Stride(host, 1.5f, way, way, jump: true);
            return (player.Position - start).Flat.Length() > 1.5f || GameR.gameManager.bGameOver;
        });
    }
}
