/*
 * Skins the parts of a body from tables of sections, fitted to the physique and tied to the joints
 * they bend with. Head, Torso, Legs and Arms send their tables through Wrap, and OnSkin reads the
 * trunk's table again to find points on its surface. Limbs are modelled in the right-hand frame
 * and mirrored for the left. Parts overlap instead of joining: the leg starts at 100, inside a
 * trunk that goes down to 81.
 */
namespace Vantage.Content;

sealed partial class Sculptor
{
    /// <summary>
    /// Torso and OnSkin must share this value, or points from OnSkin would leave the surface.
    /// </summary>
    const float TrunkSquareness = 2.45f;

    /// <summary>Closest together over the face.</summary>
    static readonly float[] headAngles = [-180, -140, -100, -68, -44, -26, -13, 0, 13, 26, 44, 68, 100, 140, 180];

    /// <summary>
    /// Ridge makes the nose: at 165.2 the front stands at 9.9 + 2.3 = 12.2.
    /// </summary>
    static readonly Section[] head =
    [
        new(148, 6.4f, 4.6f, -8),
        new(154.5f, 5.6f, 4.6f, -6.4f),
        new(157.4f, 5.7f, 5.6f, -6.2f) { Tilt = -0.6f },
        new(158.6f, 6.3f, 9.2f, -6.2f) { Tilt = -1.5f },
        new(160.5f, 7, 9.9f, -6.5f) { Tilt = -0.8f },
        new(164.2f, 7.5f, 9.9f, -7.8f),
        new(165.2f, 7.7f, 9.9f, -8.4f) { Ridge = 2.3f },
        new(169.2f, 7.8f, 8.9f, -9.8f) { Ridge = 1.3f },
        new(171, 7.9f, 10.1f, -10.1f),
        new(175.5f, 7.6f, 9.2f, -9.8f),
        new(179, 5.6f, 6.2f, -7.4f),
        new(180.6f, 0, -0.6f, -0.6f),
    ];

    /// <summary>
    /// Heights must rise, since OnSkin searches for the first section above a point.
    /// </summary>
    static readonly Section[] trunk =
    [
        new(81, 2, 2, -4),
        new(86, 14.5f, 7.4f, -10),
        new(95, 17.6f, 10.6f, -12.8f),
        new(102, 16.6f, 10.8f, -11.2f),
        new(110, 15.6f, 10.8f, -10) { Folds = 0.4f },
        new(119, 16.2f, 11.4f, -10.4f) { Folds = 0.4f },
        new(128, 17.4f, 12.5f, -11.6f),
        new(137, 18.6f, 12.2f, -12.4f),
        new(144, 18.6f, 9.6f, -11.6f),
        new(149.5f, 14.5f, 5.6f, -9.6f),
        new(153, 6, 2.5f, -7.4f) { Tilt = -1.5f },
    ];

    static readonly Section[] leg =
    [
        new(100, 6, 7, -8) { X = -1.5f },
        new(91, 8.8f, 9.8f, -11.6f) { X = -0.8f },
        new(80, 9, 9.7f, -10) { Folds = 0.3f },
        new(68, 8.2f, 8.9f, -8),
        new(57, 7.1f, 7.6f, -6.6f) { Folds = 0.4f },
        new(50, 6.7f, 7.8f, -5.8f),
        new(44, 6.5f, 6.6f, -6.6f) { Folds = 0.4f },
        new(35, 6.5f, 6, -7.6f),
    ];

    /// <summary>
    /// Heights run down from the shoulder joint. The first ring is a point at X = -6, which sinks
    /// the top of the arm into the trunk.
    /// </summary>
    static readonly Section[] arm =
    [
        new(9, 0, 0, 0) { X = -6 },
        new(5.2f, 4.6f, 5.4f, -5.6f) { X = -3.4f },
        new(1.6f, 5.8f, 6.5f, -6.6f) { X = -1 },
        new(-4, 6.4f, 6.7f, -6.7f),
        new(-13, 5.8f, 6.2f, -6.2f) { Folds = 0.25f },
        new(-23, 5, 5.4f, -5.3f) { Folds = 0.35f },
        new(-29, 4.7f, 4.4f, -5.4f),
        new(-35, 4.8f, 5, -4.9f) { Folds = 0.3f },
        new(-48, 3.8f, 4.1f, -3.9f) { Folds = 0.25f },
        new(-52, 2.8f, 3.3f, -3.3f),
        new(-56.5f, 2, 2.8f, -2.8f),
    ];

    /// <summary>
    /// The sole opens from a point at height 0 to nearly full width at 0.01, so it is closed and
    /// flat.
    /// </summary>
    static readonly Section[] foot =
    [
        new(0, 0, 5, 5),
        new(0.01f, 5.1f, 18.5f, -7.4f),
        new(2.6f, 5.3f, 19, -7.7f),
        new(6, 4.9f, 17.2f, -7.2f),
        new(8.4f, 4.6f, 10, -6.6f),
        new(12, 4.3f, 5.6f, -5.6f),
    ];

    public void Head(bool ears = true)
    {
        Wrap(Patch.Head, head, headAngles, Trunk, 2.15f);
        if (ears)
            Rigid(Bone.Head, Swatch.Skin, 0.93f)
                .BothSides(() => Model.Sphere(new(7.9f, 167.6f, -0.8f), new Vector3(1.1f, 3, 1.9f), 6));
    }

    public void Torso() => Wrap(Patch.Torso, [.. trunk.Select(Fleshed)], Evenly(14), Trunk, TrunkSquareness);

    /// <summary>The surface of the trunk at a height, and at an angle from its front.</summary>
    public Vector3 OnSkin(float y, float degrees)
    {
        // Needs y from 81 to just under 153; beyond that one neighbour is missing and the index
        // leaves the array. At 148 the neighbours are 144 and 149.5, so share is 4 / 5.5, about
        // 0.73. Fleshed changes girth and not height, so the search can use the bare table.
        int above = Array.FindIndex(trunk, section => section.Y > y);
        (Section low, Section high) = (Fleshed(trunk[above - 1]), Fleshed(trunk[above]));
        float share = Maths.InverseLerp(low.Y, high.Y, y);
        return Vector3.Lerp(low.At(degrees, TrunkSquareness), high.At(degrees, TrunkSquareness), share);
    }

    /// <summary>Trousers are gathered into boots, or else hang over shoes.</summary>
    public void Legs(bool boots)
    {
        // With boots, the trousers end at 20, inside a shaft that rises to 23. Over shoes, the hem
        // drops to 10 and turns in at 10.5, and a narrow shaft goes up inside it.
        Section[] cuff = boots
            ? [new(26, 6.4f, 6.2f, -7) { Folds = 0.5f }, new(20, 4.4f, 4.6f, -5)]
            :
            [
                new(20, 5.6f, 5.6f, -6.4f) { Folds = 0.4f },
                new(10, 5.6f, 7, -6.6f) { Tilt = 0.8f, Folds = 0.3f },
                new(10.5f, 3, 3, -3),
            ];
        Section[] shaft = boots ? [new(23, 5.1f, 5.6f, -6)] : [new(15, 3, 3, -3)];
        OnLegs(thigh =>
        {
            Wrap(
                Patch.Leg,
                [.. leg.Concat(cuff).Select(s => s.Scaled(Thickness(s.Y)))],
                Evenly(10),
                y => OfLeg(thigh, y)
            );
            // Scaled leaves heights alone, so bigger feet are longer and wider but no taller.
            Wrap(
                Patch.Foot,
                [.. foot.Concat(shaft).Select(s => s.Scaled(physique.Feet))],
                Evenly(10),
                y => OfLeg(thigh, y),
                2.7f
            );
        });

        float Thickness(float y) => physique.Legs.Evaluate(y);
    }

    /// <summary>Models something on each leg, with heights from the ground.</summary>
    public void OnLegs(Action<Bone> build) =>
        OnBoth(
            Bone.RightThigh,
            thigh =>
            {
                // Cancels only the joint's height: y now counts from the ground, while x = 0 stays
                // on the leg's own axis.
                using (Model.At(Vector3.Down * physique.Skeleton.Modelled(thigh).Translation.Y))
                    build(thigh);
            }
        );

    public void Arms(bool claws = false)
    {
        OnBoth(
            Bone.RightArm,
            upper =>
            {
                // Reach stretches length and not girth. The table, the girth curve and OfArm work
                // in unstretched heights, so their numbers hold for any reach.
                using (Model.At(Vector3.Zero, scale: new(1, physique.Skeleton.Reach, 1)))
                    Wrap(
                        Patch.Arm,
                        [.. arm.Select(s => s.Scaled(physique.Arms.Evaluate(s.Y)))],
                        Evenly(8),
                        y => OfArm(upper, y)
                    );
            }
        );
        OnBoth(Bone.RightHand, hand => Hand(hand, claws));
    }

    /// <summary>
    /// Relies on the shin and foot coming straight after the thigh in Bone. At the knee, y = 50 is
    /// midway from 57 to 43, so thigh and shin share it equally.
    /// </summary>
    static JointWeights OfLeg(Bone thigh, float y) =>
        y switch
        {
            > 70 => Between(Bone.Pelvis, thigh, 100, 80, y),
            > 30 => Between(thigh, thigh + 1, 57, 43, y),
            _ => Between(thigh + 1, thigh + 2, 16, 8, y),
        };

    /// <summary>
    /// Works as OfLeg does, with heights from the shoulder: the elbow's even split is at -29,
    /// midway from -23 to -35.
    /// </summary>
    static JointWeights OfArm(Bone upper, float y) =>
        y switch
        {
            > -15 => Between(Bone.Chest, upper, 7, -4, y),
            > -45 => Between(upper, upper + 1, -23, -35, y),
            _ => Between(upper + 1, upper + 2, -52, -57, y),
        };

    /// <summary>
    /// The belly is added after scaling, so it is in plain centimetres and moves the front alone.
    /// </summary>
    Section Fleshed(Section section)
    {
        section = section.Scaled(physique.Trunk.Evaluate(section.Y));
        return section with { Front = section.Front + physique.Belly.Evaluate(section.Y) };
    }

    /// <summary>Closed round a grip, or spread and hooked.</summary>
    void Hand(Bone hand, bool claws)
    {
        using ModelBuilder.Scope scope = Model.At(Vector3.Zero, scale: new(physique.Hands));
        Rigid(hand, Swatch.Hands);
        Band(
            6,
            2.8f,
            new(1.5f, 2.2f, 2.8f, -2.8f),
            new(-3.5f, 2.1f, 4.2f, -3.9f),
            new(-8.6f, 1.6f, 4.4f, -4.2f),
            new(-9.8f, 0, 3, -3)
        );

        Rigid(hand, Swatch.Fingers);
        for (int finger = 0; finger < 4; finger++)
        {
            // Gives 3.1, 1.05, -1 and -3.05. Claws multiply it by up to 1.7, which fans the
            // fingers out; a closed hand keeps it and curls the tips back up to -7.6.
            float z = 3.1f - finger * 2.05f;
            if (claws)
                Model.Tube(
                    [new(0.2f, -8, z), new(0, -13.5f, z * 1.45f), new(-2.2f, -17, z * 1.7f), new(-5.5f, -19, z * 1.7f)],
                    [1.2f, 1.1f, 0.9f, 0.05f],
                    4,
                    false
                );
            else
                Model.Tube(
                    [new(0.4f, -8, z), new(-0.6f, -11.4f, z), new(-4, -11.2f, z), new(-5, -7.6f, z)],
                    [1.3f, 1.3f, 1.2f, 0.7f],
                    4,
                    false
                );
        }
        Vector3 tip = claws ? new(-4.5f, -11.5f, 8) : new(-4.6f, -8.4f, 4.6f);
        Model.Tube([new(-0.8f, -2, 2.4f), new(-3, -5.2f, 5), tip], [1.8f, 1.4f, claws ? 0.1f : 0.8f], 4, false);
    }
}
