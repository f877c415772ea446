namespace Vantage.Game;

/// <summary>Rolls its object.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 10;

    protected override void OnFrame() => Owner.Turn(Vector3.Forward, rotateSpeed * Clock.Delta);
}

/// <summary>Turns its object about one of its own axes, in each physics step.</summary>
public abstract class FanRotate(Vector3 axis) : Component
{
    /// <summary>Degrees a second.</summary>
    public float m_Speed = 10;

    protected override void OnPhysicsStep() => Owner.Turn(axis, m_Speed * Clock.Delta);
}

/// <summary>Takes a new speed, of one to two times its factor, whenever it is enabled.</summary>
public sealed class FanRotate1() : FanRotate(Vector3.Forward)
{
    public float factor = 2;

    protected override void OnEnabled() => m_Speed = Dice.Range(1f, 2f) * factor;
}

public sealed class FanRotate2() : FanRotate(Vector3.Right);

public sealed class FanRotate3() : FanRotate(Vector3.Up);

/// <summary>Flies straight ahead, and whines a moment later like a stray bullet.</summary>
public sealed class Move : Component
{
    /// <summary>Metres a second.</summary>
    public float moveSpeed = 10;

    public void PlayRicochet() => GameSoundResPlayR.gameSoundResPlayR.IfAlive()?.PlayRicochet();

    protected override void OnFirstFrame() => CallLater(nameof(PlayRicochet), Dice.Range(0.7f, 1.5f));

    protected override void OnFrame() => Owner.Position += Owner.Forward * moveSpeed * Clock.Delta;
}

/// <summary>Holds its object at its parent's origin.</summary>
public sealed class KeepPos : Component
{
    protected override void OnFrame() => Owner.LocalPosition = Vector3.Zero;
}

/// <summary>Faces a camera, and spins about the line to it.</summary>
public sealed class BBFull : Component
{
    public Camera? _Camera;

    /// <summary>Degrees, and degrees a second.</summary>
    public float _Rot,
        _RotSpeed;

    protected override void OnFirstFrame() =>
        _Camera ??= Scene.All<Camera>().FindLast(camera => camera.Owner.Name == "MainCamera");

    protected override void OnFrame()
    {
        if (!_Camera.IsAlive())
            return;
        _Rot += Clock.Delta * _RotSpeed;
        Owner.LookAt(_Camera.Owner.Position);
        Owner.Turn(Vector3.Forward, _Rot);
    }
}
