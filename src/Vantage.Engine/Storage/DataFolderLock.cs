namespace Vantage.Engine;

/// <summary>Keeps a second game from overwriting the first one's saves. The system lets go of it if the game dies.</summary>
public sealed class DataFolderLock : IDisposable
{
    readonly string folder;
    FileStream? file;
    bool refused;

    DataFolderLock(string folder) => this.folder = folder;

    /// <summary>While this game has the folder to itself.</summary>
    public bool Held => file is not null;

    string Path => System.IO.Path.Combine(folder, "running.lock");

    /// <summary>Null when another game holds the folder.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        var folderLock = new DataFolderLock(folder);
        return folderLock.Hold() ? folderLock : null;
    }

    /// <summary>
    /// True while this game holds the folder, or while the folder cannot be written and so needs no guarding. A folder
    /// that has become writable is taken here. False from the first time that another game had taken it, for the rest
    /// of the run: what this game holds in memory would write over that one's progress.
    /// </summary>
    public bool Hold()
    {
        if (file is not null)
            return true;
        if (refused)
            return false;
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
            refused = true;
            return false;
        }
    }

    /// <summary>Lets go of a folder that another game has used meanwhile, and takes it no more in this run.</summary>
    public void GiveUp()
    {
        Dispose();
        (file, refused) = (null, true);
    }

    public void Dispose() => file?.Dispose();
}
