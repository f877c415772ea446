/*
 * Pairs body models with painted textures through Dress, and puts off the work until a look's
 * Value is read. Looks wraps each index in a Lazy of its own, while the body beneath is a Lazy
 * shared by the looks that wear it, so it is sculpted once however many are used. Gangster is the
 * exception: it dresses a new model on each call and shares only the body and the outfit textures.
 */
namespace Vantage.Content;

/// <summary>Every body in every look, each made when it is first wanted.</summary>
static class Wardrobe
{
    const float ClothGloss = 0.08f;
    const float FleshGloss = 0.28f;

    static readonly Lazy<Model> masked = new(() => SoldierBody.Build(helmeted: false));
    static readonly Lazy<Model> helmeted = new(() => SoldierBody.Build(helmeted: true));
    static readonly Lazy<Model> gangster = new(CivilianBody.Gangster);
    static readonly Lazy<Model> hostage = new(CivilianBody.Hostage);

    /// <summary>The masked looks, then the helmeted ones.</summary>
    public static Lazy<Model>[] Soldiers { get; } =
        Looks(
            Figures.SoldierLooks * 2,
            look => Dress(look < Figures.SoldierLooks ? masked : helmeted, Uniforms.Paint(look), ClothGloss)
        );

    public static Lazy<Model>[] Hostages { get; } =
        Looks(Figures.HostageLooks, look => Dress(hostage, StreetClothes.Hostage(look), ClothGloss));

    /// <summary>
    /// Textures rather than models, so that an outfit can be put on a gangster's existing material.
    /// </summary>
    public static Lazy<Texture>[] GangsterOutfits { get; } = Looks(GangsterS.Outfits.Length, StreetClothes.Gangster);

    /// <summary>With a material of its own, whose texture may be changed for another outfit.</summary>
    public static Model Gangster(int outfit) =>
        Dress(gangster, GangsterOutfits[outfit].Value, ClothGloss, Blending.Cutout);

    public static Lazy<Model>[] Zombies(ZombieBuild build, Func<Model> sculpt)
    {
        // Shared by the looks of this one call; another call sculpts the body again, so keep the
        // array.
        var body = new Lazy<Model>(sculpt);
        return Looks(Figures.ZombieLooks, look => Dress(body, DeadFlesh.Paint(build, look), FleshGloss));
    }

    /// <summary>
    /// Nothing is made here but the wrappers. A Lazy built this way also keeps an exception from
    /// make and throws it again on later reads.
    /// </summary>
    static Lazy<T>[] Looks<T>(int count, Func<int, T> make) =>
        [.. Enumerable.Range(0, count).Select(look => new Lazy<T>(() => make(look)))];

    static Model Dress(Lazy<Model> body, Texture look, float gloss, Blending blending = Blending.Opaque) =>
        Sculptor.Dressed(
            body.Value,
            new()
            {
                Texture = look,
                Gloss = gloss,
                Blending = blending,
                Shading = Shading.Figure,
            }
        );
}
