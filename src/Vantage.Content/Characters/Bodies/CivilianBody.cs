/*
 * Builds the gangster and hostage models by dressing the figure of a man. Man skins the body from
 * a Physique, the other helpers add collars, hats and masks over it, and Model.Build turns the lot
 * into one Model. A Rigid or OnTrunk call sets the joint and swatch for the bands and shapes after
 * it, so it has to come before them. Heights are centimetres from the ground.
 */
namespace Vantage.Content;

/// <summary>Bodies in street clothes.</summary>
static class CivilianBody
{
    /// <summary>It wears every outfit's hat, hood and mask at once; each outfit's texture leaves the others clear.</summary>
    public static Model Gangster()
    {
        // The with expression copies the shared Physique.Man, so the wider trunk stays with this
        // body alone.
        Sculptor body = Man(
            Physique.Man with
            {
                Trunk = new((86, 1), (95, 1.03f), (104, 1.09f), (140, 1.05f), (153, 1)),
            }
        );
        // The belt takes one weight, at 97: (97 - 96) / 16 gives the spine a sixteenth and the
        // pelvis the rest. It keeps its shape while the trunk bends.
        body.OnTrunk(97, Swatch.Straps);
        body.Band(
            14,
            2.45f,
            new(94.5f, 17, 10, -12),
            new(94.6f, 19, 11.9f, -13.9f),
            new(100, 18.7f, 12.2f, -13.2f),
            new(101, 17, 10, -11)
        );
        Collar(body, Swatch.Straps);
        Hats(body);
        Disguises(body);
        // Tied to the chest and not the head, so it stays on the back when the head turns.
        body.Rigid(Bone.Chest, Swatch.Hood).Sphere(new(0, 149, -10.5f), new Vector3(11.5f, 7.5f, 7), 8);
        return body.Model.Build();
    }

    public static Model Hostage()
    {
        Sculptor body = Man(
            Physique.Man with
            {
                Trunk = new((95, 0.95f)),
                Arms = new((0, 0.95f)),
                Legs = new((50, 1.02f), (95, 0.94f)),
                Hands = 1,
            }
        );
        Collar(body, Swatch.Gear);
        body.Rigid(Bone.Head, Swatch.Hair);
        // Tilt lifts the front and lowers the back: the first ring runs from 175.5 at the brow to
        // 163.5 at the nape. Band leaves its ends open, so the last ring shrinks to a point to
        // close the crown.
        body.Band(
            12,
            2.2f,
            new(169.5f, 7.6f, 8.6f, -8.4f) { Tilt = 6 },
            new(172.5f, 8.7f, 10.8f, -10.8f) { Tilt = 4.4f, Folds = 0.3f },
            new(178.6f, 7.6f, 9.6f, -9.6f) { Tilt = 1.8f, Folds = 0.5f },
            new(181.6f, 4, 4.6f, -5.4f) { Folds = 0.3f },
            new(182, 0, 0, 0)
        );
        body.OnBoth(
            Bone.RightForearm,
            forearm =>
            {
                for (int turn = 0; turn < 3; turn++)
                    body.Rigid(forearm, Swatch.Straps, 1 - turn % 2 * 0.25f)
                        .Sphere(new(-1, -22 - turn * 1.6f, 0), new Vector3(4.8f, 1.3f, 4.2f), 8);
            }
        );
        return body.Model.Build();
    }

    static Sculptor Man(Physique physique)
    {
        var body = new Sculptor(physique);
        body.Head();
        body.Torso();
        body.Legs(boots: false);
        body.Arms();
        return body;
    }

    static void Collar(Sculptor body, Swatch swatch)
    {
        body.Rigid(Bone.Chest, swatch);
        // The last ring is lower and narrower than the one before, which folds the rim inwards.
        body.Band(
            10,
            2,
            new(148.6f, 9, 7.8f, -10.4f) { Tilt = -2.2f },
            new(153.6f, 7.6f, 6.4f, -8.8f) { Tilt = -2.6f },
            new(152.5f, 5, 4, -6) { Tilt = -2 }
        );
    }

    static void Hats(Sculptor body)
    {
        ModelBuilder model = body.Rigid(Bone.Head, Swatch.Cap);
        body.Band(
            12,
            2.15f,
            new(171.4f, 8.5f, 10.7f, -10.7f) { Tilt = 1.4f },
            new(177, 8.2f, 10.1f, -10.3f),
            new(181, 5.8f, 7, -7.8f),
            new(182.4f, 0, -0.5f, -0.5f)
        );
        // The scope tilts the peak alone; it ends with this statement, so the beanie is back in
        // the figure's frame.
        using (model.At(new(0, 173.4f, 9.5f), new Vector3(9, 0, 0)))
            body.Rigid(Bone.Head, Swatch.Cap, 0.8f).Sphere(Vector3.Zero, new Vector3(7.8f, 1, 9.6f), 10);

        body.Rigid(Bone.Head, Swatch.Beanie, 0.8f);
        body.Band(
            12,
            2.15f,
            new(169.8f, 7.5f, 9, -9) { Tilt = 2.4f },
            new(170, 9, 11.1f, -11) { Tilt = 2.4f },
            new(174.6f, 8.9f, 10.7f, -11) { Tilt = 2 }
        );
        body.Rigid(Bone.Head, Swatch.Beanie);
        // The crown starts at 174, within the cuff that ends at 174.6, so no gap shows.
        body.Band(
            12,
            2.15f,
            new(174, 8.5f, 10.3f, -10.6f) { Tilt = 2 },
            new(180.5f, 7, 7.6f, -9.6f),
            new(183.6f, 3.6f, 2.4f, -6.4f),
            new(184, 0, -2, -2)
        );
    }

    static void Disguises(Sculptor body)
    {
        body.Rigid(Bone.Head, Swatch.Mask);
        body.Band(
            12,
            2,
            new(156, 6.6f, 9.4f, -6.8f) { Tilt = -4.5f, Ridge = 1.5f },
            new(160, 7.8f, 11.2f, -7.4f) { Tilt = -1.6f, Folds = 0.25f },
            new(164.4f, 8.3f, 11.3f, -8.4f) { Tilt = 0.8f, Ridge = 1.4f },
            new(165.4f, 7.9f, 10, -8.2f) { Tilt = 1.8f, Ridge = 1.6f }
        );
        ModelBuilder model = body.Rigid(Bone.Head, Swatch.Shades);
        model.BothSides(() =>
        {
            // The inner edge is 3.4 from a centre at 3.3 and so nearly touches the midline, where
            // the mirrored lenses meet over the nose.
            using (model.At(new(3.3f, 169, 9.9f), new Vector3(0, 16, 0)))
                model.Plate(
                    Outline.Of((-3.4, 1.7), (3.4, 1.8), (2.8, -1.6), (-1.6, -1.7), (-2.4, 0.6), (-3.4, 0.7)),
                    0.8f
                );
            model.Beam(new(6.7f, 170.2f, 9), new(8.3f, 170, 0), new(0.5f, 1));
        });
    }
}
