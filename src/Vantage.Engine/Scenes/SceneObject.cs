namespace Vantage.Engine;

/// <summary>A named node of the scene: a pose, children, and the components that give it a look and a behaviour.</summary>
public sealed partial class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        IsActive = parent?.IsActive ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }

    /// <summary>What the rules know the object by; see <see cref="Scene.FindLabelled"/>.</summary>
    public string Label { get; set; } = "";

    /// <summary>From 0 to 31, for collisions, casts and cameras. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In order; for widgets, back to front. Walk it by index where allocation matters.</summary>
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, as is every ancestor.</summary>
    public bool IsActive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root object, keeps it through scene loads.</summary>
    public bool OutlivesScene { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    List<SceneObject> Siblings => Parent?.children ?? World.Current.Graph.Roots;

    /// <summary>Outside a scene's or template's wiring, the component's creation hook runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        World.Current.Graph.Wake(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Moved();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of its siblings, where a widget is drawn last.</summary>
    public void BringToFront()
    {
        if (Siblings.Remove(this))
            Siblings.Add(this);
    }

    /// <summary>The object and all below it leave at the end of the frame, or of the first one after a delay.</summary>
    public void Destroy(float delay = 0) => World.Current.Graph.Doom(this, delay);

    public override string ToString() => Path;

    internal void Detach(Component component)
    {
        component.Retire();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            components[i].Retire();
        while (children.Count > 0)
            children[^1].DestroyNow();
        IsActive = false;
        Siblings.Remove(this);
    }

    void RefreshActivity()
    {
        // The whole subtree is marked before any hook runs, so a hook sees its children as they will be.
        if (MarkActivity())
            WakeSubtree();
    }

    bool MarkActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        foreach (SceneObject child in children)
            child.MarkActivity();
        return true;
    }

    void WakeSubtree()
    {
        for (int i = 0; i < components.Count; i++)
            World.Current.Graph.Wake(components[i]);
        for (int i = 0; i < children.Count; i++)
            children[i].WakeSubtree();
    }
}
