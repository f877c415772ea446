/*
 * Puts together the characters as scene objects, without behaviour. Each public builder chooses a
 * physique, model, animation and weapons and hands them to Assemble, which raises the skeleton
 * under a scaled body, adds hit boxes and wall clearance, and calls Hand for each weapon. Zombies
 * go through the breeds table, indexed by ZombieBuild. Models and clips there are lazy: the first
 * figure that needs one makes it, unless Warm has done so already.
 */
namespace Vantage.Content;

/// <summary>
/// The numbers index breeds here, zombieFigures in EnemyTemplates and corpses in DeadFlesh, so a
/// new build needs a row at the same place in each.
/// </summary>
public enum ZombieBuild
{
    Walker,
    Brute,
    Boss,
}

/// <summary>Builds the characters: their bodies, weapons, clips and hit boxes.</summary>
public static class Figures
{
    /// <summary>
    /// Also the offset from the balaclava models to the helmeted ones in Wardrobe.Soldiers.
    /// </summary>
    public const int SoldierLooks = 2;
    public const int HostageLooks = 2;
    /// <summary>
    /// DeadFlesh needs this many colour rows for each build.
    /// </summary>
    public const int ZombieLooks = 3;

    /// <summary>
    /// Size multiplies the whole body; the physique supplies the skeleton that the clips are made
    /// for.
    /// </summary>
    sealed record Breed(Physique Physique, float Size, Lazy<Model>[] Looks, Lazy<AnimationClip[]> Clips);

    /// <summary>
    /// For a body of size 1; the boss, at 1.55, gets 0.775.
    /// </summary>
    const float ShadowRadius = 0.5f;

    /// <summary>
    /// From the head joint, in its own space, so the offset grows with the skull and the body.
    /// </summary>
    static readonly Vector3 eyes = new(0, 0.09f, 0.02f);

    /// <summary>
    /// In the order of ZombieBuild, since Zombie picks a breed by number.
    /// </summary>
    static readonly Breed[] breeds =
    [
        NewBreed(ZombieBuild.Walker, ZombieBody.Gaunt, 1, ZombieBody.Walker, ZombieClips.Walker),
        NewBreed(ZombieBuild.Brute, ZombieBody.Bloated, 1.13f, ZombieBody.Brute, ZombieClips.Brute),
        NewBreed(ZombieBuild.Boss, ZombieBody.Hulking, 1.55f, ZombieBody.Boss, ZombieClips.Boss),
    ];

    /// <summary>With an M4 he wears a helmet, and otherwise a balaclava.</summary>
    public static Figure Soldier(Armament gun, int look)
    {
        // The balaclava looks come first and the helmets after them: look 1 is model 1 with
        // another gun and model 3 with an M4.
        Model body = Wardrobe.Soldiers[look + (gun == Armament.M4 ? SoldierLooks : 0)].Value;
        return Assemble("Soldier", Physique.Man, 1, body, new Animator(GunmanClips.Soldier), gun);
    }

    /// <summary>He holds both an AK47 and a shotgun, in that order, until one is put away.</summary>
    public static Figure Gangster()
    {
        // Outfit names and models are paired by index, so both lists must keep the same order.
        for (int i = 0; i < GangsterS.Outfits.Length; i++)
            Resources.Provide(GangsterS.Outfits[i], Wardrobe.GangsterOutfits[i]);
        var clips = new ClipPlayer(GunmanClips.Gangster);
        return Assemble("Gangster", Physique.Man, 1, Wardrobe.Gangster(0), clips, Armament.AK47, Armament.ShotGun);
    }

    /// <summary>One of the firing range's gangsters, whose outfit goes with his weapon.</summary>
    public static Figure RangeGangster(Armament weapon)
    {
        var clips = new ClipPlayer(weapon == Armament.Knife ? GunmanClips.Knifeman : GunmanClips.Rifleman);
        // Firearms use their own enum number as the outfit, so that number must be a valid outfit
        // index; the knife is mapped to outfit 1 instead.
        int outfit = weapon == Armament.Knife ? 1 : (int)weapon;
        return Assemble("Gangster", Physique.Man, 1, Wardrobe.Gangster(outfit), clips, weapon);
    }

    /// <summary>What is left of a zombie's shirt: with the skin, the colour that he is known by from afar.</summary>
    public static Color ZombieShirt(ZombieBuild build, int look) => DeadFlesh.Shirt(build, look);

    public static Figure Zombie(ZombieBuild build, int look)
    {
        Breed breed = breeds[(int)build];
        return Assemble(
            "Zombie",
            breed.Physique,
            breed.Size,
            breed.Looks[look].Value,
            new ClipPlayer(breed.Clips.Value)
        );
    }

    public static Figure Hostage(int look) =>
        Assemble("Hostage", Physique.Man, 1, Wardrobe.Hostages[look].Value, new Animator(HostageClips.Layer));

    /// <summary>Makes every body, look and clip ahead of its first use. Safe on any thread.</summary>
    public static void Warm() =>
        Parallel.Invoke(
            () => _ = (GunmanClips.Soldier, GunmanClips.Gangster, HostageClips.Layer, EnemyArms.ModelOf(Armament.AK47)),
            () => Array.ForEach([.. Wardrobe.Soldiers, .. Wardrobe.Hostages], look => _ = look.Value),
            () => _ = GangsterS.Outfits.Select((_, outfit) => Wardrobe.Gangster(outfit)).ToArray(),
            () =>
                Parallel.ForEach(
                    breeds,
                    breed => _ = (breed.Clips.Value, Array.ConvertAll(breed.Looks, look => look.Value))
                )
        );

    /// <summary>
    /// The clips wait in a Lazy, whose default mode lets one thread run the factory while others
    /// wait, so Warm can overlap with the building of a zombie.
    /// </summary>
    static Breed NewBreed(
        ZombieBuild build,
        Physique physique,
        float size,
        Func<Model> sculpt,
        Func<Skeleton, AnimationClip[]> clips
    ) => new(physique, size, Wardrobe.Zombies(build, sculpt), new(() => clips(physique.Skeleton)));

    /// <summary>
    /// Size is applied to the body and not to the root, which keeps unit scale. Without weapons the
    /// figure's list is empty, so Muzzle must not be read on a zombie or a hostage.
    /// </summary>
    static Figure Assemble(
        string name,
        Physique physique,
        float size,
        Model model,
        Component animation,
        params Armament[] weapons
    )
    {
        var root = new SceneObject(name) { Layer = Layers.Characters };
        var body = new SceneObject("Body", root) { LocalScale = new(size) };
        Skin skin = physique.Skeleton.Raise(body);
        body.Add(new ModelRenderer(model) { Skin = skin, ShadowRadius = ShadowRadius * size });
        SceneObject skull = skin.Joints[(int)Bone.Head];
        // Added to the joint's own position rather than replacing it, and converted from skeleton
        // units to metres.
        skull.LocalPosition += physique.Stoop * Skeleton.Metres;
        skull.LocalScale = new(physique.Head);
        HitBoxes.Add(skin, physique);
        root.Add(animation);
        root.Add(new WallClearance(skin, body, size));
        // Only armed figures sidestep and show the kick of a gun.
        if (weapons.Length > 0)
        {
            root.Add(new Sidestep(skin));
            root.Add(new GunKick(skin));
        }
        // A child of the skull, so that the eyes follow the head as it is animated.
        var head = new SceneObject("Eyes", skull) { LocalPosition = eyes };
        return new(root, head, body, Array.ConvertAll(weapons, weapon => Hand(skin, weapon)));
    }

    /// <summary>
    /// Hangs the weapon on the right hand joint, so it moves with the hand. The conjugate is the
    /// inverse of the grip's unit rotation and cancels it; the muzzle is a child of the weapon and
    /// follows both.
    /// </summary>
    static CarriedWeapon Hand(Skin skin, Armament armament)
    {
        var weapon = new SceneObject(armament.ToString(), skin.Joints[(int)Bone.RightHand])
        {
            LocalPosition = Grip.Fist * Skeleton.Metres,
            LocalRotation = Quaternion.Conjugate(Grip.RightHand),
        };
        weapon.Add(new ModelRenderer(EnemyArms.ModelOf(armament)));
        return new(weapon, new("Muzzle", weapon) { LocalPosition = EnemyArms.MuzzleOf(armament) });
    }
}
