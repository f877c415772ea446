using System.Xml;

namespace QvSDK.Tools;

/// <summary>Reads what may have come from a server.</summary>
static class Untrusted
{
    // Pixels.
    const int LongestSide = 2048;
    const int PlaceholderSide = 60;
    const int PlaceholderSquare = 10;

    /// <summary>Throws on malformed text, and on a document type, so no entity is ever resolved.</summary>
    public static XmlDocument Xml(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
        using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF')), settings);
        var document = new XmlDocument();
        document.Load(reader);
        return document;
    }

    /// <summary>The text directly inside an element. Nested elements are not walked: their depth has no limit.</summary>
    public static string TextOf(XmlNode element) =>
        string.Concat(
            element.ChildNodes.OfType<XmlCharacterData>().Where(n => n is not XmlComment).Select(n => n.Data)
        );

    /// <summary>A grey chequer stands in for bytes that are no picture, or one too large to decode between frames.</summary>
    public static Texture Picture(byte[] bytes) => Images.Decode(bytes, LongestSide) ?? Placeholder();

    static Texture Placeholder()
    {
        var texture = new Texture(PlaceholderSide, PlaceholderSide);
        for (int i = 0; i < texture.Pixels.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, PlaceholderSide);
            bool light = (x / PlaceholderSquare + y / PlaceholderSquare) % 2 == 0;
            texture.Pixels[i] = Color.Hex(light ? 0x3A4652u : 0x2A343Eu).Packed;
        }
        return texture;
    }
}
