namespace Vantage.Game;

/// <summary>The movement zone in the screen's lower left, where a finger takes the stick.</summary>
public sealed class MoveR : Component
{
    const float DeadZone = 0.01f;

    /// <summary>Layout units: the zone's width, its width where the player is not meant to walk, and its height.</summary>
    const float WalkingWidth = 280,
        StandingWidth = 65,
        Height = 300;

    public required Joystick leftJoystick;

    /// <summary>The stick's base and knob.</summary>
    public required Widget joyStickBg,
        joyStick;

    /// <summary>The spawn point is a raised one.</summary>
    public bool bLookDownMap;

    /// <summary>The player may walk from the spawn point.</summary>
    public bool bMoveMap = true;

    /// <summary>The zone's right edge in pixels; touches beyond it turn the view.</summary>
    public float xLeftJoyStick => (ShowsStick ? WalkingWidth : StandingWidth) * AdjustGui.xScale;

    /// <summary>The zone's top edge in pixels.</summary>
    public static float yBtn => Height * AdjustGui.yScale;

    bool ShowsStick => bMoveMap && !bLookDownMap;
    Vector2 Push => leftJoystick.position;
    bool PushesAlong => MathF.Abs(Push.Y) >= MathF.Abs(Push.X);

    public bool bForward() => PushesAlong && Push.Y >= DeadZone;

    public bool bBack() => PushesAlong && Push.Y <= -DeadZone;

    public bool bLeft() => !PushesAlong && Push.X <= -DeadZone;

    public bool bRight() => !PushesAlong && Push.X >= DeadZone;

    protected override void OnFirstFrame()
    {
        MapR map = GameR.mapManager.GetCurMap();
        int spawn = GameManagerR.SpawnIndex;
        (bLookDownMap, bMoveMap) = (map.posPlayerAtUp[spawn], map.posPlayerMove[spawn]);
        ShowStick(ShowsStick);
    }

    protected override void OnFrame()
    {
        if (!GameR.IsPlaying)
            return;

        // A freed mouse is there for the HUD's buttons, some of which lie in the zone.
        if (Input.TouchMode && !CameraSliderClick.bClickCameraSlider)
            foreach (Touch touch in Input.Touches)
                if (touch.Position.X <= xLeftJoyStick && touch.Position.Y <= yBtn)
                    Follow(touch);
        GamePlayR.arm.UpdateArm();
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            leftJoystick.JoystickAdjust();
            ShowStick(ShowsStick);
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            ShowStick(false);
            leftJoystick.ResetJoystick();
        }
    }

    void ShowStick(bool shown) => joyStickBg.Alpha = joyStick.Alpha = shown && Input.TouchMode ? 1 : 0;
}
