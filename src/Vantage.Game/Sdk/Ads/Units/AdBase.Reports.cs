using QvSDK.Tools;

namespace QvSDK.Ad;

// What an ad reports becomes a log line, an event and a state, on the main thread.
public abstract partial class AdBase
{
    internal static string NameOf(ADType format) => format == ADType.Itt ? "Interstitial" : format.ToString();

    /// <summary>Makes an error message fit for an event name.</summary>
    protected static string? EventString(string? eventString) =>
        eventString is null
            ? null
            : string.Concat(
                (eventString.Length > 20 ? eventString[..19] : eventString).Select(c => ". :<>".Contains(c) ? '_' : c)
            );

    /// <summary>Safe on any thread. Only the ad network's failures have an error.</summary>
    protected void Post(AdEvent happened, AdError? error = null) =>
        OstrelThread.executeInUpdate(() => Receive(happened, error));

    protected virtual void Receive(AdEvent happened, AdError? error)
    {
        Note(happened, error);
        Action handle = happened switch
        {
            AdEvent.Loaded => HandleOnAdLoaded,
            AdEvent.FailedToLoad => HandleOnAdFailedToLoad,
            AdEvent.Opening => HandleOnAdOpening,
            AdEvent.Closed => HandleOnAdClosed,
            AdEvent.Paid => HandleOnPaidEvent,
            AdEvent.FailedToShow => HandleOnAdFailedShow,
            AdEvent.Impression => HandleOnAdDidRecordImpression,
            _ => HandleOnAdReward,
        };
        handle();
    }

    /// <summary>The log line and the event, without a change of state.</summary>
    protected void Note(AdEvent happened, AdError? error)
    {
        bool failure = happened is AdEvent.FailedToLoad or AdEvent.FailedToShow;
        if (!failure || error is not null)
            Log.Info($"AD: {NameOf(ADType)} {LogLine(happened, error)}");
        if (failure)
            RecordFailure(happened, error);
        else
            Record(EventWord(happened));
    }

    static OnAdState EventWord(AdEvent happened) =>
        happened switch
        {
            AdEvent.Loaded => OnAdState.OnAdLoaded,
            AdEvent.Opening => OnAdState.OnAdOpening,
            AdEvent.Closed => OnAdState.OnAdClosed,
            AdEvent.Paid => OnAdState.OnPaidEvent,
            AdEvent.Impression => OnAdState.OnAdDidRecordImpression,
            _ => OnAdState.OnUserEarnedReward,
        };

    string LogLine(AdEvent happened, AdError? error) =>
        (happened, ADType) switch
        {
            (AdEvent.Loaded, _) => $"AdLoaded, Id:{Id}",
            (AdEvent.FailedToLoad, ADType.Banner) => $"AdFailedToLoad with message: {error}Id:{Id}",
            (AdEvent.FailedToLoad, _) => $"AdFailedToLoad with message: {error} Id:{Id}",
            (AdEvent.Opening, ADType.Banner) => $"AdOpened, Id:{Id}",
            (AdEvent.Opening, ADType.Itt) => $"AdOpening, Id:{Id}",
            (AdEvent.Opening, _) => $"AdOpening with message: Id:{Id}",
            (AdEvent.Closed, _) => $"AdClosed, Id:{Id}",
            (AdEvent.Paid, _) => $"PaidEvent, Id:{Id}",
            (AdEvent.Impression, _) => $"AdDidRecordImpression, Id:{Id}",
            (AdEvent.FailedToShow, ADType.Itt) => $"FailedToShow, Id:{Id}, Error: {error}",
            (AdEvent.FailedToShow, _) => $"AdFailedToShow with message: {error}Id:{Id}",
            _ => $"UserEarnedReward, Id:{Id}",
        };

    void Record(Enum word) => RecordSteps(ADType, word, AdPos);

    /// <summary>A failed load is abbreviated, to leave room in the name for the reason.</summary>
    void RecordFailure(AdEvent happened, AdError? error)
    {
        if (happened == AdEvent.FailedToLoad)
            RecordSteps(ADType.ToString()[0], "FL", error is null ? [] : [error.Code, EventString(error.Message)]);
        else
            RecordSteps(ADType, OnAdState.OnAdFailedToShow, error is null ? [] : [error.Code]);
    }

    /// <summary>Records the name up to its word, and once more for each part after that.</summary>
    void RecordSteps(object format, object word, params ReadOnlySpan<object?> details) =>
        SdkEvents.RecordWithPrefixes([2, 3, 4], [EventType.AD, format, word, $"Id_{Id}", .. details]);
}
