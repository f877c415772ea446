namespace Vantage.Engine;

/// <summary>What is packaged with the game, by a path without its extension. A missing resource is null.</summary>
public static class Resources
{
    static readonly string[] textKinds = ["", ".xml", ".json"];
    static readonly string[] pictureKinds = [".png", ".jpg", ".webp"];

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public static string? Text(string path) => Locate(path, textKinds) is { } file ? File.ReadAllText(file) : null;

    /// <summary>Here the path includes the extension.</summary>
    public static byte[]? Bytes(string path) => Locate(path, [""]) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>Decoded anew each time; keep it if it is wanted again.</summary>
    public static Texture? Picture(string path) =>
        Locate(path, pictureKinds) is { } file ? Images.Decode(File.ReadAllBytes(file)) : null;

    public static Template? Template(string path) => World.Current.Options.Templates.GetValueOrDefault(path);

    /// <summary>Names can come from downloaded lists, so a path that leaves the folder finds nothing.</summary>
    static string? Locate(string path, string[] extensions) =>
        path.Contains("..") || path.Contains('\0') || Path.IsPathRooted(path)
            ? null
            : extensions.Select(extension => Path.Combine(Folder, path + extension)).FirstOrDefault(File.Exists);
}
