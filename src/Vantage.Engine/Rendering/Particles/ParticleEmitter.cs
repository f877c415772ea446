namespace Vantage.Engine;

/// <summary>In the world's space, or the emitter's for a local style. Its age runs from 0 to 1.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
}

/// <summary>Throws particles along its object's forward direction. They vanish when it is switched off.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    Particle[] particles = [];
    float emittingFor;
    float owed;

    public ParticleStyle Style => style;

    /// <summary>Plays each time its object becomes active.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>Multiplies the size of particles born from now on.</summary>
    public float SizeScale { get; set; } = 1;
    public float SpeedScale { get; set; } = 1;

    /// <summary>Off, the particles live on unseen.</summary>
    public bool Visible { get; set; } = true;

    public int Count { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);
    public bool IsEmitting => emittingFor > 0;

    /// <summary>Emitting, or with a particle still alive.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>Starts this emitter and every one below it, leaving earlier particles alive.</summary>
    public void Play() => PlayAll(Owner);

    /// <summary>Plays the emitters on an object and below it.</summary>
    public static void PlayAll(SceneObject effect) => Visit(effect, static emitter => emitter.Begin());

    /// <summary>Ends the births here and below; live particles play out.</summary>
    public void Stop() => Visit(Owner, static emitter => emitter.emittingFor = 0);

    /// <summary>Moves every live particle of the world, as when the world itself is moved.</summary>
    public static void ShiftAll(Vector3 offset)
    {
        foreach (ParticleEmitter emitter in World.Current.Visuals.Emitters)
            if (!emitter.Style.Local)
                foreach (ref Particle particle in emitter.particles.AsSpan(0, emitter.Count))
                    particle.Position += offset;
    }

    public void Emit(int count)
    {
        int total = Math.Min(Count + count, style.Most);
        if (total > particles.Length)
            Array.Resize(ref particles, Math.Min(Math.Max(total, particles.Length * 2), style.Most));
        while (Count < total)
            particles[Count++] = Newborn();
    }

    protected override void OnEnabled()
    {
        World.Current.Visuals.Emitters.Add(this);
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        World.Current.Visuals.Emitters.Remove(this);
        (Count, emittingFor) = (0, 0);
    }

    protected override void OnAnimate()
    {
        float seconds = Clock.Delta;
        if (Count > 0)
            Advance(seconds);
        if (!IsEmitting)
            return;
        owed += style.Rate * MathF.Min(seconds, emittingFor);
        emittingFor -= seconds;
        Emit((int)owed);
        owed %= 1;
    }

    static void Visit(SceneObject node, Action<ParticleEmitter> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter)
                act(emitter);
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], act);
    }

    void Begin()
    {
        emittingFor = style.Rate > 0 ? style.Duration : 0;
        Emit(style.Burst);
    }

    void Advance(float seconds)
    {
        float kept = MathF.Exp(-style.Drag * seconds);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];

            // The first step only starts its clock, so even the briefest flash is drawn once, where it was born.
            if (particle.Age == 0)
            {
                particle.Age = float.Epsilon;
                continue;
            }
            particle.Velocity = particle.Velocity * kept + Vector3.Down * (style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds / particle.Life;
            if (particle.Age >= 1)
                particle = particles[--Count];
        }
    }

    Particle Newborn()
    {
        float ahead = Dice.Range(MathF.Cos(style.Cone * Maths.DegToRad), 1f);
        (float sin, float cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        var heading = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead)), ahead);
        Vector3 offset = style.Radius > 0 ? Dice.Direction * (style.Radius * MathF.Cbrt(Dice.Value)) : Vector3.Zero;
        return new Particle
        {
            Position = style.Local ? offset : Owner.Position + offset,
            Velocity = (style.Local ? heading : Owner.Rotation * heading) * (style.Speed.Roll() * SpeedScale),
            Life = style.Life.Roll(),
            Size = style.Size.Roll() * SizeScale,
            Angle = style.Angle.Roll(),
            Spin = style.Spin.Roll(),
        };
    }
}
