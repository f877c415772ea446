/*
 * Photographs posed figures in game maps, driven by two tables of posters: wide titles and upright
 * cards. All turns rows into pictures lazily, so a poster is shot when its consumer asks for it.
 * Shoot clears the stage, places the map, finds the ground under the named viewpoint, stands the
 * cast relative to the camera, and then aims and takes the picture. The tables hold factories
 * instead of figures, so a figure is made during its own poster's shoot, after the stage is set.
 */
namespace Vantage.Lab;

/// <summary>The menus' title pictures and mode cards: characters posed in the maps.</summary>
static class KeyArt
{
    /// <param name="Place">Metres to the right of the camera and ahead of it; the figure stands on whatever is there.</param>
    /// <param name="Turn">Degrees from facing the camera.</param>
    sealed record Extra(Func<Figure> Make, Vector2 Place, float Turn);

    /// <param name="View">The camera stands where this viewpoint does, a little over the ground, and looks the same way.</param>
    sealed record Poster(string Name, int Map, string View, float Pitch, params Extra[] Cast);

    /// <summary>
    /// Also the height from which the ground under a figure is sought, so a surface higher than
    /// this above the camera's ground is not found.
    /// </summary>
    const float EyeHeight = 1.3f;
    const float FieldOfView = 42;

    static readonly Poster[] titles =
    [
        new("title-sniper", 2, "sunset", -6, Soldier(3, 0.85f, 2.1f, 125)),
        new(
            "title-missions",
            1,
            "avenue",
            -6,
            Soldier(0, 1.2f, 3.2f, 30),
            Soldier(1, 0.5f, 5.6f, 10),
            Soldier(2, 3.4f, 6.5f, -10)
        ),
        new(
            "title-survival",
            5,
            "apron",
            -7,
            Zombie(ZombieBuild.Boss, 0, 0.9f, 6),
            Zombie(ZombieBuild.Walker, 0, 1.45f, 3),
            Zombie(ZombieBuild.Brute, 1, -0.9f, 8)
        ),
    ];

    static readonly Poster[] cards =
    [
        new(
            "mode-zombie",
            3,
            "yard",
            -1,
            Zombie(ZombieBuild.Walker, 1, -0.2f, 2.7f),
            Zombie(ZombieBuild.Brute, 0, 0.9f, 5)
        ),
        new("mode-elite", 4, "gate", -4, Zombie(ZombieBuild.Boss, 1, 0.6f, 5.6f), Soldier(1, -0.4f, 3.4f, -20)),
        new("mode-competitive", 1, "avenue", -1, Soldier(0, -0.1f, 2.8f, 25), Soldier(3, 1.1f, 5.5f, -15)),
    ];

    public static IEnumerable<(string, Texture)> All(Studio studio) =>
        titles
            .Select(poster => Shoot(studio, poster, 1600, 900))
            .Concat(cards.Select(poster => Shoot(studio, poster, 540, 700)));

    static Extra Soldier(int look, float right, float ahead, float turn) =>
        new(() => FiguresAlbum.Soldier(look), new(right, ahead), turn);

    /// <summary>
    /// The turn grows with the distance from the middle: 0.9 m to the right gives 7.2 degrees, and
    /// the same to the left gives -7.2.
    /// </summary>
    static Extra Zombie(ZombieBuild build, int look, float right, float ahead) =>
        new(() => FiguresAlbum.Zombie(build, look), new(right, ahead), right * 8);

    static (string, Texture) Shoot(Studio studio, Poster poster, int width, int height)
    {
        BattleMap map = Maps.Get(poster.Map);
        studio.Stage(floor: false);
        map.Place();
        // First throws if the map has no viewpoint of this name, so renaming one means changing
        // the tables too.
        Viewpoint view = map.Data.Viewpoints.First(each => each.Name == poster.View);
        float yaw = (view.Target - view.Eye).Yaw;
        Vector3 eye = GroundUnder(view.Eye) + Vector3.Up * EyeHeight;
        foreach (Extra extra in poster.Cast)
        {
            SceneObject figure = extra.Make().Root;
            // The offset is rotated by the yaw alone, so changing a poster's pitch tilts the
            // camera without moving its cast.
            figure.Position = GroundUnder(
                eye + Quaternion.FromEuler(0, yaw, 0) * new Vector3(extra.Place.X, 0, extra.Place.Y)
            );
            // Adding 180 makes a figure with no turn face against the camera's heading, which is
            // not quite towards the camera when it stands to one side.
            figure.Euler = new(0, yaw + 180 + extra.Turn, 0);
        }
        studio.Aim(eye, eye + Quaternion.FromEuler(poster.Pitch, yaw, 0) * Vector3.Forward * 10, FieldOfView);
        studio.Host.Run(0.5f);
        return ($"{poster.Name}.jpg", studio.Picture(width, height, withSky: true));
    }

    /// <summary>
    /// With nothing within 50 m below, the point itself is returned, so a figure would hang at eye
    /// height.
    /// </summary>
    static Vector3 GroundUnder(Vector3 point) =>
        Physics.Raycast(point, Vector3.Down, 50, Layers.BlocksSight, out RayHit ground) ? ground.Point : point;
}
