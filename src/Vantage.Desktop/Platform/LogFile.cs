namespace Vantage.Desktop;

/// <summary>Writes this run's log to the data folder. Where it cannot be written, the game does without.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>Bytes. An error in every frame must not fill the disk.</summary>
    const long Longest = 4 << 20;

    readonly Lock gate = new();
    readonly string path;
    long written;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "vantage.log");
        Attempt(() => File.WriteAllText(path, ""));
        Log.Written += Write;
    }

    public string Location => path;

    public void Dispose() => Log.Written -= Write;

    /// <summary>A line of the host's own, written even while the game has turned its log off.</summary>
    public void Note(string text) => Write(LogLevel.Info, text);

    void Write(LogLevel level, string text)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {level}: {text}{Environment.NewLine}";
        lock (gate)
            if ((written += line.Length) < Longest)
                Attempt(() => File.AppendAllText(path, line));
    }

    void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            written = Longest;
        }
    }
}
