namespace Vantage.Engine;

/// <summary>The root objects, and the two moments at which objects come and go: after wiring and at a frame's end.</summary>
sealed class SceneGraph(Timeline time)
{
    readonly List<Component> unwoken = [];
    readonly List<Component> doomedComponents = [];
    readonly List<(SceneObject Target, double Due)> doomed = [];
    bool wiring;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Holds back the hooks of everything that the action builds until it has all been built.</summary>
    public void Wire<TState>(TState state, Action<TState> build)
    {
        if (wiring)
        {
            build(state);
            return;
        }

        // A creation hook may wire a template of its own; that one takes the tail of the list and gives it back.
        int first = unwoken.Count;
        wiring = true;
        try
        {
            build(state);
        }
        finally
        {
            wiring = false;
            for (int i = first; i < unwoken.Count; i++)
                unwoken[i].Refresh();
            unwoken.RemoveRange(first, unwoken.Count - first);
        }
    }

    public void Wake(Component component)
    {
        if (wiring)
            unwoken.Add(component);
        else
            component.Refresh();
    }

    public void Doom(SceneObject target, float delay) => doomed.Add((target, time.Now + delay));

    public void Doom(Component component) => doomedComponents.Add(component);

    public void DestroyDoomed()
    {
        for (int i = 0; i < doomed.Count; i++)
            if (doomed[i].Due <= time.Now)
                doomed[i].Target.DestroyNow();
        doomed.RemoveAll(static entry => entry.Target.IsDestroyed);

        for (int i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].Owner.Detach(doomedComponents[i]);
        doomedComponents.Clear();
    }

    public void Clear(bool keepPersistent)
    {
        foreach (SceneObject root in Roots.ToArray())
            if (!(keepPersistent && root.OutlivesScene))
                root.DestroyNow();
    }
}
