/*
 * Builds a banner for a product picked at random, in one of two shapes: a strip with the emblem at
 * its left, or a 300 x 250 card with the poster on top. Build lays the face out against the screen
 * edge that Anchor gives, and the close button ends the AdSpot that sits on the same canvas.
 */
namespace Vantage.Content;

/// <summary>The ad network's banners.</summary>
static class AdBanners
{
    public static Widget Build(AdSize size, AdPosition position)
    {
        AdProduct product = Dice.Pick(AdProduct.All);
        Canvas canvas = SdkTemplates.Canvas("Banner", SdkTemplates.BannerDepth, tall: false);
        AdSpot spot = canvas.Owner.Add<AdSpot>();
        // Any size other than Banner gets the 300 x 250 card.
        bool isStrip = size == AdSize.Banner;
        // One point serves as both anchors and the pivot, so the banner touches its edge or corner
        // from the inside: with (1, 1) its top right corner meets the screen's.
        Vector2 anchor = Anchor(position);
        var place = new At(
            anchor,
            anchor,
            anchor,
            Vector2.Zero,
            isStrip ? new(320, Theme.BannerHeight) : new(300, 250)
        );

        Sprite face = canvas.Box("BannerAd", place, product.Shade.Shade(1.25f)).Fading(product.Shade.Shade(0.7f), true);
        face.Blocks = true;
        face.Image(
            "Picture",
            isStrip ? At.LeftColumn(0, Theme.BannerHeight) : At.TopRow(0, 200),
            fit: PictureFit.Cover
        ).Picture = isStrip ? product.Emblem : product.Poster;
        // On the strip the words start at 62 to clear the emblem; on the card they sit in the
        // space under the poster.
        Widget words = face.Group("Words", At.BottomLeft(isStrip ? 62 : 12, 0, 200, Theme.BannerHeight));
        words.Text("Name", At.TopRow(6, 22), product.Name, Theme.Title.Sized(17).In(product.Accent));
        words.Text("Slogan", At.BottomRow(6, 16), product.Lines[0], Theme.Note.In(Theme.Text));

        face.Box("Edge", At.Fill(), Theme.Hairline, Theme.CardShape.Line);
        face.AdMark(At.BottomRight(4, 4, 24, 14));
        face.IconButton("CloseBanner", At.TopRight(4, 4, 24, 24), Icons.Close, ButtonLook.Quiet, false)
            .OnClick(spot.Close);
        return canvas;
    }

    /// <summary>
    /// Y counts upwards, so 1 is the top. A position without a case of its own goes to the centre.
    /// </summary>
    static Vector2 Anchor(AdPosition position) =>
        position switch
        {
            AdPosition.Top => new(0.5f, 1),
            AdPosition.Bottom => new(0.5f, 0),
            AdPosition.TopLeft => new(0, 1),
            AdPosition.TopRight => new(1, 1),
            AdPosition.BottomLeft => new(0, 0),
            AdPosition.BottomRight => new(1, 0),
            _ => new(0.5f),
        };
}
