using QvSDK.Config;

namespace QvSDK.Ad;

public abstract class RewardManagerBase : AdManagerBase
{
    Action? m_RewardAction;
    Action<AdState>? m_AdStateAction;

    /// <summary>The wait of the current show is over, so an ad that loads now is kept for the next.</summary>
    bool m_IsLoadingTimeOut = true;

    protected RewardManagerBase(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose) =>
        CreateAds(Ids(SDKConfig.Instance), (id, adId) => new Reward(id, adId, isNpa));

    public override ADType ADType => ADType.Reward;
    public override float[] LoadTimes { get; } = [30, 60];

    /// <summary>Waits behind the overlay for an ad. The reward action runs once at most, when the reward is earned.</summary>
    public void ShowReward(
        Action? rewardAction,
        string? adPos,
        Action<AdState>? adStateAction,
        bool isNoFillShowSelfAd,
        string? timeOutTips
    )
    {
        (m_RewardAction, m_AdStateAction, m_IsLoadingTimeOut) = (rewardAction, adStateAction, false);
        SdkLoading.Show(timeOutTips, SdkLoading.AdWait, GiveUp);
        ShowAd(AdStateHandlerReward, adPos, isNoFillShowSelfAd);

        void GiveUp()
        {
            m_IsLoadingTimeOut = true;
            FallBackToSelfAd(isNoFillShowSelfAd);
        }
    }

    /// <summary>
    /// Gives up a wait that is still on: no ad opens for it and its reward is dropped. An ad that loads later is kept
    /// for the next show. Once an ad is open, it plays on.
    /// </summary>
    public void CallOff()
    {
        if (m_IsLoadingTimeOut)
            return;
        (m_RewardAction, m_IsLoadingTimeOut) = (null, true);
        SdkLoading.Hide();
    }

    /// <summary>In waterfall order.</summary>
    protected abstract string?[] Ids(SDKConfig c);

    void AdStateHandlerReward(AdState adState, IAd? ad)
    {
        bool isAwaited = !m_IsLoadingTimeOut && !SdkLoading.IsHide();
        if (adState == AdState.OnAdLoaded && isAwaited && IsNotSelfAdAndShow(ad!))
            ShowAd(ad);
        if (adState == AdState.OnAdReward)
        {
            (Action? reward, m_RewardAction) = (m_RewardAction, null);
            reward?.Invoke();
        }

        m_AdStateAction?.Invoke(adState);
        if (EndsTheWait(adState) && !m_IsLoadingTimeOut)
        {
            SdkLoading.Hide();
            m_IsLoadingTimeOut = true;
        }
    }
}

public sealed class RewardManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : RewardManagerBase(isLoadedShow, isLoadAdAtClose, isNpa)
{
    protected override string?[] Ids(SDKConfig c) =>
        [c.RewardedAdID1, c.RewardedAdID3, c.RewardedAdID5, c.RewardedAdID7, c.RewardedAdID9];
}

public sealed class RewardManager2(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : RewardManagerBase(isLoadedShow, isLoadAdAtClose, isNpa)
{
    protected override string?[] Ids(SDKConfig c) =>
        [c.RewardedAdID2, c.RewardedAdID4, c.RewardedAdID6, c.RewardedAdID8, c.RewardedAdID10];
}
