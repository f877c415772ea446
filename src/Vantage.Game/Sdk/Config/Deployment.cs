using System.Text.Json;

namespace QvSDK.Config;

/// <summary>
/// The addresses, ids and keys of this copy of the game, from the packaged "services.json". A value that is missing is
/// empty, and a service without an address is never contacted.
/// </summary>
public static class Deployment
{
    /// <summary>By group, then by name.</summary>
    public static Dictionary<string, Dictionary<string, string?>?> Values { get; set; } = Read();

    /// <summary>The address of a path on a configured scheme and host, or empty when the host is.</summary>
    public static string Address(string host, string path) =>
        Value("Hosts", host) is { Length: > 0 } origin ? origin.TrimEnd('/') + path : "";

    public static string Link(string name) => Value("Links", name);

    public static string Id(string name) => Value("Ids", name);

    /// <summary>A secret: never log it.</summary>
    public static string Key(string name) => Value("Keys", name);

    static string Value(string group, string name) => Values.GetValueOrDefault(group)?.GetValueOrDefault(name) ?? "";

    static Dictionary<string, Dictionary<string, string?>?> Read()
    {
        try
        {
            string text = Resources.Text("services") ?? "{}";
            return JsonSerializer.Deserialize(text, ConfigJson.Default.DictionaryStringDictionaryStringString) ?? [];
        }
        catch (JsonException error)
        {
            Log.Error($"QvSDK: services.json is not valid at line {error.LineNumber + 1}");
            return [];
        }
    }
}
