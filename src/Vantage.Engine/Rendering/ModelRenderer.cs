namespace Vantage.Engine;

/// <summary>Shows a model at its object's pose, in the light of where it stands.</summary>
public sealed class ModelRenderer(Model model) : Component
{
    public Model Model { get; set; } = model;
    public Skin? Skin { get; init; }

    /// <summary>Multiplies every material, for this object alone. An alpha under 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In metres, of the soft shadow on the ground under the object; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    protected override void OnEnabled() => World.Current.Visuals.Renderers.Add(this);

    protected override void OnDisabled() => World.Current.Visuals.Renderers.Remove(this);
}
