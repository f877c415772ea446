namespace Vantage.Content;

/// <summary>How a body differs from a clothed man's. The curves run over heights in centimetres; the arms' from the shoulder.</summary>
sealed record Physique(Skeleton Skeleton)
{
    public static Physique Man { get; } = new(Skeleton.Human);

    /// <summary>Multiplies the girth.</summary>
    public Curve Trunk { get; init; } = new((0, 1));
    public Curve Arms { get; init; } = new((0, 1));
    public float Legs { get; init; } = 1;
    public float Hands { get; init; } = 1.08f;

    /// <summary>Centimetres added in front.</summary>
    public Curve Belly { get; init; } = new();
}
