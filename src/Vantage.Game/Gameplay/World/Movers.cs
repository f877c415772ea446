namespace Vantage.Game;

/// <summary>Runs to and fro for the whole scene, and turns round once it has passed an end.</summary>
public abstract class Shuttle : Component
{
    /// <summary>Metres in a sixtieth of a second.</summary>
    public float speed = 1;
    public float direction = 1;

    bool started;

    protected abstract Vector3 Axis { get; }

    protected abstract void TurnAtEnds();

    protected override void OnFirstFrame() => StartRoutine(Run());

    // A switch may put the object away after its first frame, which ends the routine.
    protected override void OnEnabled()
    {
        if (started)
            StartRoutine(Run());
    }

    IEnumerable<Wait> Run()
    {
        started = true;
        while (true)
        {
            TurnAtEnds();
            Owner.Position += Axis * Clock.SmoothDelta * 60 * speed * direction;
            yield return Wait.Frame;
        }
    }
}

/// <summary>A lift between the height that it starts at and the lower one of <see cref="pointB"/>.</summary>
public sealed class MovingElevator : Shuttle
{
    public required SceneObject pointB;
    public Vector3 pointA;

    protected override Vector3 Axis => Vector3.Up;

    protected override void OnFirstFrame()
    {
        pointA = Owner.Position;
        base.OnFirstFrame();
    }

    protected override void TurnAtEnds()
    {
        if (Owner.Position.Y > pointA.Y)
            direction = -1;
        else if (Owner.Position.Y < pointB.Position.Y)
            direction = 1;
    }
}

/// <summary>A platform that runs diagonally, north-west and back, between the Z of its two points.</summary>
public sealed class MovingPlatform : Shuttle
{
    public required SceneObject pointA;
    public required SceneObject pointB;

    protected override Vector3 Axis => new(-1, 0, 1);

    protected override void TurnAtEnds()
    {
        if (Owner.Position.Z < pointA.Position.Z)
            direction = 1;
        else if (Owner.Position.Z > pointB.Position.Z)
            direction = -1;
    }
}
