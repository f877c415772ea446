/*
 * Builds cars and vans from a CarShape, with +Z as the front. Car sets the frame, lofts the body
 * from the shape's sections, then adds running gear, cabin, ends, doors and any lettering, all
 * measured in that frame. Cabin, Doors and Livery read the same shape, so glass, seams and signs
 * follow its proportions. Wheel, Chassis and VehicleEnds take plain sizes instead, which lets
 * other vehicles use them. Parts that come in pairs are written for the +X side and run through
 * BothSides.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class Cars
{
    extension(MapBuilder map)
    {
        /// <param name="lettering">Goes on a van's sides, or on a sign on any other car's roof.</param>
        public void Car(Spot spot, float heading, CarShape shape, uint rgb, string? lettering = null)
        {
            // Comes before the frame is opened, because the spot is given in the caller's frame.
            map.Stain(spot, shape.Length * 0.9f, strength: 0.45f);
            using ModelBuilder.Scope scope = map.At(spot, heading);
            Surface paint = Enamel.Tinted(rgb);
            (float x, float z, float waist, float[] cabin) = (
                shape.Width / 2,
                shape.Length / 2,
                shape.Waist,
                shape.Cabin
            );
            map.Use(paint).Loft(shape.Sections());
            map.Chassis(shape.Width, shape.Axles, CarShape.Wheel);
            map.Cabin(paint, shape);
            // The lamps hang 0.32 below the waist, at 0.62 on the saloon.
            map.VehicleEnds(shape.Width, z, waist - 0.32f, CarShape.Taper);
            map.Model.BothSides(() => map.Doors(paint, shape));
            // Two boxes stand in for the whole shape: the body up to the waist, and a narrower one
            // for the cabin.
            map.Solid((-x, 0, -z), (x, waist, z), paint.Label);
            // The cabin box ends halfway along the sloping glass. On the saloon it runs from
            // (-0.95 - 1.6) / 2 = -1.275 to (1.05 + 0.35) / 2 = 0.7.
            map.Solid(
                (0.12 - x, waist, (cabin[2] + cabin[3]) / 2),
                (x - 0.12, shape.Roof, (cabin[0] + cabin[1]) / 2),
                paint.Label
            );
            // Only null leaves the lettering off; an empty string still goes to Livery.
            if (lettering is not null)
                map.Livery(shape, lettering);
        }

        /// <summary>A tyre with a hub cap on its +X side.</summary>
        public void Wheel(Spot hub, float radius, float width = 0.24f)
        {
            (float r, float w) = (radius, width / 2);
            using ModelBuilder.Scope scope = map.At(hub, 90);
            // The quarter turn points the lathe's forward axis along the caller's +X. The profile
            // is closed at the back but stops at 0.62 of the radius in front, and the hub cap
            // fills that opening.
            map.Use(Rubber)
                .Lathe(
                    Vector3.Zero,
                    Vector3.Forward,
                    Outline.Of((0, -w), (r, -w), (r, w * 0.6), (r * 0.9, w), (r * 0.68, w), (r * 0.62, w * 0.7)),
                    14
                );
            map.ShowRound(Coachwork.Hubcap, (0, 0, w * 0.8), r * 0.67f);
        }

        /// <summary>Two wheels on each axle, and the dark underside between them.</summary>
        public void Chassis(float width, float[] axles, float wheel)
        {
            // Reads the first and last axle as the rear and front ends, so axles must not be empty
            // and must be in rising order.
            map.Trim(
                Rubber.Shaded(0.5f),
                (0.22 - width / 2, 0.18, axles[0] - 0.5),
                (width / 2 - 0.22, wheel * 2 + 0.08, axles[^1] + 0.5)
            );
            map.Model.BothSides(() =>
            {
                // The centre is set in by 0.13 and half the default tyre is 0.12, so the tyre
                // stays 0.01 inside the body's side.
                foreach (float z in axles)
                    map.Wheel((width / 2 - 0.13, wheel, z), wheel);
            });
        }

        /// <summary>Bumpers, lamps and number plates, on faces <paramref name="z"/> before and behind the frame.</summary>
        public void VehicleEnds(float width, float z, float lampHeight, float taper)
        {
            float x = width / 2 + 0.02f;
            // Picked once, ahead of the loop, so that front and back carry the same number.
            var plate = new Lettering($"VN {(int)map.Between(100, 999)}", Color.Black, Color.Hex(0xEEEBDD), 3.5f);
            // A plan view. The corners are cut back by the taper to follow the narrowing body.
            Vector2[] bumper = Outline.Of(
                (-x, z - 0.42),
                (-x, z - 0.06),
                (taper - x, z + 0.07),
                (x - taper, z + 0.07),
                (x, z - 0.06),
                (x, z - 0.42)
            );
            // The half turn lets the back reuse the front's coordinates.
            foreach ((Artwork lamps, float turn) in new[] { (Coachwork.Front, 0f), (Coachwork.Back, 180f) })
                using (map.At(Vector3.Zero, turn))
                {
                    map.Use(Rubber.Shaded(1.4f)).Prism(bumper, 0.27f, 0.48f, 0.03f);
                    map.Show(plate, (0, 0.38, z + 0.08), 0.46f, 0.13f);
                    // Back lamps sit 0.1 higher than front ones. The width stays clear of the cut
                    // corners: on the saloon (0.92 - 0.2 - 0.05) * 2 = 1.34.
                    map.Show(
                        lamps,
                        (0, lampHeight + (turn == 0 ? 0 : 0.1), z + 0.01),
                        (x - taper - 0.05f) * 2,
                        0.2f,
                        PictureFinish.Glazed
                    );
                }
        }

        // Closes the space between waist and roof with a roof slab, glass or panels, and rods over
        // the joins. The foot of the glass starts 0.02 below the waist so that no gap shows. The
        // head is narrower than the foot, 0.63 against 0.8 on the saloon, while a panelled van
        // stands more upright.
        void Cabin(Surface paint, CarShape shape)
        {
            (float[] z, float low, float high) = (shape.Cabin, shape.Waist - 0.02f, shape.Roof - 0.04f);
            (float foot, float head) = (shape.Width / 2 - 0.1f, shape.Width / 2 - (shape.Panelled ? 0.17f : 0.27f));
            map.Trim(paint, (-head - 0.04, high - 0.04, z[2] - 0.06), (head + 0.04, high + 0.06, z[1] + 0.06), 0.05f);
            // Corners go round the edge, along the head and back along the foot. The rear window
            // uses the same order and differs in its facing.
            Glaze(
                Coachwork.Windscreen,
                true,
                Vector3.Forward,
                (-head, high, z[1]),
                (head, high, z[1]),
                (foot, low, z[0]),
                (-foot, low, z[0])
            );
            Glaze(
                Coachwork.Windscreen,
                !shape.Panelled,
                -Vector3.Forward,
                (-head, high, z[2]),
                (head, high, z[2]),
                (foot, low, z[3]),
                (-foot, low, z[3])
            );
            map.Model.BothSides(() =>
            {
                // Every shape needs at least one pillar: this one divides front from rear glass,
                // and Doors puts a seam and the handle by it.
                float split = shape.Pillars[0];
                Glaze(
                    Coachwork.SideWindow,
                    true,
                    Vector3.Right,
                    (head, high, z[1]),
                    (head, high, split),
                    (foot, low, split),
                    (foot, low, z[0])
                );
                // One pane reaches from the first pillar to the rear window, however many pillars
                // there are.
                Glaze(
                    Coachwork.SideWindow,
                    !shape.Panelled,
                    Vector3.Right,
                    (head, high, split),
                    (head, high, z[2]),
                    (foot, low, z[3]),
                    (foot, low, split)
                );
                map.Rod(paint, (foot - 0.01, low - 0.03, z[0]), (head, high, z[1]), 0.042f);
                map.Rod(paint, (foot - 0.05, low - 0.04, z[3] + 0.04), (head - 0.03, high - 0.02, z[2] + 0.02), 0.075f);
                // The first pillar hides the join between the panes. Later ones, such as the
                // hatchback's at -1.1, are only laid over the rear pane.
                foreach (float pillar in shape.Pillars)
                    map.Rod(Rubber, (foot - 0.02, low, pillar), (head - 0.02, high, pillar), 0.045f);
            });

            // Fills the same corners with paint when there is no glass, so a panelled van has no
            // holes.
            void Glaze(Artwork window, bool glass, Vector3 facing, params ReadOnlySpan<Spot> corners)
            {
                if (glass)
                    map.ShowOn(window, PictureFinish.Glazed, facing, corners);
                else
                    map.Panel(paint, facing, corners);
            }
        }

        void Doors(Surface paint, CarShape shape)
        {
            (float x, float waist, float[] axles) = (shape.Width / 2, shape.Waist, shape.Axles);
            map.Trim(
                paint,
                (x - 0.1, waist + 0.02, shape.Cabin[0] - 0.3),
                (x + 0.1, waist + 0.14, shape.Cabin[0] - 0.21),
                0.03f
            );
            // Stops 0.42 short of each axle, which clears the 0.37 wheel arch by 0.05.
            map.Trim(Rubber, (x, 0.4, axles[0] + 0.42), (x + 0.015, 0.46, axles[1] - 0.42));
            // The front and rear edges of the front door, at 0.95 and -0.25 on the saloon. They
            // end just above where the body starts to curve in under the waist.
            foreach (float seam in (float[])[axles[1] - 0.48f, shape.Pillars[0]])
                map.Trim(
                    paint.Shaded(0.35f),
                    (x, 0.26, seam - 0.008),
                    (x + 0.004, waist - 0.13, seam + 0.008),
                    0,
                    Faces.Right
                );
            map.Trim(
                Steel,
                (x, waist - 0.22, shape.Pillars[0] + 0.1),
                (x + 0.025, waist - 0.185, shape.Pillars[0] + 0.28)
            );
        }

        void Livery(CarShape shape, string lettering)
        {
            // A van's signs lean back 4 degrees, close to the slope of its sides, and that tilt
            // needs the model's own At with full angles. On other cars, 90 + side * 90 gives 0 and
            // 180, the front and back of the roof sign.
            foreach (int side in (int[])[-1, 1])
                if (shape.Panelled)
                    using (
                        map.Model.At(new(side * (shape.Width / 2 - 0.14f), 1.58f, -1), new Vector3(-4, side * 90, 0))
                    )
                        map.Sign(lettering, Vector3.Zero, 2.2f, 0.55f, 0x2B4E78);
                else
                    using (map.At((0, shape.Roof + 0.11, -0.2), 90 + side * 90))
                        map.Sign(lettering, Vector3.Zero, 0.55f, 0.18f, 0xF6F0DC, 0x1C1C1C);
        }
    }
}
