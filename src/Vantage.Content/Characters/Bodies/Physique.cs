namespace Vantage.Content;

/// <summary>How a body differs from a clothed man's. The curves run over heights in centimetres; the arms' from the shoulder.</summary>
sealed record Physique(Skeleton Skeleton)
{
    public static Physique Man { get; } = new(Skeleton.Human);

    /// <summary>Multiplies the girth.</summary>
    public Curve Trunk { get; init; } = new((0, 1));
    public Curve Arms { get; init; } = new((-52, 1.05f), (-30, 1.12f), (0, 1.04f));
    public Curve Legs { get; init; } = new((20, 1.1f), (55, 1.14f), (95, 1));
    public float Feet { get; init; } = 1;
    public float Head { get; init; } = 1.06f;
    public float Hands { get; init; } = 1.08f;

    /// <summary>How far the head is carried from its place over the neck.</summary>
    public Vector3 Stoop { get; init; } = new(0, -1.5f, 0.5f);

    /// <summary>Centimetres added in front.</summary>
    public Curve Belly { get; init; } = new();
}
