/*
 * Builds the overlay as a template: a veil with a card, a ring and an empty text, and the
 * SdkLoading component on its canvas.
 */
using QvSDK;

namespace Vantage.Content;

/// <summary>The overlay that waits for an ad.</summary>
static class WaitLayout
{
    static readonly Hoop ring = new(0.82f);

    public static Widget Build()
    {
        Canvas canvas = SdkTemplates.Canvas("SdkLoading", SdkTemplates.WaitDepth, tall: false);
        Sprite page = canvas.Box("ImgLoading", At.Fill(), Theme.Veil).FadesIn();
        page.Glass("Card", At.Center(0, 20, 360, 136));
        Sprite track = page.Box("ImgLoadBg", At.Center(0, 40, 48, 48), Theme.Hairline, ring);
        // The arc lies over the full ring and covers 0.3 of it, or 108 degrees.
        Sprite arc = track.Box("ImgLoad", At.Fill(), Theme.Amber, ring);
        (arc.Fill, arc.FillDirection) = (0.3f, FillDirection.Clockwise);
        page.Text("TxtLoading", At.Center(0, -14, 328, 32), "", Theme.Body.Centered.Sized(15));

        SdkLoading overlay = canvas.Owner.Add<SdkLoading>();
        // The component must exist by now, as its method is the handler. Back clicks this same
        // button, so both ways out run ClickHide.
        Button anywhere = page.Group("Anywhere").Clickable(routed: false).OnClick(overlay.ClickHide);
        page.TakesBack(anywhere);
        return canvas;
    }
}
