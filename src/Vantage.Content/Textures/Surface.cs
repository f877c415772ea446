namespace Vantage.Content;

/// <summary>What a part of the world is made of: its look, and the label that footsteps and bullets know it by.</summary>
public sealed record Surface
{
    readonly Lazy<Task> painting;

    public Surface(Material material, Func<Texture>? paint = null)
    {
        Material = material;
        painting = new(() => paint is null ? Task.CompletedTask : Task.Run(() => material.Texture = paint().Stowed()));
    }

    /// <summary>Has its texture once <see cref="Paint"/> has finished.</summary>
    public Material Material { get; }
    public Color Tint { get; init; } = Color.White;

    /// <summary>"Wood", "Metal", "Water", or empty for stone and earth.</summary>
    public string Label { get; init; } = "";

    /// <summary>The first call starts painting the texture on another thread.</summary>
    public Task Paint() => painting.Value;

    /// <summary>In another colour, at no cost: all tints of a surface are drawn together.</summary>
    public Surface Tinted(uint rgb) => Tinted(Color.Hex(rgb));

    public Surface Tinted(Color tint) => this with { Tint = tint };

    public Surface Shaded(float factor) => Tinted(Tint.Shade(factor));
}
