/*
 * Makes the pond: a bowl with walkable banks, its water, its plants and a jetty with a boat. Pond
 * opens a frame at PondMiddle, so the rest is measured from the pond's centre with y = 0 at ground
 * level. Banks fills the square that Grounds leaves open, and both take its size from PondSquare.
 * Towards turns a bearing into a point, and the fields round the farm use it too.
 */
using static Vantage.Content.FarmSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

// A bowl that can be waded out of on every side, and is over a man's head in the middle.
static partial class RuralMap
{
    /// <summary>Half the side of the square that the ground leaves open.</summary>
    const float PondSquare = 11;
    /// <summary>
    /// Where the bank reaches ground level. Banks adds a grass ring 0.9 further out, so this has to
    /// stay more than 0.9 below PondSquare.
    /// </summary>
    const float PondRadius = 9.5f;
    const float BedRadius = 4;
    /// <summary>
    /// Measured from the ground, not from the water: with the surface at -0.3 the middle is 2.6
    /// deep.
    /// </summary>
    const float PondDepth = 2.9f;
    const float WaterLevel = -0.3f;

    static Vector3 PondMiddle => new(28, 0, -25);

    static void Pond(MapBuilder map)
    {
        using ModelBuilder.Scope scope = map.At(PondMiddle);
        Banks(map);
        // The disc is wider than the water that shows. The bank rises through it at a radius of
        // about 8.95, which hides the disc's rim.
        map.Use(Water.Tinted(0x2A5A4C))
            .Prism(Outline.Circle(Vector2.Zero, PondRadius, 24), WaterLevel - 0.01f, WaterLevel);
        map.WaterVolume((-PondRadius, -PondDepth, -PondRadius), (PondRadius, WaterLevel, PondRadius));
        map.KeepOut((-PondRadius, -4, -PondRadius), (PondRadius, WaterLevel, PondRadius));

        for (int clump = 0; clump < 110; clump++)
        {
            // Five bearings with 20 degrees of play either way gather the plants in groups. None
            // fall between 235 and 300, which keeps the jetty's side open.
            float bearing = map.Pick(20, 75, 150, 215, 320) + map.Between(-20, 20);
            map.Tuft(
                Towards(bearing, map.Between(8.5f, 9.5f), -0.4f),
                map.Between(0.9f, 1.6f),
                map.Pick<uint>(0x7FA040, 0xA8B050)
            );
            Vector3 pad = Towards(bearing, map.Between(6, 8.2f), WaterLevel + 0.015f);
            // Every third clump gets a lily pad, 37 in all, raised 0.015 so that it doesn't sink
            // into the water's surface.
            if (clump % 3 == 0)
                map.Use(Plaster.Tinted(0x6AA048)).Lathe(Outline.Of((map.Between(0.16f, 0.3f), 0), (0, 0.005)), 7, pad);
        }
        using (map.At(Vector3.Zero, West))
            Jetty(map);
        map.Tree(Towards(55, 12.5f, 0), 1.45f, 0xA4BC58);
    }

    /// <summary>
    /// Bearing 0 is +Z and 90 is +X. The height replaces the point's y, so Towards(90, 5, 1) gives
    /// (5, 1, 0).
    /// </summary>
    static Vector3 Towards(float bearing, float distance, float y) =>
        (Quaternion.FromEuler(0, bearing, 0) * Vector3.Forward * distance) with
        {
            Y = y,
        };

    static void Banks(MapBuilder map)
    {
        // Keep this a multiple of four. The sheet has a spoke every 180 / Sides degrees, and one
        // must fall on each 45-degree corner, or the square's corners are cut off.
        const int Sides = 16;
        map.Solid((-BedRadius - 1, -PondDepth - 1, -BedRadius - 1), (BedRadius + 1, -PondDepth, BedRadius + 1));
        for (int side = 0; side < Sides; side++)
            using (map.At(Vector3.Zero, side * 360f / Sides))
            {
                // At the rim a sixteenth of the circle is about 3.8 wide, so ramps of 4.2 overlap
                // and leave no gaps to fall through.
                map.Ramp((0, -PondDepth, BedRadius), (0, 0, PondRadius), 4.2f);
                // The level ground round the pond, for walking on. It reaches 15.95 out, past the
                // square's corners at 15.56.
                map.Solid((-3.4, -1, PondRadius), (3.4, 0, PondSquare * 1.45));
            }

        Color grass = Meadow.Tint.Shade(0.93f);
        (float Radius, float Y, Color Tint)[] section =
        [
            (0, -PondDepth, Color.Hex(0x4A4430)),
            (BedRadius, -PondDepth, Color.Hex(0x4A4430)),
            (PondRadius - 0.55f, -0.29f, Color.Hex(0x8A7450)),
            (PondRadius, 0, Color.Hex(0xA8A060)),
            (PondRadius + 0.9f, 0, grass),
        ];
        map.Use(Meadow);
        // One spoke more than 32, since the last lies on the first and closes the ring.
        map.Sheet(
            2 * Sides + 1,
            section.Length + 1,
            (spoke, ring) =>
            {
                Vector3 way = Towards(spoke * 180f / Sides, 1, 0);
                // Dividing by the larger component pushes the last ring out to the square: at 45
                // degrees it lands on (11, 11), where the meadow begins.
                if (ring == section.Length)
                    return (way * PondSquare / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Z)), grass);
                return ((way * section[ring].Radius) with { Y = section[ring].Y }, section[ring].Tint);
            }
        );
    }

    /// <summary>From the bank on +Z out to the deep water, with a boat tied to it.</summary>
    static void Jetty(MapBuilder map)
    {
        map.Trim(Timber, (-0.9, -0.08, 4.5), (0.9, 0.03, PondRadius + 0.8));

        // Filled underneath, or a swimmer would be pinched between deck and bank.
        map.Solid((-0.9, -PondDepth, 4.5), (0.9, 0, PondRadius + 0.8), Timber.Label);
        for (float z = 4.6f; z < PondRadius; z += 2.2f)
            map.Model.BothSides(() => map.Rod(Bark, (0.9, -PondDepth, z), (0.9, 0.5, z), 0.09f));

        map.FirstAid((0, 0.03, 5));

        using ModelBuilder.Scope scope = map.At((2, WaterLevel, 5.6), 8);
        Vector2[] hull = Outline.Of((-0.5, -1.5), (0.5, -1.5), (0.68, 0), (0.5, 1), (0, 1.8), (-0.5, 1), (-0.68, 0));
        map.Use(Planks.Tinted(0x4C86A8)).Prism(hull, -0.1f, 0.36f, 0, [.. hull.Select(point => point * 0.9f)]);
        // The frame's zero is the water's surface, so this floor, with its top at 0.04, hides the
        // water inside the hull.
        map.Use(Timber).Prism([.. hull.Select(point => point * 0.92f)], -0.05f, 0.04f);
        foreach (float z in Spaced(2.2f, 1.1f))
            map.Trim(Whitewash, (-0.55, 0.22, z - 0.13), (0.55, 0.26, z + 0.13));
    }
}
