namespace Vantage.Content;

/// <summary>A car's side view, in metres along it from its middle, and up.</summary>
/// <param name="Cabin">The foot and head of the windscreen, then the head and foot of the rear window.</param>
/// <param name="Pillars">Where the side windows are divided.</param>
/// <param name="Panelled">Has no windows behind the first pillar.</param>
public sealed record CarShape(
    float Length,
    float Width,
    float Waist,
    float Roof,
    float[] Cabin,
    float[] Pillars,
    bool Panelled = false
)
{
    public const float Wheel = 0.32f;

    /// <summary>How much narrower each side is at the very front and back.</summary>
    public const float Taper = 0.2f;

    const float Clearance = 0.22f;
    const float Arch = Wheel + 0.05f;

    public static readonly CarShape Saloon = new(4.5f, 1.8f, 0.94f, 1.43f, [1.05f, 0.35f, -0.95f, -1.6f], [-0.25f]);
    public static readonly CarShape Hatchback = new(
        3.9f,
        1.72f,
        0.96f,
        1.48f,
        [1f, 0.35f, -1.3f, -1.74f],
        [-0.25f, -1.1f]
    );
    public static readonly CarShape Estate = new(
        4.6f,
        1.82f,
        0.98f,
        1.55f,
        [1.1f, 0.45f, -1.8f, -2.1f],
        [-0.2f, -1.15f]
    );
    public static readonly CarShape Van = new(5, 1.96f, 1.15f, 2.1f, [1.7f, 1.05f, -2.3f, -2.34f], [0.35f], true);

    public float[] Axles => [0.85f - Length / 2, Length / 2 - 0.82f];

    /// <summary>Cross-sections of the body below the windows, from back to front.</summary>
    public Ring[] Sections()
    {
        float end = Length / 2;
        IEnumerable<float> arches = Axles.SelectMany(axle =>
            Outline
                .Arc(new(axle, 0), Arch, 0, 180, 8)
                .Select(point => point.X)
                .Concat([axle - Arch - 0.02f, axle + Arch + 0.02f])
        );
        return
        [
            .. arches.Concat([-end, 0.04f - end, 0.18f - end, 0, end - 0.2f, end - 0.05f, end]).Order().Select(Section),
        ];
    }

    Ring Section(float z)
    {
        float tip = MathF.Pow(Maths.InverseLerp(Length / 2 - 0.4f, Length / 2, MathF.Abs(z)), 5);
        float bonnet = Maths.InverseLerp(Cabin[0], Length / 2, z);
        float toAxle = Axles.Min(axle => MathF.Abs(z - axle));
        float x = Width / 2 - Taper * tip;
        float top = Waist - 0.11f * bonnet * bonnet - 0.07f * tip;
        float sill =
            toAxle < Arch + 0.01f
                ? Wheel + MathF.Sqrt(MathF.Max(0, Arch * Arch - toAxle * toAxle))
                : Clearance + 0.08f * tip;
        Vector3[] side =
        [
            new(x - 0.01f, sill, z),
            new(x, sill + 0.02f, z),
            new(x, top - 0.14f, z),
            new(x - 0.04f, top - 0.04f, z),
            new(x - 0.14f, top, z),
        ];
        return new([.. side, new(0, top + 0.035f, z), .. side.Reverse().Select(point => point with { X = -point.X })]);
    }
}
