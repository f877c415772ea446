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

    /// <summary>A decoded file is shared while anything holds it, and takes no memory after that.</summary>
    public static Texture? Picture(string path) =>
        World.Current.PaintedPictures.TryGetValue(path, out Lazy<Texture>? painted) ? painted.Value : Decoded(path);

    /// <summary>Lets a picture that is painted by code be found like a packaged one.</summary>
    public static void Provide(string path, Lazy<Texture> picture) => World.Current.PaintedPictures[path] = picture;

    public static Template? Template(string path) => World.Current.Options.Templates.GetValueOrDefault(path);

    static Texture? Decoded(string path)
    {
        if (World.Current.DecodedPictures.TryGetValue(path, out var known) && known.TryGetTarget(out Texture? held))
            return held;
        Texture? picture = Locate(path, pictureKinds) is { } file ? Images.DecodeLater(File.ReadAllBytes(file)) : null;
        if (picture is not null)
            World.Current.DecodedPictures[path] = new(picture);
        return picture;
    }

    /// <summary>Names can come from downloaded lists, so a path that leaves the folder finds nothing.</summary>
    static string? Locate(string path, string[] extensions) =>
        path.Contains("..") || path.Contains('\0') || Path.IsPathRooted(path)
            ? null
            : extensions.Select(extension => Path.Combine(Folder, path + extension)).FirstOrDefault(File.Exists);
}
