namespace Vantage.Harness;

public sealed partial class Host
{
    /// <summary>Real seconds that a screen is given to slide or fade in.</summary>
    const float Patience = 1;

    /// <summary>
    /// Clicks a control where it is on the screen, scrolling it into view first; throws if it is hidden or covered.
    /// </summary>
    /// <param name="name">Its object's name, or the end of its path, as in "Frame2/Buy".</param>
    public void Click(string name)
    {
        for (float waited = 0; waited <= Patience; waited += FrameSeconds)
        {
            if (Reachable(name) is { } control)
            {
                // Where it has come to rest, or it would slide from under the pointer.
                Vector2 before = control.Widget.ScreenRect.Center;
                Step();
                if (
                    waited + FrameSeconds <= Patience
                    && Vector2.Distance(before, control.Widget.ScreenRect.Center) > 0.5f
                )
                    continue;
                ClickAt(before);
                return;
            }
            Step();
        }

        Widget? shown = Shown(name).FirstOrDefault();
        string state =
            Input.PointerCaptured ? "out of reach: the pointer is captured"
            : shown is null ? "not shown"
            : $"covered by {World.Widgets.At(shown.ScreenRect.Center)?.Owner.Path ?? "the screen's edge"}";
        throw new InvalidOperationException($"{name} is {state}");
    }

    /// <summary>Whether a widget of that name, or end of path, is on show.</summary>
    public bool Shows(string name) => Shown(name).Count > 0;

    /// <summary>The texts on show, back to front.</summary>
    public List<string> Texts() => [.. World.Widgets.Arrange().OfType<Label>().Select(label => label.Text)];

    /// <summary>The texts of the page in front: what lies behind a blocker that covers the screen is left out.</summary>
    public List<string> TextsInFront() =>
        [.. LayoutAudit.InFront(World.Widgets).OfType<Label>().Select(label => label.Text)];

    List<Widget> Shown(string name) =>
        [
            .. World
                .Widgets.Arrange()
                .Where(widget => $"/{widget.Owner.Path}".EndsWith($"/{name}", StringComparison.Ordinal)),
        ];

    Control? Reachable(string name)
    {
        foreach (Widget widget in Input.PointerCaptured ? [] : Shown(name))
        {
            widget.Owner.Parent?.FindAbove<ScrollView>()?.Reveal(widget);
            if (World.Widgets.At(widget.ScreenRect.Center) == widget && widget.Owner.Find<Control>() is { } control)
                return control;
        }
        return null;
    }
}
