/*
 * Creates a banner or icon button from a template and keeps changing the game on it. A Create
 * method copies the template, anchors it and attaches the component; Show must follow to supply
 * the picker, the interval and the click handler. From then on OnFrame asks the picker for a game
 * whenever the interval has passed, and Display puts it on the button. The click handler reads
 * m_SelfAd when clicked, so it acts on the game shown at that time.
 */
using Vantage.Game;

namespace QvSDK.SelfAds;

using AdState = Ad.AdState;

/// <summary>A small button that shows one game after another: a banner or an icon.</summary>
public sealed class SdkSelfAds : Component
{
    public const string BtnIconSelfAdsPath = "SelfAds/BtnIconSelfAds";
    public const string BtnBanner1SelfAdsPath = "SelfAds/BtnBannerSelfAds1";
    public const string BtnBanner2SelfAdsPath = "SelfAds/BtnBannerSelfAds2";

    BannerSize _BannerSize;
    GetSelfAd? m_refreshGetSelfAd;
    SelfAd? m_SelfAd;

    // Real seconds.
    float m_RefreshTime;
    /// <summary>
    /// The lowest float makes the first frame count as overdue, so a game is picked without waiting
    /// for an interval.
    /// </summary>
    float preTime = float.MinValue;

    public enum BannerSize
    {
        Banner,
        MediumRectangle,
    }

    public enum BannerPosition
    {
        TOP,
        BOTTOM,
        CENTER,
    }

    public static SdkSelfAds CreateSelfAdBanner(
        BannerPosition position,
        BannerSize bannerSize,
        SceneObject parent,
        Vector3 scale
    )
    {
        string path = bannerSize == BannerSize.MediumRectangle ? BtnBanner2SelfAdsPath : BtnBanner1SelfAdsPath;
        AnchorPresets preset = position switch
        {
            BannerPosition.TOP => AnchorPresets.TopCenter,
            BannerPosition.BOTTOM => AnchorPresets.BottomCenter,
            _ => AnchorPresets.MiddleCenter,
        };
        Widget widget = Copy(path, parent, scale);
        widget.SetAnchor(preset);
        // The pivot takes the anchor's point, which keeps the banner inside its parent. At TOP
        // both are (0.5, 1), so the banner's top edge lies on the parent's top edge.
        widget.Pivot = widget.AnchorMin;
        return widget.Owner.Add(new SdkSelfAds { _BannerSize = bannerSize });
    }

    public static SdkSelfAds CreateSelfAdIcon(
        AnchorPresets anchorPresets,
        Vector2 pos,
        SceneObject parent,
        Vector3 scale
    )
    {
        Widget widget = Copy(BtnIconSelfAdsPath, parent, scale);
        // Offsets are whole numbers, so the casts drop fractions: 10.7 becomes 10.
        widget.SetAnchor(anchorPresets, (int)pos.X, (int)pos.Y);
        widget.Owner.Add<IconAni>();
        return widget.Owner.Add<SdkSelfAds>();
    }

    public void Show(
        ActionAdState? actionAdState,
        Action<SelfAd>? btnClickAction,
        float refreshTime,
        GetSelfAd? refreshGetSelfAd
    )
    {
        (m_RefreshTime, m_refreshGetSelfAd) = (refreshTime, refreshGetSelfAd);
        Button button = Owner.Get<Button>();
        // Without this, a second Show would leave the old handler in place and one click would be
        // reported twice.
        button.RemoveClickHandlers();
        button.Clicked += () =>
        {
            actionAdState?.Invoke(AdState.OnAdClick);
            if (m_SelfAd is not null)
                btnClickAction?.Invoke(m_SelfAd);
        };
        Log.Info($"SelfAds: RefreshTime: {refreshTime}");
        actionAdState?.Invoke(AdState.OnAdDidRecordImpression);
    }

    protected override void OnFrame()
    {
        if (Clock.RealNow - preTime <= m_RefreshTime)
            return;
        preTime = Clock.RealNow;
        // Without a picker the button loses its game, but a picker that returns null leaves the
        // previous game in place until the next interval.
        if (m_refreshGetSelfAd is null)
            m_SelfAd = null;
        else if (m_refreshGetSelfAd() is { } game)
            Display(game);
    }

    static Widget Copy(string path, SceneObject parent, Vector3 scale)
    {
        SceneObject copy = Resources.Template(path)!.Copy(parent: parent);
        copy.LocalScale = scale;
        return copy.Get<Widget>();
    }

    void Display(SelfAd game)
    {
        m_SelfAd = game;
        Owner.Child("ImgIcon").Get<Sprite>().Picture =
            _BannerSize == BannerSize.MediumRectangle
                ? game.GetSpriteImage(SelfAd.DefaultImage1)
                : game.GetSpriteIcon();
        // The name is optional in the template; a copy without TxtName shows the picture alone.
        Owner.FindChild("TxtName")?.Get<Label>().Text = game.Name ?? "";
    }
}
