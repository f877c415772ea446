namespace Vantage.Desktop;

/// <summary>One job that is run again and again on a thread of its own, without allocating as a task would.</summary>
sealed class Errand : IDisposable
{
    readonly SemaphoreSlim asked = new(0);
    readonly SemaphoreSlim done = new(0);
    Exception? failure;
    bool dismissed;

    public Errand(Action job) => new Thread(() => Serve(job)) { IsBackground = true }.Start();

    public void Start() => asked.Release();

    /// <summary>Throws what the job threw.</summary>
    public void Finish()
    {
        done.Wait();
        if (Interlocked.Exchange(ref failure, null) is { } error)
            throw new AggregateException(error);
    }

    public void Dispose()
    {
        dismissed = true;
        asked.Release();
    }

    void Serve(Action job)
    {
        for (asked.Wait(); !dismissed; asked.Wait())
        {
            try
            {
                job();
            }
            catch (Exception error)
            {
                failure = error;
            }
            done.Release();
        }
    }
}
