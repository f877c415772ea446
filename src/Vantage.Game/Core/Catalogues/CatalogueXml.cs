/*
 * Parses a packaged XML resource and yields the children of its root element, whose fields the
 * extension methods then read. Only absence has a default: an element that is present but holds no
 * valid number makes the conversion throw.
 */
using System.Xml.Linq;

namespace Vantage.Game;

/// <summary>Reads the packaged catalogues. A missing element is 0 or empty.</summary>
static class CatalogueXml
{
    public static IEnumerable<XElement> Entries(string resource, string root) =>
        XDocument.Parse(Resources.Text(resource)!).Element(root)!.Elements();

    public static string Text(this XElement entry, string name) => (string?)entry.Element(name) ?? "";

    public static int Whole(this XElement entry, string name) => (int?)entry.Element(name) ?? 0;

    public static float Number(this XElement entry, string name) => (float?)entry.Element(name) ?? 0;
}
