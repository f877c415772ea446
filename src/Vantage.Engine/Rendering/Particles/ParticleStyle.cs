namespace Vantage.Engine;

/// <summary>A value drawn by chance between two bounds. A number, or a pair of them, converts to one.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll() => Min == Max ? Min : Dice.Range(Min, Max);
}

/// <summary>How the particles of an emitter are born, move and look. Metres, seconds and degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>Without one, a soft dot.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Adds light, as fire does. Otherwise it covers what is behind and dims with the daylight, as smoke does.</summary>
    public bool Additive { get; init; }

    /// <summary>Born at once on each play.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Beyond this many alive, none is born.</summary>
    public int Most { get; init; } = 128;

    /// <summary>The widest angle between a particle's heading and the emitter's forward direction; 180 is all round.</summary>
    public float Cone { get; init; }

    /// <summary>Of the ball round the emitter in which particles are born.</summary>
    public float Radius { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>The width at birth.</summary>
    public Spread Size { get; init; } = 0.1f;

    /// <summary>The size at death as a multiple of that at birth; most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    public Spread Angle { get; init; } = (0, 360);
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration; smoke rises with a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>Per second: after 1 / drag seconds a third of the speed is left.</summary>
    public float Drag { get; init; }

    /// <summary>Evenly spaced from birth to death.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White.WithAlpha(0)];

    /// <summary>Above 0, a streak that trails this many seconds of flight, with the texture's top at its head.</summary>
    public float Stretch { get; init; }

    /// <summary>Lies level, as a ripple does, and does not turn to the camera.</summary>
    public bool Level { get; init; }

    /// <summary>Live particles move with the emitter, as a muzzle flash does.</summary>
    public bool Local { get; init; }

    /// <summary>At a share of the life, from 0 to 1.</summary>
    public Color ColorAt(float age)
    {
        float place = Maths.Clamp01(age) * (Colors.Length - 1);
        int before = (int)place;
        return Color.Lerp(Colors[before], Colors[Math.Min(before + 1, Colors.Length - 1)], place - before);
    }

    public float GrowthAt(float age) => float.Lerp(1, Growth, age * (2 - age));
}
