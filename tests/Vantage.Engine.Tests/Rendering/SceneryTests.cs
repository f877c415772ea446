/*
 * Checks what is drawn of a built model and how it is lit. The first three tests go one way:
 * ModelBuilder makes parts in the order of the Use calls, SceneryCells cuts the model up, an
 * OcclusionBuffer is begun with a view, and Choose fills one Choice for each part with the indices
 * to draw. Begin has to get the same view as Choose. The last test builds a LightVolume from a
 * yard with one lamp and reads single points of it.
 */
using Vantage.Content;

namespace Vantage.Engine.Tests;

public sealed class SceneryTests
{
    static readonly Material wall = new();
    static readonly Material crate = new();

    /// <summary>
    /// The eye stands at the origin, 1.7 up; a yaw of 0 looks along +Z and one of 90 along +X.
    /// </summary>
    static View LookingAlong(float yaw) => new(new(0, 1.7f, 0), Quaternion.FromEuler(0, yaw, 0), 60, 1.6f, 0.1f, 900);

    /// <summary>
    /// The wall stands at z 10 with a doorway from x -1 to 1. The sight line past the doorpost at x
    /// 1 reaches x 3 at z 30, so a crate around x 3.2 is cut by it and still shows an edge. At a
    /// yaw of 80 the eye looks almost along the wall, and a crate at z 14 is behind it while one at
    /// z 8 is in front.
    /// </summary>
    [Theory]
    [InlineData("behind the wall", -10, 30, 0, false)]
    [InlineData("through the doorway", 0, 30, 0, true)]
    [InlineData("half past the doorpost", 3.2f, 30, 0, true)]
    [InlineData("just before the wall", 4, 9.4f, 0, true)]
    [InlineData("behind the eye", 0, -20, 0, false)]
    [InlineData("behind a wall that runs past the eye", 40, 14, 80, false)]
    [InlineData("along a wall that runs past the eye", 40, 8, 80, true)]
    public void Only_what_can_be_seen_is_chosen(string where, float x, float z, float yaw, bool seen)
    {
        Model model = new ModelBuilder()
            .Use(wall)
            .Block(new(-60, 0, 10), new(-1, 6, 10.2f))
            .Block(new(1, 0, 10), new(60, 6, 10.2f))
            .Use(crate)
            .Box(new(x, 1, z), Vector3.One)
            .Build();
        var cells = new SceneryCells(model);
        var walls = new OcclusionBuffer();
        walls.Begin(LookingAlong(yaw));
        cells.Choose(LookingAlong(yaw), walls);

        // Part 1 is the crate, as its material was used second. A face is two triangles, so 6
        // indices, and no more than three faces of a box can be turned to one eye.
        int faces = cells.Chosen[1].Count / 6;
        Assert.True(seen ? faces is >= 1 and <= 3 : faces == 0, $"{faces} faces of a crate {where}");
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 6)]
    public void A_card_seen_from_behind_is_chosen_only_if_it_shows_both_sides(bool bothSides, int indices)
    {
        // The card faces +Z, away from an eye that looks along +Z at it.
        Model model = new ModelBuilder()
            .Use(new Material { DoubleSided = bothSides })
            .Card(new(0, 1.7f, 8), new(2, 2))
            .Build();
        var cells = new SceneryCells(model);
        var walls = new OcclusionBuffer();
        walls.Begin(LookingAlong(0));
        cells.Choose(LookingAlong(0), walls);
        Assert.Equal(indices, cells.Chosen[0].Count);
    }

    [Fact]
    public void A_crew_chooses_just_what_one_thread_does()
    {
        // Streets of blocks and crates, looked along from among them: many cells, some hidden and some not.
        var builder = new ModelBuilder().Use(wall);
        for (int x = -40; x <= 40; x += 8)
        for (int z = 6; z <= 80; z += 10)
            builder.Block(new(x, 0, z), new(x + 4, 3 + (x + z) % 5, z + 1));
        builder.Use(crate);
        for (int x = -45; x <= 45; x += 3)
        for (int z = 2; z <= 90; z += 4)
            builder.Box(new(x, 0.5f, z), new(0.6f, 0.6f, 0.6f));
        Model model = builder.Build();
        View view = LookingAlong(0.2f);

        // Each call makes its own cells and buffer, so the second choice can neither reuse nor
        // overwrite the first.
        SceneryCells.Choice[] Choose(Crew? crew)
        {
            var cells = new SceneryCells(model);
            var walls = new OcclusionBuffer();
            walls.Begin(view);
            cells.Choose(view, walls, crew);
            return cells.Chosen;
        }

        using var crew = new Crew(4);
        SceneryCells.Choice[] alone = Choose(null);
        SceneryCells.Choice[] shared = Choose(crew);
        for (int part = 0; part < alone.Length; part++)
        {
            // At least one triangle is chosen and at least one left out; a scene all seen or all
            // hidden would make the comparison below prove little.
            Assert.InRange(alone[part].Count, 3, model.Parts[part].Mesh.Indices.Length - 3);
            Assert.Equal(alone[part].NearCount, shared[part].NearCount);
            // Order counts as well as content, and just the first Count entries of Indices are
            // compared.
            Assert.Equal(
                alone[part].Indices.AsSpan(0, alone[part].Count).ToArray(),
                shared[part].Indices.AsSpan(0, shared[part].Count).ToArray()
            );
        }
    }

    [Fact]
    public void Corners_and_rooms_are_dark_and_a_thin_wall_stops_lamplight()
    {
        // A floor with a room on its +X side: a wall 0.05 thick at x 0, two side walls and a roof,
        // left open at x 12. The lamp hangs inside, 2 from that thin wall.
        Model yard = new ModelBuilder()
            .Block(new(-20, -1, -20), new(20, 0, 20))
            .Block(new(0, 0, -8), new(0.05f, 4, 8))
            .Block(new(0, 0, -8), new(12, 4, -7.95f))
            .Block(new(0, 0, 8), new(12, 4, 8.05f))
            .Block(new(0, 4, -8), new(12, 4.05f, 8))
            .Build();
        var volume = new LightVolume(new Scenery(yard, new(), [new Lamp(new(2, 2, 0), Color.Red, Range: 8)]));

        // Rounds to the nearest point of the volume. Points are stored with x running fastest,
        // then y, then z, so the index is (z * Counts.Y + y) * Counts.X + x.
        Color At(float x, float y)
        {
            Vector3 point = Vector3.Round((new Vector3(x, y, 0) - volume.Origin) / volume.Spacing);
            return Color.Unpack(
                volume.Points[((int)point.Z * volume.Counts.Y + (int)point.Y) * volume.Counts.X + (int)point.X]
            );
        }

        (Color open, Color wallFace, Color wallFoot, Color room) = (
            At(-15, 0.3f),
            At(-0.3f, 3),
            At(-0.3f, 0.3f),
            At(3, 0.3f)
        );
        Assert.InRange(open.A, 0.97f, 1);
        Assert.InRange(wallFace.A, 0.85f, 1);
        // A is high where a point lies open. The foot of the wall is shut in by ground and wall
        // together, so it must be clearly darker than the face higher up.
        Assert.InRange(wallFoot.A, 0.4f, wallFace.A - 0.1f);
        Assert.InRange(room.A, 0.2f, 0.55f);
        Assert.True(room is { R: > 0.3f, G: 0 }, $"the room is lit {room}");
        // This point is about 2.5 from the lamp, well within its range of 8, so the wall alone can
        // keep the red away.
        Assert.Equal(0, wallFace.R);
    }
}
