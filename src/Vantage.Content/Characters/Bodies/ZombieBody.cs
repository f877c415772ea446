/*
 * Builds three undead figures that share one routine and differ by Physique and by what grows or
 * hangs on them. Corpse skins a clawed body, each public method adds its rags, sores or armour,
 * and Finish puts in the eyes and builds the model. Sores, rags and ribs get their places from
 * OnSkin, so they fit the trunk whatever its girth. Spike draws with the latest swatch and joint,
 * which its caller must set first.
 */
namespace Vantage.Content;

/// <summary>The gaunt walker, the bloated brute, and the boss in its armour of growths.</summary>
static class ZombieBody
{
    public static readonly Physique Gaunt = new(new(17, 8.6f, 1.08f))
    {
        Trunk = new((86, 0.88f), (96, 0.88f), (110, 0.74f), (128, 0.9f), (153, 0.92f)),
        Belly = new((100, 0), (112, -1.5f), (124, 0)),
        Arms = new((-55, 0.78f), (-29, 0.76f), (-20, 0.66f), (0, 0.8f)),
        Legs = new((12, 0.62f), (34, 0.88f), (70, 0.84f)),
        Feet = 0.82f,
        Stoop = new(0, -2.5f, 3.5f),
        Hands = 1,
    };

    /// <summary>
    /// At 110 the front of the trunk goes from 10.8 to 10.8 * 2 + 11 = 32.6, while the back only
    /// doubles, to -20.
    /// </summary>
    public static readonly Physique Bloated = new(new(24, 13))
    {
        Trunk = new((83, 1.4f), (96, 1.62f), (110, 2), (128, 1.66f), (144, 1.3f), (153, 1.5f)),
        Belly = new((87, 0), (98, 9), (110, 11), (128, 2), (140, 0)),
        Arms = new((-55, 1.25f), (-38, 1.5f), (-10, 1.55f), (5, 1.35f)),
        Legs = new((12, 1.05f), (36, 1.6f), (80, 1.62f)),
        Feet = 1.15f,
        Head = 1.25f,
        Stoop = new(0, -5, 5),
        Hands = 1.25f,
    };

    public static readonly Physique Hulking = new(new(28, 11.5f, 1.2f))
    {
        Trunk = new((86, 1.15f), (108, 1.12f), (128, 1.55f), (144, 1.6f), (153, 1.9f)),
        Arms = new((-56, 1.6f), (-40, 2.05f), (-28, 1.45f), (-12, 1.6f), (0, 1.8f)),
        Legs = new((12, 1), (36, 1.5f), (50, 1.35f), (72, 1.45f), (95, 1.2f)),
        Feet = 1.25f,
        Head = 1.12f,
        Stoop = new(0, -8, 9),
        Hands = 1.6f,
    };

    static readonly Material embers = new() { Shading = Shading.Unlit };

    public static Model Walker()
    {
        Sculptor body = Corpse(Gaunt);
        Rags(body, 103, 5, 13);
        return Finish(body, 0xFFE76A);
    }

    public static Model Brute()
    {
        Sculptor body = Corpse(Bloated);
        body.OnTrunk(153, Swatch.Skin, 0.9f).Sphere(new(0, 151, 1), new Vector3(14, 8.5f, 13.5f), 10);
        // The fixed seed repeats the same sores at each build; an extra draw in the loop would
        // shift those after it.
        var random = new Random(4);
        for (int i = 0; i < 10; i++)
        {
            // Heights run from 104 to just under 147, within the range OnSkin accepts. Steps of
            // 137 degrees give -180, -43, 94, -129 and so on, which spreads the sores round the
            // body.
            Vector3 at = body.OnSkin(104 + random.NextSingle() * 43, i * 137 % 360 - 180);
            float radius = 2.4f + random.NextSingle() * 3.4f;
            using ModelBuilder.Scope scope = body.Model.At(
                at,
                Quaternion.Facing(at.Flat + Vector3.Up * MathF.Max(0, at.Y - 120))
            );
            // A flat disc that makes a rim round the fuller sore drawn next. Both take their
            // weights at at.Y and so move with the skin there. The frame faces out from the trunk,
            // and tips upwards above 120.
            body.OnTrunk(at.Y, Swatch.Hands, 0.9f).Sphere(Vector3.Zero, new Vector3(1.5f, 1.4f, 0.5f) * radius, 6);
            body.OnTrunk(at.Y, Swatch.Sore, 0.7f + radius * 0.04f)
                .Sphere(Vector3.Zero, new Vector3(1, 1, 0.85f) * radius, 7);
        }
        return Finish(body, 0xD8FF5A);
    }

    public static Model Boss()
    {
        Sculptor body = Corpse(Hulking);
        ModelBuilder model = body.Model;
        Rags(body, 101, 9, 22);
        body.Rigid(Bone.Chest, Swatch.Gear).Sphere(new(0, 147, -9), new Vector3(21, 15, 15), 10);
        model.BothSides(() =>
        {
            body.Rigid(Bone.Head, Swatch.Bone);
            model.Tube(
                [new(2, 172, 9), new(6.5f, 176, 6), new(10, 180, -2), new(11, 186, -13)],
                [1.6f, 3, 2.4f, 0.05f],
                5,
                false
            );
            Spike(body, new(3.6f, 160, 8.6f), new(1.6f, 7, 3.4f), 1.2f);
            // The back spikes start near 148, 139, 130 and 121, and their radius falls from 4.6 to
            // 3.1. Only the first three rows also get a rib, which sits at a height of its own and
            // so needs its own weights.
            for (int row = 0; row < 4; row++)
            {
                Vector3 back = body.OnSkin(148 - row * 9, 155);
                body.OnTrunk(back.Y, Swatch.Bone);
                Spike(body, back, new Vector3(8, 17 - row * 5, -15) * (1.2f - row * 0.16f), 4.6f - row * 0.5f);
                if (row == 3)
                    continue;
                float y = 141 - row * 7;
                body.OnTrunk(y, Swatch.Bone, 0.9f);
                model.Tube(
                    [
                        body.OnSkin(y - 2, 10 + row * 5),
                        body.OnSkin(y, 32),
                        body.OnSkin(y + 1, 56),
                        body.OnSkin(y + 1, 84),
                    ],
                    [0.8f, 2.8f, 2.8f, 1],
                    4,
                    false
                );
            }
        });
        body.OnBoth(Bone.RightArm, arm => Carapace(body, arm, new(3, 1, 0), new(13, 12, 14), 20));
        body.OnBoth(Bone.RightForearm, forearm => Carapace(body, forearm, new(4.5f, -13, -1), new(7.5f, 15, 9), 12));
        body.OnLegs(thigh => body.Rigid(thigh + 1, Swatch.Gear).Sphere(new(0, 45, 5.5f), new Vector3(7, 11, 5.6f), 6));
        return Finish(body, 0xFF7A2A);
    }

    static Sculptor Corpse(Physique physique)
    {
        var body = new Sculptor(physique);
        body.Head();
        body.Torso();
        body.Legs(boots: false);
        body.Arms(claws: true);
        return body;
    }

    /// <summary>Strips of cloth that hang from the waist, between the given lengths.</summary>
    static void Rags(Sculptor body, float waist, float shortest, float longest)
    {
        // Strips start 30 degrees apart and span 32, so neighbours overlap by 2 and leave no slit
        // at the waist.
        for (int strip = 0; strip < 12; strip++)
        {
            float angle = strip * 30 - 180;
            (Vector3 left, Vector3 right) = (body.OnSkin(waist, angle), body.OnSkin(waist, angle + 32));
            Vector3 middle = (left + right) / 2;
            // The length comes from a hash of the strip's number, so it varies round the waist but
            // not between builds. The 0.36 swings the tip outwards.
            Vector3 tip =
                middle + middle.Flat * 0.36f + Vector3.Down * float.Lerp(shortest, longest, Noise.Hash(strip, 3));
            (left, right) = (left + left.Flat * 0.06f, right + right.Flat * 0.06f);
            // The same triangle is drawn in both windings, so the cloth has a face on either side.
            // The whole strip takes the weights of the waist.
            body.OnTrunk(waist, Swatch.Accent, 0.7f + Noise.Hash(strip, 5) * 0.3f)
                .Face(left, right, tip)
                .Face(right, left, tip);
        }
    }

    static void Carapace(Sculptor body, Bone bone, Vector3 center, Vector3 radii, float spikeLength)
    {
        body.Rigid(bone, Swatch.Gear).Sphere(center, radii, 8);
        body.Rigid(bone, Swatch.Bone);
        // Each direction is about 1 long, so 0.8 of the radii puts the spike's root inside the
        // shell.
        foreach (Vector3 way in (Vector3[])[new(0.75f, 0.65f, 0), new(0.85f, -0.05f, 0.5f), new(0.85f, -0.2f, -0.5f)])
            Spike(body, center + way * radii * 0.8f, way * spikeLength, spikeLength * 0.2f);
    }

    /// <summary>
    /// Starts a tenth of its length behind the given point to bury the root, and lifts the tip by
    /// the radius, which bends the spike upwards.
    /// </summary>
    static void Spike(Sculptor body, Vector3 from, Vector3 reach, float radius) =>
        body.Model.Tube(
            [from - reach * 0.1f, from + reach * 0.5f, from + reach + Vector3.Up * radius],
            [radius, radius * 0.6f, 0.05f],
            5,
            false
        );

    /// <summary>Adds the eyes, which shine in any light.</summary>
    static Model Finish(Sculptor body, uint eyes)
    {
        // Rigid sets the head joint, then Use swaps in the unlit material. The eyes come last
        // because Sculptor.Dressed replaces the material of the first part, and they must keep
        // their own.
        ModelBuilder model = body.Rigid(Bone.Head, Swatch.Skin).Use(embers, Color.Hex(eyes));
        return model.BothSides(() => model.Sphere(new(3.3f, 168.9f, 8.3f), new Vector3(1.3f, 0.85f, 0.8f), 6)).Build();
    }
}
