using QvSDK.Tools;

namespace QvSDK.SelfAds;

/// <summary>One of the makers' other games.</summary>
public sealed class SelfAd
{
    public const string DefaultIcon = "DefaultIcon";
    public const string DefaultImage1 = "DefaultImage1";
    public const string DefaultImage2 = "DefaultImage2";
    public const string ImagePath = "SelfAds/Image/";

    public string? Name { get; init; }

    /// <summary>The store's package id.</summary>
    public required string Pacakge { get; init; }
    public string? Icon { get; init; }
    public string? IconURL { get; init; }
    public string? Image { get; init; }
    public string? ImageURL { get; init; }
    public float Weight { get; init; }

    /// <summary>Where the game's slice of the weight line begins.</summary>
    public float WeightStart { get; set; }
    public float WeightEnd => WeightStart + Weight;

    /// <summary>From the cached list: its pictures are downloads.</summary>
    public bool IsRemote { get; set; }

    /// <summary>Null when the file is there but cannot be read.</summary>
    public static Texture? GetSprite(bool isRemote, string? fileName, string defaultFileName)
    {
        if (isRemote && SdkTools.PathForFile(fileName) is { } path && FileMgr.Exists(path))
            return FileMgr.ReadFile(path) is { } bytes ? Untrusted.Picture(bytes) : null;
        return (isRemote ? null : Resources.Picture(ImagePath + fileName))
            ?? Resources.Picture(ImagePath + defaultFileName);
    }

    public bool IsInWeight(float weight) => WeightStart <= weight && weight < WeightEnd;

    public Texture? GetSpriteIcon() => GetSprite(IsRemote, Icon, DefaultIcon);

    public Texture? GetSpriteImage(string defaultImage) => GetSprite(IsRemote, Image, defaultImage);
}
