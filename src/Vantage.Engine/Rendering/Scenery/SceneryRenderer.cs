namespace Vantage.Engine;

/// <summary>Shows a scenery to the main camera and gives the scene its atmosphere. One runs at a time.</summary>
public sealed class SceneryRenderer(Scenery scenery) : Component
{
    static Visuals Visuals => World.Current.Visuals;

    protected override void OnEnabled() => (Visuals.Scenery, Visuals.Atmosphere) = (scenery, scenery.Atmosphere);

    protected override void OnDisabled()
    {
        if (Visuals.Scenery == scenery)
            Visuals.Scenery = null;
    }
}
