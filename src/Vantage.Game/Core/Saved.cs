namespace Vantage.Game;

/// <summary>The game's way with the preference store: a value is saved as soon as it is stored, and a flag is a text.</summary>
public static class Saved
{
    public static bool Flag(string key, bool fallback = false) =>
        Preferences.GetText(key, fallback ? "true" : "false") == "true";

    /// <summary>A stored count or level; one below its least value cannot have been written by the game.</summary>
    public static int Count(string key, int fallback = 0, int least = 0) =>
        Preferences.GetInt(key, fallback) is var count && count >= least ? count : fallback;

    /// <summary>A stored position in a list of the given length, or the default when it lies outside.</summary>
    public static int Index(string key, int length, int fallback = 0) =>
        Count(key, fallback) is var index && index < length ? index : fallback;

    /// <summary>A stored look setting, or the default when it lies far outside what any slider gives.</summary>
    public static float Setting(string key, float fallback) =>
        Preferences.GetFloat(key, fallback) is > 0 and <= 10 and var value ? value : fallback;

    /// <summary>True when a first-run default must leave the stored value alone.</summary>
    public static bool Keeps(string key, bool binit) => binit && Preferences.Has(key);

    public static void Put(string key, int value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
    }

    public static void Put(string key, float value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
    }

    public static void Put(string key, bool value)
    {
        Preferences.Set(key, value ? "true" : "false");
        Preferences.Save();
    }
}
