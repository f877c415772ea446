/*
 * Builds three models in code from simple solids: a bomb, a decoy and a medical kit. Each public
 * property reads a Lazy, so a model is built at the first request and the same one is handed out
 * after that. The builder carries state: Use and Paint set the look of the shapes added after
 * them, so moving a call recolours what follows. The measurements depend on one another, so moving
 * one part often means moving its neighbours.
 */
namespace Vantage.Content;

/// <summary>The things that the special modes are played for. Each stands upright on its origin.</summary>
public static class ObjectiveModels
{
    static readonly Material paint = new() { Gloss = 0.4f };
    static readonly Material steel = new() { Gloss = 0.6f, Metal = 0.7f };
    static readonly Material lamp = new() { Shading = Shading.Unlit };
    static readonly Color dark = Color.Hex(0x2A2D32);
    static readonly Color hazard = Color.Hex(0xF0B420);
    static readonly Color green = Color.Hex(0x22A858);

    /// <summary>
    /// With this constructor one thread builds while others wait, and an exception from the builder
    /// is kept and thrown again at later reads.
    /// </summary>
    static readonly Lazy<Model> bomb = new(BuildBomb);
    static readonly Lazy<Model> decoy = new(BuildDecoy);
    static readonly Lazy<Model> medicalKit = new(BuildMedicalKit);

    public static Model Bomb => bomb.Value;
    public static Model Decoy => decoy.Value;
    public static Model MedicalKit => medicalKit.Value;

    /// <summary>Sticks of dynamite and a timer, strapped to an ammunition crate.</summary>
    static Model BuildBomb()
    {
        ModelBuilder model = new ModelBuilder().Use(paint, Color.Hex(0x4E5A38));
        model.Block(new(-0.42f, 0.03f, -0.27f), new(0.42f, 0.3f, 0.27f), 0.015f);
        model.Block(new(-0.435f, 0.305f, -0.285f), new(0.435f, 0.38f, 0.285f), 0.018f);
        AddSticks(model);
        model.BothSides(() =>
        {
            AddStrapAndHandle(model);
            AddWire(model, -0.04f, 0x2F7FE0);
            AddWire(model, 0.04f, 0xF0C020);
            AddWire(model, 0.12f, 0xEEEEEE);
        });
        AddTimerAndWarnings(model);
        return model.Build();
    }

    static void AddSticks(ModelBuilder model)
    {
        model.Paint(Color.Hex(0xC83828));
        for (int row = 0; row < 2; row++)
        for (int stick = 0; stick < 5 - row; stick++)
        {
            // Five sticks lie below and four above, in the gaps. For row 1, stick 0 the offset is
            // (0 - 2 + 0.5) * 0.082 = -0.123, halfway between -0.164 and -0.082 in the row below.
            // The spacing just clears two radii of 0.04, and a centre at 0.42 rests the lower row
            // on the lid at 0.38.
            Vector3 middle = new(0, 0.42f + row * 0.07f, (stick - 2 + row * 0.5f) * 0.082f);
            Vector3 half = Vector3.Right * (0.3f + Noise.Hash(stick, row) * 0.025f);
            model.Cylinder(middle - half, middle + half, 0.04f, 10);
        }
    }

    static void AddStrapAndHandle(ModelBuilder model)
    {
        // The strap reaches y = 0 while the crate starts at 0.03, so the bomb stands on its
        // straps.
        model.Use(paint, dark).Block(new(0.27f, 0, -0.285f), new(0.35f, 0.3f, 0.285f), 0.008f);
        // The arch rises from the lid at 0.38 to 0.535, just over the upper sticks, whose tops are
        // at 0.49 + 0.04 = 0.53.
        model.Extrude(
            Outline.Of((-0.21, 0.38), (-0.21, 0.44), (-0.15, 0.535), (0.15, 0.535), (0.21, 0.44), (0.21, 0.38)),
            0.05f,
            0,
            0.22f
        );
        model.Use(steel, Color.Hex(0x9AA0A8));
        model.Tube(
            new Vector3[]
            {
                new(0.42f, 0.24f, -0.09f),
                new(0.47f, 0.18f, -0.09f),
                new(0.47f, 0.18f, 0.09f),
                new(0.42f, 0.24f, 0.09f),
            }.Rounded(0.02f),
            0.009f,
            5
        );
    }

    static void AddWire(ModelBuilder model, float z, uint rgb)
    {
        // The wires leave the timer close together at z / 3, spread out to z and come back to the
        // ends of the upper sticks at y = 0.49. The callers' -0.04, 0.04 and 0.12 match the sticks
        // at -0.041, 0.041 and 0.123.
        Vector3[] path =
        [
            new(0.14f, 0.6f, z / 3),
            new(0.3f, 0.66f + z / 3, z),
            new(0.42f, 0.5f, z),
            new(0.3f, 0.49f, z),
        ];
        model.Use(paint, Color.Hex(rgb)).Tube(path.Rounded(0.08f), 0.006f, 4);
    }

    static void AddTimerAndWarnings(ModelBuilder model)
    {
        model.Use(paint, dark).Box(new(0, 0.6f, 0), new(0.3f, 0.15f, 0.16f), 0.014f);
        // The beacon in Objectives sits at (0.11, 0.93, 0), on the tip of this aerial, so the two
        // must move together.
        model.Cylinder(new(0.11f, 0.67f, 0), new(0.11f, 0.92f, 0), 0.006f, 5);

        var timer = new Material
        {
            Shading = Shading.Unlit,
            Texture = Painter.Paint(128, 48, PaintTimer, repeats: false),
        };
        var warning = new Material { Gloss = 0.3f, Texture = Painter.Paint(256, 96, PaintWarning, repeats: false) };
        // A half turn, unlike a mirroring, keeps the lettering readable on the back. The cards lie
        // 0.002 in front of the timer's face at 0.08 and the crate's at 0.27, so the surfaces
        // don't share a depth.
        foreach (float yaw in (ReadOnlySpan<float>)[0, 180])
            using (model.At(Vector3.Zero, new Vector3(0, yaw, 0)))
            {
                model.Use(timer).Card(new(0, 0.6f, 0.082f), new(0.25f, 0.1f));
                model.Use(warning).Card(new(0, 0.17f, 0.272f), new(0.46f, 0.17f));
            }
    }

    static void PaintTimer(Painter painter)
    {
        painter.Fill(Color.Hex(0x1C0606));
        painter.Text("ARMED", 64, 24, 36, Color.Hex(0xFF4030), maxWidth: 112);
    }

    static void PaintWarning(Painter painter)
    {
        painter.Fill(hazard);
        // Each stripe runs from y = 100 to -4, past both edges of the 96 high picture, so its ends
        // stay out of sight.
        for (int x = -20; x < 280; x += 28)
            painter.Line(x, 100, x + 60, -4, dark, 12);
        // Clears y 20 to 76 for the word and leaves stripes 20 high above and below, so it must
        // come after them and before the text.
        painter.Rectangle(0, 20, 256, 56, hazard);
        painter.Text("EXPLOSIVE", 128, 48, 42, dark, maxWidth: 232);
    }

    /// <summary>A glowing egg in a caged stand.</summary>
    static Model BuildDecoy()
    {
        ModelBuilder model = new ModelBuilder().Use(new() { Gloss = 0.8f, Glow = 0.7f }, Color.Hex(0xB4F03C));
        model.Lathe(
            Outline.Of(
                (0, 0.07),
                (0.09, 0.1),
                (0.138, 0.16),
                (0.15, 0.23),
                (0.135, 0.31),
                (0.1, 0.385),
                (0.055, 0.43),
                (0, 0.445)
            ),
            16
        );
        model
            .Use(steel, Color.Hex(0x5A6068))
            .Lathe(Outline.Of((0, 0.04), (0.1, 0.04), (0.145, 0.12), (0.135, 0.14), (0, 0.14)), 16);
        // The ring's inner radius of 0.14 lies within the egg's 0.15, so no gap shows between
        // them.
        model.Use(paint, hazard).Lathe(Outline.Of((0.14, 0.22), (0.162, 0.22), (0.162, 0.255), (0.14, 0.255)), 16);
        for (int leg = 0; leg < 3; leg++)
            using (model.At(Vector3.Zero, new Vector3(0, leg * 120, 0)))
            {
                // From a foot 0.25 out, the rib bends round the egg to 0.02 from the axis, where
                // the cap added after the loop covers the three ends.
                Vector3[] rib =
                [
                    new(0, 0.01f, 0.25f),
                    new(0, 0.11f, 0.15f),
                    new(0, 0.27f, 0.175f),
                    new(0, 0.4f, 0.115f),
                    new(0, 0.46f, 0.02f),
                ];
                model
                    .Use(paint, dark)
                    .Tube(rib.Rounded(0.05f, 2), 0.014f, 5)
                    .Cylinder(new(0, 0, 0.25f), new(0, 0.02f, 0.25f), 0.035f, 8);
            }
        model.Use(paint, dark).Cylinder(new(0, 0.44f, 0), new(0, 0.48f, 0), 0.045f, 10);
        return model.Use(lamp, Color.Hex(0xFF5030)).Sphere(new(0, 0.49f, 0), 0.026f, 8).Build();
    }

    /// <summary>A hard case, big enough to be hit from a sniper's post.</summary>
    static Model BuildMedicalKit()
    {
        ModelBuilder model = new ModelBuilder().Use(paint, green);
        model.Box(new(0, 0.23f, 0), new(0.62f, 0.44f, 0.22f), 0.04f);
        model.Paint(dark).Box(new(0, 0.23f, 0), new(0.632f, 0.452f, 0.03f), 0.012f);
        Vector3[] handle = [new(-0.11f, 0.45f, 0), new(-0.1f, 0.53f, 0), new(0.1f, 0.53f, 0), new(0.11f, 0.45f, 0)];
        model.Tube(handle.Rounded(0.035f), 0.017f, 6);
        // Two crossed bars, 0.232 deep against the case's 0.22, stand out by 0.006 at the front
        // and the back, so one pair makes both crosses.
        model.Use(new() { Gloss = 0.3f, Glow = 0.35f }).Box(new(0, 0.23f, 0), new(0.28f, 0.09f, 0.232f), 0.004f);
        model.Box(new(0, 0.23f, 0), new(0.09f, 0.28f, 0.232f), 0.004f);
        return model
            .BothSides(() =>
            {
                model.Use(steel, Color.Hex(0xB8BEC6)).Box(new(0.2f, 0.452f, 0), new(0.06f, 0.02f, 0.11f), 0.006f);
                // The lower corner guards span y 0 to 0.09, so the kit stands on them; the case
                // itself starts at 0.01.
                foreach (float y in (ReadOnlySpan<float>)[0.045f, 0.415f])
                    model.Use(paint, Color.Hex(0xECECE8)).Box(new(0.275f, y, 0), new(0.09f, 0.09f, 0.24f), 0.022f);
            })
            .Build();
    }
}
