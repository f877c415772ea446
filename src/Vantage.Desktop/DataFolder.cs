namespace Vantage.Desktop;

/// <summary>The folder that <c>--data</c> names, which the game makes if it is not there yet.</summary>
static class DataFolder
{
    /// <summary>
    /// Why the path can never be a folder, or null. A folder that is there, or could be, but cannot be written is
    /// no reason: the game runs on it and tells the player that his progress is not saved.
    /// </summary>
    public static string? WhyNever(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (PathTooLongException)
        {
            return "its name is longer than the system allows";
        }
        catch (IOException) when (InTheWay(folder) is { } other)
        {
            return new FileInfo(other).LinkTarget is null
                ? $"{other} is a file"
                : $"{other} is a link that leads to no folder";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The first thing on the way down to the folder that is there but is not a folder.</summary>
    static string? InTheWay(string folder)
    {
        for (string? step = folder; step is not null; step = Path.GetDirectoryName(step))
        {
            if (Directory.Exists(step))
                return null;
            if (File.Exists(step) || new FileInfo(step).LinkTarget is not null)
                return step;
        }
        return null;
    }
}
