/*
 * Shows interstitials with a cool-down and makes sure the caller's flow goes on whether or not an
 * ad appears. ShowInterstitial stores the caller's two callbacks, raises the loading overlay and
 * starts the inherited show logic. The states come back to AdStateHandlerInterstitial, which
 * stamps the cool-down, passes each state on and at the end of the wait releases the continuation.
 * The two managers supply different configured ids.
 */
using QvSDK.Config;

namespace QvSDK.Ad;

public abstract class InterstitialManagerBase : AdManagerBase
{
    /// <summary>
    /// Set when a unit enters OnAdShow, not when a show is asked for, so an attempt that finds no
    /// ad does not start the cool-down.
    /// </summary>
    float m_PreShowInterstitialTime = Never;
    Action? m_ShowNextAction;
    Action<AdState>? m_AdStateAction;

    /// <summary>
    /// The factory doubles the position and adds FirstId: positions 0, 1, 2 give Ids 0, 2, 4 with
    /// FirstId 0 and 1, 3, 5 with FirstId 1. Ids is called during construction, so it must not need
    /// state set in a derived constructor's body.
    /// </summary>
    protected InterstitialManagerBase(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose) =>
        CreateAds(Ids(SDKConfig.Instance), (position, adId) => new Interstitial(2 * position + FirstId, adId, isNpa));

    public override ADType ADType => ADType.Itt;
    public override float[] LoadTimes { get; } = [20, 30, 30, 30, 30, 60];

    /// <summary>The two managers number their units alternately.</summary>
    protected abstract int FirstId { get; }

    /// <summary>The continuation runs once: when the ad opens, or as soon as it is plain that none will.</summary>
    public void ShowInterstitial(
        string? adPos,
        Action? showNextAction,
        Action<AdState>? adStateAction,
        bool isNoFillShowSelfAd,
        float showInterstitialCDTime
    )
    {
        SdkEvents.RecordDetailed(EventType.AD, ADType, QvSDK.AdState.TriggerShow, adPos);
        Log.Info($"AD: RealtimeSinceStartup: {Clock.RealNow}");
        // With a last show at 100 and a cool-down of 30, a call at 120 gives 20 < 30 and only runs
        // the continuation; adStateAction hears nothing. A call at 130 goes on, as 30 is not below
        // 30.
        if (Clock.RealNow - m_PreShowInterstitialTime < showInterstitialCDTime)
        {
            string? coolDown = SdkEvents.Word(showInterstitialCDTime);
            Log.Info($"AD: ShowInterstitial at CD time {coolDown}");
            SdkEvents.RecordDetailed(EventType.AD, ADType, QvSDK.AdState.Show, $"AtCDtime_{coolDown}", adPos);
            showNextAction?.Invoke();
            return;
        }

        (m_ShowNextAction, m_AdStateAction) = (showNextAction, adStateAction);
        // The callbacks are stored and the overlay is up before ShowAd, because a state reported
        // during that call already uses the first and hides the second.
        SdkLoading.Show(null, SdkLoading.AdWait, null);
        ShowAd(AdStateHandlerInterstitial, adPos, isNoFillShowSelfAd);
        FallBackToSelfAd(isNoFillShowSelfAd);
    }

    /// <summary>In waterfall order.</summary>
    protected abstract string?[] Ids(SDKConfig c);

    void AdStateHandlerInterstitial(AdState adState, IAd? ad)
    {
        if (adState == AdState.OnAdShow)
            m_PreShowInterstitialTime = Clock.RealNow;
        m_AdStateAction?.Invoke(adState);
        if (adState != AdState.OnNoAdLoaded && !EndsTheWait(adState))
            return;

        // The field is emptied before the call, so a later ending state finds null, and a
        // continuation that calls ShowInterstitial again does not lose the one it has just stored.
        SdkLoading.Hide();
        (Action? next, m_ShowNextAction) = (m_ShowNextAction, null);
        next?.Invoke();
    }
}

public sealed class InterstitialManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : InterstitialManagerBase(isLoadedShow, isLoadAdAtClose, isNpa)
{
    protected override int FirstId => 0;

    protected override string?[] Ids(SDKConfig c) =>
        [c.InterstitialAdID1, c.InterstitialAdID3, c.InterstitialAdID5, c.InterstitialAdID7, c.InterstitialAdID9];
}

public sealed class InterstitialManager2(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : InterstitialManagerBase(isLoadedShow, isLoadAdAtClose, isNpa)
{
    protected override int FirstId => 1;

    protected override string?[] Ids(SDKConfig c) =>
        [c.InterstitialAdID2, c.InterstitialAdID4, c.InterstitialAdID6, c.InterstitialAdID8, c.InterstitialAdID10];
}
