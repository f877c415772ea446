namespace Vantage.Game;

/// <summary>The numbers by which the allow-list server knows languages.</summary>
static class LanguageCodes
{
    const int Unknown = 42;

    /// <summary>A language's number is its position; tags joined by "|" share one.</summary>
    static readonly string[] tags = (
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no|nb|nn pl pt ro ru sh|sr|hr|bs "
        + "sk sl es sv th tr uk vi zh-CN|zh-SG zh-TW|zh-HK"
    ).Split(' ');

    public static int Of(string tag) => Find(tag) ?? Find(tag.Split('-')[0]) ?? Unknown;

    static int? Find(string tag) =>
        Array.FindIndex(tags, entry => entry.Split('|').Contains(tag)) is >= 0 and var position ? position : null;
}
