/*
 * Adds live particle sources for steam, chimney vapour and falling water. Steam copies a ready
 * effect, while Plume and Spout work out a ParticleStyle from their arguments and attach an
 * emitter that plays once enabled.
 */
namespace Vantage.Content;

/// <summary>Steam and running water.</summary>
public static class Vapours
{
    /// <summary>
    /// Spout uses this both to move the drops and to work out their life, and the two must agree
    /// for the jet to end at the right depth.
    /// </summary>
    const float Gravity = 9.8f;

    extension(MapBuilder map)
    {
        public void Steam(Spot spot) =>
            map.Live("Steam", spot, vent => Effects.Steam.Copy(vent.Position, Quaternion.Facing(Vector3.Up), vent));

        /// <summary>Vapour that rises slowly from a stack so many metres wide.</summary>
        public void Plume(Spot spot, float width)
        {
            // Speed and size scale with the width: a stack 2 wide gives puffs of 2 to 2.5. At 1.4
            // a second and at most 6.5 seconds of life, about 9 are alive at once, within the 10
            // allowed.
            var puffs = new ParticleStyle
            {
                Texture = EffectTextures.Puff,
                Rate = 1.4f,
                Most = 10,
                Cone = 8,
                Speed = (width * 0.36f, width * 0.46f),
                Life = (5, 6.5f),
                Size = (width, width * 1.25f),
                Growth = 2.4f,
                Spin = (-8, 8),
                Colors =
                [
                    Color.White.WithAlpha(0),
                    Color.White.WithAlpha(0.7f),
                    Color.White.WithAlpha(0.35f),
                    Color.White.WithAlpha(0),
                ],
            };
            map.Live(
                "Plume",
                spot,
                stack =>
                {
                    stack.Rotation = Quaternion.Facing(new(0.3f, 1, 0.1f));
                    stack.Add(new ParticleEmitter(puffs) { PlaysOnEnable = true });
                }
            );
        }

        /// <summary>A jet of water along +Z that ends <paramref name="fall"/> metres lower. A negative pitch is upwards.</summary>
        public void Spout(Spot spot, float pitch, float speed, float fall)
        {
            // The upward part of the speed. A pitch of -30 at speed 4 gives 2.
            float climb = speed * MathF.Sin(-pitch * Maths.DegToRad);
            // Life is the later root of the fall equation, the time until a drop is fall below the
            // spout. A climb of 2 and a fall of 1 give (2 + 4.86) / 9.8, about 0.7 seconds. A fall
            // of 0 or more keeps the root real.
            var drops = new ParticleStyle
            {
                Rate = 36,
                Most = 40,
                Cone = 4,
                Speed = (speed * 0.94f, speed * 1.06f),
                Life = (climb + MathF.Sqrt(climb * climb + 2 * Gravity * fall)) / Gravity,
                Size = (0.06f, 0.1f),
                Growth = 1.8f,
                Gravity = Gravity,
                Stretch = 0.07f,
                Colors = [Color.Hex(0xEAF6FA, 0.85f), Color.Hex(0xEAF6FA, 0.55f)],
            };
            // Tilting the frame tilts the jet, since the emitter is added without a rotation of
            // its own.
            using (map.Model.At(map.Resolve(spot), new Vector3(pitch, 0, 0)))
                map.Live(
                    "Spout",
                    Vector3.Zero,
                    spout => spout.Add(new ParticleEmitter(drops) { PlaysOnEnable = true })
                );
        }
    }
}
