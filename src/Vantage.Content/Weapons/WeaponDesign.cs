namespace Vantage.Content;

/// <summary>What all copies of a held weapon share.</summary>
sealed record WeaponKit(
    GunLayout Layout,
    Dictionary<GunPiece, Model> Pieces,
    Model RightHand,
    Model? LeftHand,
    AnimationClip[] Clips
);

/// <summary>A weapon's drawing and handling. Its models and clips are made when they are first wanted.</summary>
sealed class WeaponDesign(Action<Gunsmith> draw, Handling handling)
{
    readonly Lazy<WeaponKit> kit = new(() => Make(draw, handling));

    public Handling Handling => handling;
    public WeaponKit Kit => kit.Value;
    public Model Whole => field ??= Gunsmith.Join(Kit.Pieces.Values);

    static WeaponKit Make(Action<Gunsmith> draw, Handling handling)
    {
        var gun = new Gunsmith();
        draw(gun);
        GunLayout layout = gun.Layout;
        return new(
            layout,
            gun.Build(),
            new Glove(layout.Grip).Build(left: false),
            handling.Mechanism == Mechanism.Blade ? null : new Glove(layout.Support).Build(left: true),
            new Choreography(layout, handling).Clips()
        );
    }
}
