using Vantage.Content;

namespace Vantage.Engine.Tests;

public sealed class SceneryTests
{
    static readonly Material wall = new();
    static readonly Material crate = new();

    static View LookingAlong(float yaw) => new(new(0, 1.7f, 0), Quaternion.FromEuler(0, yaw, 0), 60, 1.6f, 0.1f, 900);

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

        int faces = cells.Chosen[1].Count / 6;
        Assert.True(seen ? faces is >= 1 and <= 3 : faces == 0, $"{faces} faces of a crate {where}");
    }

    [Fact]
    public void Corners_and_rooms_are_dark_and_a_thin_wall_stops_lamplight()
    {
        Model yard = new ModelBuilder()
            .Block(new(-20, -1, -20), new(20, 0, 20))
            .Block(new(0, 0, -8), new(0.05f, 4, 8))
            .Block(new(0, 0, -8), new(12, 4, -7.95f))
            .Block(new(0, 0, 8), new(12, 4, 8.05f))
            .Block(new(0, 4, -8), new(12, 4.05f, 8))
            .Build();
        var volume = new LightVolume(new Scenery(yard, new(), [new Lamp(new(2, 2, 0), Color.Red, Range: 8)]));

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
        Assert.InRange(wallFoot.A, 0.4f, wallFace.A - 0.1f);
        Assert.InRange(room.A, 0.2f, 0.55f);
        Assert.True(room is { R: > 0.3f, G: 0 }, $"the room is lit {room}");
        Assert.Equal(0, wallFace.R);
    }
}
