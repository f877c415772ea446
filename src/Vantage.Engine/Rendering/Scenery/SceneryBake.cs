namespace Vantage.Engine;

/// <summary>All that is worked out from a scenery before it can be drawn, short of what needs the graphics card.</summary>
public sealed class SceneryBake
{
    public SceneryBake(Scenery scenery)
    {
        Task<SceneryCells> cells = Task.Run(() => new SceneryCells(scenery.Model));
        Light = new LightVolume(scenery);
        Backdrop = new SceneryCells(scenery.Backdrop ?? new Model());
        Place = cells.Result;
    }

    public SceneryCells Place { get; }
    public SceneryCells Backdrop { get; }
    public LightVolume Light { get; }
}
