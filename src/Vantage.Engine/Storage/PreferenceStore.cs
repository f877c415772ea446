namespace Vantage.Engine;

/// <summary>The stored values in memory, written out at the end of each frame that asked for it.</summary>
sealed class PreferenceStore
{
    const string UnwritableNotice = "Your progress cannot be saved: the data folder cannot be written.";
    const string TakenNotice = "Your progress cannot be saved: another Vantage is using the data folder.";

    /// <summary>
    /// Real seconds from the moment the player is shown that saves fail in which further failures are his to infer:
    /// about as long as a notice is up.
    /// </summary>
    const double SharedNoticeSeconds = 4;

    /// <summary>
    /// Real seconds between quiet tries at a save that failed, so that a disk freed in play is written to before the
    /// player asks for anything else. A try costs a file or two opened.
    /// </summary>
    const double RetrySeconds = 5;

    readonly PreferenceFile file;
    readonly DataFolderLock? folderLock;
    readonly Queue<string> notices;
    readonly Timeline time;
    bool changed;
    bool saveDue;

    /// <summary>The failure that the player was last told of, or is about to be.</summary>
    string? told;
    bool noticeWaiting;
    double noticeShownAt = double.NegativeInfinity;
    double nextRetry;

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

    /// <summary>At the end of a frame: what was asked for in it, or a quiet try at what failed before.</summary>
    public void WriteIfDue()
    {
        if (noticeWaiting && !notices.Contains(told!))
            (noticeWaiting, noticeShownAt) = (false, time.RealNow);

        bool asked = saveDue;
        saveDue = false;
        if (changed && (asked || (Failing && time.RealNow >= nextRetry)))
            Write(quietly: !asked);
    }

    /// <summary>At quit: whatever a save was asked for and has not been written yet. Values only stored stay unsaved.</summary>
    public void WriteOwed()
    {
        if (changed && (saveDue || Failing))
            Write(quietly: false);
        saveDue = false;
    }

    /// <summary>A quiet try that fails as the last one did neither logs nor tells.</summary>
    void Write(bool quietly)
    {
        if ((Refusal() ?? TryWrite()) is not var (notice, why))
        {
            changed = Failing = false;
            noticeShownAt = double.NegativeInfinity;
            Withdraw();
            return;
        }

        nextRetry = time.RealNow + RetrySeconds;
        bool news = !Failing || notice != told;
        Failing = true;
        if (quietly && !news)
            return;
        Log.Warning($"The save could not be written: {why}");
        Tell(notice);
    }

    /// <summary>A game that comes late to its folder takes it only if no other game has saved there meanwhile.</summary>
    (string, string)? Refusal()
    {
        if (folderLock is null)
            return null;
        bool late = !folderLock.Held;
        if (folderLock.Hold() && !(late && folderLock.Held && file.ChangedElsewhere))
            return null;
        folderLock.GiveUp();
        return (TakenNotice, "Another game has taken the data folder.");
    }

    (string, string)? TryWrite()
    {
        try
        {
            file.Write(Values);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (UnwritableNotice, error.Message);
        }
    }

    /// <summary>A failure that the player has not yet been told of is no longer true once a save gets through.</summary>
    void Withdraw()
    {
        if (!noticeWaiting)
            return;
        string[] others = [.. notices.Where(notice => notice != told)];
        notices.Clear();
        foreach (string notice in others)
            notices.Enqueue(notice);
        noticeWaiting = false;
    }

    /// <summary>
    /// Once for failures close together: a notice of the same cause that still waits, or has just been shown, covers
    /// this one. One of another cause takes the place of a notice that still waits.
    /// </summary>
    void Tell(string notice)
    {
        if (notice == told && (noticeWaiting || time.RealNow - noticeShownAt < SharedNoticeSeconds))
            return;
        Withdraw();
        notices.Enqueue(notice);
        (told, noticeWaiting) = (notice, true);
    }
}
