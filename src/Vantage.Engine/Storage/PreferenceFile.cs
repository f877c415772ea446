using System.Text.Json;

namespace Vantage.Engine;

/// <summary>The store on disk: one flat JSON object of numbers and texts, and the copy before it.</summary>
sealed class PreferenceFile(string folder)
{
    /// <summary>Bytes; a real store is a few thousand.</summary>
    const int LargestFile = 4 << 20;

    readonly string path = Path.Combine(folder, "preferences.json");

    /// <summary>Damaged files that could not be set aside yet, as in a folder that cannot be written.</summary>
    readonly List<string> damaged = [];

    /// <summary>The length and time of the save as this game last loaded or wrote it; null where there was none.</summary>
    (long Length, DateTime Written)? seen;

    string Backup => path + ".bak";

    /// <summary>Whether something else has written the save since this game last loaded or wrote it.</summary>
    public bool ChangedElsewhere => Stamp() != seen;

    /// <summary>The newest whole copy, and what the player should be told about it, if anything.</summary>
    public (Dictionary<string, object> Values, string? Trouble) Load()
    {
        (Dictionary<string, object> Values, string? Trouble) loaded = LoadNewest();
        seen = Stamp();
        return loaded;
    }

    (Dictionary<string, object> Values, string? Trouble) LoadNewest()
    {
        if (Read(path) is { } values)
            return (values, null);
        if (!File.Exists(path) && !File.Exists(Backup))
            return ([], null);

        SetAsideNowOrLater(path);
        if (Read(Backup) is { } older)
            return (older, "Your save was damaged. The last good copy was loaded.");

        // The next saves would write over it, and the player may still have a use for what it holds.
        SetAsideNowOrLater(Backup);
        return ([], "Your save was damaged and could not be recovered.");
    }

    /// <summary>Whenever the process dies, the file is either the old one or the new one.</summary>
    public void Write(Dictionary<string, object> values)
    {
        // The write would take the damaged file's name, or delete it as the copy before.
        foreach (string file in damaged.ToArray())
            if (WhyNotSetAside(file) is { } why)
                throw new IOException($"The damaged save must be set aside first: {why}");
            else
                damaged.Remove(file);

        string temporary = path + ".tmp";
        try
        {
            // A folder that could not be made at the start, or was taken away, is made once it can be.
            Directory.CreateDirectory(folder);
            WriteOut(values, temporary);
            if (File.Exists(path))
                File.Replace(temporary, path, Backup);
            else
                File.Move(temporary, path);
            seen = Stamp();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Discard(temporary);
            throw;
        }
    }

    static void WriteOut(Dictionary<string, object> values, string temporary)
    {
        using var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write);
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values)
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            json.WriteEndObject();
        }
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Whatever a write that failed part way left, such as an empty file on a full disk.</summary>
    static void Discard(string temporary)
    {
        try
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The unfinished save could not be removed: {error.Message}");
        }
    }

    (long, DateTime)? Stamp()
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists ? (info.Length, info.LastWriteTimeUtc) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static Dictionary<string, object>? Read(string file)
    {
        try
        {
            if (!File.Exists(file) || new FileInfo(file).Length > LargestFile)
                return null;
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(file));
            Dictionary<string, object> values = [];
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && double.IsFinite(entry.Value.GetDouble()))
                    values[entry.Name] = entry.Value.GetDouble();
            return values;
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{Path.GetFileName(file)} is unreadable: {error.Message}");
            return null;
        }
    }

    void SetAsideNowOrLater(string file)
    {
        if (WhyNotSetAside(file) is not { } why)
            return;
        Log.Warning($"The damaged save could not be set aside: {why}");
        damaged.Add(file);
    }

    /// <summary>
    /// Moves it under a name of its own, beside any copy set aside before, so that it can still be looked at by hand.
    /// Null once it is out of the way; else why it cannot be moved.
    /// </summary>
    static string? WhyNotSetAside(string file)
    {
        try
        {
            if (!File.Exists(file))
                return null;
            string stamped = $"{file}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
            string name = stamped;
            for (int copy = 2; File.Exists(name); copy++)
                name = $"{stamped}-{copy}";
            File.Move(file, name);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
