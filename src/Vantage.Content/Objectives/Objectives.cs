namespace Vantage.Content;

/// <summary>The objectives as scene objects, with their looks alone.</summary>
public static class Objectives
{
    sealed class Beacon : Component
    {
        const float Period = 0.9f;

        protected override void OnFrame() =>
            Owner.Get<ModelRenderer>().Enabled = Maths.Repeat(Clock.Now, Period) < Period / 3;
    }

    static readonly Model beacon = new ModelBuilder()
        .Use(new() { Shading = Shading.Unlit }, Color.Hex(0xFF3020))
        .Sphere(new(0.11f, 0.93f, 0), 0.035f, 8)
        .Build();

    /// <summary>Its health is a share of the full figure.</summary>
    public static SceneObject Crystal(Func<float> health) =>
        new SceneObject("Crystal").Add(new CrystalLook(health)).Owner;

    public static SceneObject Bomb()
    {
        SceneObject bomb = Standing("Bomb", ObjectiveModels.Bomb, 0.6f);
        new SceneObject("Beacon", bomb).Add(new ModelRenderer(beacon)).Owner.Add<Beacon>();
        return bomb;
    }

    /// <summary>A decoy pitches itself up by a right angle, so its look is pitched down by as much.</summary>
    public static SceneObject Decoy()
    {
        var decoy = new SceneObject("Decoy");
        SceneObject look = Standing("Look", ObjectiveModels.Decoy, 0.3f);
        look.SetParent(decoy);
        look.LocalEuler = new(90, 0, 0);
        return decoy;
    }

    public static SceneObject MedicalKit() => Standing("MedicalKit", ObjectiveModels.MedicalKit, 0.4f);

    static SceneObject Standing(string name, Model model, float shadow) =>
        new SceneObject(name).Add(new ModelRenderer(model) { ShadowRadius = shadow }).Owner;
}
