using System.Buffers;

namespace Vantage.Engine;

/// <summary>Where downloads are kept: a folder of its own, so that none can reach the player's other files.</summary>
public static class CacheFolder
{
    const int LongestName = 200;

    /// <summary>What any platform would read as more than a name.</summary>
    static readonly SearchValues<char> forbidden = SearchValues.Create([.. "/\\:", .. Path.GetInvalidFileNameChars()]);

    /// <summary>Null unless the name is a plain file name.</summary>
    public static string? PathOf(string? name) =>
        name is { Length: <= LongestName } && name.Trim('.', ' ') != "" && !name.AsSpan().ContainsAny(forbidden)
            ? Path.Combine(World.Current.Options.DataFolder, "cache", name)
            : null;

    /// <summary>Creates or replaces a file. A write that is cut short leaves no part of it behind under that name.</summary>
    public static void Write(string path, byte[] bytes)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        string draft = Path.Combine(folder, ".partial");
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, path, overwrite: true);
    }
}
