namespace Vantage.Engine;

/// <summary>One behaviour or property of a scene object. Override only the hooks it needs: the rest cost nothing.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;
    bool hasJobs;

    public SceneObject Owner { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled and on an active object: its hooks run.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (created)
                Refresh();
        }
    }

    /// <summary>Within a hook, lower orders run first; equal ones run in the order they were created.</summary>
    protected internal virtual int Order => 0;

    internal long Sequence { get; private set; }
    internal bool Started { get; set; }

    /// <summary>The hook lists that hold this component.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Remove() => World.Current.Graph.Doom(this);

    /// <summary>Calls a method of this component after game seconds, even if its object is inactive by then.</summary>
    public void CallLater(string method, float delay) => CallEvery(method, delay, 0);

    public void CallEvery(string method, float delay, float period)
    {
        if (Receivers.Find(GetType(), method) is not { } call)
            Log.Error($"{Owner.Path}: {GetType().Name} has no method {method}");
        else if (!IsDestroyed)
            Jobs.CallLater(this, method, call, delay, period);
    }

    public bool IsCallPending(string method) => hasJobs && Jobs.HasCall(this, method);

    /// <summary>Without a name, cancels all of this component's delayed calls.</summary>
    public void CancelCalls(string? method = null) => EndJobs(method, routine: false);

    /// <summary>Runs a routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public void StartRoutine(IEnumerable<Wait> routine, string? name = null)
    {
        if (Owner.IsActive && !IsDestroyed)
            Jobs.Start(this, name, routine);
        else
            Log.Warning($"{Owner.Path}: routine {name} was not started, the object is inactive");
    }

    /// <summary>Without a name, stops all of this component's routines.</summary>
    public void StopRoutines(string? name = null) => EndJobs(name, routine: true);

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, before any of the hooks below.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Right after the frame's input is read, to turn one kind of input into another.</summary>
    protected virtual void OnInput() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After frame hooks and routines: where clips, agents, tweens and particles advance.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>The immediate-mode pass.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDestroyed() { }

    Scheduler Jobs
    {
        get
        {
            hasJobs = true;
            return World.Current.Scheduler;
        }
    }

    void EndJobs(string? name, bool routine)
    {
        if (hasJobs)
            Jobs.End(this, name, routine);
    }

    internal void Report(Exception error) => Log.Error($"{Owner.Path} ({GetType().Name}): {error}");

    /// <summary>Runs whichever life-cycle hooks bring the component in line with its object's state.</summary>
    internal void Refresh()
    {
        if (!created && Owner.IsActive && !IsDestroyed)
        {
            created = true;
            Sequence = World.Current.Hooks.NextSequence();
            Run(Hook.Created);
        }

        bool shouldRun = created && enabled && Owner.IsActive && !IsDestroyed;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            if (shouldRun)
                World.Current.Hooks.Enlist(this);
            Run(shouldRun ? Hook.Enabled : Hook.Disabled);
        }

        if (!Owner.IsActive)
            StopRoutines();
    }

    internal void Retire()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (created)
            Run(Hook.Destroyed);
        StopRoutines();
        CancelCalls();
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    // csharpier-ignore
    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.FirstFrame: OnFirstFrame(); break;
            case Hook.Input: OnInput(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Gui: OnGui(); break;
            case Hook.Destroyed: OnDestroyed(); break;
        }
    }
}
