/*
 * Builds the quay crane in layers. Crane opens a scope at the crane's foot, and the helpers work
 * in that frame, with x along the quay and +Z out over the ship. CraneFrame holds what is visible
 * at a distance and is drawn for the neighbouring quays as well, while rails, bogies, trolley,
 * walkway and lamps belong to this crane alone. Levels come from the shared constants, so a new
 * Boom height carries the frame, load ropes and leg solids with it.
 */
using static Vantage.Content.HarbourLights;
using static Vantage.Content.HarbourSurfaces;
using static Vantage.Content.Heading;
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

static partial class HarbourMap
{
    // The crane's legs stand this far either side of its middle: along the quay, and across it on its two rails.
    const float LegSpan = 7.5f;
    /// <summary>
    /// Half the distance between the rails, since the legs stand at plus and minus this.
    /// </summary>
    const float Gauge = 6.5f;
    const float Walkway = 14;
    const float Boom = 25;

    static readonly Surface cranePaint = HullPlates.Tinted(0xE0622C);

    static void Crane(MapBuilder map)
    {
        using ModelBuilder.Scope scope = map.At((CraneX, 0, 11.5));
        CraneFrame(map);
        // Each pass lays one rail along the quay and sets a bogie under both legs that stand on
        // it.
        foreach (float z in (float[])[-Gauge, Gauge])
        {
            map.Trim(Rust.Shaded(0.7f), (-42, 0, z - 0.06), (36, 0.025, z + 0.06), 0, Standing);
            foreach (float x in (float[])[-LegSpan, LegSpan])
                using (map.At((x, 0, z)))
                    Bogie(map);
        }
        Trolley(map);
        Lookout(map);

        // The cross beam's face is 0.6 out from the legs' line, so 0.62 puts the letters just in
        // front of it. The beam spans 9.9 to 11.3, with 10.6 as its middle.
        using (map.At((0, 10.6, -Gauge - 0.62), South))
            map.Stencil("BERTH 5", (0, 0, 0), 1.2f);
        map.Floodlamp((LegSpan + 0.8, 9.6, 0), East, 50, Arc, 26, 1.2f);
        map.Floodlamp((-LegSpan - 0.8, 9.6, 0), West, 50, Arc, 26, 1.2f);
        map.Floodlamp((0, 9.6, -Gauge + 0.9), North, 40, Arc, 26);
        // Hung under the boom and pitched 88 degrees, so it shines almost straight down.
        map.Floodlamp((3, Boom - 1.4, 19), North, 88, Arc, 34, 1.2f);
        // These two lights have no fitting drawn; they brighten the crane's own steel.
        map.Shine((0, 18, -2), new(default, Sodium, 26, 0.6f));
        map.Shine((4, Boom + 5, 10), new(default, Sodium, 20, 0.5f));
    }

    /// <summary>All that shows from afar. It is only seen, but for the legs.</summary>
    static void CraneFrame(MapBuilder map)
    {
        // One of a pair: it lies at x = 1.2, and the mirrored pass makes its twin at -1.2.
        Vector3 apex = new(1.2f, Boom + 12, Gauge - 1);
        void Member(Vector3 from, Vector3 to, float size) => map.Use(cranePaint).Beam(from, to, new(size));
        // Only the +X half is written. The cross beams start at x = 0, so that the two halves meet
        // in the middle.
        map.Model.BothSides(() =>
        {
            foreach (float z in (float[])[-Gauge, Gauge])
            {
                map.Trim(cranePaint, (LegSpan - 0.55, 1.5, z - 0.55), (LegSpan + 0.55, Boom, z + 0.55));
                map.Trim(cranePaint, (0, 9.9, z - 0.6), (LegSpan + 0.6, 11.3, z + 0.6));
                map.Trim(cranePaint, (0, Boom - 0.2, z - 0.6), (LegSpan + 0.6, Boom + 1.2, z + 0.6));
            }
            Member(new(LegSpan, 10.6f, -Gauge), new(LegSpan, 10.6f, Gauge), 1);
            Member(new(LegSpan, 11, -Gauge), new(LegSpan, Boom - 1, Gauge), 0.6f);
            Member(new(LegSpan, Boom - 0.6f, -Gauge), new(LegSpan, Boom - 0.6f, Gauge), 0.7f);
            Member(new(LegSpan - 1, Boom + 1, Gauge), apex, 0.6f);
            Member(new(2, Boom + 1, -Gauge), apex, 0.4f);
            map.Trim(cranePaint, (1.6, Boom - 1, -17), (2.5, Boom + 0.5, 34));
            map.Bars(SafetyYellow, (2.45, Boom + 0.5, -8), (2.45, Boom + 0.5, 34), 1, 2.5f);
            foreach (float z in (float[])[-16, 19, 32])
                map.Rod(shipWhite, apex, (2, Boom + 0.5, z), 0.09f, 4);
        });
        // The shift centres the ties on 8.5, the middle of the boom's run from -17 to 34.
        foreach (float z in Spaced(50, 7))
            map.Trim(cranePaint, (-1.6, Boom - 0.2, z + 8.2), (1.6, Boom + 0.3, z + 8.8));
        // Joins the two mast heads, from -1.6 to 1.2 + 0.4, which is evenly spread about the
        // middle.
        map.Trim(cranePaint, apex with { X = -1.6f } - new Vector3(0, 0.4f, 0.4f), apex + new Vector3(0.4f));
        map.Trim(Corrugated.Tinted(0xE6E4DC), (-3.4, Boom + 0.5, -16), (3.4, Boom + 4.4, -8));
        map.Beacon(apex with { X = 0 } + Vector3.Up * 0.7f, Warning, 4);
        map.Beacon((0, Boom + 0.9, 34), Warning, 4);
    }

    static void Bogie(MapBuilder map)
    {
        // Stands for the leg that CraneFrame draws, with the same thickness and up to the boom.
        // Keep the two in step.
        map.Solid((-0.55, 0, -0.55), (0.55, Boom, 0.55), cranePaint.Label);
        map.Solid((-2.2, 0, -0.5), (2.2, 1.3, 0.5), cranePaint.Label);
        map.Use(SafetyYellow)
            .Plate(Outline.Of((-2.2, 0.35), (2.2, 0.35), (2.2, 1), (0.7, 1.7), (-0.7, 1.7), (-2.2, 1)), 0.9f, 0.04f);
        // The axles lie one wheel radius, 0.38, above the quay, so the wheels touch it.
        foreach (float x in Spaced(4.2f, 1.05f))
            map.Rod(Iron, (x, 0.38, -0.5), (x, 0.38, 0.5), 0.38f, 10);
    }

    /// <summary>With the driver's cab, and a container on its way off the ship.</summary>
    static void Trolley(MapBuilder map)
    {
        const float Load = 14.5f;
        using ModelBuilder.Scope scope = map.At((0, 0, 13));
        map.Trim(Iron, (-2.8, Boom - 1.5, -2), (2.8, Boom - 1, 2));
        // The cab's roof is 1.6 above this origin, which brings it to Boom - 1, the underside of
        // the boom.
        using (map.At((0, Boom - 2.6, -3.2)))
        {
            map.Trim(shipWhite, (-1.1, -1.1, -1.1), (1.1, 1.6, 1.1), 0.05f);
            WindowsRound(map, 2.2f, 2.2f, new(0.75f, 1.1f), step: 0.9f, litShare: 1);
        }
        map.Container((0, Load, 0), East, Containers.Long, 0x2F68A8);
        map.Trim(SafetyYellow, (-6, Load + Containers.Height, -0.9), (6, Load + Containers.Height + 0.45, 0.9));
        // Four ropes run from the top of the container to the trolley. Doubling z spreads them
        // from 0.7 to 1.4, still within the trolley's 2.
        foreach (Vector2 corner in Outline.Rectangle(new(-2.4f, -0.7f), new(2.4f, 0.7f)))
            map.Rod(
                Iron,
                (corner.X, Load + Containers.Height, corner.Y),
                (corner.X, Boom - 1.5, corner.Y * 2),
                0.035f,
                4
            );
    }

    /// <summary>A walkway between the landward legs, from which the whole yard is in sight.</summary>
    static void Lookout(MapBuilder map)
    {
        // The inner face of the legs, 7.5 - 0.55 = 6.95, so the walkway just fills the space
        // between them.
        const float Half = LegSpan - 0.55f;
        using ModelBuilder.Scope scope = map.At((0, Walkway, -Gauge));
        map.Block(TreadPlate, (-Half, -0.25, -1.8), (Half, 0, 1));
        foreach (float z in (float[])[-1.8f, 0.92f])
        {
            map.Block(cranePaint, (-Half, 0, z), (Half, 0.85, z + 0.08));
            map.Rod(SafetyYellow, (-Half, 0.88, z + 0.04), (Half, 0.88, z + 0.04), 0.055f, 8);
            // CopySign moves the edge 0.2 away from the middle on either side, to -2 and 1.12, so
            // it lies outside the parapet.
            map.Edge((-Half, 0, z + MathF.CopySign(0.2f, z)), (Half, 0, z + MathF.CopySign(0.2f, z)));
        }
        // The ends next to the legs get an open railing, where the long sides have a solid
        // parapet.
        foreach (float x in (float[])[-Half, Half])
        {
            map.Railing((x, 0, -1.8), (x, 0, 1), SafetyYellow);
            map.Edge((x, 0, -2), (x, 0, 1.2));
        }
    }
}
