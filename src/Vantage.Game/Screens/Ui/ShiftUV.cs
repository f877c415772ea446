namespace MaterialMontion;

/// <summary>Slides the texture over its own object's model, so that copies of a prop do not look alike.</summary>
public sealed class ShiftUV : Component
{
    public bool random_U,
        random_V;

    public float U_Offset,
        V_Offset;

    protected override void OnCreated()
    {
        var shift = new Vector2(random_U ? Dice.Value : U_Offset, random_V ? Dice.Value : V_Offset);
        ModelRenderer renderer = Owner.Get<ModelRenderer>();
        renderer.Model = new Model([.. renderer.Model.Parts.Select(part => part with { Mesh = Shifted(part.Mesh) })]);

        Mesh Shifted(Mesh mesh) => mesh with { Uvs = Array.ConvertAll(mesh.Uvs, uv => uv + shift) };
    }
}
