/*
 * Photographs one small test yard under two atmospheres, from outside and from inside its room.
 * The yard is modelled once and shown again for each hour, since Stage empties the scene in
 * between. Lamps are added only at night.
 */
namespace Vantage.Lab;

/// <summary>A yard that shows every kind of surface and light, by day and by night.</summary>
sealed class LightAlbum() : Album("light")
{
    static readonly Atmosphere night = new()
    {
        SunStrength = 0.08f,
        SunColor = Color.Hex(0xA8C0FF),
        SkyLight = Color.Hex(0x48608F),
        GroundLight = Color.Hex(0x262C3C),
        Zenith = Color.Hex(0x0C1838),
        Horizon = Color.Hex(0x46629A),
        HazeColor = Color.Hex(0x384E7C),
        CloudColor = Color.Hex(0x50608C),
    };

    /// <summary>
    /// The first hangs inside the room, just under its ceiling at height 3; the second shines down
    /// and towards -Z from in front of the tall block.
    /// </summary>
    static readonly Lamp[] lamps =
    [
        new(new(-6, 2.6f, 11), Color.Hex(0xFFC070), Range: 7) { Halo = 1 },
        new(new(6, 6, 7.4f), Color.Hex(0xE0F0FF), Range: 18, 1.3f) { Direction = new(0, -1, -0.6f), Halo = 3 },
    ];

    /// <summary>
    /// Laid out in this order along X by Yard, from -2.5 to 4.1.
    /// </summary>
    static readonly Material[] samples =
    [
        new() { Color = Color.Hex(0xD8D4CC) },
        new() { Color = Color.Hex(0x26282C), Gloss = 0.3f },
        new() { Color = Color.Hex(0x8A5630), Gloss = 0.5f },
        new()
        {
            Color = Color.Hex(0x50545C),
            Gloss = 0.65f,
            Metal = 1,
        },
        new() { Color = Color.Hex(0xB02820), Gloss = 0.85f },
        new()
        {
            Color = Color.Hex(0x406070, 0.4f),
            Gloss = 1,
            Blending = Blending.Alpha,
        },
        new() { Color = Color.Hex(0x40D0FF), Glow = 1.5f },
    ];

    public override void Shoot(Studio studio)
    {
        Model yard = Yard();
        foreach ((string hour, Atmosphere air) in new[] { ("day", new Atmosphere()), ("night", night) })
        {
            studio.Stage(air, floor: false);
            studio.Show(
                new Scenery(yard, air, air == night ? lamps : []) { Area = new(new(-30, 0, -30), new(30, 12, 30)) }
            );
            studio.Aim(new(3, 1.7f, -6), new(-1, 2.2f, 8));
            studio.Snap(hour);
            studio.Aim(new(-2.7f, 1.7f, 13.4f), new(-8, 1.2f, 7));
            studio.Snap($"{hour}-indoors");
        }
    }

    static Model Yard()
    {
        // The floor is part of the yard's own model, which is why Shoot stages without one.
        ModelBuilder yard = new ModelBuilder().Add(StudioFloor.Model);
        // The slab at height 3 roofs a room made of the five thin blocks after it. The two front
        // pieces stop at -7 and -5, which leaves a doorway 2 m wide.
        yard.Use(new Material { Color = Color.Hex(0xC9B89A) })
            .Block(new(2, 0, 8), new(14, 9, 16))
            .Block(new(9, 0, -8), new(16, 11, 8))
            .Block(new(-10, 3, 8), new(-2, 3.3f, 14))
            .Block(new(-10, 0, 13.7f), new(-2, 3, 14))
            .Block(new(-10, 0, 8), new(-9.7f, 3, 14))
            .Block(new(-2.3f, 0, 8), new(-2, 3, 14))
            .Block(new(-10, 0, 8), new(-7, 3, 8.3f))
            .Block(new(-5, 0, 8), new(-2, 3, 8.3f))
            .Box(new(-6, 0.6f, 3), new(1.2f), bevel: 0.03f)
            .Box(new(4, 0.6f, 6), new(1.2f), bevel: 0.03f);
        yard.Use(new Material { Color = Color.Hex(0x1C4048), Shading = Shading.Water })
            .Block(new(-30, 0, -6), new(-3.5f, 0.05f, 1));
        // Centre height equals radius, so each sphere rests on the floor at 0.
        for (int i = 0; i < samples.Length; i++)
            yard.Use(samples[i]).Sphere(new(i * 1.1f - 2.5f, 0.45f, 0), 0.45f, sides: 24);
        return yard.Build();
    }
}
