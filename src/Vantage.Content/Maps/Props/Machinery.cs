/*
 * Builds wall fans, moving decks, and switches and tripwires that wake other things. Still parts
 * are drawn straight into the map, while moving ones are first built as a separate model and then
 * attached to a live object. Lift and Ferry share DeckModel for the look and Deck for the object,
 * and each adds its own mover to the deck that comes back. Switch and Tripwire share another path:
 * HeldBack takes the description and returns a function, which is called once the trigger object
 * exists and yields the objects for it to wake.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>What moves, or makes something else happen.</summary>
public static class Machinery
{
    /// <summary>
    /// Shared by the model, the collider and the crusher's position, so that all three agree on
    /// where the underside is.
    /// </summary>
    const float DeckThickness = 0.2f;

    extension(MapBuilder map)
    {
        /// <summary>An extractor fan in a round cowl, on a wall that faces the heading.</summary>
        public void Fan(Spot spot, float heading, float radius = 0.4f)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            float r = radius;
            // The cowl's profile in radius and distance from the wall: out along the outer side,
            // over the lip at r * 0.5, and back down the inside nearly to the wall.
            map.Use(Steel.Shaded(0.8f))
                .Lathe(
                    Vector3.Zero,
                    Vector3.Forward,
                    Outline.Of((r * 1.2, 0), (r * 1.15, r * 0.5), (r, r * 0.5), (r, 0.02)),
                    14
                );
            map.Rod(Rubber.Shaded(0.5f), (0, 0, 0), (0, 0, 0.03), r, 14);
            // Modelled round its own origin, which is the point the live object spins about.
            Model rotor = map.Separately(() =>
            {
                map.Use(Steel).Sphere(Vector3.Zero, r * 0.2f, 8);
                // Five blades at steps of 72 degrees fill the circle. The 25 degree twist is on
                // the right of the product, so it turns the blade about its own length before the
                // blade is swung into place; swapped, the blades would tilt unevenly. They reach r
                // * 0.88, clear of the cowl.
                for (int blade = 0; blade < 5; blade++)
                    using (
                        map.Model.At(
                            Vector3.Zero,
                            Quaternion.FromEuler(0, 0, blade * 72) * Quaternion.FromEuler(0, 25, 0)
                        )
                    )
                        map.Model.Plate(
                            Outline.Of((-r * 0.08, 0), (r * 0.08, 0), (r * 0.28, r * 0.88), (-r * 0.28, r * 0.88)),
                            0.01f
                        );
            });
            map.Live(
                "Fan",
                (0, 0, r * 0.3),
                fan =>
                {
                    fan.Add(new ModelRenderer(rotor));
                    // Divided by the radius, so larger fans get a smaller factor: 175 at the
                    // default 0.4, 87.5 at 0.8.
                    fan.Add(new FanRotate1 { factor = 70 / r });
                }
            );
        }

        /// <summary>A square deck that runs down from a spot and back, and crushes whoever stands under it.</summary>
        /// <param name="speed">Metres a second.</param>
        public void Lift(Spot top, float drop, float width = 3, float speed = 1.2f)
        {
            Model look = map.DeckModel(width);
            map.Live(
                "Lift",
                top,
                shaft =>
                {
                    // The deck and PointB are both children of the shaft, so the target stays
                    // where it is while the deck moves. Dividing speed by 60 gives the distance
                    // for a sixtieth of a second: 1.2 becomes 0.02.
                    SceneObject deck = Deck(shaft, look, width);
                    deck.Add(
                        new MovingElevator
                        {
                            pointB = new("PointB", shaft) { LocalPosition = Vector3.Down * drop },
                            speed = speed / 60,
                        }
                    );
                    // A child of the deck, so it travels with it. Its trigger lies between 0.25
                    // and 0.35 below the deck's top, just under the underside at 0.2, and stops
                    // 0.3 short of each edge.
                    var crusher = new SceneObject("Crusher", deck) { Layer = Layers.Volumes };
                    crusher.Add(
                        new BoxCollider
                        {
                            Center = Vector3.Down * (DeckThickness + 0.1f),
                            Size = new(width - 0.6f, 0.1f, width - 0.6f),
                            IsTrigger = true,
                        }
                    );
                    crusher.Add(new ElevatorCrushCollider { squishSnd = WorldSounds.Crush });
                }
            );
        }

        /// <summary>A square deck that runs from a spot to one <paramref name="run"/> metres west and as many north, and back.</summary>
        /// <param name="speed">Metres a second along each of the two axes.</param>
        public void Ferry(Spot start, float run, float width = 3, float speed = 1.2f)
        {
            Model look = map.DeckModel(width);
            // The track stays still and serves as pointA, while its child, the deck, moves. PointB
            // is set by Position and not LocalPosition, so the run goes along the world's axes
            // however the track is turned.
            map.Live(
                "Ferry",
                start,
                track =>
                    Deck(track, look, width)
                        .Add(
                            new MovingPlatform
                            {
                                pointA = track,
                                pointB = new("PointB", track) { Position = track.Position + new Vector3(-run, 0, run) },
                                speed = speed / 60,
                            }
                        )
            );
        }

        /// <summary>A button on a wall that faces the heading. The live things described for it appear when it is used.</summary>
        public void Switch(Spot spot, float heading, Action describe)
        {
            // Called before the scope opens, and so outside the button's own frame.
            Func<SceneObject, SceneObject[]> sleepers = map.HeldBack(describe);
            using ModelBuilder.Scope scope = map.At(spot, heading);
            map.Trim(PaintedMetal.Tinted(RoadPaint.Yellow), (-0.16, -0.22, 0), (0.16, 0.22, 0.12), 0.02f);
            map.Rod(Glow.Tinted(0xE8382C), (0, 0, 0.1), (0, 0, 0.17), 0.07f, 10);
            map.Live(
                "Switch",
                Vector3.Zero,
                button =>
                {
                    (button.Label, button.Layer) = ("Usable", Layers.Props);
                    // Larger than the drawn plate, which is 0.32 by 0.44, so the button is easier
                    // to hit.
                    button.Add(new BoxCollider { Size = new(0.5f, 0.6f, 0.36f) });
                    // The sleepers are given the button's parent, not the button, so the button
                    // must already have one.
                    button.Add(new MonsterItemTrap { npcsToTrigger = sleepers(button.Parent!) });
                }
            );
        }

        /// <summary>The live things described for it appear when the player first walks into the box.</summary>
        public void Tripwire(Spot from, Spot to, Action describe)
        {
            Func<SceneObject, SceneObject[]> sleepers = map.HeldBack(describe);
            // Works as Switch does, with a box to walk into in place of a button.
            map.Volume(
                "Tripwire",
                from,
                to,
                wire => wire.Add(new MonsterTrigger { npcsToTrigger = sleepers(wire.Parent!) })
            );
        }

        Model DeckModel(float width) =>
            map.Separately(() =>
            {
                // The plate stops 0.2 short of each edge and the yellow border fills the rest: at
                // width 3 the plate is 2.6 across, and 2.6 + 2 * 0.2 makes 3. The width has to
                // exceed 0.4. The border hides the plate's sides, so only top and bottom are
                // drawn.
                float half = width / 2 - 0.2f;
                map.Trim(TreadPlate, (-half, -DeckThickness, -half), (half, 0, half), 0, Faces.Top | Faces.Bottom);
                map.Moulding(
                    PaintedMetal.Tinted(RoadPaint.Yellow),
                    half * 2,
                    half * 2,
                    (0, -DeckThickness),
                    (0.2, -DeckThickness),
                    (0.2, 0),
                    (0, 0)
                );
            });
    }

    /// <summary>
    /// Makes the part common to both vehicles, without a mover; the caller adds that to the
    /// returned deck.
    /// </summary>
    static SceneObject Deck(SceneObject parent, Model look, float width)
    {
        var deck = new SceneObject("Deck", parent) { Layer = Layers.Platforms, Label = TreadPlate.Label };
        deck.Add(new ModelRenderer(look));
        // Centred half a thickness down, so its top is at 0, level with the model's, and the spot
        // given by the caller is the height people stand at.
        deck.Add(
            new BoxCollider { Center = Vector3.Down * DeckThickness / 2, Size = new(width, DeckThickness, width) }
        );
        // Kept in a variable because SoundLoop below needs the channel itself.
        AudioChannel motor = deck.Add(
            new AudioChannel
            {
                Clip = WorldSounds.Motor,
                Loops = true,
                Positional = true,
                Volume = 0.5f,
                MaxDistance = 18,
            }
        );
        deck.Add(new SoundLoop { channel = motor });
        return deck;
    }
}
