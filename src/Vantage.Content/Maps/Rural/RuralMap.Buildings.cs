/*
 * Builds the farm's silos, windmill, farmhouse and cart shed out of calls on the MapBuilder. Each
 * building opens a frame with map.At, so its coordinates are local to its foot, and the frame
 * closes when its scope is disposed. Windmill and Farmhouse hand the repeated parts to Sails and
 * FarmhouseWall, which draw in whatever frame the caller has set. The feet of the tall silo and
 * the mill are shared with Posts, which hangs balconies on both.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class RuralMap
{
    const float SiloRadius = 3;

    /// <summary>
    /// Silos and Posts both start from this spot, so moving it takes the balcony along. The hide
    /// points, fences and markers nearby are absolute and have to be moved by hand.
    /// </summary>
    static Spot SiloFoot => (17, 25);
    static Spot MillFoot => (-27, 25);

    static void Silos(MapBuilder map)
    {
        const float Height = 15;
        using (map.At(SiloFoot))
        {
            map.Column(Concrete.Tinted(0xE4DECE), (0, 0, 0), SiloRadius, Height, 22);
            // Hoops run from 1.2 to 14.7 in steps of 1.5, ten in all. They stand 0.03 out from the
            // wall, or they would lie in its surface.
            for (float y = 1.2f; y < Height; y += 1.5f)
                map.Use(Iron.Tinted(0x77726A))
                    .Lathe(Outline.Of((SiloRadius + 0.03, y), (SiloRadius + 0.03, y + 0.08)), 22);
            // At 0.05 out, the band covers the last hoop, which sits at 14.7 within the band's
            // 13.8 to 15.
            map.Use(BarnRed).Lathe(Outline.Of((SiloRadius + 0.05, Height - 1.2), (SiloRadius + 0.05, Height)), 22);
            // A quarter arc turned about the axis makes the dome. Its radius of 3.15 overhangs the
            // band.
            map.Use(Steel).Lathe(Outline.Arc(new(0, Height), SiloRadius + 0.15f, 0, 90, 6), 22);
            // The last point lies about half a metre beneath the dome's surface, so the pipe's
            // open end is hidden inside it.
            map.Pipe(Steel, 0.2f, 0.8f, (-3.3, 0, -1), (-3.3, Height + 1.6, -1), (-1, Height + 2.4, -0.3));
            map.RoundSolid((-3.3, 0, -1), 0.25f, Height);
        }

        using (map.At((25, 29)))
        {
            map.Column(Ribbed.Tinted(0xD5DADC), (0, 0, 0), 3.3f, 6.5f, 20);
            // The lid starts at 6.4, a little below the wall's top at 6.5, so that no gap shows
            // under the eaves.
            map.Use(Steel).Lathe(Outline.Of((3.3, 6.4), (3.55, 6.4), (0.5, 8.4), (0.5, 8.8), (0, 8.9)), 20);
            map.Use(Concrete).Lathe(Outline.Of((3.45, 0), (3.45, 0.4), (3.3, 0.4)), 20);
            // This chute ends at (19.4, 12, 26.2) on the map, 2.7 from the tall silo's axis and so
            // just inside its wall of radius 3. Moving either silo alone pulls them apart.
            map.Rod(Steel, (0, 8.6, 0), (-5.6, 12, -2.8), 0.16f);
        }
    }

    static void Windmill(MapBuilder map)
    {
        const float Height = 14;
        using ModelBuilder.Scope scope = map.At(MillFoot, South - 12);
        map.Column(FieldStone, (0, 0, 0), 4.3f, 3, 16);
        map.Use(Whitewash).Lathe(Outline.Of((4.05, 3), (2.5, Height)), 16);
        // Two upright cylinders stand in for the tapering wall: radius 3.3 from 3 to 8, where the
        // drawn wall narrows from 4.05 to 3.35, then 2.8 from 8 to 16.
        map.RoundSolid((0, 3, 0), 3.3f, 5);
        map.RoundSolid((0, 8, 0), 2.8f, Height - 6);
        map.Use(RoofTiles.Tinted(0x6A4E3E))
            .Lathe(
                Outline.Of(
                    (2.5, Height - 0.2),
                    (2.95, Height - 0.2),
                    (2.7, Height + 1.2),
                    (1.6, Height + 2.6),
                    (0.15, Height + 3.3),
                    (0, Height + 4)
                ),
                16
            );

        // The frame starts inside the round base and comes out to 4.36, just past its radius of
        // 4.3. The door goes 0.01 in front of that, to keep the two surfaces apart.
        map.Trim(Stone, (-0.95, 0, 4), (0.95, 2.75, 4.36), 0.03f);
        map.Show(new DoorPicture(Color.Hex(0x35584A)), (0, 1.25, 4.37), 1.4f, 2.5f);
        foreach ((float heading, float y) in new[] { (0f, 5.5f), (-45, 10), (45, 9), (-112, 6), (135, 6) })
            using (map.At((0, y, 0), heading))
            {
                // Finds the wall's radius near the foot of the window, where the taper is widest,
                // by measuring from 3.7 instead of the taper's start at 3. For y = 5.5 it gives
                // about 3.8, so the upper part of the frame stands out from the wall.
                float wall = float.Lerp(4.05f, 2.5f, (y - 3.7f) / (Height - 3));
                map.Trim(Timber, (-0.55, -0.72, wall - 0.5), (0.55, 0.72, wall));
                map.Pane((0, 0, wall + 0.01), 0.86f, 1.2f);
            }

        map.Rod(Timber.Shaded(0.6f), (0, Height + 0.8, 0), (0, Height + 0.8, 4.3), 0.3f, 8);
        // The sails become a model of their own, because they turn while the rest of the mill
        // stands still.
        Model sails = map.Separately(() => Sails(map));
        // The hub sits 4.1 out on the shaft. A tip at its lowest is 6.8 above the foot, where the
        // wall's radius is about 3.5, so the sails pass clear of it.
        map.Live(
            "Sails",
            (0, Height + 0.8, 4.1),
            hub =>
            {
                hub.Add(new ModelRenderer(sails));
                hub.Add(new Rotate { rotateSpeed = 14 });
                hub.Turn(Vector3.Forward, 30);
            }
        );
    }

    /// <summary>
    /// Draws round the origin, which becomes the hub. Each sail is the same upright shape, turned a
    /// further 90 degrees about the shaft.
    /// </summary>
    static void Sails(MapBuilder map)
    {
        const float Reach = 8;
        for (int sail = 0; sail < 4; sail++)
            using (map.Model.At(Vector3.Zero, new Vector3(0, 0, sail * 90)))
            {
                map.Trim(Timber.Shaded(0.6f), (-0.12, 0, -0.1), (0.12, Reach, 0.12));
                // The cloth is thinner than the bars and lies within their depth, so the bars show
                // on both faces.
                map.Trim(Whitewash, (0.12, 1.8, -0.06), (1.75, Reach - 0.1, -0.04));
                map.Trim(Timber, (1.72, 1.7, -0.08), (1.82, Reach, 0.04));
                // Ten bars, from 1.7 to 7.91; the last one ends at 7.99, just short of the tip.
                for (float y = 1.7f; y < Reach; y += 0.69f)
                    map.Trim(Timber, (-0.45, y, -0.08), (1.8, y + 0.08, 0.03));
            }
    }

    /// <summary>Its porch faces the yard.</summary>
    static void Farmhouse(MapBuilder map)
    {
        const float Width = 14,
            Depth = 8.4f,
            Ridge = 9.6f;
        var house = new House(2, Plaster.Tinted(0xF4E6C2))
        {
            GroundFloor = 3.3f,
            Storey = 2.9f,
            Paint = 0x3C6E54,
        };
        using ModelBuilder.Scope scope = map.At((-25, 1), East);
        map.Mass((-Width / 2, 0, -Depth / 2), (Width / 2, house.Height, Depth / 2));
        map.Moulding(FieldStone, Width, Depth, (0.05, 0), (0.05, 0.5), (0, 0.55));
        // Even sides are the long walls, 14 wide and 4.2 from the middle; odd sides are the ends,
        // 8.4 wide and 7 out. Side 0 faces the frame's +Z, where the porch stands, so it gets the
        // door.
        for (int side = 0; side < 4; side++)
        {
            (float across, float reach) = side % 2 == 0 ? (Width, Depth / 2) : (Depth, Width / 2);
            using (map.At(Quaternion.FromEuler(0, side * 90, 0) * Vector3.Forward * reach, side * 90))
                FarmhouseWall(map, house, across, hasDoor: side == 0);
        }

        map.Use(house.Wall)
            .Extrude(Outline.Of((-Depth / 2, house.Height), (Depth / 2, house.Height), (0, Ridge)), Width);
        Surface tiles = RoofTiles.Tinted(0xC0623E);
        // Each pass lays one slope. The extra metre of length gives half a metre of overhang at
        // either gable.
        foreach (float heading in (float[])[East, West])
            using (map.At(Vector3.Zero, heading))
                RoofSide(map, tiles, Width + 1, new(Depth / 2 + 0.6f, house.Height - 0.45f), new(0, Ridge));
        map.Chimney((-4.5, Ridge - 0.8, 0), 2.2f, Brick);
        map.Plume((-4.5, Ridge + 1.7, 0), 0.5f);

        // A single slope makes the lean-to over the porch, falling from 3.75 at the house to 2.85
        // at the eaves. The posts, 2.95 high, end just under it.
        using (map.At((0, 0, Depth / 2), West))
            RoofSide(map, tiles, 9.4f, new(2.9f, 2.85f), new(0, 3.75f));
        map.Trim(Timber, (-4.5, 0, Depth / 2), (4.5, 0.04, Depth / 2 + 2.7), 0, Standing);
        foreach (float x in (float[])[-4.3f, -1.4f, 1.4f, 4.3f])
            map.Column(Whitewash, (x, 0, Depth / 2 + 2.5), 0.09f, 2.95f, 6);
        // The two railings stop at 1.4 on either side of the middle, which leaves the way to the
        // door open.
        map.Railing((-4.3, 0, Depth / 2 + 2.5), (-1.4, 0, Depth / 2 + 2.5), Whitewash);
        map.Railing((1.4, 0, Depth / 2 + 2.5), (4.3, 0, Depth / 2 + 2.5), Whitewash);
        map.Bench((2.8, 0, Depth / 2 + 0.45), North);
        foreach (float x in (float[])[-6.4f, -5.3f, 5.4f, 6.5f])
            map.Bush((x, 0, Depth / 2 + 0.6), 0.75f, map.Pick<uint>(0x6E9C44, 0xD88AA8));
    }

    static void FarmhouseWall(MapBuilder map, House house, float width, bool hasDoor)
    {
        foreach (float x in Spaced(width, house.Bay))
            for (int floor = 0; floor < house.Floors; floor++)
            {
                using ModelBuilder.Scope scope = map.At((x, house.FloorLevel(floor), 0));
                Rect bay = new(-house.Bay / 2, 0, house.Bay, floor == 0 ? house.GroundFloor : house.Storey);
                // The door needs a bay whose centre is within a metre of the wall's middle. A
                // width or bay size that gives none would leave the porch leading to a window.
                if (hasDoor && floor == 0 && MathF.Abs(x) < 1)
                    map.Doorway(house.Wall, bay, Whitewash, house.Paint);
                else
                    map.Window(house.Wall, bay, new(-0.52f, 0.95f, 1.04f, 1.4f), house, WindowStyle.Shuttered);
                if (floor == 1 && map.Chance(0.6f))
                    map.WindowBox((0, 0.85, 0));
            }
    }

    /// <summary>Open towards the yard.</summary>
    static void CartShed(MapBuilder map)
    {
        using ModelBuilder.Scope scope = map.At((31, 6), West);
        map.Block(Boards, (-6, 0, -3.2), (6, 3.4, -3));
        foreach (float x in (float[])[-6, 5.8f])
        {
            // The thickness is centred on x + 0.1, so the ends fill -6 to -5.8 and 5.8 to 6, flush
            // with the back wall.
            map.Use(Boards).Extrude(Outline.Of((-3, 0), (3, 0), (3, 3.4), (0, 4.9), (-3, 3.4)), 0.2f, x: x + 0.1f);
            // A plain box stands in for the five-sided gable, and stops at 3.6 where the gable
            // goes on to 4.9.
            map.Solid((x, 0, -3), (x + 0.2, 3.6, 3), Boards.Label);
        }
        foreach (float x in (float[])[-2, 2])
            map.Column(Timber, (x, 0, 2.85), 0.13f, 3.4f, 6);
        map.Trim(Timber, (-6, 3.1, 2.72), (6, 3.4, 3.02));
        // At the side walls, 3 from the ridge line, this slope is at about 3.44, so it just clears
        // their tops at 3.4.
        foreach (float heading in (float[])[East, West])
            using (map.At(Vector3.Zero, heading))
                RoofSide(map, Corrugated.Tinted(0xB06A48), 12.8f, new(3.7f, 3.1f), new(0, 4.92f));
        map.Tractor((4, 0, 0), North, 0xC8342A);
        map.CrateStack((-4.3, 0, -1.7));
        map.WorkLight((0, 4.8, 0), 1, 9);
    }
}
