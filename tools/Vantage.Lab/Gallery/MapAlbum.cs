/*
 * Places each wanted map on an empty stage, lets it run for three seconds, and photographs it from
 * its listed viewpoints and then at eye height from each post, along the post's heading.
 */
namespace Vantage.Lab;

/// <summary>Every map, from its viewpoints and from each of its posts.</summary>
sealed class MapAlbum() : Album("map")
{
    public override void Shoot(Studio studio)
    {
        // Filters by number first, so maps that were not asked for are not fetched.
        foreach (BattleMap map in Maps.Numbers.Where(number => studio.Wants($"{number}-")).Select(Maps.Get))
        {
            studio.Stage(floor: false);
            map.Place();
            studio.Host.Run(3);
            foreach (Viewpoint view in map.Data.Viewpoints)
            {
                studio.Aim(view.Eye, view.Target);
                studio.Snap($"{map.Number}-{view.Name}");
            }
            foreach ((int index, PlayerPost post) in map.Data.Markers.Posts.Index())
            {
                Vector3 eye = post.Position + Vector3.Up * MapBuilder.EyeHeight;
                studio.Aim(eye, eye + Quaternion.FromEuler(0, post.Heading, 0) * Vector3.Forward * 10);
                studio.Snap($"{map.Number}-post{index:00}");
            }
        }
    }
}
