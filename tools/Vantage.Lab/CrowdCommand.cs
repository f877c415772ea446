using System.CommandLine;
using System.Diagnostics;

namespace Vantage.Lab;

/// <summary>
/// Times the simulation of an elite fight, undrawn, with a few enemies alive and then with many: what each more
/// enemy costs shows in the ratio.
/// </summary>
sealed class CrowdCommand(Host host)
{
    const int Few = 6;
    const int Many = 60;
    const int Frames = 600;

    /// <summary>Game seconds for the crowd to spread out from where it was made, before the timing.</summary>
    const float Settling = 5;

    public static Command Create()
    {
        var map = CommonOptions.Map(required: false);
        var command = new Command("crowd", $"Times the simulation with {Few} and with {Many} enemies alive") { map };
        command.SetAction(given =>
        {
            using var host = new Host();
            return new CrowdCommand(host).Run(given.GetValue(map));
        });
        return command;
    }

    int Run(int map)
    {
        host.OpenMenu(MenuFlow.Survival);
        Precompiler.Start().Wait();
        (double few, double many) = (Time(map, Few), Time(map, Many));
        return Report.Finish(
            new
            {
                map,
                fewMs = Math.Round(few, 3),
                manyMs = Math.Round(many, 3),
                ratio = Math.Round(many / few, 2),
            }
        );
    }

    /// <summary>Milliseconds of a frame, on average, with so many enemies kept alive.</summary>
    double Time(int map, int enemies)
    {
        host.StartMatch(GameMode.EliteMode, map);
        for (float waited = 0; waited < Settling; waited += host.FrameSeconds)
            Step(enemies);

        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++)
            Step(enemies);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / Frames;
    }

    /// <summary>The player cannot fall, and no one shoots back: whoever the fight takes is made again.</summary>
    void Step(int enemies)
    {
        PlayerRManager.player.blood = PlayerR.FullHealth;
        EliteQModeManager elite = EliteQModeManager.eliteQModeManager;
        List<SceneObject> points = WaveManager.Points("FreePoint");
        for (int living = elite.gangstersList.Count(role => role.IsLiving); living < enemies; living++)
            elite.MakeGAndZ(Dice.Pick(points).Position);
        host.Step();
    }
}
