namespace Vantage.Game;

/// <summary>Works the touch controls with keys and mouse, so that the rules see only touches, presses and clicks.</summary>
public sealed class DesktopControls : Component
{
    /// <summary>Finger 0 is the free pointer.</summary>
    const int LookFinger = 1;
    const float ZoomPerNotch = 0.08f;

    /// <summary>Real seconds; one flick of the wheel is several notches, but one switch.</summary>
    const float SwitchRest = 0.3f;

    public required PlayUI hud;
    public required Joystick stick;

    (Button Button, Key Key)[] clicks = [];
    Button fire = null!;
    Button switchWeapon = null!;
    float nextSwitch;
    bool hadFocus;

    /// <summary>Before the stick reads its keys.</summary>
    protected override int Order => -1;

    bool InPlay => GameR.IsPlaying && hud.playUI.IsActive && !Clock.Suspended;

    protected override void OnCreated()
    {
        clicks = Array.ConvertAll(Bindings.Clicks, click => (HudButton(click.Button), click.Key));
        (fire, switchWeapon) = (HudButton("Fire"), HudButton("SwitchBtn"));
    }

    protected override void OnInput()
    {
        if (hadFocus && !Input.HasFocus && InPlay)
            PauseUI.pauseUIScript.ShowPauseDelay();
        hadFocus = Input.HasFocus;

        // Motion counts only if the pointer was captured while it was made.
        bool aiming = Input.PointerCaptured;
        CapturePointer();
        aiming &= Input.PointerCaptured;

        stick.keys = InPlay
            ? new(Axis(Bindings.Left, Bindings.Right), Axis(Bindings.Back, Bindings.Forward))
            : Vector2.Zero;
        if (!Input.TouchMode)
            fire.Hold(aiming && Input.Held(Bindings.Fire));
        if (aiming && Input.Motion != Vector2.Zero)
            Input.AddTouch(new(LookFinger, TouchPhase.Moved, Screen.Size - Vector2.One, Input.Motion));
        if (!InPlay)
            return;

        foreach ((Button button, Key key) in clicks)
            if (Input.Pressed(key))
                button.Click();
        if (Input.Wheel != 0)
            TurnWheel();
    }

    protected override void OnLateFrame() => CapturePointer();

    protected override void OnDisabled() => Input.PointerCaptured = false;

    static float Axis(Key less, Key more) => (Input.Held(more) ? 1 : 0) - (Input.Held(less) ? 1 : 0);

    Button HudButton(string name) => hud.playUI.FindNamed(name)!.Get<Button>();

    void CapturePointer() => Input.PointerCaptured = InPlay && !Input.TouchMode && !Input.Held(Bindings.FreePointer);

    void TurnWheel()
    {
        if (hud.bSight)
            hud.cameraFovS.Value -= Input.Wheel * ZoomPerNotch;
        else if (!hud.bShooting && Clock.RealNow >= nextSwitch)
        {
            nextSwitch = Clock.RealNow + SwitchRest;
            switchWeapon.Click();
        }
    }
}
