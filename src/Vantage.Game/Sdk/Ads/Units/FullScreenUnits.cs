/*
 * Implements the units whose ad is used up by one show. A request creates a fresh ad in Held,
 * listens to it and loads it; Show plays it, and closing or failing to show empties Held.
 * Interstitial also remembers the ad that closed, and destroys it and any ad still held some time
 * after the next request begins.
 */
using QvSDK.Tools;

namespace QvSDK.Ad;

/// <summary>A unit whose ad is shown once: each request makes a new one.</summary>
public abstract class FullScreenUnit(int id, string adUnitId, bool isNpa, FullScreenFormat format)
    : AdBase(id, adUnitId, isNpa, null)
{
    public override bool IsLoadedFromAdInstance
    {
        get
        {
            if (Held is not null)
                Log.Info($"AD: {NameOf(ADType)} Check IsLoaded : {Held.IsLoaded} , Id:{Id}");
            return Held is { IsLoaded: true };
        }
    }

    /// <summary>The ad of the current request, until it closes or fails to show.</summary>
    protected FullScreenAd? Held { get; private set; }

    public override void CreateAd()
    {
        base.CreateAd();
        Held = new FullScreenAd(format, AdUnitId);
        Held.Raised += Post;
    }

    public override void Show(string? adPos)
    {
        base.Show(adPos);
        Held?.Show();
    }

    protected override void RequestAd()
    {
        CreateAd();
        Held!.Load(GetAdRequest());
    }

    protected override void Receive(AdEvent happened, AdError? error)
    {
        // Emptied before the handler hears of the end. If the handler requests again at once,
        // CreateAd fills Held with the new ad, which a later reset would throw away.
        if (happened is AdEvent.Closed or AdEvent.FailedToShow)
            Held = null;
        base.Receive(happened, error);
    }
}

public sealed class Reward(int id, string adUnitId, bool isNpa)
    : FullScreenUnit(id, adUnitId, isNpa, FullScreenFormat.Rewarded)
{
    public override ADType ADType => ADType.Reward;
}

public sealed class Interstitial(int id, string adUnitId, bool isNpa)
    : FullScreenUnit(id, adUnitId, isNpa, FullScreenFormat.Interstitial)
{
    /// <summary>Real seconds that an ad outlives the request that replaces it.</summary>
    const float DestroyDelay = 5;

    /// <summary>The last ad that closed.</summary>
    FullScreenAd? m_TmpInterstitialAd;

    public override ADType ADType => ADType.Itt;

    public override void CreateAd()
    {
        // Must run before base.CreateAd overwrites Held. Held is still set here if its ad has
        // neither closed nor failed to show, for example after a load that timed out.
        foreach (FullScreenAd? old in (FullScreenAd?[])[Held, m_TmpInterstitialAd])
            if (old is not null)
                OstrelThread.executeCoroutine(DestroyLater(old));
        m_TmpInterstitialAd = null;
        base.CreateAd();
    }

    protected override void Receive(AdEvent happened, AdError? error)
    {
        // Taken before base.Receive, which empties Held.
        if (happened == AdEvent.Closed)
            m_TmpInterstitialAd = Held;
        base.Receive(happened, error);
    }

    /// <summary>
    /// The ad comes as an argument, so new values in the fields during the wait do not matter: a
    /// request at 40 destroys the old ad at 45.
    /// </summary>
    static IEnumerable<Wait> DestroyLater(FullScreenAd ad)
    {
        yield return Wait.RealSeconds(DestroyDelay);
        ad.Destroy();
    }
}
