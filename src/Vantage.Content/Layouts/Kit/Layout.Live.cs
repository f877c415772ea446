namespace Vantage.Content;

// For the trimmings that no screen's rules drive.
public static partial class Layout
{
    /// <summary>Runs late in each frame in which the widget is active.</summary>
    public static T EachFrame<T>(this T widget, Action<T> update)
        where T : Widget
    {
        widget.Owner.Add(new Watcher(() => update(widget)));
        return widget;
    }

    /// <summary>Shows the part only while a condition holds; its parent keeps the watch.</summary>
    public static T ShownWhile<T>(this T part, Func<bool> condition)
        where T : Component
    {
        part.Hidden().Owner.Parent!.Add(new Watcher(() => part.Owner.SetActive(condition())));
        return part;
    }

    /// <summary>
    /// One line that stays while the saves fail, and goes with the first that is written. On a plate of smoke, so that
    /// it reads over any backdrop; its words need 216 units across and 16 up.
    /// </summary>
    public static Widget SavesFailingLine(this Widget parent, At at)
    {
        Sprite line = parent.Framed("SavesFailing", at, Theme.CardShape, Theme.Smoke);
        line.Icon(At.Left(6, 0, 16, 16), Icons.Warning, Theme.Red);
        line.Text("Label", At.Fill(28, 0, 6, 0), "Your progress is not being saved.", Theme.Note.In(Theme.Text));
        return line.ShownWhile(() => Preferences.SavesFailing);
    }

    /// <summary>Sets the children placed at its middle side by side, closing the gaps that hidden ones leave.</summary>
    public static Widget Row(this Widget parent, string name, At at, float pitch)
    {
        Widget row = parent.Group(name, at);
        row.Owner.Add(
            new Grid
            {
                CellSize = new(pitch, 0),
                Columns = int.MaxValue,
                Centered = true,
            }
        );
        return row;
    }

    sealed class Watcher(Action update) : Component
    {
        /// <summary>Before grids close their gaps.</summary>
        protected override int Order => -1;

        protected override void OnLateFrame() => update();
    }
}
