/*
 * Hangs cloth, pennants and bulbs on sagging cords, and flies a flag from a pole. The three cord
 * methods hand Strung a spacing, a width and a callback; Strung draws the cord and calls back with
 * the two top corners of each thing, in the cord's own frame. The flag is different: its cloth is
 * a separate model on a live object, which Flutter turns and stretches each frame.
 */
using static Vantage.Content.Surfaces;

namespace Vantage.Content;

/// <summary>Cloth in the wind.</summary>
public static class Hangings
{
    /// <summary>
    /// Sets the pole, the ball on its tip and the flag, which hangs 0.2 below the top.
    /// </summary>
    const float PoleHeight = 9;

    extension(MapBuilder map)
    {
        public void Flagpole(Spot spot, uint rgb)
        {
            using ModelBuilder.Scope scope = map.At(spot, Heading.West + 20);
            map.Column(Stone, (0, 0, 0), 0.3f, 0.5f, 8);
            map.Column(Steel, (0, 0, 0), 0.06f, PoleHeight, 6);
            map.Use(Enamel.Tinted(0xE0B448)).Sphere(Vector3.Up * PoleHeight, 0.12f, 6);
            // Built apart from the pole, so that the cloth can move while the pole stays still.
            Model cloth = map.Separately(() => map.Flag(rgb));
            map.Live(
                "Flag",
                (0, PoleHeight - 0.2, 0),
                flag =>
                {
                    flag.Add(new ModelRenderer(cloth));
                    flag.Add(new Flutter());
                }
            );
        }

        public void WashingLine(Spot from, Spot to) =>
            map.Strung(
                from,
                to,
                0.8f,
                0.6f,
                (left, right) =>
                {
                    // Both lower corners use the same drop, so the side edges stay parallel, while
                    // the z part blows the hem out from the line.
                    Vector3 drop = new(0, -map.Between(0.5f, 1), map.Between(0.05f, 0.25f));
                    // The first tint is listed twice, so it holds two of the five places in the
                    // draw.
                    Surface cloth = Cloth.Tinted(map.Pick<uint>(0xF0ECE0, 0xF0ECE0, 0x7FA6CC, 0xD9705E, 0xE8CB6A));
                    map.Panel(cloth, Vector3.Forward, left, right, right + drop, left + drop);
                }
            );

        public void Bunting(Spot from, Spot to)
        {
            uint[] colors = [0xD9453A, 0xF2EAD6, 0x3B74B8, 0xF0BE3C];
            // Counts across calls of the callback, so the colours repeat in order: the fifth
            // pennant has index 4, and 4 % 4 brings back the first.
            int pennants = 0;
            map.Strung(
                from,
                to,
                0.5f,
                0.34f,
                (left, right) =>
                    map.Panel(
                        Cloth.Tinted(colors[pennants++ % colors.Length]),
                        Vector3.Forward,
                        left,
                        right,
                        (left + right) / 2 + new Vector3(0, -0.42f, map.Between(0, 0.15f))
                    )
            );
        }

        /// <summary>A string of lit bulbs.</summary>
        public void Festoon(Spot from, Spot to)
        {
            // A width of 0 makes both corners the same point, so the second is ignored.
            map.Strung(
                from,
                to,
                0.7f,
                0,
                (at, _) => map.Use(Glow.Tinted(0xFFE0A0)).Sphere(at + Vector3.Down * 0.06f, 0.06f, 5)
            );
            // One light serves the whole string. Strung has closed its scope by now, so the middle
            // is worked out from the resolved ends.
            map.Shine(
                (map.Resolve(from) + map.Resolve(to)) / 2 + Vector3.Down * 0.7f,
                new(default, Color.Hex(0xFFC880), 7, 0.5f)
            );
        }

        /// <summary>A sagging cord, and things of a width hung from it by their two top corners.</summary>
        void Strung(Spot from, Spot to, float step, float width, Action<Vector3, Vector3> hang)
        {
            using ModelBuilder.Scope scope = map.Along(from, to, out float length);
            // Thirteen points, from -length / 2 to length / 2, follow the same curve that places
            // the hung things, so those touch the cord. The ends must lie apart, as Sagging
            // divides by length.
            map.Use(Rubber).Tube([.. Enumerable.Range(-6, 13).Select(i => Sagging(i * length / 12))], 0.012f, 3);
            foreach (float x in MapBuilder.Spaced(length - 1, step))
                hang(Sagging(x - width / 2), Sagging(x + width / 2));

            // A parabola that is 0 at both ends and lowest in the middle, by 7% of the length: a
            // 10 m cord sags 0.7 m.
            Vector3 Sagging(float x) => new(x, (MathF.Pow(x * 2 / length, 2) - 1) * length * 0.07f, 0);
        }

        /// <summary>Three bands that fly from the frame along +Z.</summary>
        void Flag(uint rgb)
        {
            const int Folds = 10;
            for (int band = 0; band < 3; band++)
            for (int fold = 0; fold < Folds; fold++)
                map.Panel(
                    Cloth.Tinted(band == 2 ? 0xF0BE3C : rgb),
                    Vector3.Right,
                    Point(fold, band),
                    Point(fold + 1, band),
                    Point(fold + 1, band + 1),
                    Point(fold, band + 1)
                );

            // Neighbouring panels ask for the same points, so no gaps open between folds or bands.
            // Fold 0 has x and z of 0, which keeps that edge on the pole; fold 10 is 2.2 out and
            // has drooped by 0.4.
            static Vector3 Point(int fold, int band) =>
                new(
                    MathF.Sin(fold * 1.1f - band * 0.5f) * 0.022f * fold,
                    -band * 0.45f - fold * fold * 0.004f,
                    fold * 0.22f
                );
        }
    }

    /// <summary>Swings a flag about its pole and lets its folds run.</summary>
    sealed class Flutter : Component
    {
        /// <summary>
        /// The rotation at creation. Each frame turns from this and not from the last result, so
        /// the swing cannot drift.
        /// </summary>
        Quaternion rest;

        protected override void OnCreated() => rest = Owner.LocalRotation;

        protected override void OnFrame()
        {
            // The position shifts the phase, so flags with different local x move out of step.
            float phase = Clock.Now + Owner.LocalPosition.X;
            Owner.LocalRotation =
                rest * Quaternion.FromEuler(0, MathF.Sin(phase * 0.9f) * 12 + MathF.Sin(phase * 2.3f) * 4, 0);
            // The folds are offsets along x, so scaling x between 0.5 and 1.5 deepens and flattens
            // them, while the edge at x 0 stays put.
            Owner.LocalScale = new(1 + MathF.Sin(phase * 5) * 0.5f, 1, 1);
        }
    }
}
