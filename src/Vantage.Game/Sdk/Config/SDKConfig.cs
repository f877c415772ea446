using Vantage.Game;

namespace QvSDK.Config;

public enum ScreenOrientation
{
    Portrait,
    LandscapeLeft,
}

/// <summary>Every per-game choice of the SDK, with its default. A game overrides the ones it needs.</summary>
public partial class SDKConfig
{
    static SDKConfig? instance;

    public static SDKConfig Instance => instance ??= new SDKConfigImp();

    public virtual bool IsTest { get; set; }
    public virtual string Url_Privacy { get; set; } = Deployment.Link("PublisherPrivacy");
    public virtual string ServiceLink { get; set; } = Deployment.Link("PublisherTermsOfService");
    public virtual bool IsConfigOstrelAds { get; set; }

    /// <summary>A banner shows as soon as it has loaded.</summary>
    public virtual bool IsBannerLoadedShow { get; set; } = true;
    public virtual bool IsBannerLoadedShow_2 { get; set; }
    public virtual AdSize BannerSize { get; set; } = AdSize.Banner;
    public virtual AdSize BannerSize_2 { get; set; } = AdSize.MediumRectangle;
    public virtual AdPosition BannerAdPosition { get; set; } = AdPosition.Bottom;
    public virtual AdPosition BannerAdPosition_2 { get; set; } = AdPosition.Top;

    public virtual bool IsLoadReward_AtStartGame { get; set; } = true;
    public virtual bool IsLoadReward_AtClose { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame { get; set; } = true;
    public virtual bool IsLoadBanner_AtStartGame_2 { get; set; } = true;
    public virtual bool IsLoadInterstitial_AtStartGame { get; set; } = true;
    public virtual bool IsLoadInterstitial_AtClose { get; set; } = true;

    // Seconds between the ticks of a reload timer. Below 5 there is no timer, and banners never have one.
    public virtual float Banner_LoadAd_Time { get; set; } = 20;
    public virtual float Banner_2_LoadAd_Time { get; set; } = -1;
    public virtual float Interstitial_LoadAd_Time { get; set; } = 20;
    public virtual float Reward_LoadAd_Time { get; set; } = 20;

    public virtual ScreenOrientation OpenAdScreenOrientation { get; set; } = ScreenOrientation.LandscapeLeft;
    public virtual string? ApplovinKey { get; set; } = Deployment.Key("Mediation");
    public virtual string? PangleAppId { get; set; }
    public virtual string? AppsFlyerDevKey { get; set; }

    public static void Reset() => instance = new SDKConfigImp();
}
