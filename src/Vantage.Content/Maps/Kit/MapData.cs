namespace Vantage.Content;

/// <summary>All that a map's description comes to. It holds no scene object, and never changes.</summary>
public sealed record MapData(
    Scenery Scenery,
    IReadOnlyList<Solid> Solids,
    IReadOnlyList<NavShape> KeepOuts,
    MapMarkers Markers,
    IReadOnlyList<LiveThing> LiveThings,
    IReadOnlyList<Viewpoint> Viewpoints
);

public sealed record LiveThing(string Name, Vector3 Position, Quaternion Rotation, Action<SceneObject> Wire)
{
    public SceneObject Place(SceneObject parent)
    {
        var placed = new SceneObject(Name, parent) { Position = Position, Rotation = Rotation };
        Wire(placed);
        return placed;
    }
}

/// <summary>A view worth a picture.</summary>
public sealed record Viewpoint(string Name, Vector3 Eye, Vector3 Target);
