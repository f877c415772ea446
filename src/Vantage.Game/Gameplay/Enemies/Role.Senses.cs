namespace Vantage.Game;

// Distances are measured on the ground plane.
public abstract partial class Role
{
    /// <summary>The share of the remaining turn that aiming takes each second.</summary>
    const float AimRate = 5;

    /// <summary>Where the line of sight starts.</summary>
    public required SceneObject headObj;
    public LayerMask layerMask = Layers.BlocksSight;

    public float REACHTARGETDISTANCE = 0.5f;

    protected bool SeesPlayer => CanSeeTarget(towardPlayer);

    public bool NoObstacle() =>
        towardPlayer.IsAlive() && !Physics.Linecast(headObj.Position, towardPlayer.Position, layerMask);

    /// <summary>The target must be in front; the line that must be clear is always the one to the player.</summary>
    public bool CanSeeTarget(SceneObject? target) =>
        target.IsAlive() && Vector3.Dot(Owner.Forward, target.Position - Owner.Position) > 0 && NoObstacle();

    public bool NearTarget(SceneObject? target) => NearTarget(target, REACHTARGETDISTANCE);

    public bool NearTarget(SceneObject? target, float distance) =>
        target.IsAlive() && Distance2Pos(Owner.Position, target.Position) < distance;

    public bool NearDestination() => Distance2Pos(Owner.Position, destination) < REACHTARGETDISTANCE;

    /// <summary>One frame's turn. True once the enemy faces the target.</summary>
    public bool TowardTarget(SceneObject? target) =>
        target.IsAlive() && TurnToward(target.Position, Clock.Delta * AimRate);
}
