namespace Vantage.Content;

/// <summary>The objects of a weapon in the player's hands, on the weapon camera's layer.</summary>
public sealed class HeldWeapon
{
    internal const string MeshName = "WeaponMesh",
        Gun = "Gun",
        RightHand = "RightHand",
        LeftHand = "LeftHand";

    static readonly Model sleeve = Glove.Sleeve();

    /// <summary>Where the sleeves point, from the slot: off the bottom of the screen.</summary>
    static readonly Vector3 rightElbow = new(0.2f, -0.42f, 0.02f),
        leftElbow = new(-0.36f, -0.44f, 0.2f);

    internal HeldWeapon(WeaponDesign design, SceneObject slot, Func<AnimationClip[], AnimationClip[]>? recut)
    {
        WeaponKit kit = design.Kit;
        GunLayout layout = kit.Layout;
        Handling = design.Handling;
        Mesh = new(MeshName, slot) { Layer = Layers.Weapon };
        Stance = new SceneObject("Stance", Mesh);
        var gun = new SceneObject(Gun, Stance);
        foreach ((GunPiece piece, Model model) in kit.Pieces)
            AddPiece(new($"{piece}", gun) { LocalPosition = layout.PivotOf(piece) }, model);

        List<WeaponStance.Arm> arms = [new(AddHand(new(RightHand, gun), kit.RightHand, layout.Grip, 1), rightElbow)];
        if (kit.LeftHand is { } left)
            arms.Add(new(AddHand(new(LeftHand, gun), left, layout.Support, -1), leftElbow));

        Sight = new("Sight", gun) { LocalPosition = layout.Sight };
        Ejection = new("Ejection", gun) { LocalPosition = layout.Port };
        Muzzle = new("shootPos", gun) { LocalPosition = layout.Muzzle };
        Flash = Effects.AddMuzzleFlash(new("MuzzleFlash", Muzzle), Handling.Voice);
        Smoke = Effects.AddBarrelSmoke(new("BarrelSmoke", Muzzle));
        Mesh.Add(new ClipPlayer(recut?.Invoke(kit.Clips) ?? kit.Clips));
        Stance.Add(new WeaponStance(slot, Handling, layout.Sight, [.. arms]));
    }

    public Handling Handling { get; }

    /// <summary>Holds all the rest, and plays "Fire", "Reload", "Ready" and a blade's swings.</summary>
    public SceneObject Mesh { get; }

    /// <summary>Holds what is seen: the weapon, the hands and the sleeves.</summary>
    public SceneObject Stance { get; }

    /// <summary>The rear sight, looking along the line of sight.</summary>
    public SceneObject Sight { get; }
    public SceneObject Muzzle { get; }
    public SceneObject Ejection { get; }

    /// <summary>Answers the message "Shoot".</summary>
    public SceneObject Flash { get; }
    public ParticleEmitter Smoke { get; }

    static void AddPiece(SceneObject pivot, Model model) =>
        new SceneObject("Shape", pivot) { LocalPosition = -pivot.LocalPosition }.Add(new ModelRenderer(model));

    /// <summary>Returns the forearm.</summary>
    static SceneObject AddHand(SceneObject hand, Model glove, HandHold hold, float side)
    {
        (hand.LocalPosition, hand.LocalRotation) = (hold.Center, hold.Turn);
        hand.Add(new ModelRenderer(glove));
        var forearm = new SceneObject("Forearm", hand)
        {
            LocalPosition = new Glove(hold).Wrist * new Vector3(side, 1, 1),
        };
        forearm.Add(new ModelRenderer(sleeve));
        return forearm;
    }
}
