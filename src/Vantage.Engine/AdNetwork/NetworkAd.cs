/*
 * Carries an ad from request to answer, and its events to listeners. Load settles the answer at
 * once but queues Arrive on the network, whose Advance runs it on another thread when due.
 * Subclasses decide how to show the ad and report through Raise, which takes the same queue with
 * no delay.
 */
namespace Vantage.Engine;

public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opening,
    Closed,
    Paid,
    FailedToShow,
    Impression,
    EarnedReward,
}

public sealed record AdError(int Code, string Message)
{
    public static AdError NotReady { get; } = new(1, "The ad is not ready.");
    public static AdError NoFill { get; } = new(3, "No fill.");

    public override string ToString() => $"{Message} (code {Code})";
}

public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}

/// <summary>One ad of the <see cref="AdNetwork"/>, from its request until it is destroyed.</summary>
public abstract class NetworkAd(string unitId)
{
    /// <summary>Raised on another thread. The failures come with an error.</summary>
    public event Action<AdEvent, AdError?>? Raised;

    public string UnitId => unitId;
    public AdRequest? Request { get; private set; }
    public bool IsLoaded { get; protected set; }
    public bool IsDestroyed { get; private set; }

    private protected AdAnswer Answer { get; private set; }

    /// <summary>
    /// A stalled request queues nothing, so neither Loaded nor FailedToLoad follows.
    /// </summary>
    public void Load(AdRequest request)
    {
        AdNetwork network = AdNetwork.Current;
        Request = request;
        Answer = network.Answer(this);
        if (Answer != AdAnswer.Stall)
            network.RaiseLater(network.AnswerSeconds, Arrive);
    }

    public abstract void Show();

    /// <summary>The ad raises nothing afterwards.</summary>
    public virtual void Destroy() => (IsDestroyed, IsLoaded, Raised) = (true, false, null);

    /// <summary>
    /// Listeners are looked up when the queued call runs, so a Destroy in between silences the
    /// event.
    /// </summary>
    private protected void Raise(AdEvent happened, AdError? error = null) =>
        AdNetwork.Current.RaiseLater(0, () => Raised?.Invoke(happened, error));

    void Arrive()
    {
        // FailToShow still counts as loaded here, and FullScreenAd turns it down in Show. An ad
        // destroyed while waiting stays unloaded.
        IsLoaded = Answer != AdAnswer.NoFill && !IsDestroyed;
        Raised?.Invoke(IsLoaded ? AdEvent.Loaded : AdEvent.FailedToLoad, IsLoaded ? null : AdError.NoFill);
    }
}
