namespace Vantage.Content;

/// <summary>
/// Models a figure round its skeleton, in centimetres. All of it shares one texture, laid out by <see cref="Patch"/>, so
/// a body is one draw and a new look is only a new texture.
/// </summary>
sealed partial class Sculptor
{
    readonly Physique physique;
    readonly Material hide = new();

    public Sculptor(Physique physique)
    {
        this.physique = physique;
        Model.Frame = Matrix4x4.CreateScale(Skeleton.Metres);
        Model.Material = hide;

        // Undersides are in the body's own shadow, which the light of the scene knows nothing of.
        Model.Shade = (_, normal, tint) => tint.Shade(1 - 0.22f * MathF.Max(0, -normal.Y));
    }

    public ModelBuilder Model { get; } = new();

    /// <summary>A finished body in another texture; the first part of a body is the one that wears it.</summary>
    public static Model Dressed(Model body, Material look) =>
        new([body.Parts[0] with { Material = look }, .. body.Parts[1..]]);

    /// <summary>What moves a point of the trunk, or something worn there.</summary>
    public static JointWeights Trunk(float y) =>
        y switch
        {
            < 112 => Between(Bone.Pelvis, Bone.Spine, 96, 112, y),
            < 147 => Between(Bone.Spine, Bone.Chest, 112, 132, y),
            < 155 => Between(Bone.Chest, Bone.Neck, 150, 155, y),
            _ => Between(Bone.Neck, Bone.Head, 153, 157.5f, y),
        };

    /// <summary>The next shapes are of one colour and move with one joint.</summary>
    public ModelBuilder Rigid(Bone bone, Swatch swatch, float shade = 1) => Worn(new((byte)bone), swatch, shade);

    /// <summary>The next shapes are of one colour and move with the trunk at a height.</summary>
    public ModelBuilder OnTrunk(float y, Swatch swatch, float shade = 1) => Worn(Trunk(y), swatch, shade);

    /// <summary>Models something in the frame of a right-hand joint, and its mirror image in that of the left-hand one.</summary>
    public void OnBoth(Bone right, Action<Bone> build)
    {
        Bone left = right - 3;
        foreach (Bone bone in (ReadOnlySpan<Bone>)[left, right])
            using (Model.At(Vector3.Zero, scale: new(bone == left ? -1 : 1, 1, 1)))
            {
                Model.Frame = physique.Skeleton.Modelled(right) * Model.Frame;
                build(bone);
            }
    }

    /// <summary>Skins sections in a patch of the texture.</summary>
    public void Wrap(
        Patch patch,
        Section[] sections,
        float[] angles,
        Func<float, JointWeights> joints,
        float squareness = 2
    )
    {
        (Model.Swatch, Model.Tint) = (null, Color.White);
        Model.Loft(
            [
                .. sections.Select(section =>
                    RingOf(section, angles, squareness) with
                    {
                        Joint = joints(section.Y),
                        Uvs = Array.ConvertAll(angles, angle => patch.Uv(angle, section.Y)),
                    }
                ),
            ],
            capped: false
        );
    }

    /// <summary>Skins sections in the current colour, on the current joint.</summary>
    public void Band(int sides, float squareness, params Section[] sections)
    {
        float[] angles = Evenly(sides);
        Model.Loft([.. sections.Select(section => RingOf(section, angles, squareness))], capped: false);
    }

    /// <summary>From the back, round by the left and the front, to the back again.</summary>
    public static float[] Evenly(int sides) => [.. Enumerable.Range(0, sides + 1).Select(i => 360f * i / sides - 180)];

    static Ring RingOf(Section section, float[] angles, float squareness) =>
        new(Array.ConvertAll(angles[..^1], angle => section.At(angle, squareness)));

    static JointWeights Between(Bone first, Bone second, float from, float to, float y) =>
        new((byte)first, (byte)second, Maths.InverseLerp(from, to, y));

    ModelBuilder Worn(JointWeights joints, Swatch swatch, float shade)
    {
        (Model.Joint, Model.Swatch) = (joints, Patch.UvOf(swatch));
        return Model.Use(hide, Color.White.Shade(shade));
    }
}
