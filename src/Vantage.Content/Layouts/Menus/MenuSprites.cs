/*
 * Turns the sprite names that menu code and game code use into pictures. An image made by the
 * Named extension gets the name lookup as its Sheet, so a name set at once or later goes through
 * the same switch, and one that has no case there is passed on to Portraits. The three level tiles
 * come from one painter and differ in colours and padlock.
 */
namespace Vantage.Content;

/// <summary>The pictures that the menus ask for by name: level tiles, mode badges, and the packaged pictures.</summary>
static class MenuSprites
{
    const int TileSide = 192;

    /// <summary>
    /// Each tile is painted when its name is first looked up, and every later lookup shares that
    /// one texture.
    /// </summary>
    static readonly Lazy<Texture> locked = new(() => Tile(Theme.Ink.WithAlpha(0.8f), Theme.Hairline, padlock: true));
    static readonly Lazy<Texture> open = new(() => Tile(Theme.Raised.Shade(1.2f), Theme.Muted.WithAlpha(0.6f)));
    static readonly Lazy<Texture> chosen = new(() => Tile(Color.Lerp(Theme.Ink, Theme.Amber, 0.35f), Theme.Amber));

    /// <summary>A soft oval of light, to be tinted.</summary>
    public static Texture Halo { get; } =
        Painter.Paint(
            96,
            96,
            p =>
                p.Shade((u, v, _) => Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0, float.Hypot(u - 0.5f, v - 0.5f)))),
            repeats: false
        );

    public static Picture? Named(string name) =>
        name switch
        {
            "6" or "LevelLock" => locked.Value,
            "box5" or "LevelNormal" => open.Value,
            "box6" or "NULL" => chosen.Value,
            "zombie 1" => Icons.Zombie,
            "elite" => Icons.Skull,
            "competive" => Icons.Soldier,
            _ => Portraits.Named(name),
        };

    /// <summary>A sprite whose picture the game, or the given name, chooses.</summary>
    public static Sprite Named(
        this Widget parent,
        string name,
        At at,
        string sprite = "",
        PictureFit fit = PictureFit.Contain
    )
    {
        Sprite image = parent.Image(name, at, null, fit);
        // The lookup goes in before the name, so it is already in place when SpriteName is set.
        image.Sheet = Named;
        // With the default empty name SpriteName is left alone, for callers that assign it
        // afterwards, as Pack does with its showcases.
        if (sprite != "")
            image.SpriteName = sprite;
        return image;
    }

    static Texture Tile(Color face, Color edge, bool padlock = false) =>
        Painter.Paint(
            TileSide,
            TileSide,
            p =>
            {
                // An inset of 2 leaves room for the outer half of the 4-wide edge stroke.
                const string Contour = "M26 2H190V166L166 190H2V26Z";
                p.Path(Contour, face);
                // The factor falls from 1.15 at v = 0 to 0.7 at v = 1. Edge and padlock are drawn
                // afterwards and so keep their flat colours.
                p.Shade((_, v, color) => color.Shade(1.15f - 0.45f * v));
                p.Path(Contour, edge, stroke: 4);
                if (!padlock)
                    return;
                p.Path("M86 148V138a10 10 0 0 1 20 0V148", Theme.Muted, stroke: 5);
                p.Rectangle(78, 146, 36, 26, Theme.Muted, corner: 4);
            },
            repeats: false
        );
}
