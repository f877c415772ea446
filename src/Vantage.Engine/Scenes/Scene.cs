namespace Vantage.Engine;

/// <summary>The active scene. Searches see active objects only, depth first from the oldest root.</summary>
public static class Scene
{
    public static string Name => World.Current.Loader.Name;
    public static int Index => World.Current.Loader.Index;
    public static bool IsLoading => World.Current.Loader.IsLoading;
    public static IReadOnlyList<SceneObject> Roots => World.Current.Graph.Roots;

    /// <summary>Prepares the scene now; it is the active one from the next frame.</summary>
    public static void Load(string name) => World.Current.Loader.Begin(name, instant: true);

    public static SceneLoad LoadAsync(string name) => World.Current.Loader.Begin(name, instant: false);

    /// <summary>Builds objects whose creation hooks run only once all of them are wired.</summary>
    public static void Wire(Action build) => World.Current.Graph.Wire(build, static build => build());

    public static SceneObject Labelled(string label) =>
        FindLabelled(label) ?? throw new InvalidOperationException($"Scene {Name} has nothing labelled {label}");

    public static SceneObject? FindLabelled(string label) =>
        Search(Roots, label, static (node, label) => node.Label == label, null);

    public static SceneObject? FindNamed(string name) =>
        Search(Roots, name, static (node, name) => node.Name == name, null);

    public static List<SceneObject> AllLabelled(string label)
    {
        List<SceneObject> found = [];
        Search(Roots, label, static (node, label) => node.Label == label, found);
        return found;
    }

    public static T? Find<T>()
        where T : class => Search(Roots, "", static (node, _) => node.Find<T>() is not null, null)?.Find<T>();

    public static List<T> All<T>() =>
        [.. Roots.SelectMany(root => root.AllBelow<Component>()).Where(found => found.Owner.IsActive).OfType<T>()];

    /// <summary>Returns the first match, or, given a list, gathers every match in it.</summary>
    static SceneObject? Search(
        IReadOnlyList<SceneObject> nodes,
        string key,
        Func<SceneObject, string, bool> matches,
        List<SceneObject>? all
    )
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            SceneObject node = nodes[i];
            if (!node.IsActive)
                continue;
            if (matches(node, key))
            {
                if (all is null)
                    return node;
                all.Add(node);
            }
            if (Search(node.Children, key, matches, all) is { } found)
                return found;
        }
        return null;
    }
}
