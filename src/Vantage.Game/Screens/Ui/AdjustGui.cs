namespace Vantage.Game;

/// <summary>The screen's size as a multiple of the 800 x 480 layout.</summary>
public sealed class AdjustGui : Component
{
    public static float xScale = 1;
    public static float yScale = 1;

    protected override void OnCreated() => Measure();

    /// <summary>A window can be resized at any time.</summary>
    protected override void OnInput() => Measure();

    static void Measure() => (xScale, yScale) = (Screen.Width / Canvas.Landscape.X, Screen.Height / Canvas.Landscape.Y);
}

/// <summary>Undoes, for its object, the stretch of a layout that was scaled to a screen of other proportions.</summary>
public sealed class SFY : Component
{
    protected override void OnFirstFrame()
    {
        (Vector3 scale, float stretch) = (Owner.LocalScale, AdjustGui.xScale / AdjustGui.yScale);
        Owner.LocalScale = stretch > 1 ? scale with { X = 1 / stretch } : scale with { Y = scale.Y * stretch };
    }
}
