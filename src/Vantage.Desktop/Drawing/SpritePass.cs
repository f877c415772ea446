namespace Vantage.Desktop;

/// <summary>Draws particles and the soft shadows under characters, into a batch that other passes share.</summary>
sealed class SpritePass(SpriteBatch batch)
{
    /// <summary>Metres above an object's origin, to clear the ground that it stands on.</summary>
    const float ShadowLift = 0.03f;

    /// <summary>A particle as wide as this many times its distance has faded out, so that none blinds the view.</summary>
    const float Blinding = 4;

    static readonly Color shadowColor = Color.Hex(0x060A14, 0.62f);
    static readonly Texture softDot = SpriteBatch.Dot(share => Maths.SmoothStep(1, 0.1f, share));

    // Smoke first and fire over it; within each, far before near.
    static readonly Comparison<(float Distance, ParticleEmitter Emitter)> drawingOrder = (a, b) =>
        (a.Emitter.Style.Additive, b.Distance).CompareTo((b.Emitter.Style.Additive, a.Distance));

    readonly List<(float Distance, ParticleEmitter Emitter)> chosen = [];

    public void DrawShadows(List<(float Distance, ModelRenderer Renderer)> models)
    {
        foreach ((float distance, ModelRenderer model) in models)
        {
            if (model.ShadowRadius <= 0)
                continue;
            float reach = model.ShadowRadius * 1.35f;

            // A jointed body's shadow stays under its first joint, wherever a fall has taken that.
            Vector3 center = (model.Skin?.Joints[0] ?? model.Owner).Position;
            center.Y = model.Owner.Position.Y + ShadowLift + distance * 0.0005f;
            Color color = shadowColor.WithAlpha(shadowColor.A * model.Tint.A);
            batch.Add(softDot, center, Vector3.Right * reach, Vector3.Forward * reach, color, additive: false);
        }
        batch.Flush();
    }

    public void DrawParticles(Visuals visuals, LayerMask layers, in View view)
    {
        chosen.Clear();
        foreach (ParticleEmitter emitter in visuals.Emitters)
            if (emitter is { Count: > 0, Visible: true } && layers.Has(emitter.Owner.Layer))
                chosen.Add((Vector3.Distance(emitter.Owner.Position, view.Eye), emitter));
        chosen.Sort(drawingOrder);

        Color daylight = FrameUniforms.Daylight(visuals.Atmosphere);
        foreach ((_, ParticleEmitter emitter) in chosen)
        foreach (ref readonly Particle particle in emitter.Particles)
            Add(emitter, particle, view, emitter.Style.Additive ? Color.White : daylight);
        batch.Flush();
    }

    void Add(ParticleEmitter emitter, in Particle particle, in View view, Color light)
    {
        ParticleStyle style = emitter.Style;
        (Vector3 center, Vector3 velocity) = style.Local
            ? (
                emitter.Owner.Position + emitter.Owner.Rotation * particle.Position,
                emitter.Owner.Rotation * particle.Velocity
            )
            : (particle.Position, particle.Velocity);
        float reach = particle.Size * style.GrowthAt(particle.Age) / 2;
        Color color = style.ColorAt(particle.Age) * light;
        color = color.WithAlpha(
            color.A * Maths.InverseLerp(1 / Blinding, 2 / Blinding, Vector3.Distance(center, view.Eye) / (2 * reach))
        );
        if (color.A < 0.004f)
            return;

        Vector3 right,
            up;
        if (style.Stretch > 0)
        {
            Vector3 halfTrail = velocity * (style.Stretch / 2);
            right = Vector3.Cross(velocity, center - view.Eye).Normalized * reach;
            up = halfTrail + velocity.Normalized * reach;
            center -= halfTrail;
        }
        else
        {
            (float sin, float cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            (Vector3 x, Vector3 y) = style.Level ? (Vector3.Right, Vector3.Forward) : (view.Right, view.Up);
            (right, up) = ((x * cos + y * sin) * reach, (y * cos - x * sin) * reach);
        }
        batch.Add(style.Texture ?? softDot, center, right, up, color, style.Additive);
    }
}
