namespace Vantage.Harness;

/// <summary>
/// Checks what is on the screen: controls are whole and uncovered, and texts neither clip nor overlap. Whatever lies
/// behind a blocker that covers the screen belongs to another page, and is left out.
/// </summary>
public static class LayoutAudit
{
    /// <summary>Pixels that rounding may cost.</summary>
    const float Slack = 1;

    static readonly Vector2[] WindowSizes = [new(800, 480), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    /// <summary>The faults at several sizes of window, one line each.</summary>
    /// <param name="banner">Also requires the banner's strip, 320 x 50 at the bottom centre, to be free.</param>
    public static List<string> LayoutFaults(this Host host, bool banner = false)
    {
        Vector2 original = host.World.ScreenSize;
        List<string> faults = [];
        foreach (Vector2 size in WindowSizes)
        {
            host.World.ScreenSize = size;
            host.Step();
            faults.AddRange(Faults(host.World.Widgets, banner).Select(fault => $"{size.X}x{size.Y}: {fault}"));
        }
        host.World.ScreenSize = original;
        host.Step();
        return faults;
    }

    /// <summary>The widgets on show from the last blocker that covers the screen, back to front.</summary>
    public static List<Widget> InFront(WidgetTree tree)
    {
        Rect screen = Rect.Between(Vector2.Zero, Screen.Size);
        List<Widget> page = [.. tree.Arrange()];
        page.RemoveRange(
            0,
            Math.Max(0, page.FindLastIndex(widget => widget.Blocks && Holds(widget.ScreenRect, screen)))
        );
        return page;
    }

    static IEnumerable<string> Faults(WidgetTree tree, bool banner)
    {
        List<Widget> page = InFront(tree);

        List<Widget> controls = page.FindAll(widget =>
            widget.Owner.Find<Control>() is { IsRunning: true } and not ScrollView
        );
        List<Label> labels = [.. page.OfType<Label>().Where(label => label.Text.Length > 0)];
        IEnumerable<string> faults = controls
            .Select(control => ControlFault(tree, control))
            .Concat(labels.Select(label => TextFault(label, labels)))
            .OfType<string>()
            .Concat(UnderToast(page, controls));
        return banner ? faults.Concat(UnderBanner([.. controls, .. labels])) : faults;
    }

    /// <summary>The toast lets clicks through, but what it covers cannot be seen.</summary>
    static IEnumerable<string> UnderToast(List<Widget> page, List<Widget> controls)
    {
        if (ShowMessage.msg.IfAlive()?.msgPanel.Get<Widget>() is not { Alpha: > 0 } toast || !page.Contains(toast))
            return [];
        return controls
            .Where(control => Meet(Seen(control), Seen(toast)))
            .Select(control => $"{control.Owner} is under the toast");
    }

    static string? ControlFault(WidgetTree tree, Widget control)
    {
        Rect seen = WidgetTree.VisiblePart(control);
        if (!Holds(seen, control.ScreenRect))
            return InList(control) ? null : $"{control.Owner} is cut off";

        foreach (Vector2 share in (Vector2[])[new(0.5f), new(0.2f), new(0.8f), new(0.2f, 0.8f), new(0.8f, 0.2f)])
            if (tree.At(seen.Min + seen.Size * share) is { } top && !control.Owner.Subtree().Contains(top.Owner))
                return $"{control.Owner} is covered by {top.Owner}";
        return null;
    }

    static string? TextFault(Label label, List<Label> all)
    {
        if (label.IsClipped || (!InList(label) && !Holds(Seen(label), label.TextRect)))
            return $"\"{label.Text}\" of {label.Owner} is clipped";
        Label? other = all.Skip(all.IndexOf(label) + 1).FirstOrDefault(other => Meet(Seen(label), Seen(other)));
        return other is null ? null : $"\"{label.Text}\" of {label.Owner} overlaps \"{other.Text}\" of {other.Owner}";
    }

    /// <summary>The banner itself lies above the game's canvases.</summary>
    static IEnumerable<string> UnderBanner(List<Widget> widgets)
    {
        Vector2 zoom = Screen.Size / Canvas.Landscape;
        Vector2 size = new Vector2(320, 50) * MathF.Min(zoom.X, zoom.Y);
        Rect strip = new((Screen.Width - size.X) / 2, 0, size.X, size.Y);
        return widgets
            .Where(widget => Meet(Seen(widget), strip) && widget.Owner.FindAbove<Canvas>()!.SortOrder < Gui.SortOrder)
            .Select(widget => $"{widget.Owner} is in the banner's strip");
    }

    static Rect Seen(Widget widget) =>
        WidgetTree.VisiblePart(widget).Intersect(widget is Label label ? label.TextRect : widget.ScreenRect);

    static bool InList(Widget widget) => widget.Owner.FindAbove<ScrollView>() is not null;

    static bool Meet(Rect a, Rect b) => a.Intersect(b) is { Width: > Slack, Height: > Slack };

    static bool Holds(Rect outer, Rect inner) =>
        outer.Intersect(inner) is var both && both.Width >= inner.Width - Slack && both.Height >= inner.Height - Slack;
}
