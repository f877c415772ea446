/*
 * Places things that blow up: a field of mines and a single fuel drum. Both build their look once
 * as a separate model, keep the ground clear, and register a live object whose callback fills in
 * the site it is given. Charge makes the part they share, a body with model, collider and sound;
 * Mine and FuelDrum then add their own explosion component to it.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

public static class Explosives
{
    /// <summary>
    /// Sets both the trigger's radius and the margin in Minefield, so the two cannot drift apart.
    /// </summary>
    const float MineTrigger = 1.3f;

    static readonly LayerMask blastLayers = Layers.Shootable | LayerMask.Of(Layers.Player);

    extension(MapBuilder map)
    {
        /// <summary>Mines in rows between two corners of the ground. Enemies keep out; fence it and sign it yourself.</summary>
        public void Minefield(Spot from, Spot to, float spacing = 3)
        {
            (Vector3 a, Vector3 b) = (map.Resolve(from), map.Resolve(to));
            (Vector3 middle, Vector3 size) = ((a + b) / 2, Vector3.Abs(b - a));
            // Reaches from 1 below the first corner to 2 above the second, so the box has height
            // even on flat ground.
            map.KeepOut(a + Vector3.Down, b + Vector3.Up * 2);
            // Built once and shared by all the mines in the field.
            Model look = map.Separately(() =>
            {
                map.Use(PaintedMetal.Tinted(0x5A6238))
                    .Lathe(Outline.Of((0.2, 0), (0.2, 0.06), (0.17, 0.09), (0.08, 0.09), (0.08, 0.12), (0, 0.12)));
                map.Use(Glow.Tinted(0xFF3020)).Sphere(new(0, 0.12f, 0), 0.025f, 6);
            });

            // No trigger reaches beyond the field's edge.
            size -= new Vector3(MathF.Max(0, MineTrigger * 2 + 1 - spacing));
            // With a spacing of 3 the margin is 1.3 * 2 + 1 - 3 = 0.6, or 0.3 at each edge; from
            // 3.6 upwards it is zero. The extra 1 allows for each mine straying up to 0.4 from its
            // row.
            foreach (float x in MapBuilder.Spaced(size.X, spacing))
            foreach (float z in MapBuilder.Spaced(size.Z, spacing))
                map.Live(
                    "Mine",
                    middle + new Vector3(x + map.Between(-0.4f, 0.4f), 0.5f, z + map.Between(-0.4f, 0.4f)),
                    site => Mine(site, look)
                );
        }

        public void FuelDrum(Spot spot)
        {
            Model look = map.Separately(() =>
            {
                map.DrumShell(0xB8322C);
                // The band is 0.005 outside the drum's wall and fits between its ribs.
                map.Use(Plaster.Tinted(RoadPaint.Yellow)).Lathe(Outline.Of((0.305, 0.36), (0.305, 0.54)));
            });
            // The frame is closed again before Live, which takes the spot in the caller's frame.
            using (map.At(spot))
                map.KeepOut((-0.3, 0, -0.3), (0.3, 0.9, 0.3));
            map.Live(
                "FuelDrum",
                spot,
                site =>
                    Charge(site, look, new(0.56f, 0.9f, 0.56f))
                        .Add(
                            new ExplosiveObject
                            {
                                explosionEffect = Effects.AddBlast(site),
                                explosionFX = WorldSounds.Explosion,
                                blastMask = blastLayers,
                            }
                        )
            );
        }
    }

    /// <summary>
    /// Two components make up a mine: one on the body with the effects, sounds and masks, and one
    /// on a child trigger that is only marked as the radius.
    /// </summary>
    static void Mine(SceneObject site, Model look)
    {
        SceneObject body = Charge(site, look, new(0.36f, 0.1f, 0.36f));
        body.Add(
            new MineExplosion
            {
                explosionEffect = Effects.AddBlast(site),
                explosionFX = WorldSounds.Explosion,
                beepFx = WorldSounds.MineBeep,
                blastMask = blastLayers,
                initPosMask = Layers.BlocksSight,
            }
        );
        var trigger = new SceneObject("Trigger", body) { Layer = Layers.Volumes };
        trigger.Add(new SphereCollider { Radius = MineTrigger, IsTrigger = true });
        trigger.Add(new MineExplosion { isRadiusCollider = true });
    }

    /// <summary>
    /// The body stands on the site's origin, so the box is raised by half its height. It is
    /// returned for the caller to add what sets it off; the blast effects are attached to the site,
    /// not to this body.
    /// </summary>
    static SceneObject Charge(SceneObject site, Model look, Vector3 size)
    {
        var body = new SceneObject("Body", site) { Layer = Layers.Props, Label = Iron.Label };
        body.Add(new ModelRenderer(look) { ShadowRadius = size.X * 0.8f });
        body.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        body.Add(new AudioChannel { Positional = true, MinDistance = 8 });
        return body;
    }
}
