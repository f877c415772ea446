/*
 * Applies an allow-list, given as XML, to the shared gameWLManager and to the writable fields of
 * AdsIds. ParseWeaponsXml walks the children of the game element in document order: ReadListValue
 * stores single values, and ReadPromotions builds a GameWL for each ad element. Changes take
 * effect one by one, with no rollback. The text comes from the cache or from a server reply, and
 * getAdsRet saves a reply only after the parse returns.
 */
using System.Globalization;
using System.Xml;
using QvSDK.Tools;

namespace Vantage.Game;

public static partial class AdsWL
{
    /// <summary>
    /// Adds a list to the one in memory. Malformed XML or a bad id throws, keeping what came before; any other bad value
    /// is passed over.
    /// </summary>
    public static void ParseWeaponsXml(string text)
    {
        XmlElement root = Untrusted.Xml(text)["game"] ?? throw new XmlException("There is no game element");
        foreach (XmlElement child in root.ChildNodes.OfType<XmlElement>())
            ReadListValue(child, Untrusted.TextOf(child).Trim());
    }

    // csharpier-ignore
    static void ReadListValue(XmlElement element, string value)
    {
        GameWLManager list = gameWLManager;
        switch (element.Name)
        {
            // Parsed strictly, unlike the positions below: an exception here also ends the parse,
            // so getAdsRet doesn't reach its cache write. getAds sends this number back as
            // AdsWLVersion.
            case "id": list.id = int.Parse(value, CultureInfo.InvariantCulture); break;
            case "adnetbannerid": AdsIds.adnetBannerId = value; break;
            case "adnetfullid": AdsIds.adnetFullId = value; break;
            case "ostrelid": AdsIds.ostrelId = value; break;
            case "chartboostappid": AdsIds.chartboostAppId = value; break;
            case "chartboostappsign": AdsIds.chartboostAppSign = value; break;
            case "MenuShowPos": Read(value, ref list.menuShowPos); break;
            case "StoreShowPos": Read(value, ref list.storeShowPos); break;
            case "PlayShowPos": Read(value, ref list.playShowPos); break;
            case "ExitShowPos": Read(value, ref list.exitShowPos); break;
            case "ads": ReadPromotions(element); break;
        }
    }

    static void ReadPromotions(XmlElement ads)
    {
        foreach (XmlElement ad in ads.ChildNodes.OfType<XmlElement>().Where(child => child.Name == "ad"))
        {
            // A fresh object carries the defaults of GameWL, so an ad without showinterval keeps
            // 180 seconds.
            var promotion = new GameWL();
            foreach (XmlElement child in ad.ChildNodes.OfType<XmlElement>())
                ReadPromotionValue(promotion, child.Name, Untrusted.TextOf(child));
            // Added only once its children are read, because addGameWL replaces by package; ads
            // that name no package share the empty one and replace each other.
            gameWLManager.addGameWL(promotion);
        }
    }

    // csharpier-ignore
    static void ReadPromotionValue(GameWL promotion, string name, string value)
    {
        switch (name)
        {
            case "adtype": Read(value, ref promotion.adtype); break;
            case "name": promotion.name = value; break;
            case "package": promotion.package = value; break;
            case "img": promotion.img = value; break;
            case "filename": promotion.filename = value; break;
            case "MenuShow": Read(value, ref promotion.bMenuShow); break;
            case "StoreShow": Read(value, ref promotion.bStoreShow); break;
            case "PlayShow": Read(value, ref promotion.bPlayShow); break;
            case "ExitShow": Read(value, ref promotion.bExitShow); break;
            case "showinterval": Read(value, ref promotion.showinterval); break;
            case "showcount": Read(value, ref promotion.showcount); break;
        }
    }

    static void Read(string text, ref int target) => target = ToolsR.Whole(text) ?? target;

    /// <summary>
    /// Accepts "true" or "False" in any case; "1" leaves the target as it was.
    /// </summary>
    static void Read(string text, ref bool target) => target = bool.TryParse(text, out bool flag) ? flag : target;

    /// <summary>
    /// Both numbers must parse before the target changes, so no half position is stored: "25,410"
    /// gives (25, 410), "25" changes nothing, and anything after a second comma is ignored.
    /// </summary>
    static void Read(string text, ref Vector2 target)
    {
        if (
            text.Split(',') is [var first, var second, ..]
            && ToolsR.Whole(first) is { } x
            && ToolsR.Whole(second) is { } y
        )
            target = new Vector2(x, y);
    }
}
