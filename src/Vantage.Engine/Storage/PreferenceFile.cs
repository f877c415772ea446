using System.Text.Json;

namespace Vantage.Engine;

/// <summary>The store on disk: one flat JSON object of numbers and texts, and the copy before it.</summary>
sealed class PreferenceFile(string folder)
{
    /// <summary>Bytes; a real store is a few thousand.</summary>
    const int LargestFile = 4 << 20;

    readonly string path = Path.Combine(folder, "preferences.json");

    string Backup => path + ".bak";

    /// <summary>The newest whole copy, and what the player should be told about it, if anything.</summary>
    public (Dictionary<string, object> Values, string? Trouble) Load()
    {
        if (Read(path) is { } values)
            return (values, null);
        if (!File.Exists(path) && !File.Exists(Backup))
            return ([], null);

        SetAside();
        return Read(Backup) is { } older
            ? (older, "Your save was damaged. The last good copy was loaded.")
            : ([], "Your save was damaged and could not be recovered.");
    }

    /// <summary>Whenever the process dies, the file is either the old one or the new one.</summary>
    public void Write(Dictionary<string, object> values)
    {
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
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

        if (File.Exists(path))
            File.Replace(temporary, path, Backup);
        else
            File.Move(temporary, path);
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

    void SetAside()
    {
        try
        {
            if (File.Exists(path))
                File.Move(path, $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged save could not be set aside: {error.Message}");
        }
    }
}
