namespace Vantage.Engine;

/// <summary>
/// All of a place that never moves, in the world's space. It casts the sun's shadows and darkens its own corners, and
/// whatever moves through it takes its light. Making one costs nothing: the light is baked only if it is drawn.
/// </summary>
public sealed class Scenery(Model model, Atmosphere atmosphere, IReadOnlyList<Lamp>? lamps = null)
{
    SceneryBake? bakedAhead;

    public Model Model => model;
    public Atmosphere Atmosphere => atmosphere;
    public IReadOnlyList<Lamp> Lamps { get; } = lamps ?? [];

    /// <summary>A far skyline, hills or the open sea: lit and hazed, but without shadows, and so cheap to draw.</summary>
    public Model? Backdrop { get; init; }

    /// <summary>Where shadows and corners are baked; the smaller, the finer. By default, all of the model.</summary>
    public Bounds Area { get; init; } = model.Bounds;

    /// <summary>Bakes now, on any thread, what its first frame would otherwise wait for. Without a window it does nothing.</summary>
    public void BakeAhead()
    {
        if (World.Current.Visuals is { AreDrawn: true } visuals && visuals.Scenery != this)
            bakedAhead ??= new SceneryBake(this);
    }

    /// <summary>The bake is large, so it is handed over and not kept.</summary>
    public SceneryBake TakeBake() => Interlocked.Exchange(ref bakedAhead, null) ?? new SceneryBake(this);
}
