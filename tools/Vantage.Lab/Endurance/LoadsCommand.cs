/*
 * Loads the menu and a match on each map in rounds, and takes the count of renderer objects and
 * the managed heap after every round. The verdict compares the last round with the second, because
 * the first still creates things that are made once and kept. Growth in either figure beyond its
 * limit makes the report fail.
 */
using System.CommandLine;

namespace Vantage.Lab;

/// <summary>Goes from the menu to each map and back, again and again in the real window, to show that nothing is left behind.</summary>
static class LoadsCommand
{
    const int FramesInScene = 3;

    /// <summary>What the last round may hold beyond the second, by which everything has been made once.</summary>
    const long MostHeapGrowthMb = 10;

    public static Command Create()
    {
        var count = new Option<int>("--count") { Description = "Scene loads, at least", DefaultValueFactory = _ => 50 };
        var command = new Command("loads", "Loads scene after scene in the real window, and counts what is left")
        {
            count,
        };
        command.SetAction(given => Run(given.GetValue(count)));
        return command;
    }

    static int Run(int count)
    {
        using var window = new LabWindow(WindowSize.Least);
        using var host = new Host();
        host.World.ScreenSize = window.Size;
        host.Draw = () => window.Show(host);

        List<(int Objects, long HeapMb)> rounds = [];
        int loads = 0;
        // Rounds are played whole, so the loads may exceed the count. At least three are needed,
        // or the last round would be the second itself and the growth zero.
        while (loads < count || rounds.Count < 3)
        {
            foreach (int map in Maps.Numbers)
            {
                host.OpenMenu(MenuFlow.Sniper);
                host.Step(FramesInScene);
                host.StartMatch(GameMode.CompetitiveMode, map);
                host.Step(FramesInScene);
                loads += 2;
            }
            // A full collection first, so that garbage is not taken for growth; the shift turns
            // bytes into megabytes.
            rounds.Add((window.Renderer.CountObjects(), GC.GetTotalMemory(forceFullCollection: true) >> 20));
        }

        (int objectGrowth, long heapGrowthMb) = (
            rounds[^1].Objects - rounds[1].Objects,
            rounds[^1].HeapMb - rounds[1].HeapMb
        );
        // Objects may grow by less than a quarter: from 400 in the second round, 99 more pass and
        // 100 fail.
        return Report.Finish(
            new
            {
                loads,
                objects = rounds[^1].Objects,
                objectGrowth,
                heapGrowthMb,
                peakMb = Report.PeakMb,
                objectsByRound = rounds.Select(round => round.Objects),
            },
            objectGrowth < rounds[1].Objects / 4 && heapGrowthMb <= MostHeapGrowthMb
        );
    }
}
