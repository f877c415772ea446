namespace Vantage.Content;

/// <summary>
/// The layout kit. Each call adds a child to a widget, in front of the earlier ones, and returns the part that the
/// game drives: <c>page.Glass("Card", At.Center(0, 0, 320, 200)).Text("Title", At.TopRow(16, 24, 24), "Hello", Theme.Title)</c>.
/// </summary>
public static partial class Layout
{
    public static Canvas Canvas(string name, int depth) => new SceneObject(name).Add(new Canvas { SortOrder = depth });

    public static T Place<T>(this Widget parent, string name, At at, T widget)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot, widget.Size) = (
            at.AnchorMin,
            at.AnchorMax,
            at.Pivot,
            at.Size
        );
        new SceneObject(name, parent.Owner) { LocalPosition = new(at.Position, 0) }.Add(widget);
        return widget;
    }

    /// <summary>An unseen rectangle; without a place it fills its parent.</summary>
    public static Widget Group(this Widget parent, string name, At? at = null) =>
        parent.Place(name, at ?? At.Fill(), new Widget());

    public static Sprite Box(this Widget parent, string name, At at, Color color, Picture? shape = null) =>
        parent.Place(name, at, new Sprite { Color = color, Picture = shape ?? Plate.Plain });

    /// <summary>From the top down, or from left to right.</summary>
    public static Sprite Fading(this Sprite sprite, Color to, bool across = false)
    {
        (sprite.FadeTo, sprite.FadesAcross) = (to, across);
        return sprite;
    }

    public static Sprite Image(
        this Widget parent,
        string name,
        At at,
        Picture? picture = null,
        PictureFit fit = PictureFit.Contain
    ) => parent.Place(name, at, new Sprite { Picture = picture, Fit = fit });

    public static Sprite Icon(this Widget parent, At at, Icon icon, Color? color = null) =>
        parent.Box("Icon", at, color ?? Theme.Text, icon);

    public static Label Text(this Widget parent, string name, At at, string text, TextStyle style) =>
        parent.Place(
            name,
            at,
            new Label
            {
                Text = text,
                FontSize = style.Size,
                Color = style.Color,
                Bold = style.Bold,
                Capitals = style.Capitals,
                Tracking = style.Tracking,
                Align = style.Align,
                Wraps = style.Wraps,
                Shadow = style.Shadow,
            }
        );

    /// <summary>Wrapped text that starts at the top.</summary>
    public static Label Paragraph(this Widget parent, string name, At at, string text, TextStyle? style = null)
    {
        Label label = parent.Text(name, at, text, (style ?? Theme.Body).Wrapped);
        label.FromTop = true;
        return label;
    }

    public static Sprite Rule(this Widget parent, At at) => parent.Box("Rule", at, Theme.Hairline);

    /// <summary>A filled shape with a line round it, the child "Edge".</summary>
    public static Sprite Framed(this Widget parent, string name, At at, Shape shape, Color fill, Color? edge = null)
    {
        Sprite face = parent.Box(name, at, fill, shape.Fill);
        face.Box("Edge", At.Fill(), edge ?? Theme.Hairline, shape.Line);
        return face;
    }

    /// <param name="solid">For a panel over other panels, whose letters would show through the glass.</param>
    public static Sprite Glass(this Widget parent, string name, At at, bool solid = false) =>
        parent
            .Framed(name, at, Theme.PanelShape, solid ? Theme.Glass.WithAlpha(1) : Theme.Glass)
            .Fading(solid ? Theme.GlassFoot.WithAlpha(1) : Theme.GlassFoot);

    /// <summary>A tile on glass.</summary>
    public static Sprite Card(this Widget parent, string name, At at) =>
        parent.Framed(name, at, Theme.CardShape, Theme.Raised.WithAlpha(0.55f));

    /// <summary>A whole screen that keeps clicks from those behind it. It starts hidden.</summary>
    public static Sprite Page(this Widget parent, string name, Color? veil = null)
    {
        Sprite page = parent.Box(name, At.Fill(), veil ?? Color.Clear).Hidden();
        page.Blocks = true;
        return page;
    }

    /// <summary>
    /// A titled panel of solid glass over the dimmed screen, clear of the banner up to a height of 400. It starts
    /// hidden and pops in whenever its root is shown. The title takes the panel's top 56 units. While saves fail, their
    /// line stands just above the panel, which keeps it on the screen up to a height of 376.
    /// </summary>
    /// <param name="close">The name of the button in its corner; null for none.</param>
    public static Dialog Dialog(
        this Widget parent,
        string name,
        string title,
        float width,
        float height,
        string? close = "Close"
    )
    {
        Sprite page = parent.Page(name, Theme.Veil);
        Sprite panel = page.Glass("Panel", At.Center(0, 20, width, height), solid: true).PopsIn();
        page.SavesFailingLine(At.Center(0, 20 + height / 2 + 20, 232, 24));
        Label heading = panel.Header(title);
        Button? button = close is null
            ? null
            : panel.IconButton(close, At.TopRight(12, 12, 32, 32), Icons.Close, ButtonLook.Quiet);
        return new(page, panel, heading, button);
    }

    /// <summary>The title across a panel's top 56 units.</summary>
    public static Label Header(this Widget panel, string title)
    {
        panel.Rule(At.TopRow(55, 1, 24));
        panel.Box("Accent", At.TopLeft(24, 54, 40, 2), Theme.Amber);
        return panel.Text(
            "Title",
            At.TopRow(12, 34) with
            {
                Position = new(-16, -12),
                Size = new(-80, 34),
            },
            title,
            Theme.Title
        );
    }

    /// <summary>A scrolling list: place entries in its content from the top, or give that a <see cref="Grid"/>.</summary>
    public static ScrollView List(this Widget parent, string name, At at)
    {
        Panel view = parent.Place(name, at, new Panel());
        Widget content = view.Group("Content");
        Widget track = view.Group("Track", At.RightColumn(0, 3));
        Sprite thumb = track.Box("Thumb", At.Fill(), Theme.Muted.WithAlpha(0.6f), Theme.Round.Fill);
        return view.Owner.Add(new ScrollView { Content = content, Thumb = thumb });
    }

    public static T Hidden<T>(this T part)
        where T : Component
    {
        part.Owner.SetActive(false);
        return part;
    }

    /// <summary>Fades and grows into place each time it is shown.</summary>
    public static T PopsIn<T>(this T widget, float fromScale = 0.94f)
        where T : Widget
    {
        widget.Owner.Add(new TweenScale(fromScale, 1) { Duration = 0.18f, PlaysOnShow = true });
        return widget.FadesIn();
    }

    public static T FadesIn<T>(this T widget, float seconds = 0.15f)
        where T : Widget
    {
        widget.Owner.Add(new TweenAlpha(0.1f, 1) { Duration = seconds, PlaysOnShow = true });
        return widget;
    }
}

/// <param name="Root">Show and hide its object.</param>
public sealed record Dialog(Widget Root, Widget Panel, Label Title, Button? Close);
