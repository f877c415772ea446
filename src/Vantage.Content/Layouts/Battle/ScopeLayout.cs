/*
 * Draws the scope from rings and bars and makes the slider that sets its zoom. Overlay returns the
 * lens object, which HudLayout gives to PlayUI and also watches to hide the guidance. The rings
 * are measured in shares of Radius, while the reticle uses layout units from the centre.
 * ReticleArm draws one arm and is called for each quarter turn.
 */
namespace Vantage.Content;

/// <summary>The view through a sniper rifle's scope, and its zoom slider.</summary>
static class ScopeLayout
{
    const float Radius = 228;
    /// <summary>
    /// The thick post reaches from the rim at 228 in to 136, so the ticks, the last at 5 * 24 =
    /// 120, stay clear of it.
    /// </summary>
    const float PostLength = 92;
    const float DotPitch = 24;
    const float StartingZoom = 0.3f;

    static readonly Color Tube = Color.Hex(0x040608);

    public static SceneObject Overlay(Widget root)
    {
        Widget lens = root.Group("Scope", At.Center(2 * Radius));
        // Ends with alpha 0.22 at 0.93, where the next ring starts with the same values, so no
        // seam shows. That ring runs on to 1.005, a little under the tube, which starts at 1.
        lens.Box("Shade", At.Fill(), Color.Hex(0x02101A), new Hoop(0.74f, 0.93f, 0, 0.22f));
        lens.Box("Shadow", At.Fill(), Color.Hex(0x02101A), new Hoop(0.93f, 1.005f, 0.22f, 0.9f));
        for (int arm = 0; arm < 4; arm++)
            ReticleArm(lens, arm);
        lens.Box("Dot", At.Center(2.5f), Color.Hex(0xFF3B30), Theme.Round.Fill);

        // Wide enough for the corners of any window.
        lens.Box("Tube", At.Fill(), Tube, new Hoop(1, 12));
        lens.Box("Bezel", At.Fill(), Color.Hex(0x27323D), new Hoop(1.008f, 1.045f, 1, 0.2f))
            .Fading(Color.Hex(0x0B1015));
        return lens.Owner;
    }

    public static Slider ZoomSlider(Widget root)
    {
        // Its value is the width of the view, so it hangs upside down: up is closer.
        Slider slider = root.Slider("ZoomSlider", At.Center(-Radius - 36, 0, 28, 160), upright: true);
        slider.Owner.LocalScale = new(1, -1, 1);
        // The filled part hangs from the top because of the flip, so it gets the dull colour and
        // the track the amber one: the amber grows as the view comes closer.
        slider.Bar.Color = Theme.Raised;
        slider.Bar.Owner.Parent!.Get<Sprite>().Color = Theme.Amber;
        // The flip also swaps the ends: what is placed at the bottom appears at the top. Plus and
        // minus look the same upside down.
        slider.Widget.Icon(At.Bottom(0, -16, 14, 14), Icons.Plus, Theme.Muted);
        slider.Widget.Icon(At.Top(0, -16, 14, 14), Icons.Minus, Theme.Muted);
        slider.SetQuietly(StartingZoom);
        slider.Owner.Add<CameraSliderClick>();
        return slider;
    }

    static void ReticleArm(Widget lens, int quarter)
    {
        (float sin, float cos) = float.SinCosPi(quarter / 2f);
        // A thin line from 5 to 228, which leaves a gap round the red dot: its middle is at 116.5
        // and its length is 223.
        Mark((Radius + 5) / 2, Radius - 5, 0.7f);
        Mark(Radius - PostLength / 2, PostLength, 3.5f);
        // Ticks stand at 24, 48, 72, 96 and 120; those at 48 and 96 are 9 across, the others 5.
        for (int tick = 1; tick <= 5; tick++)
            Mark(tick * DotPitch, 0.9f, tick % 2 == 0 ? 9 : 5);

        // Takes the distance of the mark's middle from the centre. On the upright arms width and
        // height change places, so "along" keeps following the arm.
        void Mark(float distance, float along, float across)
        {
            (float width, float height) = quarter % 2 == 0 ? (along, across) : (across, along);
            lens.Box("Mark", At.Center(cos * distance, sin * distance, width, height), Tube);
        }
    }
}
