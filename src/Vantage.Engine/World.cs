using System.Diagnostics;

namespace Vantage.Engine;

/// <summary>
/// One run of the engine. It owns all engine state; the static faces (<see cref="Clock"/>, <see cref="Scene"/>,
/// <see cref="Input"/> and the like) read the current world. A host feeds <see cref="Controls"/>, calls
/// <see cref="Frame"/>, and draws and plays what it finds here.
/// </summary>
public sealed class World : IDisposable
{
    public World(WorldOptions options)
    {
        Current = this;
        Options = options;
        Random = new Random(options.Seed);
        Preferences = new PreferenceStore(options, Device.Notices, Time);
        Scheduler = new Scheduler(Time);
        Graph = new SceneGraph(Time);
        Loader = new SceneLoader(options, Graph, Time);
    }

    public static World Current { get; private set; } = null!;

    public WorldOptions Options { get; }
    public InputState Controls { get; } = new();
    public DeviceState Device { get; } = new();
    public AdNetwork AdNetwork { get; } = new();
    public Vector2 ScreenSize { get; set; } = new(1280, 768);

    public Visuals Visuals { get; } = new();
    public WidgetTree Widgets { get; } = new();
    public DrawList Overlay { get; } = new();
    public Mixer Mixer { get; } = new();
    public Crowd Crowd { get; } = new();

    /// <summary>How long the last frame that was drawn took to draw, the making of its widgets' triangles included.</summary>
    public TimeSpan DrawTime { get; private set; }

    internal Random Random { get; }
    internal Timeline Time { get; } = new();
    internal HookLists Hooks { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal PreferenceStore Preferences { get; }
    internal Scheduler Scheduler { get; }
    internal SceneGraph Graph { get; }
    internal SceneLoader Loader { get; }
    internal Dictionary<string, Lazy<Texture>> PaintedPictures { get; } = [];
    internal Dictionary<string, WeakReference<Texture>> DecodedPictures { get; } = [];

    /// <summary>Advances by one frame of the given real length; <paramref name="draw"/> is called when it is complete.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        Time.BeginFrame(seconds);
        Controls.BeginFrame();
        Loader.Advance();
        AdNetwork.Advance();
        Hooks.Run(Hook.Input);

        while (Time.NextStep())
        {
            Physics.ShowBodies(1);
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step();
        }
        Physics.ShowBodies(Time.StepFraction);

        Widgets.Pointer.Step(Widgets);
        Hooks.Run(Hook.Frame);
        Scheduler.RunDue();
        Hooks.Run(Hook.Animate);
        Crowd.Advance();
        Hooks.Run(Hook.LateFrame);
        Mixer.Advance();

        Hooks.Run(Hook.Gui);
        Widgets.Gui.End();
        if (draw is not null)
        {
            long start = Stopwatch.GetTimestamp();
            Widgets.Draw(Overlay);
            draw();
            DrawTime = Stopwatch.GetElapsedTime(start);
        }

        Scheduler.DropEnded();
        Graph.DestroyDoomed();
        Preferences.WriteIfDue();
    }

    public void Dispose()
    {
        Graph.Clear(keepPersistent: false);
        Physics.Dispose();
        Preferences.WriteOwed();
    }
}
