namespace Vantage.Engine;

/// <summary>The root of a widget tree. It covers the screen, wherever its object hangs in the scene.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 Landscape = new(800, 480);
    public static readonly Vector2 Portrait = new(480, 800);

    /// <summary>The area that always fits on the screen, in this canvas's units; null makes a unit one pixel.</summary>
    public Vector2? Layout { get; init; } = Landscape;

    /// <summary>Higher orders lie in front; of equal ones, the one created later.</summary>
    public int SortOrder { get; init; }

    public float PixelsPerUnit => Layout is { } area ? MathF.Min(Screen.Size.X / area.X, Screen.Size.Y / area.Y) : 1;

    protected override void OnEnabled() => World.Current.Widgets.Add(this);

    protected override void OnDisabled() => World.Current.Widgets.Remove(this);
}
