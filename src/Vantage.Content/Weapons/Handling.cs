namespace Vantage.Content;

/// <summary>How a weapon works, which decides how it moves in the hands.</summary>
public enum Mechanism
{
    SelfLoading,
    Slide,
    Revolver,
    Bolt,
    Pump,
    Belt,
    Rotary,
    Thrown,
    Blade,
}

public enum ShellKind
{
    None,
    Pistol,
    Rifle,
    Magnum,
    Shotgun,
}

/// <summary>How a weapon feels in the hands. Its power, rate and magazine are the catalogue's.</summary>
public sealed record Handling(GunVoice Voice, Mechanism Mechanism, ShellKind Shell)
{
    public bool SemiAuto { get; init; }
    public int Rays { get; init; } = 1;

    /// <summary>Metres.</summary>
    public float Range { get; init; } = 200;

    /// <summary>A long burst pushes the aim upwards.</summary>
    public bool Climbs { get; init; }

    /// <summary>Degrees.</summary>
    public float KickUp { get; init; } = 2.4f;
    public float KickSide => KickUp * 0.3f;

    /// <summary>Seconds, and the length of the clip "Reload".</summary>
    public float ReloadTime { get; init; } = 2;

    /// <summary>Seconds from a shot until its case is thrown out.</summary>
    public float ShellDelay { get; init; }

    /// <summary>The main camera's field of view while aiming.</summary>
    public float ZoomFov { get; init; } = 50;

    /// <summary>Carried pointing up in a sprint, and quick to recover from one.</summary>
    public bool PistolPose { get; init; }

    /// <summary>The slot's offset from the eye at rest, in metres.</summary>
    public Vector2 Rest { get; init; } = new(0.15f, -0.05f);

    /// <summary>The slot's offset while aiming; with none, the sights are on the middle of the screen.</summary>
    /// <remarks>A scoped rifle is only seen between its shots, when it must not hide the target.</remarks>
    public Vector2 Aim => Voice is GunVoice.Thrown or GunVoice.Sniper ? Rest : Vector2.Zero;

    /// <summary>Metres from the eye to the rear sight while aiming.</summary>
    public float EyeRelief { get; init; } = 0.27f;

    /// <summary>How much further out than that the weapon is held at rest.</summary>
    public float Reach { get; init; } = 0.17f;
}
