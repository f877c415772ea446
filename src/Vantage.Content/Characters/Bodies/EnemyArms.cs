/*
 * Builds the five weapon models and hands them out by Armament. Build prepares a ModelBuilder that
 * scales centimetres to metres, and passes it to one weapon's method; the guns start from the
 * shared Action shapes, and most add Stock. A Paint call colours what is drawn after it, up to the
 * next Paint, so the order of calls matters. Outlines given to Extrude pair the distance forward
 * with the height.
 */
namespace Vantage.Content;

/// <summary>
/// The values index the array of models, so their order must match its list: Sniper is 3 and takes
/// the fourth entry.
/// </summary>
public enum Armament
{
    AK47,
    M4,
    ShotGun,
    Sniper,
    Knife,
}

/// <summary>The weapons that enemies carry: bold outlines in few triangles, in centimetres, built round <see cref="Grip"/>.</summary>
static class EnemyArms
{
    const float Bore = Grip.BoreHeight;

    static readonly Material finish = new() { Gloss = 0.35f };
    static readonly Color steel = Color.Hex(0x3A3D43);
    static readonly Color black = Color.Hex(0x232529);
    static readonly Color wood = Color.Hex(0x7E4626);
    static readonly Color sand = Color.Hex(0x8F7D5A);

    /// <summary>
    /// The first request builds all five, and later ones share those instances.
    /// </summary>
    static readonly Lazy<Model[]> models = new(() =>
        [Build(Ak47), Build(M4), Build(ShotGun), Build(Sniper), Build(Knife)]
    );

    public static Model ModelOf(Armament armament) => models.Value[(int)armament];

    /// <summary>
    /// Takes the foremost point of the model as the muzzle, so nothing on a gun may reach past its
    /// barrel. The bounds are already in metres; only the bore height still has to be scaled.
    /// </summary>
    public static Vector3 MuzzleOf(Armament armament) => new(0, Bore * Skeleton.Metres, ModelOf(armament).Bounds.Max.Z);

    static Model Build(Action<ModelBuilder> shape)
    {
        var gun = new ModelBuilder { Frame = Matrix4x4.CreateScale(Skeleton.Metres), Material = finish };
        shape(gun);
        return gun.Build();
    }

    static void Ak47(ModelBuilder gun)
    {
        Action(gun.Paint(steel), 22, 62);
        gun.Cylinder(new(0, Bore + 2.8f, 34), new(0, Bore + 2.4f, 46), 1, 5);
        gun.Extrude(Outline.Of((55, 8), (56.5, 14), (57.5, 14), (58, 8)), 1.2f);
        gun.Extrude(
            Outline.Of((10, 5), (11, -3), (14, -10), (18.5, -15.5), (24, -11), (20, -6), (17.8, -1), (17.2, 5)),
            2.8f
        );
        Stock(gun.Paint(wood));
        gun.Box(new(0, Bore, 29), new(4.6f, 7.4f, 15), 1.2f);
    }

    static void M4(ModelBuilder gun)
    {
        Action(gun.Paint(black), 20, 58);
        // Runs from inside the receiver back to -18, six centimetres into the stock, whose front
        // is at -12.
        gun.Cylinder(new(0, Bore, -18), new(0, Bore, -4), 1.6f, 6);
        gun.Extrude(Outline.Of((42, 8), (45, 15), (46.2, 15), (46.5, 8)), 1.2f);
        gun.Cylinder(new(0, 14, 3), new(0, 14, 14), 2.1f, 6).Box(new(0, 11.5f, 8), new(2, 2, 6));
        gun.Paint(sand).Extrude(Outline.Of((-26, 10.5), (-12, 10.5), (-12, 5.5), (-23, -2), (-26, -2)), 3.8f);
        gun.Extrude(Outline.Of((10, 4), (10.6, -5), (12.4, -12), (18.8, -10.4), (17.2, -4), (16.8, 4)), 2.6f);
        gun.Box(new(0, Bore, 30), new(5, 5.6f, 21), 1.2f);
    }

    static void ShotGun(ModelBuilder gun)
    {
        Action(gun.Paint(steel), 18, 64);
        gun.Cylinder(new(0, Bore - 2.7f, 18), new(0, Bore - 2.7f, 56), 1.3f, 6);
        Stock(gun.Paint(wood.Shade(0.7f)));
        gun.Cylinder(new(0, Bore - 2.6f, 21), new(0, Bore - 2.6f, 39), 2.8f, 6);
    }

    static void Sniper(ModelBuilder gun)
    {
        Action(gun.Paint(black), 18, 84);
        // The pairs here are radius and distance along the axis. The profile starts and ends at
        // radius 0, which closes both ends of the sight.
        gun.Lathe(
            new(0, 14.5f, -5),
            Vector3.Forward,
            Outline.Of((0, 0), (2.2, 0), (1.5, 7), (1.5, 20), (2.9, 26), (2.9, 31), (0, 31)),
            6
        );
        gun.Box(new(0, 12, 8), new(1.8f, 3, 9)).Box(new(0, 1, 13), new(2.8f, 7, 8));
        Stock(gun.Paint(Color.Hex(0x55623C)));
        gun.Box(new(0, Bore - 1.6f, 32), new(4.8f, 5, 30), 1.2f);
    }

    static void Knife(ModelBuilder knife)
    {
        using ModelBuilder.Scope scope = knife.At(Vector3.Zero, new Vector3(-42, 0, 0));
        // The handle is centred on the origin, and the scope pitches handle, guard and blade
        // together.
        knife.Paint(black).Cylinder(new(0, 0, -6), new(0, 0, 6), 1.6f, 6).Box(new(0, 0, 6.4f), new(1.6f, 6.5f, 1));
        knife
            .Paint(Color.Hex(0xD5DAE0))
            .Extrude(Outline.Of((7, 1.8), (23, 1.8), (31, 0.8), (25, -2), (7, -2)), 0.6f, 0.28f);
    }

    /// <summary>Receiver, pistol grip, trigger guard and barrel.</summary>
    static void Action(ModelBuilder gun, float receiverEnd, float muzzle)
    {
        // The receiver's back at -5 is also where Stock ends, and the barrel starts at
        // receiverEnd; move one and the other must follow.
        gun.Block(new(-2, 3.6f, -5), new(2, Bore + 3, receiverEnd), 0.8f);
        gun.Extrude(Outline.Of((-1, 4), (3.4, 4), (0.8, -6.5), (-3.6, -5.6)), 2.8f);
        gun.Box(new(0, 0.2f, 5.5f), new(1, 0.6f, 8));
        gun.Cylinder(new(0, Bore, receiverEnd), new(0, Bore, muzzle), 1.15f, 6);
    }

    static void Stock(ModelBuilder gun) =>
        gun.Extrude(Outline.Of((-26, 9), (-12, 9), (-5, 10), (-5, 4.6), (-26, -2.5)), 3.8f, 0.8f);
}
