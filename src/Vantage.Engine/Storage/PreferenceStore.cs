namespace Vantage.Engine;

/// <summary>The stored values in memory, written out at the end of each frame that asked for it.</summary>
sealed class PreferenceStore
{
    readonly PreferenceFile file;
    readonly Queue<string> notices;
    bool changed;
    bool saveDue;
    bool toldOfFailure;

    public PreferenceStore(string folder, Queue<string> notices)
    {
        this.notices = notices;
        file = new PreferenceFile(folder);
        (Values, string? trouble) = file.Load();
        if (trouble is null)
            return;
        notices.Enqueue(trouble);
        changed = saveDue = true;
    }

    /// <summary>Each a double or a string.</summary>
    public Dictionary<string, object> Values { get; }

    public void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    public void RequestSave() => saveDue = true;

    public void WriteIfDue()
    {
        bool due = saveDue && changed;
        saveDue = false;
        if (!due)
            return;
        try
        {
            file.Write(Values);
            changed = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save could not be written: {error.Message}");
            if (!toldOfFailure)
                notices.Enqueue("Your progress cannot be saved: the data folder cannot be written.");
            toldOfFailure = true;
        }
    }
}
