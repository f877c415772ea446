/*
 * Makes the small promotions as loose widgets in three sizes, and the canvas that takes banners no
 * screen holds. Icon, Banner and Rectangle all start from Face, which makes the whole widget
 * clickable and adds an empty picture; the two larger ones then add an empty name, the ad mark and
 * a drawn "Get it".
 */
namespace Vantage.Content;

/// <summary>The small promotions of the makers' other games: each is one button.</summary>
static class PromotionWidgets
{
    /// <summary>Where banners go when no screen holds them.</summary>
    public static Widget Area(bool tall)
    {
        Canvas canvas = SdkTemplates.Canvas("BannerSelfAdsCanvas", SdkTemplates.BannerDepth, tall);
        canvas.Group("Panel");
        return canvas;
    }

    /// <summary>
    /// The face is clear and the picture fills it, so nothing but the icon shows.
    /// </summary>
    public static Widget Icon() => Face("BtnIconSelfAds", 64, 64, Color.Clear, At.Fill());

    /// <summary>
    /// The name ends at 54 + 164 = 218 and "Get it" starts at 320 - 10 - 88 = 222, so widening
    /// either makes them meet.
    /// </summary>
    public static Widget Banner()
    {
        Sprite face = Face("BtnBannerSelfAds1", 320, Theme.BannerHeight, Theme.Glass, At.Left(5, 0, 40, 40));
        face.Text("TxtName", At.TopLeft(54, 6, 164, 20), "", Theme.Heading);
        face.AdMark(At.BottomLeft(54, 8, 24, 14));
        face.GetIt(At.Right(10, 0, 88, 30));
        face.Box("Edge", At.Fill(), Theme.Hairline, Theme.CardShape.Line);
        return face;
    }

    /// <summary>
    /// The picture takes 188 of the 250, which leaves 62 at the foot for the name, the mark and
    /// "Get it".
    /// </summary>
    public static Widget Rectangle()
    {
        Sprite face = Face("BtnBannerSelfAds2", 300, 250, Theme.Glass, At.TopRow(0, 188));
        face.Text("TxtName", At.BottomLeft(12, 30, 176, 22), "", Theme.Heading);
        face.AdMark(At.BottomLeft(12, 12, 24, 14));
        face.GetIt(At.BottomRight(12, 16, 88, 30));
        face.Box("Edge", At.Fill(), Theme.Hairline, Theme.CardShape.Line);
        return face;
    }

    /// <summary>Looks like a button, on a widget that is one as a whole.</summary>
    public static void GetIt(this Widget parent, At at) =>
        parent
            .Box("GetIt", at, ButtonLook.Primary.Top, Theme.ButtonShape.Fill)
            .Fading(ButtonLook.Primary.Foot)
            .Text("Label", At.Fill(), "Get it", Theme.Heading.Centered.In(Theme.Ink).Sized(at.Size.Y * 0.38f));

    /// <summary>
    /// The picture is added first, so whatever the caller adds afterwards lies over it.
    /// </summary>
    static Sprite Face(string name, float width, float height, Color color, At picture)
    {
        Sprite face = SdkTemplates.Loose(name, width, height, color);
        face.Image("ImgIcon", picture, fit: PictureFit.Cover);
        face.Clickable(routed: false);
        return face;
    }
}
