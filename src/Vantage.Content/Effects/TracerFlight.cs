namespace Vantage.Content;

/// <summary>A glowing streak that flies straight ahead, slowly enough for the eye to follow it back to the shooter.</summary>
sealed class TracerFlight : Component
{
    /// <summary>Metres a second.</summary>
    const float Speed = 85;

    /// <summary>Metres.</summary>
    const float Length = 3.2f,
        Radius = 0.03f,
        Range = 90;

    /// <summary>Metres from the eye at which the streak has its full width; nearer, it keeps its width on the screen.</summary>
    const float FullWidthDistance = 16;

    /// <summary>One metre long, with its head at the origin.</summary>
    static readonly Model streak = new ModelBuilder()
        .Use(new() { Shading = Shading.Unlit }, Color.Hex(0xFFC860))
        .Lathe(Vector3.Zero, -Vector3.Forward, Outline.Of((0, 0), (Radius, 0.1), (0, 1)), sides: 5)
        .Build();

    float flown,
        reach;

    protected override void OnCreated()
    {
        Owner.Add(new ModelRenderer(streak));
        Owner.LocalScale = new(0.01f);
    }

    protected override void OnFirstFrame() =>
        reach = Physics.Raycast(Owner.Position, Owner.Forward, Range, Layers.BlocksSight, out RayHit wall)
            ? wall.Distance
            : Range;

    protected override void OnFrame()
    {
        float step = Speed * Clock.Delta;
        flown += step;
        Owner.Position += Owner.Forward * step;
        float distance = Camera.Main is { } eye ? Vector3.Distance(eye.Owner.Position, Owner.Position) : Range;
        float width = Math.Clamp(distance / FullWidthDistance, 0.05f, 1.5f);

        // The tail never reaches back past the muzzle.
        Owner.LocalScale = new(width, width, Math.Clamp(flown, 0.01f, Length));
        if (flown > reach + Length)
            Owner.Destroy();
    }
}
