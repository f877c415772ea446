/*
 * Photographs the maps one at a time as the caller asks for them, staging, placing and aiming
 * before the host's single step; a map without viewpoints throws at the index.
 */
namespace Vantage.Lab;

static class MapPictures
{
    const float FieldOfView = 55;

    /// <summary>Each map from the first of its viewpoints.</summary>
    public static IEnumerable<(string, Texture)> All(Studio studio)
    {
        foreach (int number in Maps.Numbers)
        {
            BattleMap map = Maps.Get(number);
            studio.Stage(floor: false);
            map.Place();
            Viewpoint view = map.Data.Viewpoints[0];
            studio.Aim(view.Eye, view.Target, FieldOfView);
            studio.Host.Step();
            yield return ($"map{number}.jpg", studio.Picture(1280, 768, withSky: true));
        }
    }
}
