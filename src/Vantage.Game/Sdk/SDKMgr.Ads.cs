using QvSDK.Ad;

namespace QvSDK;

public sealed partial class SDKMgr
{
    bool m_TmpHideBanner;

    public void ShowBanner(string? adPos, bool isNoFillShowSelfAd) =>
        m_AdMGr?.BannerManager?.ShowBanner(adPos, isNoFillShowSelfAd);

    public void HideBanner() => m_AdMGr?.BannerManager?.HideAd();

    public void ShowBanner_2(string? adPos, bool isNoFillShowSelfAd) =>
        m_AdMGr?.BannerManager_2?.ShowBanner(adPos, isNoFillShowSelfAd);

    public void HideBanner_2() => m_AdMGr?.BannerManager_2?.HideAd();

    /// <param name="showNextAction">Runs once: when the ad opens, or as soon as it is plain that none will.</param>
    /// <param name="showInterstitialCDTime">Real seconds after one interstitial in which no other is shown.</param>
    public void ShowInterstitial(
        string? adPos,
        Action? showNextAction,
        bool isNoFillShowSelfAd,
        float showInterstitialCDTime
    ) =>
        ShowInterstitial(
            m_AdMGr?.InterstitialManager,
            adPos,
            showNextAction,
            isNoFillShowSelfAd,
            showInterstitialCDTime
        );

    public void ShowInterstitial(
        InterstitialManagerBase? manager,
        string? adPos,
        Action? showNextAction,
        bool isNoFillShowSelfAd,
        float showInterstitialCDTime
    )
    {
        m_TmpHideBanner = false;
        if (manager is null)
            showNextAction?.Invoke();
        else
            manager.ShowInterstitial(adPos, showNextAction, KeepBannerAway, isNoFillShowSelfAd, showInterstitialCDTime);
    }

    /// <param name="timeOutTips">What the player reads when no ad arrives in time.</param>
    public void ShowReward(Action? rewardAction, string? adPos, bool isNoFillShowSelfAd, string? timeOutTips) =>
        m_AdMGr?.RewardManager?.ShowReward(rewardAction, adPos, null, isNoFillShowSelfAd, timeOutTips);

    /// <summary>For a reward that is no longer to be had: see <see cref="RewardManagerBase.CallOff"/>.</summary>
    public void CallOffReward() => m_AdMGr?.RewardManager?.CallOff();

    /// <summary>Hides the banner for as long as an interstitial is open.</summary>
    void KeepBannerAway(Ad.AdState state)
    {
        if (m_AdMGr?.BannerManager?.CurShowedAd is not { } banner)
            return;
        if (state is Ad.AdState.OnAdOpening or Ad.AdState.OnAdDidRecordImpression && !m_TmpHideBanner)
        {
            m_TmpHideBanner = true;
            banner.Hide();
        }
        else if (state == Ad.AdState.OnAdClosed && m_TmpHideBanner)
        {
            m_TmpHideBanner = false;
            banner.Show(null);
        }
    }
}
