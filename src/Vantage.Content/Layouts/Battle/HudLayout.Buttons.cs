/*
 * Places the HUD's action buttons and item slots and shows on them the keys that work them.
 * HudLayout.Build calls ItemSlot and ActionButtons and hands the returned sprites and labels to
 * PlayUI. Touch mode decides the place and look, and ShowKey adds a key cap only where KeyNames
 * finds a key for the button's object name. That name ties a button to its binding, so renaming
 * one can lose its cap.
 */
namespace Vantage.Content;

static partial class HudLayout
{
    const float KeyHeight = 11;

    /// <summary>In a row above the ammunition with a mouse; for fingers, at a place from the lower right corner.</summary>
    static readonly (string Name, Icon Icon, Vector2 ForFingers)[] Actions =
    [
        ("Zoom", Icons.Crosshair, new(112, 200)),
        ("ReloadBtn", Icons.Reload, new(200, 84)),
        ("SwitchBtn", Icons.Swap, new(200, 16)),
        ("Jump", Icons.Jump, new(16, 148)),
        ("Crouch", Icons.Crouch, new(16, 76)),
    ];

    sealed record Slot(Sprite Face, Sprite Icon, Label Count);

    /// <summary>Returns the mark that tells that the zoom button raises a scope.</summary>
    static Sprite ActionButtons(Widget root)
    {
        // With a mouse the columns are 36 apart and 32 wide, from Zoom at 160 down to Crouch at
        // 16. Zoom's far edge, 160 + 32 = 192, lines up with that of the ammunition plate, 16 +
        // 176.
        foreach ((int column, (string name, Icon icon, Vector2 place)) in Actions.Index())
        {
            if (Input.TouchMode)
                RoundButton(root, name, At.BottomRight(place.X, place.Y, 56, 56), icon).Clickable();
            else
                KeyedButton(root, name, At.BottomRight(160 - 36 * column, 70, 32, 28), icon);
        }

        // A mouse presses the fire button too, so it is there even when it cannot be seen.
        Sprite fire = RoundButton(root, "Fire", At.BottomRight(88, 88, 96, 96), Icons.Bullet);
        fire.Alpha = Input.TouchMode ? 1 : 0;
        fire.Box("Rim", At.Fill(5), Theme.Amber, Theme.Round.BoldLine);
        fire.Clickable(routed: false).Owner.Add<FireBtnClick>();

        Shape shape = Input.TouchMode ? Theme.Round : Theme.CardShape;
        // Looks the zoom button up by name, so it must come after the loop and the name in Actions
        // must stay the same.
        Sprite mark = root.Owner.Child("Zoom").Get<Widget>().Box("Sniper", At.Fill(), Theme.Amber, shape.Line);
        // The mark was added after the key cap and fills the button, so the cap is raised above it
        // again. For fingers there is no cap to find.
        mark.Owner.Parent!.FindChild("Key")?.BringToFront();
        return mark;
    }

    /// <summary>
    /// Leaves it to the caller to make the button clickable, because fire does so with other
    /// settings.
    /// </summary>
    static Sprite RoundButton(Widget root, string name, At at, Icon icon)
    {
        Sprite face = root.Framed(name, at, Theme.Round, Theme.Smoke.WithAlpha(0.4f), Theme.Text.WithAlpha(0.45f));
        face.Icon(At.Center(at.Size.X / 2), icon);
        return face;
    }

    static void KeyedButton(Widget root, string name, At at, Icon icon)
    {
        Sprite face = root.Box(name, at, Theme.Smoke, Theme.CardShape.Fill);
        // A key cap overlaps the lower edge, so the icon moves up 1.5 to make room for it.
        face.Icon(At.Center(0, KeyNames.Of(name) is null ? 0 : 1.5f, 16, 16), icon);
        ShowKey(face, At.Bottom(0, -6, 0, KeyHeight));
        face.Clickable();
    }

    static Slot ItemSlot(Widget root, string name, int index, Icon icon)
    {
        // For fingers the slots centre on -64, -4 and 56; with a mouse they start at 16, 76 and
        // 136. Both leave 4 between slots 56 wide.
        At place = Input.TouchMode
            ? At.Bottom(60 * index - 64, 16, 56, 44)
            : At.BottomLeft(16 + 60 * index, 58, 56, 30);
        Sprite face = root.Box(name, place, Theme.Smoke, Theme.CardShape.Fill);
        face.Clickable();
        Sprite picture = face.Icon(At.Left(6, 1, 19, 19), icon);
        Label count = face.Text("Count", At.Fill(26, 0, 3, 0), "", Number.Centered.Sized(12));
        ShowKey(face, At.Bottom(0, -6, 0, KeyHeight));
        return new(face, picture, count);
    }

    /// <summary>
    /// Must be called after ItemSlot has filled the slot, so that the shade lies over the picture
    /// and the count.
    /// </summary>
    static Sprite Cooling(Sprite slot)
    {
        Sprite shade = slot.Box("Cooling", At.Fill(), Theme.Ink.WithAlpha(0.75f), Theme.CardShape.Fill);
        shade.FillDirection = FillDirection.Clockwise;
        return shade;
    }

    static void ShowKey(Widget button, At at)
    {
        if (KeyNames.Of(button.Owner.Name) is not { } key)
            return;

        // Darker than the keys of the guidance: these are on show all the time.
        Sprite cap = button.KeyCap(at, key);
        cap.Color = Theme.Raised.Shade(1.35f);
        cap.Owner.FindBelow<Label>()!.Color = Theme.Text;
    }
}
