namespace Vantage.Engine;

/// <summary>The stored values in memory, written out at the end of each frame that asked for it.</summary>
sealed class PreferenceStore
{
    const string FailureNotice = "Your progress cannot be saved: the data folder cannot be written.";

    /// <summary>
    /// Real seconds from the moment the player is shown that saves fail in which further failures are his to infer:
    /// about as long as a notice is up.
    /// </summary>
    const double SharedNoticeSeconds = 4;

    readonly PreferenceFile file;
    readonly DataFolderLock? folderLock;
    readonly Queue<string> notices;
    readonly Timeline time;
    bool changed;
    bool saveDue;
    bool noticeWaiting;
    double noticeShownAt = double.NegativeInfinity;

    public PreferenceStore(WorldOptions options, Queue<string> notices, Timeline time)
    {
        this.notices = notices;
        this.time = time;
        folderLock = options.FolderLock;
        file = new PreferenceFile(options.DataFolder);
        (Values, string? trouble) = file.Load();
        if (trouble is null)
            return;
        notices.Enqueue(trouble);
        changed = saveDue = true;
    }

    /// <summary>Each a double or a string.</summary>
    public Dictionary<string, object> Values { get; }

    /// <summary>From a write that failed until one succeeds.</summary>
    public bool Failing { get; private set; }

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    public void RequestSave() => saveDue = true;

    public void WriteIfDue()
    {
        if (noticeWaiting && !notices.Contains(FailureNotice))
            (noticeWaiting, noticeShownAt) = (false, time.RealNow);

        bool due = saveDue && changed;
        saveDue = false;
        if (!due)
            return;
        try
        {
            if (folderLock?.Hold() == false)
                throw new IOException("Another game has taken the data folder.");
            file.Write(Values);
            changed = Failing = false;
            noticeShownAt = double.NegativeInfinity;
            Withdraw();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be written: {error.Message}");
            Failing = true;
            Tell();
        }
    }

    /// <summary>A failure that the player has not yet been told of is no longer true once a save gets through.</summary>
    void Withdraw()
    {
        if (!noticeWaiting)
            return;
        string[] others = [.. notices.Where(notice => notice != FailureNotice)];
        notices.Clear();
        foreach (string notice in others)
            notices.Enqueue(notice);
        noticeWaiting = false;
    }

    /// <summary>Once for failures close together: a notice that still waits, or has just been shown, covers this one.</summary>
    void Tell()
    {
        if (noticeWaiting || time.RealNow - noticeShownAt < SharedNoticeSeconds)
            return;
        notices.Enqueue(FailureNotice);
        noticeWaiting = true;
    }
}
