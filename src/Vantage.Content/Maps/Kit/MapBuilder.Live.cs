namespace Vantage.Content;

// What moves or acts cannot be part of the scenery, so it is described as a recipe for a scene object.
public sealed partial class MapBuilder
{
    readonly List<LiveThing> liveThings = [];

    /// <summary>An object with components. <paramref name="wire"/> runs each time the map is placed in a scene.</summary>
    public void Live(string name, Spot spot, Action<SceneObject> wire) =>
        liveThings.Add(new(name, ToWorld(spot), Turn, wire));

    /// <summary>A live thing at the middle of a trigger box.</summary>
    public void Volume(string name, Spot from, Spot to, Action<SceneObject> wire)
    {
        (Vector3 a, Vector3 b) = (Resolve(from), Resolve(to));
        Live(
            name,
            (a + b) / 2,
            volume =>
            {
                volume.Layer = Layers.Volumes;
                volume.Add(new BoxCollider { Size = Vector3.Abs(b - a), IsTrigger = true });
                wire(volume);
            }
        );
    }

    /// <summary>Describes a model of its own, for a live thing to show.</summary>
    public Model Separately(Action describe)
    {
        ModelBuilder outer = Model;
        Model = new();
        describe();
        (Model built, Model) = (Model.Build(), outer);
        return built;
    }

    /// <summary>Takes the live things that are described out of the map, and returns what places them under a parent.</summary>
    public Func<SceneObject, SceneObject[]> HeldBack(Action describe)
    {
        int first = liveThings.Count;
        describe();
        List<LiveThing> held = liveThings[first..];
        liveThings.RemoveRange(first, held.Count);
        return parent => [.. held.Select(thing => thing.Place(parent))];
    }
}
