using System.Text.Json;

namespace Vantage.Lab;

/// <summary>How every command ends: with one JSON object as the last line of standard output.</summary>
static class Report
{
    /// <summary>The most memory that the process has held so far.</summary>
    public static long PeakMb => System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    /// <summary>Returns the exit code.</summary>
    public static int Finish(object fields, bool succeeded = true)
    {
        Console.WriteLine(JsonSerializer.Serialize(fields, JsonSerializerOptions.Web));
        return succeeded ? 0 : 1;
    }
}
