namespace Vantage.Desktop;

/// <summary>How the game says that it cannot run: in one plain line.</summary>
static class Failure
{
    /// <summary>Returns the exit code.</summary>
    public static int Report(string line)
    {
        Console.Error.WriteLine(line.ReplaceLineEndings(" ").Replace("\t", ""));
        return 1;
    }
}
