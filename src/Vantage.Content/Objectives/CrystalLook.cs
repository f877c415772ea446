/*
 * Shows the crystal's health as colour, shards, lamps and light. The models are built once, on
 * first use, and shared by every crystal, so anything that changes is set on the renderers or
 * scene objects and never on a model. OnCreated hangs the core, the shards and the ray under the
 * owner; OnLateFrame then reads the health and updates them. Gem cuts the shape for both core and
 * shards.
 */
namespace Vantage.Content;

/// <summary>
/// The crystal on its plinth. As its health falls it turns from blue through amber to red, sheds its outer shards and
/// puts out the lamps round its foot; each blow makes it flash and shudder.
/// </summary>
public sealed class CrystalLook(Func<float> health) : Component
{
    /// <summary>
    /// BuildShard steps round the circle three places at a time, so this must not be a multiple of
    /// three, or shards would land on each other.
    /// </summary>
    const int ShardCount = 8;
    const float FlashSeconds = 0.3f;
    const float DegreesPerSecond = 14;
    const float DeckHeight = 0.42f;

    static readonly Color sound = Color.Hex(0x40C4FF);
    static readonly Color cracked = Color.Hex(0xFFB840);
    static readonly Color failing = Color.Hex(0xFF3828);

    static readonly Material gem = new() { Gloss = 1, Glow = 0.6f };
    static readonly Lazy<Model> plinth = new(BuildPlinth);
    static readonly Lazy<Model> beam = new(BuildBeam);
    static readonly Lazy<Model> core = new(() => Gem(new() { Shade = Depth(1.9f) }, 0.36f, 1.9f).Build());
    static readonly Lazy<Model[]> shards = new(() => [.. Enumerable.Range(0, ShardCount).Select(BuildShard)]);

    /// <summary>
    /// Index 0 is the core and 1 to 8 are the shards, in the order in which they are kept.
    /// </summary>
    readonly ModelRenderer[] gems = new ModelRenderer[ShardCount + 1];

    ModelRenderer ray = null!;
    /// <summary>
    /// Health as of the last frame. It starts full, so a crystal that begins damaged flashes on its
    /// first frame.
    /// </summary>
    float shown = 1;
    /// <summary>
    /// Infinitely long ago, so the flash works out as 0 until the first blow.
    /// </summary>
    float struckAt = float.NegativeInfinity;

    protected override void OnCreated()
    {
        Owner.Add(new ModelRenderer(plinth.Value) { ShadowRadius = 1.2f });
        for (int i = 0; i < gems.Length; i++)
            gems[i] = new SceneObject("Gem", Owner).Add(new ModelRenderer(i == 0 ? core.Value : shards.Value[i - 1]));
        ray = new SceneObject("Ray", Owner).Add(new ModelRenderer(beam.Value));
    }

    protected override void OnLateFrame()
    {
        float left = Maths.Clamp01(health());
        // Only a fall counts as a blow; healing changes the colour and shards without a flash.
        if (left < shown)
            struckAt = Clock.Now;
        shown = left;

        // Fades from 1 at the blow to 0 after 0.3 seconds, so it is 0.5 halfway. A new blow starts
        // it afresh.
        float flash = Maths.Clamp01(1 - (Clock.Now - struckAt) / FlashSeconds);
        // Red up to 0.2, amber from 0.45 to 0.55 and blue from 0.65, with blends between. The
        // amounts run well outside 0 to 1 (full health gives 4.5), so this leans on Color.Lerp to
        // clamp them.
        Color colour = Color.Lerp(Color.Lerp(failing, cracked, left * 4 - 0.8f), sound, left * 10 - 5.5f);

        ray.Tint = colour;
        for (int i = 0; i < gems.Length; i++)
        {
            gems[i].Tint = Color.Lerp(colour, Color.White, flash * 0.35f);
            // Rounding up keeps a shard until its whole eighth is gone: at 0.5 shards 1 to 4
            // remain, at 0.01 just the first. The core, at 0, stays even with no health left.
            gems[i].Enabled = i <= MathF.Ceiling(left * ShardCount);
        }

        // Only the core hovers, shakes and turns. The shards' places are built into their models,
        // so they stand still.
        SceneObject heart = gems[0].Owner;
        float hover = 0.18f + MathF.Sin(Clock.Now * 1.6f) * 0.05f;
        heart.LocalPosition = new(MathF.Sin(Clock.Now * 70) * flash * 0.04f, DeckHeight + hover, 0);
        heart.Turn(Vector3.Up, DegreesPerSecond * Clock.Delta);
    }

    /// <summary>A shaft of light that shows from anywhere on the map where the crystal is, and how it fares.</summary>
    static Model BuildBeam()
    {
        (float Height, float Alpha)[] levels = [(2.2f, 0), (3.2f, 0.55f), (10, 0.4f), (22, 0)];
        // The shaft fades out at both ends, which is why it needs no caps, and widens with height
        // to stay visible from afar. It is white so that the ray's tint alone sets its colour.
        return new ModelBuilder()
            .Use(new() { Shading = Shading.Unlit, Blending = Blending.Alpha })
            .Loft(
                [
                    .. levels.Select(level =>
                        Ring.Oval(Vector3.Up * level.Height, new(0.05f + level.Height * 0.012f), 6) with
                        {
                            Tint = Color.White.WithAlpha(level.Alpha),
                        }
                    ),
                ],
                capped: false
            )
            .Build();
    }

    static Model BuildPlinth()
    {
        ModelBuilder model = new ModelBuilder().Use(new() { Gloss = 0.15f }, Color.Hex(0x77797C));
        model.Lathe(Outline.Of((1.02, 0), (1.02, 0.1), (0.96, 0.14), (0, 0.14)), 16);
        model.Use(new() { Gloss = 0.55f, Metal = 0.6f }, Color.Hex(0x454C58));
        model.Lathe(
            Outline.Of(
                (0.86, 0.14),
                (0.8, 0.4),
                (0.84, 0.4),
                (0.84, 0.46),
                (0.72, 0.46),
                (0.7, DeckHeight),
                (0, DeckHeight)
            ),
            16
        );
        // The half step puts these claws at 22.5, 67.5 and so on, between the lamps, which stand
        // at multiples of 45 degrees.
        for (int i = 0; i < ShardCount; i++)
            using (model.At(Vector3.Zero, new Vector3(0, (i + 0.5f) * 360 / ShardCount, 0)))
                model
                    .Paint(Color.Hex(0x2C3038))
                    .Extrude(
                        Outline.Of((0.7, 0.14), (0.98, 0.14), (0.88, 0.52), (0.76, 0.62), (0.7, 0.5)),
                        0.12f,
                        0.015f
                    );
        return model.Build();
    }

    /// <summary>An outer shard with the lamp below it. They are numbered so that those left stay spread round the core.</summary>
    static Model BuildShard(int number)
    {
        var model = new ModelBuilder { Shade = Depth(1.2f) };
        // Each shard is 135 degrees on from the one before: 0, 135, 270, 45 and so on. With three
        // left they stand at 0, 135 and 270.
        using (model.At(Vector3.Zero, new Vector3(0, number * 3 * 360f / ShardCount, 0)))
        {
            using (
                model.At(
                    new(0, DeckHeight - 0.2f, 0.38f),
                    new Vector3(16 + Noise.Hash(number, 1) * 14, 0, Noise.Hash(number, 2) * 20 - 10)
                )
            )
                Gem(model, 0.11f + Noise.Hash(number, 3) * 0.05f, 0.75f + Noise.Hash(number, 4) * 0.5f);
            // The lamp lies outside the shard's tilted frame, so it stays level. Being in the same
            // model, it goes out when its shard does.
            model.Use(gem).Box(new(0, 0.28f, 0.82f), new(0.3f, 0.07f, 0.06f), 0.01f);
        }
        return model.Build();
    }

    /// <summary>Deep at the root and pale at the tip.</summary>
    static Func<Vector3, Vector3, Color, Color> Depth(float height) =>
        (position, _, tint) => tint.Shade(Maths.Lerp(0.6f, 1.25f, position.Y / height));

    /// <summary>A six-sided point whose facets differ in depth of colour, as a stone's do when light is caught inside it.</summary>
    static ModelBuilder Gem(ModelBuilder model, float radius, float height)
    {
        // The count has to be even. Corner lifts the odd corners, and corner 6 must match corner 0
        // for the stone to close.
        for (int side = 0; side < 6; side++)
        {
            (Vector3 low, Vector3 high) = (Corner(side, 0.2f, 0.8f), Corner(side, 0.72f, 1));
            (Vector3 nextLow, Vector3 nextHigh) = (Corner(side + 1, 0.2f, 0.8f), Corner(side + 1, 0.72f, 1));
            // Four facets a side: one at the root, two on the flank and one at the tip, paler
            // towards the top. The steps of 6 give all 24 a number, and so a shade, of their own.
            Facet(side, 0.35f).Face(Vector3.Zero, nextLow, low);
            Facet(side + 6, 0.45f).Face(low, nextLow, nextHigh);
            Facet(side + 12, 0.58f).Face(low, nextHigh, high);
            Facet(side + 18, 0.72f).Face(high, nextHigh, Vector3.Up * height);
        }
        return model;

        // Odd corners sit higher by a twentieth of the height, which makes the edges zigzag: with
        // a height of 1.9 the low corners alternate between 0.38 and 0.475.
        Vector3 Corner(int side, float level, float width) =>
            Quaternion.FromEuler(0, side * 60, 0) * new Vector3(0, height * (level + side % 2 * 0.05f), radius * width);

        ModelBuilder Facet(int number, float depth) =>
            model.Use(gem, Color.White.Shade(depth + Noise.Hash(number, 9) * 0.28f));
    }
}
