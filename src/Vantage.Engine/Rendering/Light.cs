namespace Vantage.Engine;

/// <summary>
/// A moving or passing point of light that casts no shadow. Only the one that matters most to the view shines,
/// so a light that stays belongs in the scenery, as a <see cref="Lamp"/>.
/// </summary>
public sealed class Light : Component
{
    float litAt = float.NegativeInfinity;

    public Color Color { get; set; } = Color.Hex(0xFFC880);

    /// <summary>Close by, 1 is about as bright as daylight.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float Range { get; set; } = 6;

    /// <summary>Seconds over which a flash dies away. At 0 the light is steady.</summary>
    public float Fade { get; init; }
    public bool FlashesOnEnable { get; init; }

    public float CurrentStrength => Fade > 0 ? Strength * Maths.Clamp01(1 - (Clock.Now - litAt) / Fade) : Strength;

    public void Flash() => litAt = Clock.Now;

    protected override void OnEnabled()
    {
        World.Current.Visuals.Lights.Add(this);
        if (FlashesOnEnable)
            Flash();
    }

    protected override void OnDisabled() => World.Current.Visuals.Lights.Remove(this);
}
