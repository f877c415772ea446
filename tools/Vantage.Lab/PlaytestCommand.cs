/*
 * Declares the playtest command, which plays one match and reports its result, kills, length and
 * errors. Create turns the options into a Playtest for Run, which plays it on a seeded host. With
 * a picture folder, Run also opens a window and hooks Photograph into the match; without one,
 * there is no window and nothing is drawn here.
 */
using System.CommandLine;

namespace Vantage.Lab;

static class PlaytestCommand
{
    /// <summary>Game seconds between two pictures: with an enemy in the sights, and without.</summary>
    const float FightShotPeriod = 1,
        QuietShotPeriod = 4;

    /// <summary>
    /// The keys are also the values that --mode accepts, so a new row is enough to offer a mode,
    /// and the lookup in Create can't miss.
    /// </summary>
    static readonly Dictionary<string, GameMode> modes = new()
    {
        ["competitive"] = GameMode.CompetitiveMode,
        ["bomb"] = GameMode.BreakBomb,
        ["hostage"] = GameMode.HostageRescue,
        ["zombie"] = GameMode.ZombieMode,
        ["elite"] = GameMode.EliteMode,
        ["sniper"] = GameMode.SniperMode,
    };

    public static Command Create()
    {
        var mode = new Option<string>("--mode") { Required = true }.AcceptOnlyFromAmong([.. modes.Keys]);
        var map = CommonOptions.Map(required: true);
        var level = new Option<int>("--level")
        {
            Description = "The level; in competitive, 1 + L enemies; in elite, 3 + L waves before it gives up",
            DefaultValueFactory = _ => 1,
        };
        // Judges a lone token that is a whole number, so 0 is refused here, while text such as
        // "abc" is left to the parser's own error.
        level.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
                given.AddError("Levels start at 1.");
        });
        var seed = CommonOptions.Seed();
        var shots = new Option<string>("--shots") { Description = "Where pictures of the match go", HelpName = "DIR" };
        var command = new Command("playtest", "An autoplayer plays one match, on a new player's profile")
        {
            mode,
            map,
            level,
            seed,
            shots,
        };
        command.SetAction(given =>
            Run(
                new(modes[given.GetRequiredValue(mode)], given.GetValue(map), given.GetValue(level)),
                given.GetValue(seed),
                given.GetValue(shots)
            )
        );
        return command;
    }

    static int Run(Playtest test, int seed, string? folder)
    {
        using LabWindow? window = folder is null ? null : new(WindowSize.Usual);
        // Errors don't stop the match; they gather in the host, to be printed and counted at the
        // end.
        using var host = new Host(seed) { StopsOnError = false };
        (int count, float lastShot) = (0, 0);
        if (folder is not null)
        {
            Directory.CreateDirectory(folder);
            test = test with { Watch = Photograph };
        }

        PlaytestResult end = test.Run(host);
        // The window exists exactly when a folder was given, so the folder can't be null here.
        window?.Snap(host, Path.Combine(folder!, "results.png"));
        foreach (string error in host.Errors.Distinct())
            Console.Error.WriteLine(error);
        // Repeated errors are printed once above but counted in full here; a single one, or a
        // stuck match, makes the exit code 1.
        return Report.Finish(
            new
            {
                result = $"{end.Result}".ToLowerInvariant(),
                end.Kills,
                seconds = MathF.Round(end.Seconds, 1),
                errors = host.Errors.Count,
            },
            end.Result != Outcome.Stuck && host.Errors.Count == 0
        );

        // The picture is taken of the next frame as it is played, so that watching does not change the match.
        void Photograph(Autoplayer player)
        {
            // Drops the previous request, so that one picture isn't taken again on later frames.
            host.Draw = null;
            // With the last picture at 10 s, the next is due at 11 s if the player has a target by
            // then, or else at 14 s.
            if (Clock.Now - lastShot < (player.Target is null ? QuietShotPeriod : FightShotPeriod))
                return;
            lastShot = Clock.Now;
            // The number goes up when the picture is drawn, not when it is asked for, so the files
            // run 001, 002 and so on without gaps.
            host.Draw = () =>
                File.WriteAllBytes(Path.Combine(folder!, $"{++count:000}.png"), Images.Encode(window!.Picture(host)));
        }
    }
}
