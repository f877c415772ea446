/*
 * Builds cars and buses from simple shapes, in a frame whose origin is on the ground under the
 * vehicle's middle, with the front towards +Z. Car takes its measurements from a CarShape and
 * hands them to Body, Cabin, Ends and Doors; Bus shares Body and Ends but adds its own glass, roof
 * and door. Both open the frame before they call these helpers, which build in whatever frame is
 * open. The solid boxes are added apart from the visible shapes, so a change of size has to reach
 * both.
 */
using static Vantage.Content.MapBuilder;
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>A car's side view, in metres along it from its middle, and up.</summary>
/// <param name="Cabin">The foot and head of the windscreen, then the head and foot of the rear window.</param>
/// <param name="Pillars">Where the side windows are divided.</param>
/// <param name="Panelled">Has no windows behind the first pillar.</param>
public sealed record CarShape(
    float Length,
    float Width,
    float Waist,
    float Roof,
    float[] Cabin,
    float[] Pillars,
    bool Panelled = false
)
{
    /// <summary>
    /// Half the length is 2.25, so the bonnet runs from there to the windscreen's foot at 1.05, and
    /// the boot from -1.6 to -2.25. Cabin has to run from front to back and stay between Length / 2
    /// - 0.4 and 0.04 - Length / 2, or the outline in Car doubles back on itself.
    /// </summary>
    public static readonly CarShape Saloon = new(4.5f, 1.8f, 0.93f, 1.43f, [1.05f, 0.35f, -0.95f, -1.6f], [-0.25f]);
    public static readonly CarShape Hatchback = new(
        3.9f,
        1.72f,
        0.95f,
        1.48f,
        [1f, 0.35f, -1.35f, -1.84f],
        [-0.25f, -1.1f]
    );
    public static readonly CarShape Estate = new(
        4.6f,
        1.82f,
        0.98f,
        1.55f,
        [1.1f, 0.45f, -1.9f, -2.2f],
        [-0.2f, -1.15f]
    );
    public static readonly CarShape Van = new(5, 1.96f, 1.15f, 2.1f, [1.7f, 1.05f, -2.38f, -2.43f], [0.35f], true);
}

public static class Vehicles
{
    /// <summary>
    /// The wheel's radius. Doors keeps clear of the arches by fixed numbers that assume it, so
    /// change them together.
    /// </summary>
    const float CarWheel = 0.33f;
    const float Clearance = 0.22f;

    /// <summary>
    /// Ends compares with headlamp to tell front from back, so the two surfaces must stay
    /// different.
    /// </summary>
    static readonly Surface headlamp = Enamel.Tinted(0xF2F0DC);
    static readonly Surface tailLamp = Enamel.Tinted(0xB81E1A);

    extension(MapBuilder map)
    {
        /// <param name="lettering">Goes on a van's sides, or on a sign on any other car's roof.</param>
        public void Car(Spot spot, float heading, CarShape shape, uint rgb, string? lettering = null)
        {
            // Laid before the frame opens, because spot is in the caller's coordinates.
            map.Stain(spot, shape.Length * 0.9f, strength: 0.45f);
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface paint = Enamel.Tinted(rgb);
            (float x, float z, float waist, float[] cabin) = (
                shape.Width / 2,
                shape.Length / 2,
                shape.Waist,
                shape.Cabin
            );
            // Rear axle first, as Body requires: a saloon gets -1.4 and 1.43.
            float[] axles = [0.85f - z, z - 0.82f];
            Vector2[] top = Outline.Of(
                (z - 0.05, Clearance),
                (z, 0.55),
                (z - 0.08, waist - 0.18),
                (z - 0.4, waist - 0.09),
                (cabin[0], waist),
                (cabin[3], waist),
                (0.04 - z, waist - 0.04),
                (-z, 0.55),
                (0.08 - z, Clearance)
            );
            map.Body(paint, top, shape.Width, axles, CarWheel);
            map.Cabin(paint, shape);
            map.Ends(shape.Width, z, waist - 0.3f);
            map.Model.BothSides(() => map.Doors(paint, shape));
            // One box goes from the ground to the waist, the next up to the roof. The upper one
            // ends halfway along each sloping window, so a saloon's runs from -1.275 to 0.7.
            map.Solid((-x, 0, -z), (x, waist, z), paint.Label);
            map.Solid(
                (0.12 - x, waist, (cabin[2] + cabin[3]) / 2),
                (x - 0.12, shape.Roof, (cabin[0] + cabin[1]) / 2),
                paint.Label
            );

            // The sign is set twice, half a turn apart. A van's leans 5 degrees to follow the
            // side, which at 1.58 m up is about 0.85 from the middle, so at 0.88 the sign stands
            // just clear of it. On other cars the two are back to back on the roof.
            if (lettering is not null)
                foreach (float turn in (float[])[0, 180])
                    if (shape.Panelled)
                        using (
                            map.Model.At(new(turn == 0 ? x - 0.1f : 0.1f - x, 1.58f, -1), new Vector3(-5, turn + 90, 0))
                        )
                            map.Sign(lettering, Vector3.Zero, 2.2f, 0.55f, 0x2B4E78);
                    else
                        using (map.At((0, shape.Roof + 0.12, -0.2), turn))
                            map.Sign(lettering, Vector3.Zero, 0.55f, 0.18f, 0xF6F0DC, 0x1C1C1C);
        }

        public void Bus(Spot spot, float heading, uint rgb, string destination)
        {
            const float X = 1.25f;
            const float Z = 5.3f;
            using ModelBuilder.Scope scope = map.At(spot, heading);
            (Surface paint, Surface cream) = (Enamel.Tinted(rgb), Enamel.Tinted(0xEDE6D2));
            map.Body(paint, Outline.Of((Z, 0.3), (Z, 1.5), (-Z, 1.5), (-Z, 0.4)), X * 2, [-2.9f, 3.1f], 0.48f);
            // The glass starts below the body's top at 1.5 and ends above the roof's foot at 2.45,
            // so no gap shows at either edge.
            map.Trim(Glass, (0.04 - X, 1.4, 0.04 - Z), (X - 0.04, 2.6, Z - 0.04), 0.1f, Faces.Sides);
            map.Trim(cream, (-X, 2.45, -Z), (X, 3.05, Z), 0.18f);
            map.Trim(cream, (-X - 0.01, 1.26, -Z - 0.01), (X + 0.01, 1.38, Z + 0.01), 0.05f);
            map.Trim(Steel, (-0.7, 3.05, -2.6), (0.7, 3.25, -0.4), 0.08f, Standing);
            map.Ends(X * 2, Z + 0.04f, 0.85f);
            map.Solid((-X, 0, -Z), (X, 3.05, Z), paint.Label);
            map.Sign(destination, (0, 2.72, Z - 0.01), 1.8f, 0.3f, 0x16181A, 0xFFB020, PictureFinish.Lit);
            map.Model.BothSides(() =>
            {
                foreach (float z in Spaced(Z * 2 + 1.2f, 1.3f))
                    map.Trim(cream, (X - 0.12, 1.45, z - 0.06), (X - 0.01, 2.65, z + 0.06), 0, Faces.Sides);
                map.Trim(Steel, (X - 0.05, 2.15, 0.2 - Z), (X - 0.025, 2.18, Z - 0.2));
                map.Pipe(
                    Rubber,
                    0.02f,
                    0.1f,
                    (X - 0.1, 2.6, Z - 0.1),
                    (X + 0.2, 2.6, Z + 0.2),
                    (X + 0.2, 2.3, Z + 0.2)
                );
                map.Trim(Rubber, (X + 0.1, 1.95, Z + 0.16), (X + 0.3, 2.35, Z + 0.24), 0.02f);
            });
            foreach (float turn in (float[])[90, 270])
                using (map.At(Vector3.Zero, turn))
                    map.Sign("CITY TRANSIT", (0, 0.88, X - 0.02), 2.8f, 0.5f, rgb);
            // In this turned frame X runs along the bus and Z out of its side. The leaves span
            // -0.48 to -0.04 and 0.04 to 0.48, which leaves a strip of the rubber between them.
            using (map.At((X + 0.02, 0, 4.4), 90))
            {
                map.Trim(Rubber, (-0.55, 0.35, -0.05), (0.55, 2.5, 0));
                foreach (float leaf in (float[])[-0.48f, 0.04f])
                    map.Wall(Glass.Shaded(1.4f), new(leaf, 0.5f, 0.44f, 1.9f), 0.01f);
            }
        }

        /// <summary>A tyre with a hub cap on its +X side.</summary>
        public void Wheel(Spot hub, float radius, float width = 0.24f)
        {
            (float r, float w) = (radius, width / 2);
            // Outline pairs are the distance from the axle, then the position along it. The tyre
            // stops at 0.64 of the radius, where the hub cap begins, and both have 14 sides so
            // that their rims meet.
            map.Use(Rubber)
                .Lathe(
                    hub.Point,
                    Vector3.Right,
                    Outline.Of((0, -w), (r, -w), (r, w * 0.6), (r * 0.9, w), (r * 0.64, w)),
                    14
                );
            map.Use(Steel)
                .Lathe(
                    hub.Point,
                    Vector3.Right,
                    Outline.Of((r * 0.64, w), (r * 0.55, w * 0.7), (r * 0.25, w), (0, w * 1.1)),
                    14
                );
        }

        /// <summary>The outline runs from the front's foot over the top to the back's; the wheel arches are cut here.</summary>
        void Body(Surface paint, Vector2[] outline, float width, float[] axles, float wheel)
        {
            // An arch runs from its rear side over the wheel to its front side, which leads the
            // outline from the back's foot to the front's, so axles must be listed rear to front.
            // The arc starts 15 degrees below the hub: for a car that is 0.33 - 0.39 * sin 15 =
            // 0.23, about level with Clearance.
            Vector2[] sill = [.. axles.SelectMany(z => Outline.Arc(new(z, wheel), wheel + 0.06f, 195, -15, 8))];
            map.Use(paint).Extrude([.. outline, .. sill], width, 0.07f);
            // The arches are cut through the full width, so this dark box blocks the view from one
            // side to the other. It reads just the first two axles.
            map.Trim(
                Rubber.Shaded(0.5f),
                (0.2 - width / 2, 0.18, axles[0] - 0.5),
                (width / 2 - 0.2, wheel * 2 + 0.1, axles[1] + 0.5)
            );
            map.Model.BothSides(() =>
            {
                foreach (float z in axles)
                    map.Wheel((width / 2 - 0.13, wheel, z), wheel);
            });
        }

        // The sides lean in: a saloon's half width falls from 0.81 at the waist to 0.63 at the
        // roof. The panes begin 1 cm under the waist and end 4 cm under the roof, so that the body
        // and the roof slab cover their edges.
        void Cabin(Surface paint, CarShape shape)
        {
            (float[] z, float low, float high) = (shape.Cabin, shape.Waist - 0.01f, shape.Roof - 0.04f);
            (float foot, float head) = (shape.Width / 2 - 0.09f, shape.Width / 2 - (shape.Panelled ? 0.17f : 0.27f));
            Surface rear = shape.Panelled ? paint : Glass;
            map.Panel(
                Glass.Shaded(1.5f),
                Vector3.Forward,
                (-foot, low, z[0]),
                (foot, low, z[0]),
                (head, high, z[1]),
                (-head, high, z[1])
            );
            map.Panel(
                rear,
                -Vector3.Forward,
                (-foot, low, z[3]),
                (foot, low, z[3]),
                (head, high, z[2]),
                (-head, high, z[2])
            );
            map.Trim(paint, (-head - 0.04, high - 0.04, z[2] - 0.06), (head + 0.04, high + 0.06, z[1] + 0.06), 0.05f);
            map.Model.BothSides(() =>
            {
                // Ahead of the first pillar the side is glass; behind it, it takes the rear
                // surface, which is paint on a panelled car. Pillars therefore needs at least one
                // entry, and further ones just add rods over the rear pane.
                float split = shape.Pillars[0];
                map.Panel(
                    Glass,
                    Vector3.Right,
                    (foot, low, z[0]),
                    (head, high, z[1]),
                    (head, high, split),
                    (foot, low, split)
                );
                map.Panel(
                    rear,
                    Vector3.Right,
                    (foot, low, z[3]),
                    (head, high, z[2]),
                    (head, high, split),
                    (foot, low, split)
                );
                map.Rod(paint, (foot - 0.01, low - 0.02, z[0]), (head, high, z[1]), 0.045f);
                // Thicker than the windscreen's post, so it is set further in: 0.075 - 0.04 and
                // 0.045 - 0.01 both reach 3.5 cm beyond foot.
                map.Rod(paint, (foot - 0.04, low - 0.03, z[3] + 0.04), (head - 0.03, high - 0.02, z[2] + 0.02), 0.075f);
                foreach (float pillar in shape.Pillars)
                    map.Rod(paint, (foot - 0.02, low, pillar), (head - 0.02, high, pillar), 0.05f);
            });
        }

        // The front seam follows the windscreen but stays 1.3 m from the nose, as the front arch
        // reaches 0.82 + 0.39 = 1.21 m back. A saloon gets 0.9 from its windscreen, the other
        // limit being 0.95; a hatchback gets 0.65 from the arch.
        void Doors(Surface paint, CarShape shape)
        {
            (float x, float waist, float front) = (
                shape.Width / 2,
                shape.Waist,
                MathF.Min(shape.Cabin[0] - 0.15f, shape.Length / 2 - 1.3f)
            );
            map.Trim(
                paint,
                (x - 0.06, waist + 0.02, shape.Cabin[0] - 0.3),
                (x + 0.13, waist + 0.14, shape.Cabin[0] - 0.21),
                0.03f
            );
            // Fits between the arches, whose inner edges are 1.24 m from the back and 1.21 m from
            // the front.
            map.Trim(Rubber, (x, 0.44, 1.3 - shape.Length / 2), (x + 0.015, 0.5, shape.Length / 2 - 1.28));
            foreach (float seam in (float[])[front, shape.Pillars[0]])
                map.Trim(
                    paint.Shaded(0.35f),
                    (x, 0.33, seam - 0.008),
                    (x + 0.004, waist - 0.08, seam + 0.008),
                    0,
                    Faces.Right
                );
            map.Trim(
                Steel,
                (x, waist - 0.19, shape.Pillars[0] + 0.1),
                (x + 0.025, waist - 0.155, shape.Pillars[0] + 0.28)
            );
        }

        /// <summary>Bumpers, lamps and number plates, and a grille at the front.</summary>
        void Ends(float width, float z, float lampHeight)
        {
            (float x, float y) = (width / 2, lampHeight);
            // Drawn once, before the loop, so that front and back show the same number.
            string plate = $"VN {(int)map.Between(100, 999)}";
            // Outside the loop, so the back gets no grille. It ends 4 cm short of the lamps.
            map.Trim(Rubber, (0.5 - x, y - 0.05, z - 0.15), (x - 0.5, y + 0.08, z + 0.005));
            foreach (Surface lamp in (Surface[])[headlamp, tailLamp])
                using (map.At(Vector3.Zero, lamp == headlamp ? 0 : 180))
                {
                    map.Trim(Rubber.Shaded(1.4f), (-x - 0.01, 0.3, z - 0.35), (x + 0.01, 0.5, z + 0.07), 0.06f);
                    map.Show(
                        new Lettering(plate, Color.Black, Color.Hex(0xEEEBDD), 3.5f),
                        (0, 0.4, z + 0.08),
                        0.46f,
                        0.13f
                    );
                    map.Model.BothSides(() =>
                        map.Trim(lamp, (x - 0.46, y - 0.04, z - 0.2), (x - 0.06, y + 0.11, z + 0.005), 0.03f)
                    );
                }
        }
    }
}
