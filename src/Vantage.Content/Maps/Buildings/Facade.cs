/*
 * Dresses one wall of a house bay by bay, and leaves out or simplifies what neighbours cover.
 * House sets a frame at the foot of each wall and hands Build to map.Later; Build makes the ground
 * floor, the upper bays, then the fire escape and the drain pipe. Positions and the InMass probes
 * are relative to the map's current frame, so each bay is made inside its own map.At scope. The
 * neighbours' masses must be recorded before Build runs, or the probes miss them.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>One wall of a house, in a frame at the middle of its foot that faces outwards.</summary>
/// <param name="front">Which of the house's fronts this is, or -1.</param>
sealed class Facade(MapBuilder map, House house, float width, int front, bool fireEscape)
{
    const float WindowWidth = 1.2f;
    const float SillHeight = 0.8f;
    const float HeadRoom = 0.55f;

    /// <summary>Walls go on below the floor, for where the ground beside them is lower.</summary>
    const float Footing = 0.3f;

    /// <summary>
    /// Walls that are not fronts ask for bays a quarter wider, 3.5 in place of 2.8, and so get
    /// fewer windows.
    /// </summary>
    readonly float[] bays = [.. MapBuilder.Spaced(width, front < 0 ? house.Bay * 1.25f : house.Bay)];

    float BayWidth => width / bays.Length;
    bool IsFront => front >= 0;
    Surface Base => house.Base ?? house.Wall;

    public void Build()
    {
        if (!FacesTheMap())
            return;
        // IsFront must be tested first: -1 would pass the length test and then fail as an index.
        // Fronts beyond the last shop get an ordinary ground floor.
        if (IsFront && front < house.Shops.Length)
            map.ShopFront(house.Shops[front], Base, width, house.GroundFloor);
        else
            GroundFloor();

        for (int floor = 1; floor < house.Floors; floor++)
            foreach (float x in bays)
                using (map.At((x, house.FloorLevel(floor), 0)))
                    UpperBay(floor, x);

        // The centre is the line between the middle bay and the one before it, so that a landing
        // spans two windows. With bays centred at -4.5, -1.5, 1.5 and 4.5 it is 1.5 - 1.5 = 0.
        if (fireEscape)
            map.FireEscape(house, bays[bays.Length / 2] - BayWidth / 2, BayWidth);
        if (!map.InMass((width / 2 - 0.3, 1, 0.3)))
            DrainPipe(width / 2 - 0.22f);
    }

    bool FacesTheMap()
    {
        Matrix4x4.Invert(map.Model.Frame, out Matrix4x4 toWall);
        // In the wall's own frame +Z is outwards, so the wall is wanted if any of the map's extent
        // lies in front of it.
        return map.Extent.Transformed(toWall).Max.Z > 0;
    }

    /// <summary>Whether neighbours cover both edges of the bay at the frame, up to a height.</summary>
    bool Covered(float height, bool wholly)
    {
        (bool left, bool right) = (
            map.InMass((0.05 - BayWidth / 2, height, 0.3)),
            map.InMass((BayWidth / 2 - 0.05, height, 0.3))
        );
        // Without wholly, one covered edge is enough.
        return wholly ? left && right : left || right;
    }

    void GroundFloor()
    {
        Rect wall = new(-BayWidth / 2, -Footing, BayWidth, house.GroundFloor + Footing);
        foreach ((int index, float x) in bays.Index())
        {
            using ModelBuilder.Scope scope = map.At((x, 0, 0));
            // Cover on both sides up to the ceiling hides the bay; cover on either side at 1
            // leaves a plain wall, so that no door or window is cut by a neighbour.
            if (Covered(house.GroundFloor, wholly: true))
                continue;
            if (Covered(1, wholly: false))
                map.Wall(Base, wall);
            else if (index == bays.Length / 2)
                map.Doorway(Base, wall, house.Trim, house.Paint);
            else
            {
                if (IsFront || map.Chance(0.6f))
                    map.Window(
                        Base,
                        wall,
                        new(-WindowWidth / 2, 1.3f, WindowWidth, house.GroundFloor - 2.2f),
                        house,
                        Style
                    );
                else
                    BlankBay(wall);
                map.Trim(
                    Concrete.Shaded(0.8f),
                    (wall.X, -Footing, 0),
                    (-wall.X, 0.6, 0.05),
                    0,
                    MapBuilder.Mounted & MapBuilder.Standing
                );
            }
        }
    }

    WindowStyle Style => IsFront || house.Windows == WindowStyle.Arched ? house.Windows : WindowStyle.Lintel;

    void UpperBay(int floor, float x)
    {
        if (Covered(house.Storey, wholly: true))
            return;
        Rect wall = new(-BayWidth / 2, 0, BayWidth, house.Storey);
        // Plain wall if a neighbour reaches this floor on either side or, from floor 2 up, if both
        // sides are covered to within 1.5 below it.
        if (Covered(0.1f, wholly: false) || Covered(-1.5f, wholly: true) && floor > 1)
        {
            map.Wall(house.Wall, wall);
            return;
        }

        map.Window(
            house.Wall,
            wall,
            new(-WindowWidth / 2, SillHeight, WindowWidth, house.Storey - SillHeight - HeadRoom),
            house,
            Style
        );
        // Floor 1 has a balcony at each bay that gets a window. Higher up only centres within 0.9
        // of a bay from the middle count: one bay of an odd number, two of an even one.
        if (IsFront && house.Balconies && (floor == 1 || MathF.Abs(x) < BayWidth * 0.9f))
            map.Balcony(house.Trim);
        else if (IsFront && !fireEscape && map.Chance(0.14f))
            map.WindowBox((0, SillHeight, 0));
        else if (!IsFront && !fireEscape && map.Chance(0.1f))
            map.AirConditioner((0, 0.1, 0.2), scale: 0.45f);
    }

    void BlankBay(Rect wall)
    {
        map.Wall(Base, wall);
        if (map.Chance(0.6f))
            map.Show(Adverts.Any(map), (0, 1.9, 0.02), 1.1f, 1.65f);
        else
        {
            map.Trim(Steel.Shaded(0.8f), (-0.3, 1.1, 0), (0.3, 1.9, 0.16), 0.02f);
            // The pipe climbs from the top of the box, then turns to the bay's left edge, as
            // wall.X is negative.
            map.Pipe(Iron, 0.025f, 0.15f, (0, 1.9, 0.04), (0, 3.3, 0.04), (wall.X, 3.3, 0.04));
        }
    }

    void DrainPipe(float x)
    {
        float top = house.Height - 0.7f;
        map.Rod(Iron, (x, 0, 0.08), (x, top, 0.08), 0.055f);
        map.Trim(Iron, (x - 0.14, top - 0.1, 0), (x + 0.14, top + 0.2, 0.22), 0, MapBuilder.Mounted);
    }
}
