/*
 * Makes the places that act on the player: ladders, ledges, deadly boxes and water. Apart from the
 * ladder's rungs, rails and collider, these are volumes that draw no fitting of their own;
 * map.Volume makes the object and a callback adds the component that gives it its behaviour.
 * WaterVolume also hangs four emitters beneath its object through Emitter. Two of them, ripples
 * and motes, go to the zone directly, while for the splash and the trail it passes on the parent
 * object that holds the emitter.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Places that only the player can use, or come to harm in.</summary>
public static class Hazards
{
    /// <summary>
    /// The common look of all rings on water. WaterVolume never emits it as it stands, but takes
    /// copies by with: a steady Rate of 1.2 for the surface, a Burst of 4 in mixed sizes for a
    /// splash, and a Burst of 1 for the trail. The colours end at alpha 0, so that a ring fades out
    /// before it goes.
    /// </summary>
    static readonly ParticleStyle ripples = new()
    {
        Texture = EffectTextures.Ripple,
        Level = true,
        Size = 0.7f,
        Growth = 3.5f,
        Life = 1.2f,
        Colors = [Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0)],
    };

    /// <summary>
    /// Used unchanged for the specks in the water.
    /// </summary>
    static readonly ParticleStyle motes = new()
    {
        Rate = 25,
        Radius = 2,
        Cone = 180,
        Speed = 0.1f,
        Size = 0.03f,
        Life = 2,
    };

    extension(MapBuilder map)
    {
        /// <summary>From its foot on a wall that faces the heading, up to a floor.</summary>
        public void Ladder(Spot foot, float heading, float height)
        {
            using ModelBuilder.Scope scope = map.At(foot, heading);
            // The rungs stand 0.14 off the wall, and the handrails below start from the same x and
            // z, so the two must move together.
            map.Rungs((0, 0, 0.14), (0, height, 0.14), Vector3.Right * 0.3f, 0.035f);
            // Each rail rises 0.9 above the upper floor, bends back over the wall's edge and comes
            // down to the floor 0.3 behind it.
            foreach (float x in (float[])[-0.3f, 0.3f])
                map.Pipe(
                    SafetyYellow,
                    0.035f,
                    0.2f,
                    (x, height, 0.14),
                    (x, height + 0.9, 0.14),
                    (x, height + 0.9, -0.3),
                    (x, height, -0.3)
                );
            // Ends at z 0.1, exactly where the climbing volume begins, so the two meet without
            // overlapping.
            map.Solid((-0.3, 0, 0), (0.3, height, 0.1), Iron.Label, Layers.Barriers);
            // Reaches 0.15 above the upper floor, so that the volume does not stop level with it.
            map.Volume("Ladder", (-0.3, 0, 0.1), (0.3, height + 0.15, 0.35), ladder => ladder.Add<Ladder>());
        }

        /// <summary>The top of a wall that faces the heading, which pulls up whoever jumps or swims against it.</summary>
        public void Ledge(Spot edge, float heading, float width)
        {
            using ModelBuilder.Scope scope = map.At(edge, heading);
            // A thin strip along the edge, 0.1 above and below it and 0.15 deep.
            map.Volume(
                "Ledge",
                (-width / 2, -0.1, 0),
                (width / 2, 0.1, 0.15),
                ledge =>
                {
                    ledge.Add<EdgeClimbTrigger>();
                    // A second trigger, in front of the wall and 1 lower. Its box is 1 deep, so it
                    // spans z 1.1 to 2.1 from the ledge object.
                    var approach = new SceneObject("Approach", ledge) { LocalPosition = new(0, -1, 1.6f) };
                    approach.Add(new BoxCollider { Size = new(width, 1, 1), IsTrigger = true });
                    // Get has to find the strip's own collider, so Volume must have added it
                    // before this callback runs. The approach box sits on a child object and is a
                    // different collider.
                    approach.Add(new EdgeClimbTriggerActivate { triggerToActivate = ledge.Get<BoxCollider>() });
                }
            );
        }

        /// <summary>Whatever falls into the box is lost.</summary>
        public void DeadlyDrop(Spot from, Spot to) =>
            map.Volume("DeadlyDrop", from, to, drop => drop.Add<InstantDeathCollider>());

        /// <summary>Water to wade and swim in, up to the top of the box. Draw its surface, and keep enemies out of its depths, yourself.</summary>
        public void WaterVolume(Spot from, Spot to, uint murk = 0x2F6660) =>
            map.Volume(
                "Water",
                from,
                to,
                water =>
                    water.Add(
                        new WaterZone
                        {
                            underwaterSound = WorldSounds.Underwater,
                            underwaterLook = air =>
                                air with
                                {
                                    HazeColor = Color.Hex(murk),
                                    HazeDensity = 0.3f,
                                    Zenith = Color.Hex(murk),
                                    Horizon = Color.Hex(murk),
                                    CloudCover = 0,
                                },
                            rippleEffect = Emitter("Ripples", water, ripples with { Rate = 1.2f }),
                            particlesEffect = Emitter("Motes", water, motes),
                            waterSplash = Emitter(
                                "Rings",
                                new("Splash", water),
                                ripples with
                                {
                                    Burst = 4,
                                    Size = (0.4f, 1.4f),
                                }
                            ).Owner.Parent,
                            splashTrail = Emitter(
                                "Rings",
                                new("Trail", water),
                                ripples with
                                {
                                    Burst = 1,
                                }
                            ).Owner.Parent,
                        }
                    )
            );
    }

    /// <summary>
    /// Gives each emitter an object of its own under the parent. It returns the component, so a
    /// caller that needs the holder climbs back by Owner.Parent.
    /// </summary>
    static ParticleEmitter Emitter(string name, SceneObject parent, ParticleStyle style) =>
        new SceneObject(name, parent).Add(new ParticleEmitter(style));
}
