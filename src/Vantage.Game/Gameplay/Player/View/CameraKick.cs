namespace Vantage.Game;

/// <summary>Carries the main camera on the player's body, and brings it back from every jolt.</summary>
public sealed class CameraKick : PlayerPart
{
    const float ClipFade = 0.35f;
    const float ReturnSpeed = 4,
        OpeningReturnSpeed = 32;

    /// <summary>Degrees a second for each unit of a clip's rate.</summary>
    const float ClipRate = 75;
    const float landTime = 0.35f,
        landAmt = 20;

    /// <summary>Metres of fall beyond which the player is in the air.</summary>
    public const float AirborneFall = 1.25f;

    public required SceneObject weaponObj;

    /// <summary>The active weapon slot.</summary>
    public SceneObject? gun;

    /// <summary>Rates of turn, which the camera's clips drive.</summary>
    public float CameraYawAmt,
        CameraPitchAmt,
        CameraRollAmt;

    /// <summary>The walking bob: degrees for this frame, and metres to the right of and above the body.</summary>
    public Vector3 bobAngles;
    public float dampOriginX,
        dampOriginY;

    bool landState;
    float landStartTime;

    ClipPlayer Clips => field ??= Owner.Get<ClipPlayer>();

    /// <summary>Plays one of the camera's clips from its start.</summary>
    public void Play(string clip, float speed = 1)
    {
        Clips.Rewind(clip);
        Clips[clip].Speed = speed;
        Clips.CrossFade(clip, ClipFade);
    }

    public void Settle() => Clips.Stop();

    protected override void OnLateFrame()
    {
        if (TimeStands)
            return;
        if (!Clips.IsPlaying())
            CameraYawAmt = CameraPitchAmt = CameraRollAmt = 0;
        Owner.Parent!.Position = playerObj.Position + playerObj.Right * dampOriginX + Vector3.Up * dampOriginY;

        float returnSpeed = Clock.SinceSceneLoad < 1 ? OpeningReturnSpeed : ReturnSpeed;
        Vector3 angles = Quaternion
            .Blend(Owner.LocalRotation, Quaternion.Identity, Clock.SmoothDelta * returnSpeed)
            .Euler;
        Owner.LocalEuler =
            angles
            - bobAngles
            + new Vector3(CameraPitchAmt, CameraYawAmt, CameraRollAmt) * (Clock.SmoothDelta * ClipRate);
        DipOnLanding();
    }

    void DipOnLanding()
    {
        float elapsed = Clock.Now - landStartTime;
        bool onGround = Walker.fallingDistance < AirborneFall && !Walker.jumping;
        if (onGround && !landState)
            (landStartTime, landState, elapsed) = (Clock.Now, true, 0);
        else if (!onGround && elapsed >= landTime)
            landState = false;

        float landValue = -landAmt * MathF.Max(0, MathF.Min(elapsed, landTime - elapsed));
        Sights.jumpAmt = landValue / (Player.zoomed ? 192 : 96);
    }
}
