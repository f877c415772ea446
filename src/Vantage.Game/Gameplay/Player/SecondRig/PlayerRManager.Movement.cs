/*
 * Moves the second rig each frame: jump and fall first, then the walk or halt that the left stick
 * asks for. InitPlayer supplies the controller and ccHeight, so it must run before a stance is
 * set; bDraw holds OnFrame back until then. The speed lives in the shared profile, where SetStance
 * sets it, Walk raises it and Halt clears it.
 */
namespace Vantage.Game;

public sealed partial class PlayerRManager
{
    // Metres a second. Falling goes on during a jump.
    const float JumpSpeed = 7;
    const float FallSpeed = 4;
    const float Acceleration = 10;

    const float RiseSeconds = 0.3f;
    /// <summary>
    /// A rise at 7 less the fall of 4 gains about 0.9 m in 0.3 s, and the way down at 4 takes about
    /// 0.23 s, so on level ground the body lands before this runs out.
    /// </summary>
    const float JumpSeconds = 0.6f;
    const float StickDeadZone = 0.15f;
    const float SquatDepth = 0.5f;

    /// <summary>Metres that the gun sways forward while walking.</summary>
    const float SwayReach = 0.015f;

    public float normalMoveSpeed = 6,
        squatMoveSpeed = 2.5f;
    public bool bSquat,
        bJump;

    CharacterController controller = null!;

    /// <summary>Of the standing body above the controller.</summary>
    float ccHeight;
    float beginDoJump;

    /// <summary>How far the gun has swayed, and its speed with the sign of its direction.</summary>
    float moveArmDistance,
        stepD = 0.04f;

    public void Jump()
    {
        if (!bSquat && !bJump)
            (bJump, beginDoJump) = (true, Clock.Now);
    }

    public void DoHide() => SetStance(squat: true);

    public void DoNoHide() => SetStance(squat: false);

    protected override void OnFrame()
    {
        if (!GameR.IsPlaying || !bDraw)
            return;
        if (bJump && Clock.Now - beginDoJump < RiseSeconds)
            controller.Move(Vector3.Up * JumpSpeed * Clock.Delta);
        bJump &= Clock.Now - beginDoJump <= JumpSeconds;
        if (!controller.IsGrounded)
            controller.Move(Vector3.Down * FallSpeed * Clock.Delta);

        Vector2 stick = GamePlayR.move.leftJoystick.position;
        if (MathF.Abs(stick.X) < StickDeadZone && MathF.Abs(stick.Y) < StickDeadZone)
            Halt();
        else
            Walk(stick);
    }

    float TargetSpeed => bSquat ? squatMoveSpeed : normalMoveSpeed;

    void SetStance(bool squat)
    {
        bSquat = squat;
        player.moveSpeed = TargetSpeed;
        // Measured from the controller, not from the body's present height, so repeated calls
        // don't lower it further.
        float height = controller.Owner.Position.Y + ccHeight - (squat ? SquatDepth : 0);
        playerController.Position = playerController.Position with { Y = height };
    }

    void Halt()
    {
        player.moveSpeed = 0;
        ShiftGun(-moveArmDistance);
    }

    void Walk(Vector2 stick)
    {
        Sway();
        player.moveSpeed = MathF.Min(player.moveSpeed + Acceleration * Clock.Delta, TargetSpeed);
        // Normalised, so how far the stick is pushed doesn't change the speed.
        Vector3 direction = playerController.Rotation * new Vector3(stick.X, 0, stick.Y).Normalized;
        controller.Move(direction.Flat * player.moveSpeed * Clock.Delta);
        if (!bSquat)
            Sounds.footStep();
    }

    void Sway()
    {
        ShiftGun(Math.Clamp(Clock.Delta * stepD, -SwayReach, SwayReach));
        // The sign is set from the side that was passed, not flipped, so a gun still beyond the
        // limit on the next frame keeps coming back. At 0.04 m/s each way takes about 0.375 s.
        if (moveArmDistance is >= SwayReach or <= 0)
            stepD = MathF.CopySign(stepD, moveArmDistance > 0 ? -1 : 1);
    }

    void ShiftGun(float distance)
    {
        moveArmDistance += distance;
        gunObject.LocalPosition += gunObject.LocalRotation * Vector3.Forward * distance;
    }
}
