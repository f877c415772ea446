/*
 * Places markers on the HUD radar and turns either the dial or the arrow with the player's yaw.
 * OnCreated finds the child parts and measures the dial, and OnFrame then does the turning. The
 * placing is driven from outside: each MapMarker calls checkIn every frame, and checkIn calls back
 * into that marker to hide it or to set its position and opacity. Markers reach the radar through
 * Instance.
 */
namespace Vantage.Game;

/// <summary>The radar: turns with the player, and places the markers that check in with it.</summary>
public sealed class MapCanvasController : Component
{
    static MapCanvasController? instance;

    public SceneObject? playerTransform;

    /// <summary>Metres that the inner map's radius stands for.</summary>
    public float radarDistance = 10;
    public bool hideOutOfRadius = true;

    /// <summary>Markers that wait on the rim fade with their distance.</summary>
    public bool useOpacity = true;
    public float maxRadarDistance = 10;

    /// <summary>The map turns instead of the arrow.</summary>
    public bool rotateMap;

    /// <summary>Multiplies both distances.</summary>
    public float scale = 1;
    public float minimalOpacity = 0.3f;

    MapArrow? mapArrow;
    float innerMapRadius;

    /// <summary>
    /// Falls back to a scene search when the cached radar is gone. A failed search caches null, so
    /// the next read searches and logs again.
    /// </summary>
    public static MapCanvasController? Instance => instance.IfAlive() ?? (instance = Search());

    public InnerMap? InnerMapComponent { get; private set; }
    public MarkerGroup? MarkerGroup { get; private set; }

    public float distanceToPlayer(Vector3 position) => (position - playerTransform!.Position).Flat.Length();

    public void checkIn(MapMarker marker)
    {
        if (playerTransform is null)
            return;
        float reach = radarDistance * scale;
        // Between reach and limit a marker waits on the rim. With radarDistance 10,
        // maxRadarDistance 30 and scale 1, one 20 metres away stays on the rim at opacity 0.5.
        // With hideOutOfRadius both bounds are equal, so nothing waits there.
        float limit = hideOutOfRadius ? reach : MathF.Max(reach, maxRadarDistance * scale);
        float distance = distanceToPlayer(marker.getPosition());
        if (!marker.isActive || distance > limit)
        {
            marker.hide();
            return;
        }

        Vector3 bearing = (marker.getPosition() - playerTransform.Position).Flat.Normalized;
        // Half the marker's size comes off so that its image stays inside the dial: a radius of 80
        // and a size of 6.5 put the rim at 76.75.
        float radius = MathF.Min(1, distance / reach) * (innerMapRadius - marker.markerSize / 2);
        marker.show();
        // World X and Z become the canvas's X and Y. Yaw is left out here, because OnFrame turns
        // the whole owner when rotateMap is set.
        marker.setLocalPos(new Vector3(bearing.X, bearing.Z, 0) * radius);
        marker.setOpacity(useOpacity ? MathF.Max(minimalOpacity, 1 - Maths.InverseLerp(reach, limit, distance)) : 1);
    }

    protected override void OnCreated()
    {
        instance = this;
        if (playerTransform is null)
            Log.Error("You must specify the player transform");
        InnerMapComponent = Part<InnerMap>("InnerMap component is missing from children");
        mapArrow = Part<MapArrow>("MapArrow component is missing from children");
        MarkerGroup = Part<MarkerGroup>("MerkerGroup component is missing. It must be a child of InnerMap");
        innerMapRadius = InnerMapComponent?.getMapRadius() ?? 0;
    }

    protected override void OnFrame()
    {
        if (playerTransform is null)
            return;
        float yaw = playerTransform.Euler.Y;
        if (rotateMap)
            Owner.Euler = new(0, 0, yaw);
        // The arrow turns against the yaw on a fixed map, and is held upright when the map itself
        // turns.
        mapArrow?.rotate(Quaternion.FromEuler(0, 0, rotateMap ? 0 : -yaw));
    }

    static MapCanvasController? Search()
    {
        List<MapCanvasController> all = Scene.All<MapCanvasController>();
        if (all is [var only])
            return only;
        Log.Error(
            all.Count == 0
                ? "Add the map template to the canvas."
                : "You have more than one MapCanvasController in the scene."
        );
        return null;
    }

    T? Part<T>(string complaint)
        where T : Component
    {
        T? part = Owner.FindBelow<T>();
        if (part is null)
            Log.Error(complaint);
        return part;
    }
}
