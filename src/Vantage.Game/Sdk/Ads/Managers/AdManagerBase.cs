/*
 * Keeps an ordered list of ad units and shows the first that is loaded. CreateAds and AddAd build
 * the list and link it for the waterfall. ShowAd with a handler stores what the caller wants,
 * tries the loaded units, and if no ad is current afterwards tells the caller and requests a load.
 * The stored values, with TriggerAdState and IsLoadedShow, later decide whether a unit that
 * finishes loading is shown or held.
 */
namespace QvSDK.Ad;

/// <summary>A waterfall's list of units, and showing the first that is loaded.</summary>
public abstract partial class AdManagerBase(bool isLoadedShow, bool isLoadAdAtClose) : IAdManager
{
    /// <summary>A moment so long ago that every cool-down has passed.</summary>
    protected const float Never = float.MinValue;

    Action<AdState, IAd?>? m_AdStateHandler;
    bool m_IsNoFillShowSelfAd;

    /// <summary>Makes the unit for a position in the list.</summary>
    protected delegate IAd NewAd2(int id, string adId);

    public List<IAd> AdList { get; } = [];
    public IAd? CurShowedAd { get; private set; }
    public TriggerAdState TriggerAdState { get; private set; } = TriggerAdState.Show;
    public bool IsLoadedShow { get; private set; } = isLoadedShow;
    public string? ADPos { get; private set; } = "None";
    public bool IsRemoveAds { get; set; }
    public bool IsLoadAdAtClose => isLoadAdAtClose;
    public bool IsInited { get; set; }

    public abstract ADType ADType { get; }

    public IAd? FirstAd => AdList.FirstOrDefault();
    public bool IsLoaded => AdList.Exists(ad => ad.IsLoaded);
    public bool IsLoadedNoSelfAd => TopLoadedAdAndNotSelfAd is not null;
    public IAd? TopLoadedAdAndNotSelfAd => AdList.Find(ad => ad.IsLoaded && !ad.IsSelfAd);

    /// <summary>
    /// Self-promotion units count only if the latest ShowAd allowed them; before the first call
    /// they do not.
    /// </summary>
    public bool IsNotSelfAdAndShow(IAd ad) => !ad.IsSelfAd || m_IsNoFillShowSelfAd;

    public IAd? GetSelfAdsAd(string? adUnitId) => AdList.Find(ad => ad.AdUnitId == adUnitId);

    public void SetNpa(bool isNpa) => AdList.ForEach(ad => ad.IsNpa = isNpa);

    public virtual void AddAd(IAd ad)
    {
        // Linking comes before adding: afterwards the last unit would be the new one, and its
        // NextAd would point to itself. Units A, B and C are linked A to B and B to C, and C ends
        // the chain. A NextAd set beforehand is kept.
        if (AdList is [.., var last])
            last.NextAd ??= ad;
        AdList.Add(ad);
    }

    public virtual void ShowAd(Action<AdState, IAd?>? adStateHandler, string? adPos, bool isNoFillShowSelfAd)
    {
        SdkEvents.RecordDetailed(EventType.AD, ADType, $"Should_{QvSDK.AdState.Show}", adPos);
        if (IsRemoveAds)
        {
            // The handler passed in is answered directly; the stored one is not replaced.
            adStateHandler?.Invoke(AdState.OnRemoveAds, null);
            SdkEvents.Record(EventType.AD, ADType, QvSDK.AdState.Show, "IsRemoveAds");
            return;
        }

        Log.Info($"AD: ShowAd, ADType: {ADType}");
        (m_IsNoFillShowSelfAd, m_AdStateHandler, ADPos) = (isNoFillShowSelfAd, adStateHandler, adPos);
        // From now on a banner shows itself when it loads, and one already up stays current, so
        // the call counts as shown even if no loaded unit is found. For other types the current ad
        // is cleared, so that the test below tells whether this call showed one.
        if (ADType == ADType.Banner)
            IsLoadedShow = true;
        else
            CurShowedAd = null;
        TriggerAdState = TriggerAdState.Show;

        ShowAd(AdList.Find(ad => ad.IsLoaded && IsNotSelfAdAndShow(ad)));
        if (CurShowedAd is not null)
            return;
        Log.Info($"AD: Cur Show Ad is Null And Request Ad, ADType: {ADType}");
        // The handler stays stored, so it also hears how the request made next turns out.
        m_AdStateHandler?.Invoke(AdState.OnNoAdLoaded, null);
        RequestAd();
    }

    public void ShowAd(IAd? showAd)
    {
        if (showAd is null || IsRemoveAds)
            return;
        // The old unit is hidden while CurShowedAd still points to it; showing the same unit again
        // must not hide it.
        if (CurShowedAd != showAd)
            CurShowedAd?.Hide();
        CurShowedAd = showAd;
        showAd.Show(ADPos);
    }

    public virtual void HideAd()
    {
        Log.Info($"AD: HideAd, ADType: {ADType}");
        SdkEvents.RecordDetailed(EventType.AD, ADType, $"Should_{QvSDK.AdState.Hide}", ADPos);
        TriggerAdState = TriggerAdState.Hide;
        CurShowedAd?.Hide();
        CurShowedAd = null;
    }

    /// <summary>Adds a unit for each id in order. An empty id makes none and takes no position.</summary>
    protected void CreateAds(IEnumerable<string?> strIds, NewAd2 newAd2)
    {
        foreach (string? adId in strIds)
        {
            if (string.IsNullOrEmpty(adId))
                continue;
            Log.Info($"AD: {AdBase.NameOf(ADType)}, AdId:{AdList.Count}, AdUnitId: {adId}");
            // The position is the list's length so far: ids "a", "" and "b" give units 0 and 1.
            AddAd(newAd2(AdList.Count, adId));
        }
    }

    /// <summary>When nothing was shown, shows the list's self-promotion unit, if it has one and the caller allows it.</summary>
    protected void FallBackToSelfAd(bool isNoFillShowSelfAd)
    {
        if (!isNoFillShowSelfAd || IsRemoveAds || CurShowedAd is not null)
            return;
        IAd? own = GetSelfAdsAd(AdBase.SelfAdId(ADType));
        // The unit is asked directly, so the IsInited check in RequestAd does not apply to it.
        // ShowAd follows at once, without waiting for the load, and ignores a null unit.
        if (own is { AdLoadState: not AdState.OnAdLoaded })
            own.RequestAd(AdStateHandler);
        ShowAd(own);
    }

    /// <summary>The states after which nobody waits for a full-screen ad any longer.</summary>
    protected static bool EndsTheWait(AdState state) =>
        state
            is AdState.OnAdFailedShow
                or AdState.OnAdOpening
                or AdState.OnAdDidRecordImpression
                or AdState.OnAdClosed
                or AdState.OnRemoveAds;
}
