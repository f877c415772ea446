/*
 * Builds a soldier by skinning a man's body and laying the vest, belt, leg kit and scarf over it,
 * then either a helmet or a pack on the back. Wrapped parts use a patch of the texture, while
 * boxes, beams and bands take the swatch and joint of the latest Rigid or OnTrunk call. The
 * helpers share that state through the body's model, so each sets it before it draws.
 */
namespace Vantage.Content;

/// <summary>A soldier in a plate carrier and webbing, under a helmet or a balaclava.</summary>
static class SoldierBody
{
    /// <summary>
    /// The first and last rings are narrower than their neighbours, which turns the edges in
    /// against the body.
    /// </summary>
    static readonly Section[] vest =
    [
        new(105, 15, 10, -9.5f),
        new(105.5f, 17.4f, 13.4f, -12.6f),
        new(118, 17.8f, 14, -13.2f),
        new(130, 18.2f, 15, -14.4f),
        new(141, 16, 13.8f, -14.8f),
        new(144, 12.5f, 9.4f, -11.4f),
    ];

    /// <summary>
    /// The first ring is higher and narrower than the second, which gives the shell an inner lip. A
    /// tilt of 3.4 puts the rim at 172 in front and 165.2 at the nape.
    /// </summary>
    static readonly Section[] helmet =
    [
        new(169.6f, 7.5f, 9, -9.5f) { Tilt = 2.8f },
        new(168.6f, 10.4f, 12.6f, -12.4f) { Tilt = 3.4f },
        new(171.5f, 10.1f, 11.8f, -12.3f) { Tilt = 2.4f },
        new(177, 9.6f, 10.9f, -11.6f) { Tilt = 1 },
        new(181.4f, 7.2f, 7.8f, -9),
        new(183.6f, 3.4f, 3.2f, -4.6f),
        new(184, 0, -0.7f, -0.7f),
    ];

    public static Model Build(bool helmeted)
    {
        var body = new Sculptor(Physique.Man);
        body.Head(ears: false);
        body.Torso();
        body.Legs(boots: true);
        body.Arms();
        Vest(body);
        Belt(body);
        body.OnLegs(thigh => LegKit(body, thigh));
        Scarf(body);
        if (helmeted)
            Helmet(body);
        else
            Pack(body);
        return body.Model.Build();
    }

    static void Vest(Sculptor body)
    {
        // Sculptor.Trunk weights each ring by its height, so the vest bends with the skin beneath
        // it. The shoulder straps that follow move with the chest alone.
        body.Wrap(Patch.Vest, vest, Sculptor.Evenly(14), Sculptor.Trunk, 3);
        ModelBuilder model = body.Rigid(Bone.Chest, Swatch.Straps);
        model.BothSides(() =>
        {
            model.Beam(new(10.5f, 139, 13), new(11, 150.5f, 5), new(6, 1.8f));
            model.Beam(new(11, 150.3f, 5.6f), new(11, 151.5f, -7.5f), new(6, 2));
            model.Beam(new(11, 151.6f, -7), new(10.5f, 140, -14), new(6, 1.8f));
        });
        // The i * i term sets both outer pouches back by 0.7, and the yaw turns them 10 degrees
        // outwards, to follow the curve of the vest.
        for (int i = -1; i <= 1; i++)
        {
            Pouch(body, new(i * 8.4f, 114.5f, 15.8f - i * i * 0.7f), new(7.4f, 14, 4.6f), i * 10);
            body.OnTrunk(114, Swatch.Metal).Box(new(i * 8.4f, 122.5f, 15.6f - i * i * 0.7f), new(5.6f, 4, 2.4f));
        }
        Pouch(body, new(-10, 135, -16.5f), new(7, 13, 4.5f), 180);
        body.Rigid(Bone.Chest, Swatch.Metal).Cylinder(new(-12, 140, -17), new(-14, 168, -19), 0.45f, 4, capped: false);
    }

    static void Belt(Sculptor body)
    {
        body.OnTrunk(99, Swatch.Straps);
        body.Band(14, 2.45f, new(96.5f, 18.2f, 11.4f, -13.2f), new(102, 17.6f, 11.7f, -12.2f), new(102.4f, 15, 9, -10));
        body.OnTrunk(99, Swatch.Metal).Box(new(0, 99.4f, 11.6f), new(5.5f, 4, 1.2f));
        Pouch(body, new(-18.6f, 97, -3), new(10, 12, 5), -95);
        Pouch(body, new(6, 97.5f, -14.6f), new(14, 10, 5.5f), 172);
    }

    /// <summary>
    /// The height in at also picks the joint weights, so it must be in the figure's own frame. The
    /// flap is as deep as the pouch but 0.5 further out, so it stands clear of the face.
    /// </summary>
    static void Pouch(Sculptor body, Vector3 at, Vector3 size, float yaw)
    {
        using ModelBuilder.Scope scope = body.Model.At(at, new Vector3(0, yaw, 0));
        body.OnTrunk(at.Y, Swatch.Gear, 0.86f).Box(Vector3.Zero, size, 1);
        body.OnTrunk(at.Y, Swatch.Gear).Box(new(0, size.Y * 0.27f, 0.5f), new(size.X * 0.86f, size.Y * 0.36f, size.Z));
    }

    static void LegKit(Sculptor body, Bone thigh)
    {
        ModelBuilder model = body.Rigid(thigh + 1, Swatch.Straps);
        // Rigid has just tied the pad to the shin alone. This gives the thigh 45% of it, so the
        // pad rides the bend of the knee; it must come after Rigid, which sets Joint.
        model.Joint = new((byte)thigh, (byte)(thigh + 1), 0.55f);
        model.Sphere(new(0, 49.5f, 6.4f), new Vector3(6.4f, 8, 4.4f), 8);
        if (thigh != Bone.RightThigh)
            return;
        body.Rigid(thigh, Swatch.Straps).Box(new(10.4f, 74, 0), new(4, 17, 7.5f), 1.1f);
        body.Rigid(thigh, Swatch.Metal).Beam(new(10.6f, 84, 1.5f), new(10.6f, 86, -6), new(2.6f, 3.6f));
    }

    static void Scarf(Sculptor body)
    {
        body.OnTrunk(152, Swatch.Accent);
        // Wide and narrow rings alternate to form two rolls of cloth, and the last drops back
        // inside to finish the edge.
        body.Band(
            10,
            2,
            new(147.5f, 8, 10, -9.5f) { Tilt = -3, Ridge = 2 },
            new(150.6f, 10, 11.6f, -11) { Tilt = -2.6f, Folds = 0.5f },
            new(152, 8.2f, 8.6f, -9.2f) { Tilt = -2.2f },
            new(154, 9.4f, 10.4f, -10.2f) { Tilt = -1.4f, Folds = 0.5f },
            new(156.4f, 7.6f, 8, -8.6f) { Tilt = -1.4f },
            new(156, 5, 4, -6)
        );
    }

    static void Helmet(Sculptor body)
    {
        body.Wrap(Patch.Helmet, helmet, Sculptor.Evenly(12), _ => new((byte)Bone.Head), 2.2f);
        ModelBuilder model = body.Rigid(Bone.Head, Swatch.Metal).Box(new(0, 177, 11.2f), new(3.6f, 4.2f, 1.8f));
        model.BothSides(() =>
        {
            body.Rigid(Bone.Head, Swatch.Straps)
                .Cylinder(new(7, 166.5f, -0.5f), new(10.6f, 166.5f, -0.5f), 4.2f, 8, 3.2f);
            using (model.At(new(3.5f, 169.2f, 9.2f), new Vector3(0, 22, 0)))
            {
                model.Box(Vector3.Zero, new(7.8f, 5.2f, 2.6f), 1);
                // The lens reaches 1.45 forward and the frame 1.3, so the frame does not bury it.
                body.Rigid(Bone.Head, Swatch.Lens).Box(new(-0.2f, 0, 1.1f), new(5.8f, 3.2f, 0.7f));
            }
        });
    }

    static void Pack(Sculptor body)
    {
        // Set 4 to one side: its edge at -5.5 then clears the pouch on the back, which ends at
        // -6.5.
        body.Rigid(Bone.Chest, Swatch.Gear, 0.8f).Box(new(4, 129, -18.5f), new(19, 26, 10), 2.6f);
        body.Rigid(Bone.Chest, Swatch.Gear, 0.6f).Cylinder(new(-8, 114, -17), new(16, 114, -17), 4.2f, 8);
    }
}
