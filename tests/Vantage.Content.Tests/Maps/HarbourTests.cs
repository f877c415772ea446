/*
 * Sets the player on the harbour ferry and lets it run with the enemies switched off.
 */
using Vantage.Game;

namespace Vantage.Content.Tests;

public sealed class HarbourTests
{
    [Fact]
    public void The_ferry_carries_the_player_to_the_far_containers_and_back()
    {
        using var host = new Host();
        host.StartMatch(GameMode.CompetitiveMode, map: 5);
        Scene.AllLabelled("Gangsters").ForEach(enemy => enemy.SetActive(false));
        (MovingPlatform ferry, SceneObject player) = (Scene.Find<MovingPlatform>()!, Scene.Labelled("Player"));
        host.PutPlayer(ferry.Owner.Position);

        // No key is pressed, so only the ferry can bring the player within 0.6 of a point 1 above
        // each end, pointB first.
        foreach (SceneObject end in (SceneObject[])[ferry.pointB, ferry.pointA])
            host.RunUntil(() => Vector3.Distance(player.Position, end.Position + Vector3.Up) < 0.6f, seconds: 12);
    }
}
