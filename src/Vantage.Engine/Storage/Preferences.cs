namespace Vantage.Engine;

/// <summary>The preference store. A value that is missing, or of another kind, reads as its default.</summary>
public static class Preferences
{
    static PreferenceStore Store => World.Current.Preferences;

    /// <summary>True from a save that could not be written until one is.</summary>
    public static bool SavesFailing => Store.Failing;

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Store.Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number)
            ? (float)number
            : fallback;

    public static string GetText(string key, string fallback = "") =>
        Store.Values.GetValueOrDefault(key) as string ?? fallback;

    public static void Set(string key, int value) => Store.Set(key, (double)value);

    /// <summary>The file has no way to hold an infinity or a NaN, so those store 0.</summary>
    public static void Set(string key, float value) => Store.Set(key, float.IsFinite(value) ? (double)value : 0.0);

    public static void Set(string key, string value) => Store.Set(key, value);

    /// <summary>Everything set so far, and in the rest of this frame, is on disk before the next frame starts.</summary>
    public static void Save() => Store.RequestSave();
}
