/*
 * Places enemies beside a wall and checks with line casts that a fallen or standing figure does
 * not reach into it. BesideAWall finds the spot by probing the map around the host's start point,
 * and both tests build on its pair of ground point and direction to the wall. The match must be
 * started before that search, since it casts against the scenery of the running world.
 */
namespace Vantage.Game.Tests;

public sealed class BodyTests : IDisposable
{
    /// <summary>Metres from a wall at which the walkable surface may leave a figure's feet.</summary>
    const float Clearance = 0.45f;

    static readonly LayerMask walls = LayerMask.Of(Layers.Scenery, Layers.Platforms, Layers.Barriers);

    /// <summary>
    /// Not readonly, because the seeded test swaps in a host of its own; Dispose then releases
    /// whichever one is current.
    /// </summary>
    Host host = new();

    public void Dispose() => host.Dispose();

    /// <summary>With these seeds some of the falls go towards the wall.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Soldiers_who_fall_by_a_wall_lie_clear_of_it(int seed)
    {
        // The default host is released before the seeded one is made, so that two are not alive
        // together.
        host.Dispose();
        host = new Host(seed);
        host.StartMatch(GameMode.CompetitiveMode);
        host.Run(1.5f);
        (Vector3 feet, Vector3 wall) = BesideAWall();
        List<Terrorist> soldiers = Host.Living<Terrorist>();
        foreach ((Terrorist soldier, int side) in soldiers.Select((soldier, side) => (soldier, side)))
        {
            soldier.man?.Stop();
            // The cross product runs along the wall, so the soldiers stand in a row 2.5 m apart,
            // all at the same distance from it.
            soldier.Owner.Position = feet + Vector3.Cross(wall, Vector3.Up) * (side * 2.5f);
            // Even places face away from the wall and odd ones face it, so both a fall forwards
            // and a fall backwards can go towards it.
            soldier.Owner.Rotation = Quaternion.Facing(side % 2 == 0 ? -wall : wall);
            Host.Kill(soldier);
        }
        host.Run(3);
        // Proves that each one is down; a figure still upright could pass the wall check below
        // without having fallen.
        Assert.All(soldiers, soldier => Assert.True(soldier.Owner.FindNamed("Head")!.Position.Y < feet.Y + 0.5f));

        foreach (Terrorist soldier in soldiers)
        foreach (string part in (string[])["Head", "Chest", "LeftHand", "RightHand"])
            Assert.False(
                Physics.Linecast(
                    soldier.Owner.Position + Vector3.Up * 0.3f,
                    soldier.Owner.FindNamed(part)!.Position,
                    walls
                ),
                $"The {part} is in the wall"
            );
    }

    [Fact]
    public void A_boss_that_stands_by_a_wall_keeps_his_shoulders_out_of_it()
    {
        host.StartQuietMatch(GameMode.ZombieMode);
        (Vector3 feet, Vector3 wall) = BesideAWall();
        ZombieQ boss = Arrive(ZombieBuild.Boss, feet, facing: Vector3.Cross(wall, Vector3.Up));
        host.Run(1);

        float reach = boss.man!.Radius - 0.01f;
        // The boss's own position must still be nearer to the wall than his radius, while the same
        // cast from his "Body" must find nothing. Together they show that the body is shifted and
        // not the boss.
        Assert.True(Physics.Raycast(boss.Owner.Position + Vector3.Up * 2, wall, reach, walls, out _));
        Assert.False(
            Physics.Raycast(boss.Owner.FindNamed("Body")!.Position + Vector3.Up * 2, wall, reach, walls, out _)
        );
    }

    /// <summary>One more of the horde, who stands still. A boss is the only zombie that leaves a body.</summary>
    ZombieQ Arrive(ZombieBuild build, Vector3 feet, Vector3 facing)
    {
        ZombieQ zombie = EnemyTemplates.Zombies(build)[0].Copy(feet, Quaternion.Facing(facing)).Get<ZombieQ>();
        host.Step();
        // Stopped and put back after the step, which undoes any movement or turn he made in it.
        zombie.man!.Stop();
        (zombie.Owner.Position, zombie.Owner.Rotation) = (feet, Quaternion.Facing(facing));
        return zombie;
    }

    /// <summary>Ground at the walkable surface's distance from a wall, and the way to the wall.</summary>
    static (Vector3 Feet, Vector3 Wall) BesideAWall()
    {
        Vector3 from = Host.Feet + Vector3.Up;
        for (int side = 0; side < 16; side++)
        {
            Vector3 way = Quaternion.FromEuler(0, side * 22.5f, 0) * Vector3.Forward;
            // Skips a direction with no hit within 60 m, or a surface met more than about 8
            // degrees off square.
            if (
                !Physics.Raycast(from, way, 60, Layers.BlocksSight, out RayHit hit)
                || Vector3.Dot(hit.Normal, way) > -0.99f
            )
                continue;
            // The normal points out of the wall, so its flattened opposite leads into it.
            Vector3 wall = -hit.Normal.Flat.Normalized;
            Vector3 feet = hit.Point - wall * Clearance;
            if (Physics.Raycast(feet, Vector3.Down, 2, Layers.BlocksWalking, out RayHit ground))
                return (ground.Point, wall);
        }
        throw new InvalidOperationException("No wall in reach");
    }
}
