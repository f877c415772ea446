/*
 * Lists the controls on a panel at the left of the given root, one row for each action. The input
 * mode at the time of the call picks the rows: key caps for keyboard and mouse, icons for touch.
 * Either way the sheet is made first, sized from the number of rows, and each row is then placed
 * on it by its index.
 */
namespace Vantage.Content;

/// <summary>The panel that teaches the controls in use during the first plays.</summary>
static class GuidanceLayout
{
    const float RowHeight = 20;
    /// <summary>
    /// Rows start this far down, so it must stay clear of the rule drawn at 26.
    /// </summary>
    const float TitleHeight = 32;

    public static SceneObject Build(Widget root) => (Input.TouchMode ? ForFingers(root) : ForKeys(root)).Owner;

    /// <summary>
    /// Bindings are read once, here, so a key changed later shows only on a newly built panel.
    /// </summary>
    static Widget ForKeys(Widget root)
    {
        // The firing range's rig has a knife, and no sprint.
        bool range = RangeScene.IsOpen;
        (string Action, Key[] Keys)[] rows =
        [
            ("Move", [Bindings.Forward, Bindings.Left, Bindings.Back, Bindings.Right]),
            range ? ("Jump", [Bindings.For("Jump")]) : ("Sprint", [Bindings.Sprint]),
            ("Fire", [Bindings.Fire]),
            ("Aim or scope", [Bindings.For("Zoom")]),
            ("Reload", [Bindings.Reload]),
            ("Switch weapon", [Bindings.For("SwitchBtn")]),
            ("Buy magazines", [Bindings.For("ClipCount")]),
            (range ? "Stab" : "Use", [Bindings.Use]),
            ("Free the pointer", [Bindings.FreePointer]),
        ];
        Widget panel = Sheet(root, rows.Length);
        foreach ((int index, (string action, Key[] keys)) in rows.Index())
        {
            Widget row = Line(panel, index, action);
            // Counts back from the last key, which sits at the right edge: the four movement keys
            // get offsets 48, 32, 16 and 0.
            foreach ((int column, Key key) in keys.Index())
                row.KeyCap(At.Right(16 * (keys.Length - 1 - column), 0, 0, 14), KeyNames.Of(key));
        }
        return panel;
    }

    static Widget ForFingers(Widget root)
    {
        (string Action, Icon Icon)[] rows =
        [
            ("Drag left side to move", Icons.Pointer),
            ("Drag right side to look", Icons.Swap),
            ("Hold to fire", Icons.Bullet),
            ("Aim or scope", Icons.Crosshair),
            ("Buy magazines", Icons.Magazine),
        ];
        Widget panel = Sheet(root, rows.Length);
        foreach ((int index, (string action, Icon icon)) in rows.Index())
            Line(panel, index, action).Icon(At.Right(0, 0, 15, 15), icon, Theme.Amber);
        return panel;
    }

    static Widget Sheet(Widget root, int rows)
    {
        // Nine rows give 32 + 180 + 8 = 220, the last 8 being the bottom margin.
        At place = At.Left(16, 32, 176, TitleHeight + rows * RowHeight + 8);
        Sprite panel = root.Box("Guidance", place, Theme.Smoke.WithAlpha(0.8f), Theme.ButtonShape.Fill).FadesIn(0.4f);
        panel.Text("Title", At.TopRow(6, 18, 12), "Controls", Theme.Caption.In(Theme.Amber));
        panel.Rule(At.TopRow(26, 1, 12));
        return panel;
    }

    /// <summary>
    /// The index counts from 0 and must stay below the row count given to the sheet, or the row
    /// falls outside it.
    /// </summary>
    static Widget Line(Widget panel, int index, string action)
    {
        Widget row = panel.Group("Row", At.TopRow(TitleHeight + index * RowHeight, RowHeight, 12));
        row.Text("Action", At.Fill(0, 0, 20, 0), action, Theme.Body.Sized(11.5f));
        return row;
    }
}
