namespace Vantage.Engine;

public readonly record struct ModelPart(Mesh Mesh, Material Material);

/// <summary>A shape with its look: one mesh for each material. Plain data, shared by every object that shows it.</summary>
public sealed class Model(params ModelPart[] parts)
{
    public ModelPart[] Parts => parts;
    public Bounds Bounds { get; } =
        parts.Aggregate(Bounds.Empty, (all, p) => all.Including(Bounds.Of(p.Mesh.Positions)));
    public int TriangleCount => parts.Sum(part => part.Mesh.TriangleCount);

    /// <summary>The same, with every mesh <see cref="Mesh.Stowed"/>.</summary>
    public Model Stowed() => new([.. parts.Select(part => part with { Mesh = part.Mesh.Stowed() })]);
}
