namespace Vantage.Engine;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Lit from either side, as leaves and cloth are.</summary>
    Foliage,

    /// <summary>A level surface that ripples and mirrors the sky.</summary>
    Water,

    /// <summary>A character. It has a fill and a rim light of its own, which grow as it shrinks on the screen.</summary>
    Figure,
}

public enum Blending
{
    Opaque,

    /// <summary>Holes where the texture's alpha is under a half.</summary>
    Cutout,
    Alpha,
    Additive,
}

/// <summary>How a surface looks: colour x texture x vertex tint. A change shows on all that use it.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>From 0, matt, to 1, a tight highlight and a mirrored sky. Up to 0.3 it shows only in the hands.</summary>
    public float Gloss { get; set; }

    /// <summary>From 0 to 1: how far highlights take the surface's colour and outweigh its diffuse light.</summary>
    public float Metal { get; set; }

    /// <summary>Light of its own, as a multiple of its colour.</summary>
    public float Glow { get; set; }

    public bool ShowsBothSides => DoubleSided || Shading is Shading.Foliage or Shading.Water;
    public bool IsSeeThrough => Blending is Blending.Alpha or Blending.Additive;
}
