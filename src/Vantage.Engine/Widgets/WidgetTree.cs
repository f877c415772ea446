namespace Vantage.Engine;

/// <summary>All canvases of a world: what shows, what lies under a pixel, and their turn in the frame.</summary>
public sealed class WidgetTree
{
    readonly List<Canvas> canvases = [];
    readonly List<Widget> shown = [];
    WidgetBrush? brush;

    internal WidgetPointer Pointer { get; } = new();
    internal GuiPass Gui { get; } = new();

    /// <summary>The widgets that show now, back to front. The list is used again by the next call.</summary>
    public IReadOnlyList<Widget> Arrange()
    {
        shown.Clear();
        foreach (Canvas canvas in canvases)
            Gather(canvas.Owner, canvas, Placement.Of(canvas.Owner));
        return shown;
    }

    /// <summary>The frontmost widget at a pixel that is a control or a blocker.</summary>
    public Widget? At(Vector2 pixel)
    {
        Arrange();
        for (int i = shown.Count - 1; i >= 0; i--)
            if ((shown[i].Blocks || Control.On(shown[i]) is not null) && shown[i].Placed.Covers(pixel))
                return shown[i];
        return null;
    }

    /// <summary>The pixels of a widget that the screen's edges and the panels above it leave.</summary>
    public static Rect VisiblePart(Widget widget) => widget.ScreenRect.Intersect(Placement.Of(widget.Owner).Clip);

    internal void Add(Canvas canvas)
    {
        int behind = canvases.FindLastIndex(other =>
            (other.SortOrder, other.Sequence).CompareTo((canvas.SortOrder, canvas.Sequence)) < 0
        );
        canvases.Insert(behind + 1, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void Draw(DrawList overlay)
    {
        Arrange();
        brush ??= new WidgetBrush(overlay);
        brush.BeginFrame();
        foreach (Widget widget in shown)
            if (!widget.Placed.Clip.IsEmpty)
                widget.Draw(brush);
    }

    void Gather(SceneObject node, Widget? widget, in Placement placed)
    {
        if (placed.Alpha <= 0)
            return;
        if (widget is { IsRunning: true })
        {
            widget.Placed = placed;
            shown.Add(widget);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            SceneObject child = node.Children[i];
            if (child.IsActive && child.Find<Widget>() is var below and not Canvas)
                Gather(child, below, placed.Below(child, below));
        }
    }
}
