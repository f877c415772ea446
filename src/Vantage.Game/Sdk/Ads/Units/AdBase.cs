/*
 * Holds the state machine shared by the ad units. RequestAd stores the handler, enters the loading
 * state, starts the format's own load and then a timer. What the ad reports arrives through Post
 * and Receive on the main thread, which picks a HandleOn method; these end in Enter, which sets
 * AdState and calls the handler. AdLoadState changes only with loading, its outcome, the show of a
 * non-banner and closing, so later reports such as an impression do not disturb it.
 */
using QvSDK.Config;

namespace QvSDK.Ad;

/// <summary>What all units share: their states, their events and the request time-out. A unit retries nothing.</summary>
public abstract partial class AdBase(int id, string adUnitId, bool isNpa, IAd? nextAd) : IAd
{
    /// <summary>Real seconds.</summary>
    const float RequestSeconds = 30;

    /// <summary>The name of this unit's time-out routine, among those of all units.</summary>
    readonly string m_RequestTimeOut = Guid.NewGuid().ToString();

    /// <summary>
    /// Null until the first request, then kept after the load ends, so that showing, rewards and
    /// closing reach the same handler.
    /// </summary>
    Action<AdState, IAd>? m_AdStateHandler;
    /// <summary>
    /// Tells the timer that an outcome has come; the timer is not stopped at that point, it just
    /// finds this set and ends.
    /// </summary>
    bool m_IsRequestAdComplete;

    public int Id => id;
    public string AdUnitId => adUnitId;
    public bool IsNpa { get; set; } = isNpa;
    public IAd? NextAd { get; set; } = nextAd;
    public AdState AdState { get; set; }
    public AdState AdLoadState { get; set; }
    public string? AdPos { get; private set; } = "None";
    /// <summary>
    /// An ad instance may already be loaded while its posted event still waits for the main thread,
    /// so either source is enough.
    /// </summary>
    public bool IsLoaded => AdLoadState == AdState.OnAdLoaded || IsLoadedFromAdInstance;

    public abstract ADType ADType { get; }
    public abstract bool IsLoadedFromAdInstance { get; }

    public bool IsSelfAd => AdUnitId == SelfAdId(ADType);

    /// <summary>The placeholder id that marks a self-promotion unit of a format.</summary>
    public static string? SelfAdId(ADType format) =>
        format switch
        {
            ADType.Banner => SDKConfig.Instance.SelfAds_BannerID,
            ADType.Itt => SDKConfig.Instance.SelfAds_InterstitialAdID,
            ADType.Reward => SDKConfig.Instance.SelfAds_RewardedAdID,
            _ => null,
        };

    public virtual void CreateAd()
    {
        Log.Info($"AD: {ADType} CreateAd, Id:{Id}");
        // QvSDK.AdState supplies words for event names; it is not the AdState enum that this
        // unit's states use.
        Record(QvSDK.AdState.Create);
    }

    public virtual void RequestAd(Action<AdState, IAd>? aStateHandler)
    {
        Log.Info($"AD_{ADType} RequestAd, Id:{Id}");
        Record(QvSDK.AdState.RequestAd);
        // Cleared before the load starts, so that this reset cannot wipe out an outcome of the new
        // request.
        m_IsRequestAdComplete = false;
        m_AdStateHandler = aStateHandler;
        HandleOnAdLoading();
        RequestAd();
        StartRequestTimeOut();
    }

    public virtual void Show(string? adPos)
    {
        Log.Info($"AD: {ADType} Show, Id:{Id}");
        // Set before Record, which puts the placement in the event.
        AdPos = adPos;
        Record(QvSDK.AdState.Show);
        HandleOnAdShow();
    }

    public virtual void Hide()
    {
        Log.Info($"AD: {ADType} Hide, Id:{Id}");
        Record(QvSDK.AdState.Hide);
        HandleOnAdHided();
    }

    /// <summary>The format's own load.</summary>
    protected abstract void RequestAd();

    /// <summary>
    /// IsNpa is read for each request, so a change counts from the next load on.
    /// </summary>
    protected AdRequest GetAdRequest()
    {
        Log.Info(IsNpa ? "Ad Request Npa True" : "Ad Request Npa false");
        return IsNpa ? new AdRequest { Extras = { ["npa"] = "1" } } : new AdRequest();
    }

    /// <summary>A load that arrives after the time-out still counts.</summary>
    protected IEnumerable<Wait> RequestTimeOut()
    {
        yield return Wait.RealSeconds(RequestSeconds);
        if (m_IsRequestAdComplete)
            yield break;
        Log.Info($"AD: Request Time Out, ADType: {ADType}");
        Record(QvSDK.AdState.RequestAdTimeOut);
        HandleOnAdTimeOutToLoad();
    }

    protected void HandleOnAdLoading() => Enter(AdLoadState = AdState.OnAdLoading);

    protected void HandleOnAdLoaded() => CompleteRequest(AdState.OnAdLoaded);

    protected void HandleOnAdFailedToLoad() => CompleteRequest(AdState.OnAdFailedToLoad);

    protected void HandleOnAdTimeOutToLoad() => CompleteRequest(AdState.OnAdTimeOutLoad);

    /// <summary>A banner stays loaded through any number of shows; the other formats are used up.</summary>
    protected void HandleOnAdShow()
    {
        if (ADType != ADType.Banner)
            AdLoadState = AdState.OnAdShow;
        Enter(AdState.OnAdShow);
    }

    /// <summary>
    /// Leaves AdLoadState alone: for a non-banner, Show has already moved it from OnAdLoaded to
    /// OnAdShow.
    /// </summary>
    protected void HandleOnAdFailedShow() => Enter(AdState.OnAdFailedShow);

    protected void HandleOnAdOpening() => Enter(AdState.OnAdOpening);

    protected void HandleOnAdDidRecordImpression() => Enter(AdState.OnAdDidRecordImpression);

    protected void HandleOnPaidEvent() => Enter(AdState.OnPaidEvent);

    protected void HandleOnAdHided() => Enter(AdState.OnAdHided);

    protected void HandleOnAdReward() => Enter(AdState.OnAdReward);

    protected void HandleOnAdClosed() => Enter(AdLoadState = AdState.OnAdClosed);

    void StartRequestTimeOut()
    {
        // A timer left from an earlier request must go. If a request at 0 fails at 5 and a new one
        // starts at 20, the old timer would wake at 30, find the flag cleared and time out the new
        // request after 10 seconds.
        AdMgr.Instance.StopRoutines(m_RequestTimeOut);
        AdMgr.Instance.StartRoutine(RequestTimeOut(), m_RequestTimeOut);
    }

    /// <summary>
    /// The last outcome wins: a time-out at 30 followed by Loaded at 34 reports both and leaves
    /// AdLoadState at OnAdLoaded.
    /// </summary>
    void CompleteRequest(AdState outcome)
    {
        m_IsRequestAdComplete = true;
        Enter(AdLoadState = outcome);
    }

    /// <summary>
    /// Callers assign AdLoadState first, so the handler sees both states up to date. It runs inside
    /// this call and may request or show again before Enter returns.
    /// </summary>
    void Enter(AdState state)
    {
        AdState = state;
        m_AdStateHandler?.Invoke(state, this);
    }
}
