namespace Vantage.Game;

/// <summary>A sway of the camera in step with the player's feet.</summary>
public abstract class WalkingBob : PlayerPart
{
    protected const float SmoothSeconds = 0.1f;

    /// <summary>Radians a second.</summary>
    public float bobbingSpeed;

    /// <summary>Metres, scaled by the frame time in hundredths of a second, as is <see cref="translateChange"/>.</summary>
    public float bobbingAmount;
    public float waveslice,
        translateChange;

    /// <summary>The smoothed offset, in metres.</summary>
    public float dampOrg;

    float timer,
        dampVelocity;

    /// <summary>How far the stick is pushed, from 0 to 1; 0 while the player stands.</summary>
    protected float totalAxes;

    protected float Offset => translateChange / (100 * Clock.Delta);

    /// <summary>Returns whether a cycle has just ended.</summary>
    protected bool Advance()
    {
        (float horizontal, float vertical) = Player.useAxisInput
            ? (Walker.inputXSmoothed, Walker.inputYSmoothed)
            : (Walker.inputX, Walker.inputY);
        bool moving = horizontal != 0 || (vertical != 0 && Walker.grounded);
        totalAxes = moving ? Maths.Clamp01(MathF.Abs(horizontal) + MathF.Abs(vertical)) : 0;
        waveslice = moving ? MathF.Sin(timer) : 0;
        translateChange = waveslice * bobbingAmount * totalAxes;

        float inputSpeed = MathF.Abs(MathF.Abs(Walker.inputY) > InputDeadZone ? Walker.inputY : Walker.inputX);
        timer = moving ? timer + bobbingSpeed * inputSpeed * Clock.Delta : 0;
        bool ended = timer > MathF.Tau;
        timer %= MathF.Tau;
        return ended;
    }

    protected float DampTowards(float dampTo) =>
        dampOrg = Maths.SmoothDamp(dampOrg, dampTo, ref dampVelocity, SmoothSeconds);
}

public sealed class HorizontalBob : WalkingBob
{
    protected override void OnFrame()
    {
        if (TimeStands)
            return;
        Advance();
        Mount.dampOriginX = DampTowards(Offset);
    }
}

/// <summary>Also sets the camera's height, nods and rolls it, and times the footsteps.</summary>
public sealed class VerticalBob : WalkingBob
{
    /// <summary>Metres that the view rises and falls at rest.</summary>
    const float Breathing = 0.015f,
        Floating = 0.05f;

    public float rollingAmount,
        pitchingAmount;

    float timerRoll,
        pitchVelocity,
        rollVelocity;

    protected override void OnFirstFrame() => Mount.dampOriginY = dampOrg = Walker.midPos;

    protected override void OnFrame()
    {
        if (TimeStands)
            return;
        if (Advance() && !Walker.noClimbingSfx)
            playerObj.Get<Footsteps>().FootstepSfx();

        float idleYBob = MathF.Sin(Clock.Now * 1.25f) * (Walker.swimming ? Floating : Breathing);
        Mount.dampOriginY = DampTowards(Walker.midPos + (waveslice != 0 ? Offset : idleYBob));
        Tilt();
    }

    void Tilt()
    {
        float pitch = waveslice * pitchingAmount * totalAxes;
        float roll = MathF.Sin(timerRoll) * rollingAmount * totalAxes;
        timerRoll = totalAxes > 0 ? timerRoll + bobbingSpeed / 2 * Clock.Delta : 0;
        if (timerRoll > MathF.Tau)
            timerRoll = Walker.grounded ? timerRoll - MathF.Tau : 0;
        Mount.bobAngles.X = Maths.SmoothDamp(Mount.bobAngles.X, pitch, ref pitchVelocity, SmoothSeconds);
        Mount.bobAngles.Z = Maths.SmoothDamp(Mount.bobAngles.Z, roll, ref rollVelocity, SmoothSeconds);
    }
}
