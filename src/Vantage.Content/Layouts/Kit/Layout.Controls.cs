/*
 * Builds the kit's buttons, tabs, sliders, toggles and text fields. Each method draws its parts
 * with the other Layout helpers, later ones in front, then adds the control component to the
 * object that bears the given name and returns it. Buttons and tabs end in Clickable, which can
 * also route the click. ButtonLook supplies the colours of the two button kinds.
 */
namespace Vantage.Content;

/// <summary>
/// Top and Foot are the ends of the face's fade, Edge is the line round it, and Ink colours the
/// caption and icon.
/// </summary>
public sealed record ButtonLook(Color Top, Color Foot, Color Edge, Color Ink)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonLook Primary = new(
        Color.Hex(0xFFC247),
        Color.Hex(0xF59E0B),
        Color.Hex(0xFFE2A3, 0.7f),
        Theme.Ink
    );
    public static readonly ButtonLook Secondary = new(
        Theme.Raised.Shade(1.15f),
        Theme.Raised.Shade(0.85f),
        Theme.Hairline,
        Theme.Text
    );
    /// <summary>
    /// Equal top and foot make the face flat, and the alpha lets the backdrop show through.
    /// </summary>
    public static readonly ButtonLook Quiet = new(
        Theme.Ink.WithAlpha(0.6f),
        Theme.Ink.WithAlpha(0.6f),
        Theme.Hairline,
        Theme.Text.Shade(0.85f)
    );
    public static readonly ButtonLook Gain = Tinted(Theme.Green);
    public static readonly ButtonLook Danger = Tinted(Theme.Red);

    /// <summary>
    /// Keeps the face mostly Theme.Ink, with 30% of the tint at the top and 16% at the foot, and
    /// draws the caption in a paler tint that stands out against it.
    /// </summary>
    static ButtonLook Tinted(Color tint) =>
        new(
            Color.Lerp(Theme.Ink, tint, 0.3f),
            Color.Lerp(Theme.Ink, tint, 0.16f),
            tint.WithAlpha(0.7f),
            Color.Lerp(tint, Theme.Text, 0.55f)
        );
}

// A button's name is the command that its screen switches on.
public static partial class Layout
{
    /// <summary>Makes any widget a button. The click router runs first, so later handlers find the name recorded.</summary>
    /// <param name="routed">Off for a button that the game's screens never hear of, and that makes no sound.</param>
    public static Button Clickable(this Widget widget, bool routed = true)
    {
        Button button = widget.Owner.Add<Button>();
        // Handlers run in the order they were added, so the router must be attached before the
        // button is returned to a caller who may add more.
        if (routed)
            button.Clicked += widget.Owner.Add<BtnClick>().OnClick;
        return button;
    }

    /// <summary>
    /// Adds to the handlers already there and returns the same button, for chaining.
    /// </summary>
    public static Button OnClick(this Button button, Action handler)
    {
        button.Clicked += handler;
        return button;
    }

    /// <summary>Its caption is the child "Label", its icon the child "Icon".</summary>
    public static Button Button(
        this Widget parent,
        string name,
        At at,
        string caption,
        ButtonLook? look = null,
        Icon? icon = null,
        bool routed = true
    )
    {
        look ??= ButtonLook.Secondary;
        Sprite face = parent.Framed(name, at, Theme.ButtonShape, look.Top, look.Edge).Fading(look.Foot);
        // A place stretched in height has a size of zero or less there, which says nothing of the
        // real height, so 40 is assumed.
        float height = at.Size.Y > 0 ? at.Size.Y : 40;
        float side = Math.Min(20, height / 2);
        if (icon is not null)
            face.Icon(At.Left(height * 0.3f, 0, side, side), icon, look.Ink);
        TextStyle style = Theme.Heading.Centered.In(look.Ink).Sized(Math.Clamp(height * 0.35f, 11, 18));
        // With an icon the caption is centred in the space to its right, not in the whole button.
        // At a height of 40 the icon is 20 wide from x = 12, the caption starts at 36, and its
        // size is 14.
        face.Text("Label", At.Fill(icon is null ? 8 : height * 0.3f + side + 4, 2, 8, 2), caption, style);
        return face.Clickable(routed);
    }

    public static Button IconButton(
        this Widget parent,
        string name,
        At at,
        Icon icon,
        ButtonLook? look = null,
        bool routed = true
    )
    {
        look ??= ButtonLook.Secondary;
        Sprite face = parent.Framed(name, at, Theme.CardShape, look.Top, look.Edge).Fading(look.Foot);
        // Needs a place with a real width and height, as there is no fallback here. A button of 32
        // x 32 gets an icon of 18, from 17.92.
        face.Icon(At.Center(MathF.Round(MathF.Min(at.Size.X, at.Size.Y) * 0.56f)), icon, look.Ink);
        return face.Clickable(routed);
    }

    /// <summary>A flat button whose hidden child "Selected" marks the open tab.</summary>
    public static Button Tab(this Widget parent, string name, At at, string caption, Icon? icon = null)
    {
        Sprite face = parent.Box(name, at, Theme.Ink.WithAlpha(0.72f));
        Sprite selected = face.Box("Selected", At.Fill(), Theme.Amber.WithAlpha(0.04f))
            .Fading(Theme.Amber.WithAlpha(0.26f));
        // The line is a child of the hidden part, so showing "Selected" shows both. Both come
        // before the icon and caption, to lie behind them.
        selected.Hidden().Box("Line", At.BottomRow(0, 2), Theme.Amber);
        if (icon is not null)
            face.Icon(At.Left(12, 0, 16, 16), icon);
        face.Text("Label", At.Fill(icon is null ? 6 : 30, 2, 6, 2), caption, Theme.Heading.Centered.Sized(12));
        return face.Clickable();
    }

    /// <summary>At least 20 high, so that it is easy to hit.</summary>
    public static Slider Slider(this Widget parent, string name, At at, bool upright = false)
    {
        Widget area = parent.Group(name, at);
        // The groove is 4 thick in a larger area, and stops 8 short of each end, half the thumb's
        // 16, so that a thumb centred on an end stays inside. An upright slider works this out
        // from at.Size.X, which must be its real width: 24 gives insets of 10.
        At groove = upright ? At.Fill(at.Size.X / 2 - 2, 8, at.Size.X / 2 - 2, 8) : At.MiddleRow(0, 4, 8);
        Sprite track = area.Box("Track", groove, Theme.Hairline, Theme.Round.Fill);
        Sprite bar = track.Box("Bar", At.Fill(), Theme.Amber, Theme.Round.Fill);
        bar.FillDirection = upright ? FillDirection.Up : FillDirection.Right;
        Sprite thumb = track.Box("Thumb", At.Center(16), Theme.Text, Theme.Round.Fill);
        thumb.Box("Dot", At.Center(6), Theme.Amber, Theme.Round.Fill);
        return area.Owner.Add(new Slider { Bar = bar, Thumb = thumb });
    }

    /// <summary>A caption and a value over a slider; 48 high.</summary>
    public static (Slider Slider, Label Value) Setting(this Widget parent, string name, At at, string caption)
    {
        // The suffix leaves the plain name to the slider itself.
        Widget row = parent.Group($"{name}Row", at);
        // The 72 on the right clears the value: 8 of margin, 56 of width and a gap of 8. In a row
        // 48 high, the 28 below leaves 20 for the caption, above the slider's 2 + 24.
        row.Text("Caption", At.Fill(8, 0, 72, 28), caption, Theme.Caption.Sized(11));
        Label value = row.Text("Value", At.TopRight(8, 0, 56, 20), "", Theme.Figure.Right.Sized(15));
        return (row.Slider(name, At.BottomRow(2, 24)), value);
    }

    /// <summary>About 48 x 24.</summary>
    public static Toggle Toggle(this Widget parent, string name, At at, bool isOn = false)
    {
        Sprite track = parent.Framed(name, at, Theme.Round, Theme.Raised);
        Sprite mark = track.Box("On", At.Fill(), Theme.Green, Theme.Round.Fill);
        // The lane is inset by 3 all round and the knob is 6 less than the track's height, so it
        // just fits. At 48 x 24 the knob is 18 in a lane of 42, with 24 left to travel.
        Sprite knob = track
            .Group("Lane", At.Fill(3))
            .Box("Knob", At.Center(at.Size.Y - 6), Theme.Text, Theme.Round.Fill);
        return track.Owner.Add(
            new Toggle
            {
                IsOn = isOn,
                Knob = knob,
                Mark = mark,
            }
        );
    }

    public static TextField Field(this Widget parent, string name, At at, string hint)
    {
        Sprite hollow = parent.Framed(name, at, Theme.CardShape, Theme.Sunken);
        // Shared by the label and the hint, so that the hint stands where the typed text will.
        At inside = At.Fill(12, 2, 12, 2);
        Label label = hollow.Text("Label", inside, "", Theme.Body.Sized(16));
        return hollow.Owner.Add(
            new TextField
            {
                Label = label,
                Caret = label.Box("Caret", At.Left(0, 0, 1.5f, 18), Theme.Amber),
                Hint = hollow.Text("Hint", inside, hint, Theme.Body.In(Theme.Muted)),
            }
        );
    }
}
