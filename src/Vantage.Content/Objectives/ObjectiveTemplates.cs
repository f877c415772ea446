/*
 * Wraps the making of each objective and throwable in a Template, which the mode managers and the
 * battle scene's resources receive in place of a finished object. The factories take a bare look
 * from Objectives, or a weapon model for the grenade, and add the layer, collider and behaviour.
 * The bomb and the grenade share one explosion template.
 */
namespace Vantage.Content;

/// <summary>The objectives and the things that the player throws, with their bodies and behaviour.</summary>
public static class ObjectiveTemplates
{
    /// <summary>
    /// Plays the blast's sound at the owner's position on creation, so whoever spawns the explosion
    /// has no sound to start.
    /// </summary>
    sealed class Bang : Component
    {
        protected override void OnCreated() => SoundSwitch.PlayAt(WorldSounds.Explosion, Owner.Position);
    }

    // The throws are fixed forces, so these masses set their speeds: 20 and 8 metres a second.
    const float GrenadeMass = 2;
    const float DecoyMass = 6.25f;
    /// <summary>
    /// Both the collider's size and the drop of the look use this, so the egg stays standing at the
    /// bottom of its sphere.
    /// </summary>
    const float DecoyRadius = 0.2f;
    const float CrystalRadius = 0.8f;

    static readonly Template explosion = new(() => Effects.Blast.Copy().Add<Bang>().Owner);

    public static Template Crystal { get; } =
        new(() =>
        {
            // The share is passed as a function, so the look can read the current figures after
            // the crystal has been made.
            SceneObject crystal = Objectives.Crystal(() =>
                ZombieQModeManager.crystalBlood / ZombieQModeManager.fullCrystalBlood
            );
            crystal.Layer = Layers.Props;
            crystal.Add(new EffectSound { shuijing = WorldSounds.CrystalHum });
            crystal.Add(new NavObstacle { Radius = CrystalRadius });
            // A wide base from y 0 to 0.5 and a narrow column from 0.45 to 2.35; they overlap by
            // 0.05, which leaves no slit between them.
            Solid[] solids =
            [
                new(new(0, 0.25f, 0), new(1.7f, 0.5f, 1.7f), Quaternion.Identity, Layers.Props, "Metal", Round: true),
                new(new(0, 1.4f, 0), new(0.7f, 1.9f, 0.7f), Quaternion.Identity, Layers.Props, "Metal", Round: true),
            ];
            SolidsCollider.AddTo(crystal, solids);
            return crystal;
        });

    public static Template Bomb { get; } =
        new(() => Boxed(Objectives.Bomb(), "BombBreak").Add(new BreakBomb { explosionEffect = explosion }).Owner);

    /// <summary>Taken by shooting it.</summary>
    public static Template MedicalKit { get; } = new(() => Boxed(Objectives.MedicalKit(), "Medical"));

    public static Template Grenade { get; } =
        new(() =>
        {
            var grenade = new SceneObject("Grenade") { Layer = Layers.Thrown };
            grenade.Add(new ModelRenderer(Arsenal.Model(WeaponManagerR.Grenade)));
            grenade.Add(new SphereCollider { Radius = 0.06f });
            grenade.Add(new RigidBody { Mass = GrenadeMass });
            return grenade.Add(new Bomb { bombBz = explosion }).Owner;
        });

    public static Template Decoy { get; } =
        new(() =>
        {
            SceneObject decoy = Objectives.Decoy();
            (decoy.Label, decoy.Layer) = ("Egg", Layers.Thrown);

            // Pitched up, the decoy has the ground along its -Z.
            decoy.Child("Look").LocalPosition = new(0, 0, -DecoyRadius);
            decoy.Add(new SphereCollider { Radius = DecoyRadius });
            // With its rotation frozen the sphere can't roll, so contacts don't tip the egg over.
            decoy.Add(
                new RigidBody
                {
                    Mass = DecoyMass,
                    FreezesRotation = true,
                    Friction = 1,
                }
            );
            return decoy.Add<Egg>().Owner;
        });

    /// <summary>
    /// Needs a ModelRenderer on the object itself. The box follows that model's bounds, so a change
    /// of shape changes what can be hit: the bomb's aerial lifts the top of its box to about 0.92.
    /// The beacon is a child with its own renderer and doesn't count.
    /// </summary>
    static SceneObject Boxed(SceneObject thing, string label)
    {
        Bounds bounds = thing.Get<ModelRenderer>().Model.Bounds;
        (thing.Label, thing.Layer) = (label, Layers.Props);
        return thing.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size }).Owner;
    }
}
