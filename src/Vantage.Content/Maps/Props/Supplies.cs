/*
 * Puts usable pickups on the map. FirstAid and AmmoBox each choose a look and a factory for the
 * pickup component, and Supply turns these into a live object with a renderer, a collider and the
 * settings common to both.
 */
namespace Vantage.Content;

/// <summary>What the player can pick up with the use key.</summary>
public static class Supplies
{
    extension(MapBuilder map)
    {
        public void FirstAid(Spot spot, float heading = 0) =>
            map.Supply("FirstAid", spot, heading, ObjectiveModels.MedicalKit, () => new HealthPickup());

        /// <summary>Two magazines for the weapon of an index.</summary>
        public void AmmoBox(Spot spot, float heading, int weapon)
        {
            // Building the box separately yields a Model, which Supply needs both to draw it and
            // to size its collider.
            Model look = map.Separately(() =>
            {
                Surface olive = Surfaces.PaintedMetal.Tinted(0x5E6B3C);
                map.Trim(olive, (-0.26, 0, -0.13), (0.26, 0.28, 0.13), 0.015f);
                map.Trim(olive.Shaded(0.8f), (-0.27, 0.24, -0.14), (0.27, 0.31, 0.14), 0.015f);
                map.Sign("AMMO", (0, 0.13, 0.1), 0.36f, 0.13f, 0x5E6B3C, 0xF0C840);
            });
            // Weapon counts from 0 but weaponNumber from 1, so index 0 is stored as 1.
            map.Supply(
                "AmmoBox",
                spot,
                heading,
                look,
                () => new AmmoPickup { weaponNumber = weapon + 1, ammoToAdd = 2 }
            );
        }

        void Supply(string name, Spot spot, float heading, Model look, Func<Pickup> make)
        {
            using ModelBuilder.Scope scope = map.At(spot, heading);
            // The frame already stands at the spot, hence the zero position.
            map.Live(
                name,
                Vector3.Zero,
                supply =>
                {
                    (supply.Label, supply.Layer) = ("Usable", Layers.Props);
                    supply.Add(new ModelRenderer(look));
                    // The collider is taken from the model's bounds, so it follows any change of
                    // look.
                    supply.Add(new BoxCollider { Center = look.Bounds.Center, Size = look.Bounds.Size });
                    Pickup pickup = supply.Add(make());
                    (pickup.removeOnUse, pickup.pickupSound, pickup.fullSound) = (
                        true,
                        WorldSounds.Pickup,
                        WorldSounds.PickupRefused
                    );
                }
            );
        }
    }
}
