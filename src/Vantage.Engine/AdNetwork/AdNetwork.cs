using System.Collections.Concurrent;

namespace Vantage.Engine;

/// <summary>How the network treats a request.</summary>
public enum AdAnswer
{
    Fill,
    NoFill,

    /// <summary>No answer ever comes.</summary>
    Stall,

    /// <summary>The ad loads, but cannot be shown.</summary>
    FailToShow,
}

/// <summary>
/// An ad network that lives on this machine and serves packaged ads. Like a remote one it answers late and from
/// threads of its own; but it keeps to the world's real clock and the frame waits for each answer, so a run replays.
/// </summary>
public sealed class AdNetwork
{
    readonly List<(float Due, Action Raise)> pending = [];
    readonly ConcurrentQueue<Action> forMainThread = [];

    public static AdNetwork Current => World.Current.AdNetwork;

    /// <summary>Seconds from <see cref="Start"/> until the network is ready.</summary>
    public float StartSeconds { get; set; } = 0.2f;

    /// <summary>Seconds from a request to its answer.</summary>
    public float AnswerSeconds { get; set; } = 0.4f;

    /// <summary>Asked once for each request.</summary>
    public Func<NetworkAd, AdAnswer> Answer { get; set; } = _ => AdAnswer.Fill;

    /// <summary>The full-screen ad that is up; there is one at most.</summary>
    public FullScreenAd? Showing { get; internal set; }

    /// <param name="ready">Runs on another thread.</param>
    public void Start(Action ready) => RaiseLater(StartSeconds, ready);

    /// <summary>From any thread.</summary>
    public void RunOnMainThread(Action action) => forMainThread.Enqueue(action);

    internal void RaiseLater(float seconds, Action raise) => pending.Add((Clock.RealNow + seconds, raise));

    internal void Advance()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            if (pending[i].Due > Clock.RealNow)
                continue;
            Action raise = pending[i].Raise;
            pending.RemoveAt(i--);
            RunOnAnotherThread(raise);
        }

        while (forMainThread.TryDequeue(out Action? action))
            RunGuarded(action);
    }

    static void RunOnAnotherThread(Action action)
    {
        var thread = new Thread(() => RunGuarded(action)) { Name = nameof(AdNetwork) };
        thread.Start();
        thread.Join();
    }

    static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Log.Error($"An ad network listener failed: {error}");
        }
    }
}
