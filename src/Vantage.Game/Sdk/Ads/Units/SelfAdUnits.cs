using QvSDK.SelfAds;

namespace QvSDK.Ad.SelfAds;

/// <summary>A unit that fills its slot with the makers' own games. Its requests are answered in the next frame.</summary>
public abstract class SelfAdUnit(int id, string adUnitId, bool isNpa) : AdBase(id, adUnitId, isNpa, null)
{
    public override bool IsLoadedFromAdInstance => false;

    protected override void RequestAd()
    {
        CreateAd();
        Post(Fills() ? AdEvent.Loaded : AdEvent.FailedToLoad);
    }

    /// <summary>Asked once for each request.</summary>
    protected virtual bool Fills() => true;

    /// <summary>Passes on what the promotion on screen reports.</summary>
    protected void Relay(AdState state)
    {
        if (state == AdState.OnAdDidRecordImpression)
            Post(ADType == ADType.Banner ? AdEvent.Opening : AdEvent.Impression);
        else if (state == AdState.OnAdClosed)
            Post(AdEvent.Closed);
        else if (state == AdState.OnAdReward && ADType == ADType.Reward)
            Post(AdEvent.EarnedReward);
    }
}

public sealed class Banner(int id, string adUnitId, bool isNpa, AdSize adSize, AdPosition adPosition)
    : SelfAdUnit(id, adUnitId, isNpa)
{
    SdkSelfAds? m_SdkSelfAds;

    public override ADType ADType => ADType.Banner;
    public string BannerId => $"BannerId:{Id}";

    SdkSelfAds.BannerSize Size =>
        adSize == AdSize.MediumRectangle ? SdkSelfAds.BannerSize.MediumRectangle : SdkSelfAds.BannerSize.Banner;

    SdkSelfAds.BannerPosition Position =>
        adPosition switch
        {
            AdPosition.Bottom => SdkSelfAds.BannerPosition.BOTTOM,
            AdPosition.Center => SdkSelfAds.BannerPosition.CENTER,
            _ => SdkSelfAds.BannerPosition.TOP,
        };

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        m_SdkSelfAds?.Owner.SetActive(true);
        m_SdkSelfAds ??= SelfAdsMgr.Instance.ShowBannerSelfAdCanvas(Relay, Position, Size);
    }

    public override void Hide()
    {
        base.Hide();
        m_SdkSelfAds?.Owner.SetActive(false);
    }
}

/// <summary>Fills every other request, so that it does not come up too often.</summary>
public sealed class Interstitial(int id, string adUnitId, bool isNpa) : SelfAdUnit(id, adUnitId, isNpa)
{
    /// <summary>Requests that fail before each one that fills.</summary>
    const int m_InitShowCd = 1;

    int m_ShowCd = m_InitShowCd;

    public override ADType ADType => ADType.Itt;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowFullSelfAds(Relay);
    }

    protected override bool Fills()
    {
        bool fills = m_ShowCd == 0;
        m_ShowCd = fills ? m_InitShowCd : m_ShowCd - 1;
        return fills;
    }
}

public sealed class InterstitialCenter(int id, string adUnitId, bool isNpa) : SelfAdUnit(id, adUnitId, isNpa)
{
    public override ADType ADType => ADType.Itt;

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowFullCenterSelfAds(Relay);
    }
}

public sealed class Reward(int id, string adUnitId, bool isNpa) : SelfAdUnit(id, adUnitId, isNpa)
{
    public override ADType ADType => ADType.Reward;

    /// <summary>The reward reaches the manager as a state, so the panel's own action has nothing to do.</summary>
    public override void Show(string? adPos)
    {
        base.Show(adPos);
        SelfAdsMgr.Instance.ShowRewardSelfAds(Relay, () => { });
    }
}
