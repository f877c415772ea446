/*
 * Offers one entry for each way of showing a promotion. An entry first calls Announce to record
 * the show and wrap the caller's call-back, then finds or makes its panel or banner and hands over
 * a picker made from the package ids. Panels and banner areas are kept by orientation, in copies
 * of templates that outlive scenes. When a template or panel is missing, the entry shows nothing.
 */
using QvSDK.Ad;
using QvSDK.Tools;

namespace QvSDK.SelfAds;

using AdState = Ad.AdState;

// Each entry may be limited to a list of package ids, and picks its game anew every so many real seconds.
public sealed partial class SelfAdsMgr
{
    public const float RefreshAdIntervalTime = 10;

    // A template's path ends in H or V, and a panel's name in Horizontal or Vertical.
    public const string MoreAdsCanvasPath = "SelfAds/MoreAdsCanvas";
    /// <summary>
    /// Two kinds of panel use this template, the count-down one and the centre card. Each gets a
    /// copy of its own, because hiding a panel also switches off the canvas above it.
    /// </summary>
    public const string FullAdsCanvasPath = "SelfAds/FullAdsCanvas";
    public const string BannerSelfAdsCanvas = "SelfAds/BannerSelfAdsCanvas";

    /// <summary>One of each kind for each orientation, made on first use.</summary>
    readonly Dictionary<(Type Kind, bool IsPortrait), PromotionPanel?> panels = [];
    readonly Dictionary<bool, SceneObject?> bannerAreas = [];

    /// <summary>
    /// Read anew at each call, so turning the device leads the next show to the other template. The
    /// first letter, V or H, also completes the template's path.
    /// </summary>
    static string Orientation => SdkTools.IsPortrait ? "Vertical" : "Horizontal";

    /// <summary>A copy of the template that outlives scenes.</summary>
    public static SceneObject? GetCanvas(string canvas)
    {
        SceneObject? copy = Resources.Template(canvas)?.Copy();
        copy?.OutlivesScene = true;
        return copy;
    }

    public static T? GetPanel<T>(SceneObject? canvas, string panelName)
        where T : Component, new()
    {
        // The template holds only the named object; the panel's code is attached to it here.
        T? panel = canvas?.FindChild(panelName)?.Add<T>();
        if (panel is null)
            Log.Error($"SelfAds: No {panelName} In SelfAdsCanvas");
        return panel;
    }

    public void ShowMoreSelfAd(
        bool bShowExitBtn,
        IReadOnlyList<string>? configAds = null,
        float refreshTime = RefreshAdIntervalTime
    )
    {
        // There is no listener to pass states on to, but clicks are still recorded.
        ActionAdState report = Announce(SelfAdsEnum.ShowMoreSelfAd, null);
        Log.Info($"Screen.width:{Screen.Width}");
        Panel<MoreSelfAdsPanel>(MoreAdsCanvasPath)
            ?.ShowMoreSelfAd(report, Picker(configAds), refreshTime, bShowExitBtn);
    }

    public void ShowFullSelfAds(
        ActionAdState? actionAdState,
        IReadOnlyList<string>? configAds = null,
        float refreshTime = RefreshAdIntervalTime
    )
    {
        ActionAdState report = Announce(SelfAdsEnum.ShowSelfFullAd, actionAdState);
        Panel<FullSelfAdsPanel>(FullAdsCanvasPath)?.ShowFullSelfAd(report, Picker(configAds), refreshTime);
    }

    public void ShowRewardSelfAds(
        ActionAdState? actionAdState,
        Action? reward,
        IReadOnlyList<string>? configAds = null,
        float refreshTime = RefreshAdIntervalTime
    )
    {
        // Recorded on entry, before the panel decides whether it can start; a call made while the
        // panel is up is counted as well.
        ActionAdState report = Announce(SelfAdsEnum.ShowSelfAdReward, actionAdState);
        Panel<FullSelfAdsPanel>(FullAdsCanvasPath)?.ShowRewardSelfAd(report, reward, Picker(configAds), refreshTime);
    }

    public void ShowFullCenterSelfAds(
        ActionAdState? actionAdState,
        IReadOnlyList<string>? configAds = null,
        float refreshTime = RefreshAdIntervalTime
    )
    {
        ActionAdState report = Announce(SelfAdsEnum.ShowSelfFullCenterAd, actionAdState);
        Panel<FullCenterSelfAdsPanel>(FullAdsCanvasPath)?.ShowFullSelfAd(report, Picker(configAds), refreshTime);
    }

    /// <summary>Null while ads are removed.</summary>
    public SdkSelfAds? ShowSelfAdBanner(
        ActionAdState? actionAdState,
        SceneObject parent,
        SdkSelfAds.BannerPosition position,
        SdkSelfAds.BannerSize size,
        Vector3 scale,
        IReadOnlyList<string>? configAds = null,
        float refreshTime = RefreshAdIntervalTime
    )
    {
        if (AdMgr.Instance.IsRemoveAds)
            return null;
        ActionAdState report = Announce(SelfAdsEnum.ShowSelfAdBanner, actionAdState);
        var banner = SdkSelfAds.CreateSelfAdBanner(position, size, parent, scale);
        // The banner hands over the game it shows at the click, and that game's package id leads
        // to the store.
        banner.Show(report, game => SDKMgr.Download(game.Pacakge), refreshTime, Picker(configAds));
        return banner;
    }

    public SdkSelfAds? ShowBannerSelfAdCanvas(
        ActionAdState? actionAdState,
        SdkSelfAds.BannerPosition position,
        SdkSelfAds.BannerSize size,
        IReadOnlyList<string>? configAds = null,
        float refreshTime = RefreshAdIntervalTime
    )
    {
        // ShowSelfAdBanner wraps this report once more, so a click is recorded under both entries,
        // yet the caller hears it once.
        ActionAdState report = Announce(SelfAdsEnum.ShowBannerSelfAdCanvas, actionAdState);
        // The area is reused for later banners in the same orientation. A null stored here counts
        // as not made yet, so the next call tries again.
        SceneObject? area = bannerAreas[SdkTools.IsPortrait] =
            bannerAreas.GetValueOrDefault(SdkTools.IsPortrait)
            ?? GetCanvas(BannerSelfAdsCanvas + Orientation[0])?.FindChild("Panel");
        return area is null
            ? null
            : ShowSelfAdBanner(report, area, position, size, Vector3.One, configAds, refreshTime);
    }

    /// <summary>Icons are switched off: the widget belongs to no object, so it never draws or reacts.</summary>
    public SdkSelfAds ShowSelfAdIcon(
        AnchorPresets anchorPresets,
        Vector2 position,
        SceneObject? parent,
        Vector3 scale,
        IReadOnlyList<string>? configAds = null,
        float refreshTime = RefreshAdIntervalTime
    ) => new();

    /// <summary>Records the show, and returns a call-back that records clicks before passing each state on.</summary>
    static ActionAdState Announce(SelfAdsEnum entry, ActionAdState? listener)
    {
        // The show is recorded at once, while a click is recorded each time the returned call-back
        // hears one.
        SdkEvents.Record(EventType.SelfAds, entry);
        return state =>
        {
            if (state == AdState.OnAdClick)
                SdkEvents.Record(EventType.SelfAds, entry, SelfAdsEnum.Click);
            listener?.Invoke(state);
        };
    }

    /// <summary>
    /// The pick is made when the panel or banner asks, not now, so each refresh can bring a
    /// different game.
    /// </summary>
    GetSelfAd Picker(IReadOnlyList<string>? configAds) => () => GetSelfAd(configAds);

    T? Panel<T>(string canvasPath)
        where T : PromotionPanel, new()
    {
        (Type, bool) slot = (typeof(T), SdkTools.IsPortrait);
        // Reuses the panel for this kind and orientation, or makes it on a new canvas. In
        // portrait, FullSelfAdsPanel comes from "SelfAds/FullAdsCanvasV" and is the child named
        // "FullSelfAdsPanelVertical", so renaming the class would break the lookup.
        panels[slot] =
            panels.GetValueOrDefault(slot)
            ?? GetPanel<T>(GetCanvas(canvasPath + Orientation[0]), typeof(T).Name + Orientation);
        return (T?)panels[slot];
    }
}
