namespace Vantage.Engine;

/// <summary>
/// A few threads of their own that all run the job they are given, again and again, without allocating as tasks
/// would. A job that is to be shared out takes its pieces from a counter of its own.
/// </summary>
public sealed class Crew : IDisposable
{
    readonly SemaphoreSlim asked = new(0);
    readonly SemaphoreSlim done = new(0);
    Action? job;
    Exception? failure;
    bool dismissed;

    public Crew(int size)
    {
        Size = size;
        for (int i = 0; i < size; i++)
            new Thread(Serve) { IsBackground = true, Name = "crew" }.Start();
    }

    /// <summary>As many as are worth waking on this machine, beside the thread that asks, up to a given number.</summary>
    public static int Spare(int most) => Math.Clamp(Environment.ProcessorCount - 1, 1, most);

    public int Size { get; }

    /// <summary>
    /// Has the job run once for each thread, side by side, and returns at once. A thread that is quick may take two
    /// turns while another takes none. Each start needs its <see cref="Finish"/>.
    /// </summary>
    public void Start(Action work)
    {
        job = work;
        asked.Release(Size);
    }

    /// <summary>Waits until every thread is done, and throws what the job threw on any of them.</summary>
    public void Finish()
    {
        for (int i = 0; i < Size; i++)
            done.Wait();
        job = null;
        if (Interlocked.Exchange(ref failure, null) is { } error)
            throw new AggregateException(error);
    }

    /// <summary>Has the job run on the caller's thread too, beside the crew's, and waits until all are done.</summary>
    public void Run(Action work)
    {
        Start(work);
        Attempt(work);
        Finish();
    }

    public void Dispose()
    {
        dismissed = true;
        asked.Release(Size);
    }

    void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref failure, error, null);
        }
    }

    void Serve()
    {
        for (asked.Wait(); !dismissed; asked.Wait())
        {
            Attempt(job!);
            done.Release();
        }
    }
}
