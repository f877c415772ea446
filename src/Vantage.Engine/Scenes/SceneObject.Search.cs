namespace Vantage.Engine;

// Find... gives null when there is nothing; the others treat that as a fault in the scene and throw.
public sealed partial class SceneObject
{
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>On this object or the nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>On this object or below it, depth first, inactive objects too.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindBelow<T>();
        return found;
    }

    public IEnumerable<T> AllBelow<T>() => Subtree().SelectMany(node => node.components).OfType<T>();

    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}");

    /// <summary>By name, or by a path of names such as "Map1/FreePoint".</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> first = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in children)
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>The first object of that name at any depth, this one included.</summary>
    public SceneObject? FindNamed(string name)
    {
        SceneObject? found = Name == name ? this : null;
        for (int i = 0; found is null && i < children.Count; i++)
            found = children[i].FindNamed(name);
        return found;
    }

    /// <summary>This object first, then all below it, depth first.</summary>
    public List<SceneObject> Subtree()
    {
        List<SceneObject> nodes = [];
        Collect(nodes);
        return nodes;
    }

    void Collect(List<SceneObject> nodes)
    {
        nodes.Add(this);
        foreach (SceneObject child in children)
            child.Collect(nodes);
    }
}
