namespace Vantage.Game;

/// <summary>Moves the player: a capsule pushed, each physics step, towards the speed that the stick asks for.</summary>
public sealed partial class FPSRigidBodyWalker : PlayerPart
{
    const float DiagonalFactor = 0.7071f;

    /// <summary>Seconds after leaving the ground in which the stick still steers.</summary>
    const float AirControl = 0.3f;

    /// <summary>Enough to hold the capsule still on a slope. While it is steered it has none, and slides along walls.</summary>
    const float StandingFriction = 2;

    /// <summary>A wall stops the player only within about 20 degrees of head on; any other he slides along.</summary>
    const float HeadOnCosine = 0.94f;

    public required SceneObject weaponObj,
        CameraObj;
    public LayerMask clipMask = Layers.BlocksWalking;

    /// <summary>Metres a second.</summary>
    public float walkSpeed = 4,
        sprintSpeed = 9,
        swimSpeed = 4,
        climbSpeed = 4;
    public float backwardSpeedPercentage = 0.6f,
        crouchSpeedPercentage = 0.55f,
        strafeSpeedPercentage = 0.8f,
        zoomSpeedPercentage = 0.6f;

    /// <summary>Metres a second squared, on top of the world's own.</summary>
    public int gravity = 15;
    public int slopeLimit = 40;
    public int maxVelocityChange = 5;

    /// <summary>From -1 to 1: strafing, and forwards.</summary>
    public float inputX,
        inputY,
        inputXSmoothed,
        inputYSmoothed;
    public float speed;

    /// <summary>The player aims, which slows him.</summary>
    public bool zoomSpeed;
    public Vector3 moveDirection,
        velocity;

    float speedAmtX = 1,
        speedAmtY = 1,
        crouchSpeedAmt = 1,
        zoomSpeedAmt = 1;
    RigidBody body = null!;
    Footsteps footsteps = null!;
    SmoothMouseLook look = null!;

    /// <summary>Before the player's own step, which clears the HUD's requests.</summary>
    protected override int Order => -10;

    bool MovesForward => Player.useAxisInput ? inputY > 0 : GamePlayR.move.bForward();

    protected override void OnFirstFrame()
    {
        (body, capsule) = (Owner.Get<RigidBody>(), Owner.Get<CapsuleCollider>());
        (footsteps, look) = (Owner.Get<Footsteps>(), CameraObj.Get<SmoothMouseLook>());
        (body.FreezesRotation, body.UsesGravity) = (true, true);
        backwardSpeedPercentage = Maths.Clamp01(backwardSpeedPercentage);
        crouchSpeedPercentage = Maths.Clamp01(crouchSpeedPercentage);
        strafeSpeedPercentage = Maths.Clamp01(strafeSpeedPercentage);
        zoomSpeedPercentage = Maths.Clamp01(zoomSpeedPercentage);
        staminaForSprintAmt = staminaForSprint;
        MeasureBody();
    }

    protected override void OnFrame() => ToggleCrouch();

    protected override void OnPhysicsStep()
    {
        velocity = body.Velocity;
        if (Profile.IsAlive)
            ReadStick();
        TrackFall();
        StandUpToJump();
        UpdateSprint();
        UpdateSpeed();
        UpdateJump();
        UpdateHeight();
        ClimbOrSwim();
        UpdateBreath();
        FindGround();
        Owner.Rotation = Quaternion.FromEuler(0, CameraObj.Euler.Y, 0);
        Push();
        ApplyGravityOrBuoyancy();
    }

    static void Approach(ref float factor, bool slowed, float share) =>
        factor = Maths.MoveTowards(factor, slowed ? share : 1, Clock.Delta);

    void ReadStick()
    {
        bool blocked = FacesWall();
        MoveR move = GamePlayR.move;
        if (Player.useAxisInput)
        {
            Vector2 stick = Vector2.Clamp(move.leftJoystick.position, -Vector2.One, Vector2.One);
            inputXSmoothed = inputX = stick.X;
            inputYSmoothed = inputY = blocked ? MathF.Min(stick.Y, 0) : stick.Y;
            return;
        }

        float rate = swimming ? 3 : 6;
        if (blocked || move.bForward() == move.bBack())
            inputY = 0;
        if (move.bLeft() == move.bRight())
            inputX = 0;
        inputXSmoothed = Maths.Lerp(inputXSmoothed, inputX, Clock.Delta * rate);
        inputYSmoothed = Maths.Lerp(inputYSmoothed, inputY, Clock.Delta * (blocked ? 128 : rate));
    }

    bool FacesWall() =>
        grounded
        && !climbing
        && !swimming
        && Probe(0.5f, Owner.Forward, playerHeightMod * 0.2f + 0.4f, out RayHit wall)
        && wall.Body is null
        && Vector3.Dot(wall.Normal, -Owner.Forward) > HeadOnCosine;

    void UpdateSpeed()
    {
        float wanted =
            canRun ? sprintSpeed
            : swimming ? swimSpeed
            : walkSpeed;
        speed = Maths.MoveTowards(speed, wanted, (canRun ? 12 : 16) * Clock.Delta);
        Approach(ref zoomSpeedAmt, zoomSpeed, zoomSpeedPercentage);
        Approach(ref crouchSpeedAmt, IsLow, crouchSpeedPercentage);
        Approach(ref speedAmtY, inputY < 0, backwardSpeedPercentage);
        Approach(ref speedAmtX, inputX != 0 && inputY == 0, strafeSpeedPercentage);
    }

    void Push()
    {
        bool steered = inputX != 0 || inputY != 0;
        bool tooSteep = capsuleTooSteep && rayTooSteep && !climbing && !swimming;
        body.Friction = grounded && !steered && !jumping && !tooSteep ? StandingFriction : 0;
        if (!Profile.IsAlive || Player.restarting)
        {
            // The body stays upright: the fall is the view's alone.
            look.Enabled = false;
            return;
        }
        if (!grounded && !climbing && !swimming && Clock.Now > airTime + AirControl)
            return;
        if (tooSteep)
        {
            body.AddForce(Vector3.Down * 2, ForceMode.VelocityChange);
            return;
        }

        float rise = VerticalChange();
        float limitStrafeSpeed = inputX != 0 && inputY != 0 ? DiagonalFactor : 1;
        float pace = speed * speedAmtX * speedAmtY * crouchSpeedAmt * zoomSpeedAmt * limitStrafeSpeed;
        moveDirection = Owner.Rotation * new Vector3(inputXSmoothed, 0, inputYSmoothed) * pace;
        Vector3 change = Vector3.Clamp(moveDirection - velocity, new(-maxVelocityChange), new(maxVelocityChange));
        body.AddForce(change with { Y = rise }, ForceMode.VelocityChange);
    }

    /// <summary>On foot, the climb that a kerb or a ramp gave is taken back, or its top would throw the player in the air.</summary>
    float VerticalChange() =>
        climbing ? ClimbingChange()
        : grounded && !jumping && !swimming ? -MathF.Max(0, body.Velocity.Y)
        : 0;
}
