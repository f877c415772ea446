/*
 * Begin makes a load pending, and Advance polls it until it may come in, then clears the old
 * objects and builds the new ones. Name and Index change between those two steps, so destruction
 * hooks still see the old scene and creation hooks the new one.
 */
namespace Vantage.Engine;

/// <summary>Keeps the active scene and swaps it for the pending one.</summary>
sealed class SceneLoader(WorldOptions options, SceneGraph graph, Timeline time)
{
    SceneLoad? pending;

    public string Name { get; private set; } = "";
    public int Index { get; private set; } = -1;
    public bool IsLoading => pending is not null;

    /// <summary>A later load takes the place of one that is still pending.</summary>
    public SceneLoad Begin(string name, bool instant)
    {
        SceneDefinition scene =
            options.Scenes.FirstOrDefault(scene => scene.Name == name)
            ?? throw new ArgumentException($"There is no scene {name}");
        return pending = new SceneLoad(scene, options.LoadInBackground, instant);
    }

    public void Advance()
    {
        if (pending is not { } load || !load.Advance())
            return;
        // Cleared first, so that a load begun by a hook during the swap stays pending for a later
        // call.
        pending = null;
        load.Finish();
        graph.Clear(keepPersistent: true);
        Name = load.Definition.Name;
        Index = options.Scenes.ToList().IndexOf(load.Definition);
        time.SceneStart = time.Now;
        try
        {
            graph.Wire(load.Definition, static scene => scene.Build());
        }
        catch (Exception error)
        {
            Log.Error($"Scene {Name} could not be built: {error}");
        }
    }
}
