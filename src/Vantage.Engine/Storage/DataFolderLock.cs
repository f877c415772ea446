namespace Vantage.Engine;

/// <summary>Keeps a second game from overwriting the first one's saves. The system lets go of it if the game dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly string folder;
    FileStream? file;

    DataFolderLock(string folder) => this.folder = folder;

    string Path => System.IO.Path.Combine(folder, "running.lock");

    /// <summary>Null when another game holds the folder.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var folderLock = new DataFolderLock(folder);
        return folderLock.Hold() ? folderLock : null;
    }

    /// <summary>
    /// True while this game holds the folder, or while the folder cannot be written and so needs no guarding; false once
    /// another game has taken it. A folder that has become writable is taken here.
    /// </summary>
    public bool Hold()
    {
        if (file is not null)
            return true;
        try
        {
            Directory.CreateDirectory(folder);
            if (!File.Exists(Path))
                File.Create(Path).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return true;
        }

        try
        {
            file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    public void Dispose() => file?.Dispose();
}
