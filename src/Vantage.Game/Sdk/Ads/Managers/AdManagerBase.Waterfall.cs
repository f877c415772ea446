/*
 * Requests ads as a waterfall: the first unit is asked, and one that fails or times out passes the
 * request to its NextAd. RequestAd() checks that a request is due and starts at the top; units
 * then report to AdStateHandler, which falls to the next, shows or holds a loaded unit, or reloads
 * after a close. ReloadTimer repeats the start at intervals, with m_LoadTimeIndex as its place in
 * the back-off table. The list, the trigger state and the caller's handler are shared with the
 * code that shows ads.
 */
namespace QvSDK.Ad;

public abstract partial class AdManagerBase
{
    int m_LoadTimeIndex;

    /// <summary>
    /// Set only where IsLoadAdAtClose is true; otherwise it stays at Never.
    /// </summary>
    public float LastCloseAdTime { get; private set; } = Never;
    public float LastRequestAdTime { get; set; } = Never;

    public virtual float RequestAdCDTime => 0;
    public abstract float[] LoadTimes { get; }

    public bool IsNotAtAdLoadingAndLoaded
    {
        get
        {
            // Self-promotion units are left out, so a loaded one does not hold back a request for
            // other ads. Each read also records an event and writes a log line.
            bool idle = !AdList.Exists(ad => !ad.IsSelfAd && IsLoadingOrLoaded(ad));
            SdkEvents.Record(EventType.AD, ADType, QvSDK.AdState.CanRequestAd, idle);
            Log.Info($"AD: IsCanRequestAd: {idle}，ADType: {ADType}");
            return idle;
        }
    }

    /// <summary>
    /// Before the first request this comes out near the largest float, and so passes any cool-down.
    /// </summary>
    float SinceLastRequest => Clock.RealNow - LastRequestAdTime;

    public virtual void RequestAd()
    {
        // A RequestAdCDTime of 0 means no cool-down. The limit itself is still refused: with 30, a
        // request after 30.0 seconds is dropped and one after 30.1 goes on to the idle check.
        if (IsRemoveAds)
            SdkEvents.Record(EventType.AD, ADType, QvSDK.AdState.RequestAd, "IsRemoveAds");
        else if (RequestAdCDTime > 0 && SinceLastRequest <= RequestAdCDTime)
            Log.Info($"AD: RequestCDTime: {RequestAdCDTime}，ADType: {ADType}");
        else if (IsNotAtAdLoadingAndLoaded)
            RequestAdFromFirst();
    }

    /// <summary>
    /// With three entries the position runs 0, 1, 2, 2: it stays on the last and longest-standing
    /// step until a load resets it.
    /// </summary>
    public IEnumerable<Wait> StartTimeLoadAd(float time) =>
        ReloadTimer(time, () => SinceLastRequest, position => Math.Min(position + 1, LoadTimes.Length - 1));

    /// <summary>
    /// Goes to the first unit without the checks that RequestAd() makes.
    /// </summary>
    public IEnumerable<Wait> RequestRewardDelay()
    {
        yield return Wait.RealSeconds(2.5f);
        RequestAdFromFirst();
    }

    /// <summary>At each tick, starts an idle waterfall if the time waited exceeds the current entry of the back-off.</summary>
    /// <param name="next">The position in <see cref="LoadTimes"/> after such a start. A load returns it to the first.</param>
    internal IEnumerable<Wait> ReloadTimer(float period, Func<float> waited, Func<int, int> next)
    {
        while (true)
        {
            yield return Wait.RealSeconds(period);
            Log.Info($"AD: TimeLoadAd AdType: {ADType}");
            if (!IsNotAtAdLoadingAndLoaded)
            {
                // A unit that is still loading leaves the position as it is; only a loaded one
                // resets it.
                if (IsLoaded)
                    m_LoadTimeIndex = 0;
                Log.Info($"AD: TimeLoadAd Loaded Ad, AdType: {ADType}");
            }
            else if (waited() > LoadTimes[m_LoadTimeIndex])
            {
                Log.Info($"AD: TimeLoadAd Load Ad, AdType: {ADType}");
                // Moves on even if RequestAd then turns the request down.
                m_LoadTimeIndex = next(m_LoadTimeIndex);
                RequestAd();
            }
        }
    }

    protected void RequestAdFromFirst()
    {
        // The time marks the start of a waterfall: units asked further down do not renew it, nor
        // does a start that failed for want of a unit or of IsInited.
        if (RequestAd(FirstAd))
            LastRequestAdTime = Clock.RealNow;
    }

    /// <summary>True when the unit was asked.</summary>
    protected bool RequestAd(IAd? ad)
    {
        if (!IsInited)
        {
            Log.Info($"AD: RequestAd Ad Is Not Inited , ADType: {ADType}");
            SdkEvents.RecordDetailed(EventType.AD, ADType, $"Shd_{QvSDK.AdState.RequestAd}_AdNoInited", ADPos);
            return false;
        }

        Log.Info($"AD: RequestAd, ADType: {ADType}");
        SdkEvents.RecordDetailed(EventType.AD, ADType, $"Should_{QvSDK.AdState.RequestAd}", ADPos);
        ad?.RequestAd(AdStateHandler);
        return ad is not null;
    }

    /// <summary>Every unit reports here. Hiding a unit reports too, so that state is passed on before the first.</summary>
    protected void AdStateHandler(AdState adState, IAd ad)
    {
        Log.Info($"AD: Ad State Handler, Ad Id: {ad.Id}, adState:{adState}, ADType: {ADType}");
        if (adState is AdState.OnAdFailedToLoad or AdState.OnAdTimeOutLoad)
            FallToNext(ad);
        else if (adState == AdState.OnAdLoaded)
            ShowOrHold(ad);
        else if (adState == AdState.OnAdClosed && IsLoadAdAtClose)
            ReloadAfter(ad);
        // Goes to the handler of the latest ShowAd, so loads made before any such call report to
        // no caller.
        m_AdStateHandler?.Invoke(adState, ad);
    }

    static bool IsLoadingOrLoaded(IAd ad) => ad.AdLoadState == AdState.OnAdLoading || ad.IsLoaded;

    /// <summary>The waterfall ends at its last unit; it does not wrap.</summary>
    void FallToNext(IAd failed)
    {
        failed.Hide();
        if (failed.NextAd is not { } next)
        {
            Log.Info($"AD: + RequestAd Next Ad Is Null, Ad Id: {failed.Id}, ADType: {ADType}");
            return;
        }

        Log.Info($"AD: RequestAd Next Ad, Next Ad Id: {next.Id}, ADType: {ADType}");
        if (!IsLoadingOrLoaded(next))
            RequestAd(next);
    }

    void ShowOrHold(IAd loaded)
    {
        Log.Info($"AD: AdLoaded and Show or Hide, Ad Id: {loaded.Id}, ADType: {ADType}");
        // A unit that finishes loading after HideAd is held back, because TriggerAdState is then
        // Hide.
        if (IsLoadedShow && TriggerAdState == TriggerAdState.Show && IsNotSelfAdAndShow(loaded))
            ShowAd(loaded);
        else
            loaded.Hide();
    }

    void ReloadAfter(IAd closed)
    {
        Log.Info($"AD: AdClosed and Request First Ad, Ad Id: {closed.Id}, ADType: {ADType}");
        LastCloseAdTime = Clock.RealNow;
        if (ADType != ADType.Reward)
            RequestAd();
    }
}
