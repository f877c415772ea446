namespace Vantage.Content;

/// <summary>The crosshair and the movement stick, and the keys and mouse that work the HUD.</summary>
static class ControlsLayout
{
    const float BarGap = 10;
    const float BarLength = 8;
    const float BarWidth = 1.9f;

    public static void Build(SceneObject games, PlayUI hud)
    {
        Canvas sights = Layout.Canvas("Sights", Depths.Sights);
        Crosshair(sights, hud);

        Canvas pixels = new SceneObject("Stick", sights.Owner).Add(
            new Canvas { Layout = null, SortOrder = Depths.Sights }
        );
        Widget stickBase = StickPart(pixels, "StickBg", 120, Theme.Smoke.WithAlpha(0.3f));
        Widget knob = StickPart(pixels, "StickKnob", 52, Theme.Text.WithAlpha(0.45f));
        Joystick stick = knob.Owner.Add<Joystick>();
        games.Add(
            new MoveR
            {
                leftJoystick = stick,
                joyStickBg = stickBase,
                joyStick = knob,
            }
        );
        games.Add(new DesktopControls { hud = hud, stick = stick });
    }

    static void Crosshair(Canvas canvas, PlayUI hud)
    {
        // A scope or the gun's own sights take its place.
        FPSPlayer? player = Scene.Find<FPSPlayer>();
        Widget cross = canvas
            .Group("Arms")
            .EachFrame(arms => arms.Alpha = hud.bSight || player is { zoomed: true } ? 0 : 1);
        cross.Owner.Label = "Arms";
        Mark(At.Center(BarWidth));
        Widget[] bars =
        [
            Mark(At.Center(0, BarGap, BarWidth, BarLength)),
            Mark(At.Center(0, -BarGap, BarWidth, BarLength)),
            Mark(At.Center(-BarGap, 0, BarLength, BarWidth)),
            Mark(At.Center(BarGap, 0, BarLength, BarWidth)),
        ];
        cross.Owner.Add(new ArmR { arms = bars });

        // The dark edge keeps it visible against the sky.
        Widget Mark(At at)
        {
            Widget mark = cross.Group("Bar", at);
            mark.Box("Edge", At.Fill(-0.625f), Color.Black.WithAlpha(0.75f));
            mark.Box("Core", At.Fill(), Color.White);
            return mark;
        }
    }

    /// <summary>Placed in pixels, like the touches that move it, but sized in layout units.</summary>
    static Widget StickPart(Canvas pixels, string name, float side, Color fill)
    {
        float rest = Screen.Height / 4f;
        At place = At.BottomLeft(rest, rest, side, side) with { Pivot = new(0.5f) };
        return pixels
            .Framed(name, place, Theme.Round, fill, Theme.Text.WithAlpha(0.45f))
            .EachFrame(part => part.Size = new(side * AdjustGui.yScale));
    }
}
