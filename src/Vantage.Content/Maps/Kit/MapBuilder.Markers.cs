namespace Vantage.Content;

public sealed partial class MapBuilder
{
    public const float EyeHeight = 1.7f;

    const int FreePointsOfPost = 9;
    const int HidePointsOfPost = 5;

    // Where a post's enemies are best placed: this far off, in metres, and straight ahead.
    const float BestRange = 36;
    const float ShortestRange = 12;
    const float MetresPerDegree = 0.6f;

    /// <summary>A crouching man's chest and a standing man's head.</summary>
    static readonly float[] targetHeights = [0.8f, 1.6f];

    readonly List<PlayerPost> posts = [];
    readonly List<Vector3> freePoints = [];
    readonly List<Vector3> hidePoints = [];
    readonly List<Vector3> objectives = [];
    readonly List<Solid> screens = [];
    readonly List<NavShape> keepOuts = [];
    readonly List<Viewpoint> viewpoints = [];
    Vector3 crystal;

    /// <summary>
    /// The next place where the player can start; every mode but the sniper's uses the first. Its enemies stand at
    /// those of the map's free and hide points that it sees best.
    /// </summary>
    /// <param name="medical">Where the medical kit appears; unless given, two steps behind the player.</param>
    public void Post(Spot spot, float heading, Spot? medical = null)
    {
        using (At(spot, heading))
        {
            Vector3 behind = ToWorld((0.8, 0, -1.8));
            posts.Add(new(ToWorld(Vector3.Zero), Turn.Euler.Y, behind, [], []));
        }
        if (medical is { } kit)
            posts[^1] = posts[^1] with { Medical = ToWorld(kit) };
    }

    /// <summary>Open places, where enemies appear and between which they patrol.</summary>
    public void FreePoints(params Spot[] spots) => freePoints.AddRange(spots.Select(ToWorld));

    /// <summary>Places beside cover.</summary>
    public void HidePoints(params Spot[] spots) => hidePoints.AddRange(spots.Select(ToWorld));

    /// <summary>Places for bombs and hostages; at least five.</summary>
    public void Objectives(params Spot[] spots) => objectives.AddRange(spots.Select(ToWorld));

    public void Crystal(Spot spot) => crystal = ToWorld(spot);

    /// <summary>Enemies and hostages never walk on ground that lies in this box: a minefield, deep water.</summary>
    public void KeepOut(Spot from, Spot to)
    {
        Solid box = SolidBetween(from, to, "", Layers.Volumes);
        keepOuts.Add(new(box.Center, box.Size, box.Rotation, KeepOut: true));
    }

    /// <summary>Leaves or cloth: nothing bumps into it, but no post gets its enemies behind it.</summary>
    public void Screen(Spot from, Spot to) => screens.Add(SolidBetween(from, to, "", Layers.Scenery));

    /// <summary>The first is the map's picture in the menus. A spot on the ground means eye height above it.</summary>
    public void Viewpoint(string name, Spot eye, Spot target) => viewpoints.Add(new(name, Seeing(eye), Seeing(target)));

    Vector3 Seeing(Spot spot) => ToWorld(spot) + Vector3.Up * (spot.OnGround ? EyeHeight : 0);

    MapMarkers ChooseMarkers()
    {
        screens.AddRange(solids.Where(solid => Layers.BlocksSight.Has(solid.Layer)));
        PlayerPost[] manned =
        [
            .. posts
                .AsParallel()
                .AsOrdered()
                .Select(post =>
                    post with
                    {
                        FreePoints = BestSeen(post, freePoints, FreePointsOfPost),
                        HidePoints = BestSeen(post, hidePoints, HidePointsOfPost),
                    }
                ),
        ];
        return new(manned, [.. freePoints], [.. hidePoints], [.. objectives], crystal);
    }

    Vector3[] BestSeen(PlayerPost post, List<Vector3> points, int count) =>
        [
            .. points
                .Where(point => (point - post.Position).Flat.Length() > ShortestRange)
                .OrderBy(point => Awkwardness(post, point - post.Position))
                .Where(point => targetHeights.All(height => Sees(post, point + Vector3.Up * height)))
                .Take(count),
        ];

    static float Awkwardness(PlayerPost post, Vector3 offset) =>
        MathF.Abs(offset.Length() - BestRange)
        + MathF.Abs(Maths.DeltaAngle(post.Heading, offset.Yaw)) * MetresPerDegree;

    /// <summary>From a little to either side too, so that no target is seen only through a chink.</summary>
    bool Sees(PlayerPost post, Vector3 target)
    {
        Vector3 eye = post.Position + Vector3.Up * (EyeHeight - 0.1f);
        Vector3 aside = Vector3.Cross(target - eye, Vector3.Up).Normalized * 0.12f;
        return !screens.Exists(screen =>
            screen.Crosses(eye + aside, target + aside) || screen.Crosses(eye - aside, target - aside)
        );
    }
}
