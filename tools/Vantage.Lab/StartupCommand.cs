/*
 * Measures how long the game takes to show its first picture, by launching it repeatedly and
 * watching its log. Run calls Start once per run and sums up the times with Spread. Start gives
 * the game a fresh temporary folder for its data, polls the log through Seen until the awaited
 * line appears, then kills the game and deletes the folder. A start that shows no picture yields
 * null and is left out of the times, but makes the command fail.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantage.Lab;

/// <summary>Starts the game again and again, each time on a new profile, and times its first picture.</summary>
static partial class StartupCommand
{
    const int LongestWaitSeconds = 30;

    /// <summary>What the game's own log says at its first picture, and the log's time of day on that line.</summary>
    [GeneratedRegex(@"^(\d\d:\d\d:\d\d\.\d\d\d) Info: The first picture was shown (\d+) ms after the process started")]
    private static partial Regex FirstPicture();

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many starts", DefaultValueFactory = _ => 10 };
        var game = new Option<string>("--game")
        {
            Description = "A Vantage.dll, run by dotnet, or a published Vantage",
            HelpName = "FILE",
            DefaultValueFactory = _ => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, BuiltGame)),
        };
        var command = new Command("startup", "Times the game's first picture from the start of its process")
        {
            runs,
            game,
        };
        // A relative path is resolved against the current directory here, before it is checked and
        // launched.
        command.SetAction(given => Run(given.GetValue(runs), Path.GetFullPath(given.GetRequiredValue(game))));
        return command;
    }

    /// <summary>What ./play.sh runs, from the lab's own folder.</summary>
    static string BuiltGame => Path.Combine("..", "..", "Vantage.Desktop", "build", "Vantage.dll");

    static int Run(int runs, string game)
    {
        if (!File.Exists(game))
            return Report.Finish(new { error = $"There is no {game}" }, succeeded: false);

        List<(double Own, double Outside)> times = [];
        // Starts run one after another, so they don't compete with each other for the machine.
        for (int run = 0; run < runs; run++)
            if (Start(game) is { } time)
                times.Add(time);
        return Report.Finish(
            new
            {
                runs,
                shown = times.Count,
                firstPictureMs = Spread(times.Select(time => time.Own)),
                fromOutsideMs = Spread(times.Select(time => time.Outside)),
            },
            times.Count == runs
        );
    }

    /// <summary>
    /// For an even count the median is the upper of the middle two: of 10 values, the sixth
    /// smallest. No values give an empty object, as there is nothing to index.
    /// </summary>
    static object Spread(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0
            ? new { }
            : new
            {
                least = Math.Round(sorted[0]),
                median = Math.Round(sorted[sorted.Length / 2]),
                most = Math.Round(sorted[^1]),
            };
    }

    /// <summary>
    /// The game's own measure, and one from the time this process started it to the time of day on the log line,
    /// which needs nothing of the game but its log.
    /// </summary>
    static (double Own, double Outside)? Start(string game)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantage-startup-");
        try
        {
            string log = Path.Combine(folder.FullName, "vantage.log");
            var start = game.EndsWith(".dll", StringComparison.Ordinal)
                ? new ProcessStartInfo("dotnet", [game, "--data", folder.FullName])
                : new ProcessStartInfo(game, ["--data", folder.FullName]);
            // Taken before the launch, so the outside measure includes creating the process. It is
            // local time, to be compared with the log's time of day.
            DateTime launched = DateTime.Now;
            using Process process = Process.Start(start)!;
            try
            {
                long waiting = Stopwatch.GetTimestamp();
                // An early exit ends the wait as well, so a game that crashes at once doesn't cost
                // the full time.
                while (Stopwatch.GetElapsedTime(waiting).TotalSeconds < LongestWaitSeconds && !process.HasExited)
                {
                    if (Seen(log) is { } line)
                    {
                        DateTime logged =
                            launched.Date + TimeSpan.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture);
                        // The log gives no date, so a start across midnight seems to lie almost a
                        // day back. Launched at 23:59:59.500 and logged at 00:00:01.200, it gains
                        // a day and gives 1700 ms.
                        if (logged < launched.AddHours(-12))
                            logged = logged.AddDays(1);
                        double own = double.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture);
                        return (own, (logged - launched).TotalMilliseconds);
                    }
                    // The pause doesn't blur the result, since both times come from the log line
                    // and not from the moment it is noticed.
                    Thread.Sleep(10);
                }
                Console.Error.WriteLine($"No first picture within {LongestWaitSeconds} s. The log:");
                Console.Error.WriteLine(File.Exists(log) ? File.ReadAllText(log) : "(none)");
                return null;
            }
            finally
            {
                // Runs on success and failure alike. The game must be gone before the outer block
                // deletes the folder that it writes to.
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Reads the log from its beginning at each poll. A line still being written doesn't match
    /// until its last expected words are there, so it is found at a later poll.
    /// </summary>
    static Match? Seen(string log)
    {
        try
        {
            // Sharing for writing lets the game keep its log open while it is read here. A log
            // that doesn't exist yet raises an IOException, which counts as not seen.
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            while (reader.ReadLine() is { } line)
                if (FirstPicture().Match(line) is { Success: true } found)
                    return found;
        }
        catch (IOException) { }
        return null;
    }
}
