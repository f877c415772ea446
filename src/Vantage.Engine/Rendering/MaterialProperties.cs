namespace Vantage.Engine;

/// <summary>A material's properties by name, for animation. A name of another kind, or of none, changes nothing.</summary>
public static class MaterialProperties
{
    public static void Set(this Material material, string property, float value)
    {
        if (property == nameof(Material.Gloss))
            material.Gloss = value;
        else if (property == nameof(Material.Metal))
            material.Metal = value;
        else if (property == nameof(Material.Glow))
            material.Glow = value;
    }

    public static void Set(this Material material, string property, Color value)
    {
        if (property == nameof(Material.Color))
            material.Color = value;
    }
}
