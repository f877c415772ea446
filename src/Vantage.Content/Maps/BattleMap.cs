using System.Diagnostics.CodeAnalysis;

namespace Vantage.Content;

/// <param name="Extent">Holds every place that the player can reach.</param>
public sealed record MapDesign(Bounds Extent, Atmosphere Atmosphere, Action<MapBuilder> Describe);

/// <summary>One of the places that matches are fought in: described once, then placed in any number of scenes.</summary>
public sealed class BattleMap
{
    readonly MapDesign design;
    Lazy<MapData> data;
    Lazy<NavSurface> walkable;

    public BattleMap(int number, MapDesign design)
    {
        (Number, this.design) = (number, design);
        Forget();
    }

    public int Number { get; }
    public Bounds Extent => design.Extent;
    public MapData Data => data.Value;
    public NavSurface Walkable => walkable.Value;
    public SoundClip Ambience => Content.Ambience.Of(Number);

    /// <summary>Lets go of what was made, tens of megabytes; it is made again when next wanted.</summary>
    [MemberNotNull(nameof(data), nameof(walkable))]
    public void Forget()
    {
        data = new(() => MapBuilder.Build(design));
        walkable = new(BakeWalkable);
    }

    /// <summary>Does the slow work, on any thread, and reports progress from 0 to 1.</summary>
    public void Prepare(Action<float> report)
    {
        _ = Data;
        report(0.7f);

        // The bakes then reuse the memory that the building has finished with.
        if (World.Current.Visuals.AreDrawn)
            GC.Collect();
        Parallel.Invoke(Data.Scenery.BakeAhead, () => _ = Walkable);
        report(1);
    }

    /// <summary>Puts the map into the scene, with its marker points, and returns its own object.</summary>
    public SceneObject Place()
    {
        var root = new SceneObject($"map{Number}") { Layer = Layers.Scenery };
        root.Add(new SceneryRenderer(Data.Scenery));
        SolidsCollider.AddTo(root, Data.Solids);
        root.Add(new NavGround(Walkable));
        foreach (LiveThing thing in Data.LiveThings)
            thing.Place(root);
        Data.Markers.Place(Number);
        return root;
    }

    NavSurface BakeWalkable() =>
        new(
            Extent,
            [
                .. from solid in Data.Solids
                where Layers.BlocksWalking.Has(solid.Layer)
                select new NavShape(
                    solid.Center,
                    solid.Size,
                    solid.Rotation,
                    solid.Round,
                    solid.Layer == Layers.Barriers
                ),
                .. Data.KeepOuts,
            ]
        );
}
