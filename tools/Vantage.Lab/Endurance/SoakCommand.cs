/*
 * Runs the soak between two measurements of the heap and reports what it reached. All maps and
 * menu flows are loaded before the first measurement, so that content kept for good is not counted
 * as growth. Only errors decide the result; the growth is just reported.
 */
using System.CommandLine;

namespace Vantage.Lab;

static class SoakCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Of game time", Required = true };
        var seed = CommonOptions.Seed();
        var command = new Command("soak", "Random clicks, keys and matches through all flows") { minutes, seed };
        command.SetAction(given => Run(given.GetValue(minutes), given.GetValue(seed)));
        return command;
    }

    static int Run(float minutes, int seed)
    {
        // Errors are gathered instead of stopping the host, so that the report can still be made.
        using var host = new Host(seed) { StopsOnError = false };

        // Content is made once and kept, which is not growth.
        foreach (int map in Maps.Numbers)
            host.Load($"map{map}");
        foreach (MenuFlow flow in Enum.GetValues<MenuFlow>())
            host.OpenMenu(flow);
        long heap = HeapInMenu(host);
        // The warm-up's saved data is deleted during the relaunch, so the soak does not start from
        // it.
        host.Relaunch(() => Array.ForEach(Directory.GetFiles(host.DataFolder), File.Delete));

        var soak = new Soak(host, seed);
        soak.Run(minutes * 60);
        // Copied before the heap is measured, since that loads the menu once more.
        string[] errors = [.. host.Errors];
        double heapGrowthMb = Math.Round((HeapInMenu(host) - heap) / 1e6, 1);

        Console.Error.WriteLine($"Reached: {string.Join(' ', soak.Visited)}");
        foreach (string error in errors.Distinct().Take(5))
            Console.Error.WriteLine(error);
        return Report.Finish(
            new
            {
                inputs = soak.Inputs,
                matches = soak.Matches,
                errors = errors.Length,
                heapGrowthMb,
            },
            errors.Length == 0
        );
    }

    /// <summary>Bytes, always with the same screen drawn.</summary>
    static long HeapInMenu(Host host)
    {
        (MenuFlows.Current, host.World.ScreenSize) = (MenuFlow.Sniper, new(1280, 768));
        // Even an empty Draw has the frame laid out, so both measurements include that work.
        host.Draw = static () => { };
        host.Load(GameScenes.Menu);
        host.Draw = null;
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
