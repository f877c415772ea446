/*
 * Chooses the camera bob for the current gait and feeds it to the vertical and horizontal bob
 * components. SetBob runs last in the frame's work, with the aimed state worked out there. The bob
 * field keeps the eased sizes between frames, so a change of gait blends from wherever the last
 * one had got to.
 */
namespace Vantage.Game;

/// <summary>How the camera bobs in one gait: metres up and sideways, its nod and roll, and radians a second.</summary>
public readonly record struct BobStyle(float Rise, float Sideways, float Pitch, float Roll, float Speed);

public sealed partial class Ironsights
{
    public BobStyle WalkBob = new(0.11f, 0.075f, 0.0175f, 0.01f, 12),
        CrouchBob = new(0.11f, 0.075f, 0.025f, 0.055f, 8),
        ZoomBob = new(0.0075f, 0.016f, 0.001f, 0.008f, 8),
        SprintBob = new(0.16f, 0.135f, 0.12f, 0.075f, 19);

    BobStyle bob = new(0.075f, 0.075f, 0.1f, 0.125f, 0);

    void SetBob(bool aimed)
    {
        BobStyle wanted = Gait(aimed);
        bool airborne = !aimed && !Walker.grounded;
        // Off the ground without aiming, the sizes shrink to zero but the gait's speed stays.
        if (airborne)
            wanted = new(0, 0, 0, 0, wanted.Speed);
        (float shift, float turn) = airborne
            ? (Clock.Delta, Clock.Delta * 2)
            : (Clock.Delta * 0.5f, Clock.Delta * 0.75f);
        // Sizes ease while speed changes at once. On the ground, Rise falls from the sprint's 0.16
        // to the walk's 0.11 at 0.5 a second, in 0.1 s.
        bob = new(
            Maths.MoveTowards(bob.Rise, wanted.Rise, shift),
            Maths.MoveTowards(bob.Sideways, wanted.Sideways, shift),
            Maths.MoveTowards(bob.Pitch, wanted.Pitch, turn),
            Maths.MoveTowards(bob.Roll, wanted.Roll, turn),
            wanted.Speed
        );

        float frame = 100 * Clock.Delta;
        (Vertical.bobbingSpeed, Horizontal.bobbingSpeed) = (bob.Speed, bob.Speed / 2);
        (Vertical.bobbingAmount, Horizontal.bobbingAmount) = (frame * bob.Rise, frame * bob.Sideways);
        (Vertical.pitchingAmount, Vertical.rollingAmount) = (frame * bob.Pitch, frame * bob.Roll);
    }

    BobStyle Gait(bool aimed)
    {
        if (aimed)
            return Walker.swimming ? ZoomBob with { Speed = ZoomBob.Speed / 2 } : ZoomBob;
        // InSprintPose already rules out a low stance, so firing in a sprint falls through to the
        // walking bob.
        if (InSprintPose && !FireHeld)
            return SprintBob;
        if (IsLow)
            return CrouchBob;
        return Walker.swimming ? WalkBob with { Roll = WalkBob.Roll * 2, Speed = WalkBob.Speed / 2 } : WalkBob;
    }
}
