/*
 * Checks Crew, a group of threads that all run the same delegate. Run shares the work with the
 * caller and waits for its end, while Start returns at once and Finish waits. Pieces are not dealt
 * out by the crew: the delegate claims them itself from a shared counter.
 */
namespace Vantage.Engine.Tests;

public sealed class CrewTests
{
    [Fact]
    public void Each_run_shares_out_all_of_its_work_and_ends_when_every_piece_is_done()
    {
        using var crew = new Crew(4);
        var done = new int[10_000];
        int taken = 0;
        void Work()
        {
            // Increment gives each thread a different number, so the plain done[i]++ below is not
            // contested. The first claim is 1 - 1 = 0, and a thread stops at its first number past
            // the end.
            for (int i; (i = Interlocked.Increment(ref taken) - 1) < done.Length; )
            {
                Thread.SpinWait(50);
                done[i]++;
            }
        }

        for (int run = 1; run <= 3; run++)
        {
            taken = 0;
            crew.Run(Work);
            // Each run adds exactly one to each piece; a skipped or repeated one would differ from
            // the run's number.
            Assert.All(done, count => Assert.Equal(run, count));
        }
    }

    [Fact]
    public void A_failure_is_thrown_where_the_crew_is_waited_for_and_the_crew_still_serves()
    {
        using var crew = new Crew(2);
        crew.Start(() => throw new InvalidOperationException("broken"));
        // The error comes out of Finish, not Start, wrapped in an AggregateException.
        var error = Assert.Throws<AggregateException>(crew.Finish);
        Assert.IsType<InvalidOperationException>(error.InnerException);

        // Run has the caller take a turn beside the crew's two threads, and a failure there is thrown the same way.
        int runs = 0;
        crew.Run(() => Interlocked.Increment(ref runs));
        Assert.Equal(3, runs);
        int thrown = 0;
        var again = Assert.Throws<AggregateException>(() =>
            crew.Run(() =>
            {
                if (Interlocked.Increment(ref thrown) == 1)
                    throw new InvalidOperationException("broken once");
            })
        );
        Assert.Equal("broken once", again.InnerException!.Message);
        // One failing turn does not keep the other two from being taken.
        Assert.Equal(3, thrown);
    }
}
