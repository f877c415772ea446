/*
 * Builds the round radar in the upper right corner and makes the markers shown on it. Build makes
 * the dial, the arrow and the marker group, and MapCanvasController gets the player and the
 * distances. AddMarker hangs a marker on a gangster, and all of them share the one Blip texture.
 * The radar is built in any mode but is transparent outside the sniper mode.
 */
namespace Vantage.Content;

/// <summary>The radar of the sniper mode.</summary>
public static class RadarLayout
{
    const float Diameter = 104;

    /// <summary>Metres to the rim; gangsters further off wait there.</summary>
    const float Reach = 70;

    /// <summary>
    /// Sets only the sharpness, as BlipPixel scales to it and the marker's size is given apart.
    /// </summary>
    const int BlipPixels = 32;

    static readonly Texture Blip = new(
        BlipPixels,
        BlipPixels,
        [.. Enumerable.Range(0, BlipPixels * BlipPixels).Select(BlipPixel)]
    );

    /// <summary>Makes a gangster show on the radar.</summary>
    public static MapMarker AddMarker(SceneObject gangster) =>
        new SceneObject("RadarMarker", gangster).Add(new MapMarker { markerSprite = Blip, markerSize = 9 });

    public static void Build(Widget root, SceneObject player)
    {
        Widget frame = root.Group("Radar", At.TopRight(0, 0, 0, 0) with { Pivot = new(1, 0) });
        frame.Owner.Add(new AdjustMinMap { rect = frame });
        frame.EachFrame(radar => radar.Alpha = ModeFigures.Mode == GameMode.SniperMode ? 1 : 0);

        Widget map = frame.Group("Map", At.TopRight(0, -23, Diameter, Diameter).AboutMiddle);
        Sprite dial = map.Framed("InnerMap", At.Fill(), Theme.Round, Theme.Smoke, Theme.Text.WithAlpha(0.4f));
        // Half as wide as the dial, so it marks half the reach: 35 metres.
        dial.Box("Range", At.Center(Diameter / 2), Theme.Hairline, Theme.Round.Line);
        dial.Rule(At.MiddleRow(0, 1, 2));
        dial.Rule(At.Center(0, 0, 1, Diameter - 4));
        // A child of the dial, like the markers, so it follows the dial when that turns. The arrow
        // hangs on the map beside the dial and does not.
        dial.Box("North", At.Top(0, -1, 3, 7), Theme.Amber);
        dial.Owner.Add<InnerMap>();

        Widget arrow = map.Group("Arrow");
        arrow.Icon(At.Fill(2), Icons.ViewCone, Theme.Text.WithAlpha(0.02f)).Fading(Theme.Text.WithAlpha(0.5f));
        arrow.Icon(At.Center(11), Icons.Pointer, Theme.Amber);
        arrow.Owner.Add<MapArrow>();
        dial.Group("Markers").Owner.Add<MarkerGroup>();

        map.Owner.Add(
            new MapCanvasController
            {
                playerTransform = player,
                radarDistance = Reach,
                maxRadarDistance = 3 * Reach,
                hideOutOfRadius = false,
                rotateMap = true,
            }
        );
    }

    /// <summary>A red dot in a faint halo.</summary>
    static uint BlipPixel(int index)
    {
        // Takes the middle of the pixel and scales it to -1 to 1: index 0 gives -0.97 on both
        // axes, a radius of 1.37.
        float radius = (
            new Vector2(index % BlipPixels + 0.5f, index / BlipPixels + 0.5f) * 2 / BlipPixels - Vector2.One
        ).Length();
        // Solid up to radius 0.5, then fading into the halo, which is 0.2 at 0.8. Beyond 1 the
        // halo is negative, and the step's 0 wins, so the corners stay clear.
        return Color.Hex(0xFF5A52, MathF.Max(Maths.SmoothStep(0.65f, 0.5f, radius), 1 - radius)).Packed;
    }
}
