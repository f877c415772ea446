namespace Vantage.Content;

/// <param name="Extent">Holds every place that the player can reach.</param>
public sealed record MapDesign(Bounds Extent, Atmosphere Atmosphere, Action<MapBuilder> Describe);

/// <summary>One of the places that matches are fought in: described once, then placed in any number of scenes.</summary>
public sealed class BattleMap
{
    readonly MapDesign design;
    readonly Lazy<MapData> data;

    public BattleMap(int number, MapDesign design)
    {
        (Number, this.design) = (number, design);
        data = new(() => MapBuilder.Build(design));
    }

    public int Number { get; }
    public Bounds Extent => design.Extent;
    public MapData Data => data.Value;
    public SoundClip Ambience => Content.Ambience.Of(Number);

    /// <summary>Does the slow work, on any thread, and reports progress from 0 to 1.</summary>
    public void Prepare(Action<float> report)
    {
        _ = Data;
        report(0.7f);
        Data.Scenery.BakeAhead();
        report(1);
    }

    /// <summary>Puts the map into the scene, with its marker points, and returns its own object.</summary>
    public SceneObject Place()
    {
        var root = new SceneObject($"map{Number}") { Layer = Layers.Scenery };
        root.Add(new SceneryRenderer(Data.Scenery));
        SolidsCollider.AddTo(root, Data.Solids);
        // pending: the walkable surface
        foreach (LiveThing thing in Data.LiveThings)
            thing.Wire(new SceneObject(thing.Name, root) { Position = thing.Position, Rotation = thing.Rotation });
        Data.Markers.Place(Number);
        return root;
    }
}
