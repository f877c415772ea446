namespace Vantage.Desktop;

/// <summary>Draws the glare round lamps, and their streaks on wet ground and on water.</summary>
/// <param name="halos">A plain batch, which is left to its owner.</param>
sealed class GlarePass(GpuCache<Texture, GpuTexture> textures, SpriteBatch halos) : IDisposable
{
    /// <summary>Metres above the ground, and more with distance, so that a streak never sinks into it.</summary>
    const float StreakLift = 0.03f;

    /// <summary>How far a streak reaches each way, as a share of its distance from the eye.</summary>
    const float StreakReach = 0.72f;

    /// <summary>Seconds in which a streak comes or goes as its lamp passes behind a wall.</summary>
    const float StreakFade = 0.15f;

    static readonly Texture glare = SpriteBatch.Dot(share =>
        Maths.SmoothStep(1, 0.2f, share) / (1 + 30 * share * share)
    );
    static readonly Texture streak = SpriteBatch.Dot(share => Maths.SmoothStep(1, 0, share) / (1 + 3 * share * share));

    readonly SpriteBatch streaks = new(textures, ShaderOptions.Water);
    float[] hidden = [];

    public void Draw(IReadOnlyList<Lamp> lamps, in View view, OcclusionBuffer walls)
    {
        if (hidden.Length != lamps.Count)
            hidden = new float[lamps.Count];
        for (int i = 0; i < lamps.Count; i++)
        {
            Lamp lamp = lamps[i];
            if (lamp.Halo <= 0)
                continue;

            // A spotlight dazzles only those before it.
            float facing = Vector3.Dot(lamp.Direction.Normalized, (view.Eye - lamp.Position).Normalized);
            Color color = lamp.Color.WithAlpha(
                lamp.Direction == Vector3.Zero ? 1 : Maths.SmoothStep(-0.45f, 0.35f, facing)
            );

            // Brought towards the eye, so that its own fitting and wall do not cut it.
            Vector3 center = Vector3.MoveTowards(lamp.Position, view.Eye, lamp.Halo / 3);
            halos.Add(glare, center, view.Right * lamp.Halo / 2, view.Up * lamp.Halo / 2, color, additive: true);

            if (lamp.WetGround is not { } ground || view.Eye.Y <= ground)
                continue;
            var bulb = Bounds.Around(center, new(0.2f));
            if (view.Touches(bulb))
                hidden[i] = Maths.MoveTowards(hidden[i], walls.Hides(bulb) ? 1 : 0, Clock.RealDelta / StreakFade);
            AddStreak(lamp, ground, view.Eye, color.WithAlpha(color.A * (1 - hidden[i])));
        }
        streaks.Flush();
        halos.Flush();
    }

    public void Dispose() => streaks.Dispose();

    /// <summary>It lies where a mirror would show the lamp, drawn out towards the eye.</summary>
    void AddStreak(Lamp lamp, float ground, Vector3 eye, Color color)
    {
        if (color.A < 0.02f)
            return;
        float share = (eye.Y - ground) / (eye.Y + lamp.Position.Y - 2 * ground);
        Vector3 away = (lamp.Position - eye).Flat * share;
        Vector3 center = (eye + away) with { Y = ground + StreakLift + away.Length() * 0.001f };
        Vector3 aside = Vector3.Cross(Vector3.Up, away).Normalized * (lamp.Halo * share * 0.5f);
        streaks.Add(streak, center, aside, away * MathF.Min(StreakReach, 1 / share - 1), color, additive: true);
    }
}
