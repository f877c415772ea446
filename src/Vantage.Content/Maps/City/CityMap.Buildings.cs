/*
 * Defines the city's stock of houses and sets them out along the streets, one method for each side
 * of the central square. A few base houses hold wall, storey and window choices, and each plot
 * adjusts a copy with a with expression, so the shared ones never change. Plots are given by two
 * opposite ground corners, x growing eastwards and z northwards, followed by the headings of the
 * street fronts. Roof pieces need a height, taken either from what House returns or from
 * HotelRoof. Other parts of CityMap place streets, alleys and lamps by the same coordinates, so a
 * plot can't move alone.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.Surfaces;
using static Vantage.Content.WindowStyle;

namespace Vantage.Content;

static partial class CityMap
{
    const uint Bottle = 0x2E5A46;
    const uint Claret = 0x8E2F32;
    const uint Navy = 0x2B4E78;
    const uint Teal = 0x2A7078;
    const uint Ochre = 0xB9802A;
    const uint Soot = 0x33363C;

    static readonly House redBrick = new(4, Brick) { Base = Sandstone, Paint = Bottle };
    static readonly House brownBrick = new(4, PaleBrick.Tinted(0x9C7660)) { Storey = 3.3f, Paint = Claret };
    static readonly House buffBrick = new(4, PaleBrick)
    {
        Storey = 3.1f,
        Base = Brick,
        Paint = Navy,
    };
    static readonly House stone = new(4, Sandstone)
    {
        Storey = 3.45f,
        Windows = Hooded,
        Paint = Soot,
    };
    static readonly House warehouse = new(2, Brick.Shaded(0.9f))
    {
        Storey = 3.8f,
        Windows = Arched,
        Paint = Teal,
    };

    /// <summary>
    /// Must stay below stone, and hotel below redBrick: static fields are set in the order they are
    /// written, and a copy made too early would start from an empty value.
    /// </summary>
    static readonly House bank = stone with { Floors = 3, Lookout = true, Balconies = true };
    static readonly House hotel = redBrick with { Lookout = true, Windows = Hooded, FireEscape = East };

    static float BankRoof => MapBuilder.KerbHeight + bank.Height;
    /// <summary>
    /// Kerb height is added because the house stands on the raised pavement. The sum reads the
    /// shared hotel, so floors or storey heights must be changed there; a change made only where it
    /// is placed would leave the roof pieces at the old height.
    /// </summary>
    static float HotelRoof => MapBuilder.KerbHeight + hotel.Height;

    /// <summary>
    /// Makes a new house on each call. Mansard is always set, so Roof gives these the tiled slopes
    /// with dormers and never the flat roof, unless a caller clears it.
    /// </summary>
    static House Stucco(int floors, uint wall, uint shutters) =>
        new(floors, Plaster.Tinted(wall))
        {
            Storey = 3.15f,
            Base = Sandstone.Tinted(0xD8D2C4),
            Trim = Plaster.Tinted(0xF4F0E6),
            Windows = Shuttered,
            Paint = shutters,
            Mansard = RoofTiles,
        };

    /// <summary>
    /// Two rows stand back to back: the front row ends at z = -40 and the next starts at z = -45,
    /// which leaves the lane that Alleys paves. Fire escapes on south walls of the first row and
    /// north walls of the second hang over that lane.
    /// </summary>
    static void SouthSide(MapBuilder map)
    {
        ShopFront bakery = new("MILLRACE BAKERY", Wares.Bread, Claret);
        map.House((-19, -40), (-8, -26), redBrick with { Shops = [bakery, bakery], FireEscape = South }, East, North);
        map.House(
            (-30, -40),
            (-19, -26),
            Stucco(3, 0xEBC67E, Bottle) with
            {
                Shops = [new("FENN OUTFITTERS", Wares.Clothes, Navy)],
            },
            North
        );
        map.House(
            (-41, -40),
            (-30, -26),
            buffBrick with
            {
                Shops = [new("CORNER CELLAR", Wares.Bottles, Bottle)],
                FireEscape = South,
            },
            North
        );
        // This plot reaches back to z = -45 and closes the lane's west end, while its east wall at
        // x = -46 leaves a side passage 5 wide up to the corner cellar at x = -41.
        map.House((-62, -45), (-46, -26), brownBrick with { Floors = 5, FireEscape = East }, North);
        map.House((8, -40), (20, -26), bank with { Shops = [new("INKWELL BOOKS", Wares.Books, Bottle)] }, West, North);
        map.House(
            (20, -40),
            (30, -26),
            Stucco(4, 0xE2A890, Teal) with
            {
                Shops = [new("THE ALCOVE", Wares.Tables, Soot), new("GREENGROCER", Wares.Fruit, Bottle)],
            },
            North,
            East
        );

        // A null Base drops the sandstone that redBrick sets. No heading follows, so the house is
        // given no street front.
        map.House((-50, -58), (-33, -45), redBrick with { Base = null });
        map.House((-33, -58), (-20, -45), buffBrick with { Floors = 3, FireEscape = North });
        map.House((-20, -58), (-8, -45), stone with { Shops = [new("DISPENSARY", Wares.Bottles, Teal)] }, East);
        map.House((8, -58), (20, -45), Stucco(4, 0xC9D2BA, Navy), West);
        map.House((20, -58), (33, -45), brownBrick with { Floors = 3, FireEscape = North });
        // House returns the height of the finished roof, which the billboard needs for its foot.
        // It stands at the middle of the plot, (33 + 50) / 2 = 41.5, and 2 in from the north wall.
        float roof = map.House((33, -58), (50, -45), warehouse, North);
        map.Billboard((41.5, roof, -47), North, 10, 1.6f);
        // These two meet at x = 0 and stand across the far end of the south street.
        map.House((-18, -80), (0, -68), Stucco(4, 0xEADCC0, Claret), North);
        map.House((0, -80), (18, -68), redBrick with { Floors = 5 }, North);
    }

    static void EastSide(MapBuilder map)
    {
        map.House(
            (30, -14),
            (44, -2),
            hotel with
            {
                Shops = [new("MERIDEW HOTEL", Wares.Tables, Claret), new("WINE BAR", Wares.Bottles, Claret)],
            },
            West,
            South
        );
        // The hotel is a lookout, so FlatRoof adds no chimney or air conditioner of its own; these
        // two are set by hand and have to stay inside the plot of x 30 to 44 and z -14 to -2.
        map.WaterTank((40, HotelRoof, -10.5));
        map.AirConditioner((38, HotelRoof, -4), South);
        ShopFront tailor = new("PELHAM TAILORS", Wares.Clothes, Soot, Awning: false);
        map.House((30, -2), (44, 10), Stucco(4, 0xB4C8D2, Navy) with { Shops = [tailor, tailor] }, West, North);

        map.House((50, -52), (62, -32), warehouse with { Floors = 3, Wall = PaleBrick }, West);
        map.House(
            (50, -32),
            (62, -18),
            Stucco(3, 0xEBC67E, Claret) with
            {
                Shops = [new("MARKET CAFE", Wares.Tables, Teal)],
            },
            West
        );
        float roof = map.House((50, -18), (62, -4), brownBrick with { FireEscape = West });
        map.WaterTank((55, roof, -11));
        map.House((50, -4), (62, 10), redBrick with { Floors = 5 }, North);
        map.House((72, 0), (84, 18), stone with { Floors = 5 }, West);
        map.House((72, 18), (84, 36), Stucco(4, 0xE2A890, Bottle), West);
    }

    /// <summary>
    /// The first two plots end at x = -20 and start again at x = 20. The gap between them is the
    /// full width of TownHall and must be kept.
    /// </summary>
    static void NorthSide(MapBuilder map)
    {
        map.House(
            (-36, 26),
            (-20, 40),
            redBrick with
            {
                Windows = Hooded,
                Mansard = RoofTiles,
                Shops = [new("BELLWEATHER CAFE", Wares.Tables, Bottle)],
            },
            South,
            East
        );
        map.House(
            (20, 26),
            (33, 40),
            redBrick with
            {
                Windows = Hooded,
                Mansard = RoofTiles,
                Shops = [new("ORCHARD STORES", Wares.Fruit, Ochre)],
            },
            South,
            West
        );
        map.House(
            (33, 26),
            (47, 40),
            Stucco(3, 0xEADCC0, Teal) with
            {
                Shops = [new("QUILL STATIONERS", Wares.Books, Navy)],
            },
            South
        );
        map.House(
            (47, 26),
            (62, 40),
            buffBrick with
            {
                Floors = 5,
                FireEscape = South,
                Shops = [new("DAILY LOAF", Wares.Bread, Claret)],
            },
            South
        );
    }

    static void WestSide(MapBuilder map)
    {
        // Gives the fronts at x = -36 a ground floor about as high as ArcadeDeck, 4.75. The
        // arcade's ceiling, 0.4 below its deck, then clears the shop cornices, which end 3.9 above
        // the shop's foot.
        const float Lofty = 4.7f;
        map.House(
            (-50, -10),
            (-36, -2),
            brownBrick with
            {
                GroundFloor = Lofty,
                Shops = [new("LANTERN DINER", Wares.Tables, Ochre)],
            },
            South,
            East
        );
        // This plot and the next fill z from -2 to 16, just the stretch the arcade covers. Their
        // shops pass false for the awning, which would otherwise push out under the arcade's roof.
        map.House(
            (-50, -2),
            (-36, 7),
            Stucco(4, 0xEBC67E, Teal) with
            {
                GroundFloor = Lofty,
                Shops = [new("OLD MAPS", Wares.Books, Claret, false)],
            },
            East
        );
        map.House(
            (-50, 7),
            (-36, 16),
            Stucco(3, 0xE2A890, Bottle) with
            {
                GroundFloor = Lofty,
                Shops = [new("PERFUMERY", Wares.Bottles, Navy, false)],
            },
            East
        );
        map.House((-50, 16), (-36, 34), stone with { Floors = 5, GroundFloor = Lofty }, East);
        map.House((-62, -10), (-50, 4), redBrick with { Floors = 3, FireEscape = South }, South);
        map.House((-84, -36), (-72, -18), buffBrick with { Floors = 5 }, East);
        map.House((-84, -18), (-72, 0), Stucco(4, 0xC9D2BA, Claret), East);
        // Built against the fronts above: its back edge lies on x = -36, so the plots and the
        // arcade's frame move together.
        Arcade(map);
    }
}
