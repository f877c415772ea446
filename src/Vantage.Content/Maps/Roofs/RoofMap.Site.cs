/*
 * Builds the unfinished north-east roof and the tower crane that stands on it. BuildingSite places
 * columns, walls and stores, then hands the crane's foot to Crane, which nests one scope in
 * another so that the jib, cab, cables and load turn together on top of the mast. Mast and jib
 * both come from Lattice, which works between any two distinct points. The crane's foot is shared
 * with Markers, which hangs a lookout from it.
 */
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class RoofMap
{
    /// <summary>
    /// Height above the foot at which the jib turns. The lattice goes on for 5 m more, to the peak
    /// that holds the cables.
    /// </summary>
    const float MastHeight = 19;
    const float MastWidth = 1.8f;

    /// <summary>
    /// Carries its height, so anything offset from it is measured from the site's floor.
    /// </summary>
    static readonly Vector3 craneFoot = new(32, SiteLevel, 30);

    /// <summary>The north-east roof, where another storey is going up.</summary>
    static void BuildingSite(MapBuilder map)
    {
        foreach (
            Spot spot in (Spot[])[(21, 19.5), (29, 19.5), (38, 19.5), (21, 25), (38, 26), (21, 35), (27, 35), (38, 35)]
        )
            RawColumn(map, spot);
        // Ends 5 cm off the face of the column at X 29, which is 0.35 m from its centre. Moving a
        // column means moving the wall beside it.
        map.LowWall(PaleBrick.Tinted(0xB8B4AC), (29.4, 19.5), (34, 19.5), 1.2f, 0.3f);
        // As tall as the shortest column RawColumn can make, so it cannot stand above its
        // neighbours.
        map.LowWall(PaleBrick.Tinted(0xB8B4AC), (21.4, 35), (26.6, 35), 2.4f, 0.3f);
        // Starts at 0.14 because it rests on the planks, which are that thick and 0.1 m wider on
        // each side.
        map.Block(Brick, (24.4, SiteLevel + 0.14, 29.4), (25.6, SiteLevel + 1.2, 30.6), 0, Standing);
        map.Block(Planks, (24.3, SiteLevel, 29.3), (25.7, SiteLevel + 0.14, 30.7), 0, Standing);
        map.CrateStack((35, 23.5), 70);
        map.DrumPallet((33, 35.5), 10, 0x35608C);
        map.AmmoBox((34.6, 35.3), South, weapon: 0);
        map.Cone((27, 17.6));
        map.Cone((19.6, 30));
        Crane(map, craneFoot);
    }

    static void RawColumn(MapBuilder map, Spot spot)
    {
        using ModelBuilder.Scope scope = map.At(spot);
        float height = map.Between(2.4f, 3.2f);
        map.Block(Concrete, (-0.35, 0, -0.35), (0.35, height, 0.35), 0.03f, Standing);
        // Six bars rise from the top and splay by 1.3, from a radius of 0.25 to 0.325, which stays
        // within the column's half width of 0.35.
        foreach (Vector2 bar in Outline.Circle(Vector2.Zero, 0.25f, 6))
            map.Rod(
                Rust,
                (bar.X, height, bar.Y),
                (bar.X * 1.3, height + map.Between(0.7f, 1.2f), bar.Y * 1.3),
                0.018f,
                3
            );
    }

    static void Crane(MapBuilder map, Spot foot)
    {
        using ModelBuilder.Scope scope = map.At(foot);
        map.Block(Concrete, (-1.6, 0, -1.6), (1.6, 1.1, 1.6), 0.05f, Standing);
        // One plain box around the 1.8 m mast, up to the level of the jib.
        map.Barrier((-1, 0, -1), (1, MastHeight, 1));
        Lattice(map, new(0, 1.1f, 0), new(0, MastHeight + 5, 0), MastWidth, corners: 4);

        using (map.At((0, MastHeight, 0), South + 52))
        {
            // In this raised scope 5 m up is the top of the mast, so this must match the 5 added
            // to the mast's lattice.
            Vector3 peak = Vector3.Up * 5;
            // The short arm reaches 11 m back and carries the concrete block; the long one reaches
            // 34 m.
            Lattice(map, new(0, 0.6f, -11), new(0, 0.6f, 34), 1.4f, corners: 3);
            foreach (float z in (float[])[-10, 12, 26])
                map.Rod(Iron, peak, (0, 1.3, z), 0.04f, 4);
            map.Trim(Concrete, (-0.9, -1.8, -11), (0.9, 0.6, -8));
            map.Trim(Enamel.Tinted(0xE8E4D8), (1, -2, -0.6), (2.5, 0, 1.5), 0.12f);
            map.Show(RoofArt.LitGlass, (1.75, -0.9, 1.52), 1.2f, 1.3f, PictureFinish.Lit);
            Beacon(map, peak + Vector3.Up * 0.3f);
            Beacon(map, new(0, 1.5f, 34));

            // A bundle of girders hangs over the middle roof.
            Vector3 hook = new(0, -9, 24);
            // The cable hangs straight down from the jib, so only Y differs between its ends.
            map.Rod(Iron, hook with { Y = 0 }, hook, 0.035f, 4);
            map.Trim(Hazard, hook - new Vector3(0.15f, 0.3f, 0.25f), hook + new Vector3(0.15f, 0.4f, 0.25f));
            using (map.At(hook + Vector3.Down * 2.4f, 30))
            {
                // One sling is drawn and mirrored for the other. It starts 0.2 m below the hook's
                // centre, inside the hook block, and ends on top of the girders.
                map.Model.BothSides(() => map.Rod(Iron, (0, 2.2, 0), (1.8, 0, 0), 0.025f, 3));
                // Three lengths of 0.35 fit in 1.05, and each girder is 0.26 wide, which leaves
                // 0.09 between them.
                foreach (float z in Spaced(1.05f, 0.35f))
                    map.Trim(PaintedMetal.Tinted(0xA8442E), (-3, -0.35, z - 0.13), (3, 0, z + 0.13));
            }
        }
    }

    static void Beacon(MapBuilder map, Vector3 place)
    {
        map.Use(Glow.Tinted(0xFF4030)).Sphere(place, 0.2f, 6);
        map.Shine(place, new(default, Color.Hex(0xFF4030), 2, 0.3f) { Halo = 2 });
    }

    /// <summary>A girder of so many chords, with braces that zigzag between them.</summary>
    static void Lattice(MapBuilder map, Vector3 from, Vector3 to, float width, int corners)
    {
        float length = Vector3.Distance(from, to);
        // Joints run from one end to the other about one width apart, so the braces slope at
        // roughly 45 degrees.
        float[] joints = [.. Steelwork.Ends(length, width)];
        // Four corners give a square; any other count gives three chords at 90, 210 and 330
        // degrees. A radius of 0.58 widths makes the sides of that triangle about one width long.
        Vector2[] chords =
            corners == 4
                ? Outline.Rectangle(new(-width / 2), new(width / 2))
                : Outline.Arc(Vector2.Zero, width * 0.58f, 90, 330, 2);
        using ModelBuilder.Scope scope = map.Model.At((from + to) / 2, Quaternion.Facing(to - from));
        // Pairs each chord with the next and the last with the first, which closes the ring of
        // faces.
        foreach ((Vector2 a, Vector2 b) in chords.Zip([.. chords[1..], chords[0]]))
        {
            map.Rod(SafetyYellow, new Vector3(a, -length / 2), new Vector3(a, length / 2), 0.1f, 4);
            // Odd braces run from b to a and even ones from a to b, so each starts on the chord
            // where the one before it ended.
            for (int i = 1; i < joints.Length; i++)
                map.Rod(
                    SafetyYellow,
                    new Vector3(i % 2 == 0 ? a : b, joints[i - 1]),
                    new Vector3(i % 2 == 0 ? b : a, joints[i]),
                    0.055f,
                    3
                );
        }
    }
}
