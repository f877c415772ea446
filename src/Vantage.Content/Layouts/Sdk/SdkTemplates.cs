using QvSDK;
using QvSDK.SelfAds;

namespace Vantage.Content;

/// <summary>The templates that the SDK and the ad network ask for by path.</summary>
public static class SdkTemplates
{
    // Sort orders, all above the game's own screens. A toast stands still behind an ad, so the ad covers it.
    internal const int BannerDepth = 600,
        PromotionDepth = 700,
        ConsentDepth = 800,
        WaitDepth = 900,
        AdDepth = Depths.Toast + 100;

    public static IReadOnlyDictionary<string, Template> All { get; } =
        Recipes().ToDictionary(entry => entry.Path, entry => new Template(() => entry.Build().Owner));

    /// <summary>A canvas for a wide screen or a tall one.</summary>
    internal static Canvas Canvas(string name, int depth, bool tall) =>
        new SceneObject(name).Add(
            new Canvas { SortOrder = depth, Layout = tall ? Engine.Canvas.Portrait : Engine.Canvas.Landscape }
        );

    /// <summary>A widget that is the root of a template, and is given its parent when it is copied.</summary>
    internal static Sprite Loose(string name, float width, float height, Color color) =>
        new SceneObject(name).Add(new Sprite { Size = new(width, height), Color = color });

    /// <summary>Frees the pointer while the page shows, and lets the Back key click a button in place of the game.</summary>
    internal static void TakesBack(this Widget page, Button? button) =>
        page.Owner.Add(new Modal { Back = button is null ? null : button.Click });

    internal static void AdMark(this Widget parent, At at) =>
        parent
            .Framed("AdMark", at, Theme.CardShape, Theme.Ink.WithAlpha(0.8f), Theme.Text.WithAlpha(0.5f))
            .Text("Label", At.Fill(), "Ad", Theme.Caption.Centered.In(Theme.Text).Sized(at.Size.Y * 0.6f));

    static IEnumerable<(string Path, Func<Widget> Build)> Recipes()
    {
        yield return (SdkLoading.TemplatePath, WaitLayout.Build);
        yield return (SdkGDPRConsentDialog.WideTemplate, () => ConsentLayouts.Consent(tall: false));
        yield return (SdkGDPRConsentDialog.TallTemplate, () => ConsentLayouts.Consent(tall: true));
        yield return (TermsOfServiceDialog.WideTemplate, () => ConsentLayouts.Terms(tall: false));
        yield return (TermsOfServiceDialog.TallTemplate, () => ConsentLayouts.Terms(tall: true));

        yield return (SdkSelfAds.BtnIconSelfAdsPath, PromotionWidgets.Icon);
        yield return (SdkSelfAds.BtnBanner1SelfAdsPath, PromotionWidgets.Banner);
        yield return (SdkSelfAds.BtnBanner2SelfAdsPath, PromotionWidgets.Rectangle);
        foreach ((string ending, bool tall) in new[] { ("H", false), ("V", true) })
        {
            yield return (SelfAdsMgr.MoreAdsCanvasPath + ending, () => PromotionLayouts.MoreGames(tall));
            yield return (SelfAdsMgr.FullAdsCanvasPath + ending, () => PromotionLayouts.FullScreen(tall));
            yield return (SelfAdsMgr.BannerSelfAdsCanvas + ending, () => PromotionWidgets.Area(tall));
        }

        yield return (FullScreenAd.StillTemplate, AdLayouts.Interstitial);
        yield return (FullScreenAd.RewardedTemplate, AdLayouts.Rewarded);
        foreach (AdSize size in Enum.GetValues<AdSize>())
        foreach (AdPosition position in Enum.GetValues<AdPosition>())
            yield return (BannerView.TemplatePath(size, position), () => AdBanners.Build(size, position));
    }
}
