namespace Vantage.Content;

/// <summary>
/// A gunman faces his target wherever he walks. This turns his legs the way he is going, and runs their clip backwards
/// when that is behind him, so that his feet do not skate.
/// </summary>
sealed class Sidestep(Skin skin) : Component
{
    /// <summary>Metres a second; anything slower is a jostle.</summary>
    const float SlowestWalk = 1;
    const float DegreesPerSecond = 420;

    // The waist turns further to the right, the way a shooter's chest already faces.
    const float LeftLimit = -60;
    const float RightLimit = 120;

    SceneObject legs = null!;
    Vector3 lastPosition;
    float turn;

    protected override void OnFirstFrame()
    {
        legs = new("Legs", skin.Joints[(int)Bone.Hips]);
        skin.Joints[(int)Bone.Pelvis].SetParent(legs, keepWorldPose: false);
        lastPosition = Owner.Position;
    }

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        Vector3 travel = Quaternion.Conjugate(Owner.Rotation) * (Owner.Position - lastPosition).Flat;
        lastPosition = Owner.Position;

        float heading = travel.Length() > SlowestWalk * Clock.Delta ? travel.Yaw : 0;
        bool backwards = heading is < LeftLimit or > RightLimit;
        turn = Maths.MoveTowards(
            turn,
            backwards ? Maths.DeltaAngle(180, heading) : heading,
            DegreesPerSecond * Clock.Delta
        );
        legs.LocalEuler = new(0, turn, 0);

        float direction = backwards ? -1 : 1;
        if (Owner.Find<Animator>() is { } animator)
            animator.LoopSpeed = direction;
        else if (Owner.Get<ClipPlayer>().Current is { Clip.Wrap: WrapMode.Loop } cycle)
            cycle.Speed = MathF.CopySign(cycle.Speed, direction);
    }
}
