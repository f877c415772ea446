namespace Vantage.Game;

/// <summary>The knob of the movement stick, in a canvas of pixels. Its base is the sibling "StickBg".</summary>
public sealed class Joystick : Component
{
    const int NoFinger = -1;
    const float PushPerPixel = 0.01f;
    const float TravelPerScreenHeight = 80f / 720;

    /// <summary>The push: the knob's offset from the base, or else that of the keys.</summary>
    public Vector2 position;

    /// <summary>From -1 to 1 on each axis.</summary>
    public Vector2 keys;
    public int touchID = NoFinger;

    /// <summary>How far the knob travels, in pixels.</summary>
    public static float m_Size => Screen.Height * TravelPerScreenHeight;

    SceneObject? bg => field ??= Owner.Parent?.FindChild("StickBg");

    /// <summary>Hands a free stick to the newest touch, and moves it there.</summary>
    public void JoystickAdjust()
    {
        if (touchID != NoFinger || bg is null || Input.Touches is not [.., var newest])
            return;
        touchID = newest.Finger;
        Owner.LocalPosition = bg.LocalPosition = new(newest.Position, 0);
    }

    public void ResetJoystick()
    {
        (touchID, position) = (NoFinger, keys);
        if (bg is not null)
            Owner.LocalPosition = bg.LocalPosition;
    }

    public void Move()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.Finger != touchID || bg is null)
                continue;
            Vector2 offset = touch.Position - new Vector2(bg.LocalPosition.X, bg.LocalPosition.Y);
            offset *= m_Size / MathF.Max(m_Size, offset.Length());
            Owner.LocalPosition = bg.LocalPosition + new Vector3(offset, 0);
            position = offset * PushPerPixel;
            return;
        }
        ResetJoystick();
    }

    /// <summary>Before the physics steps, so that the player moves in the frame of the push.</summary>
    protected override void OnInput() => Move();

    protected override void OnDisabled()
    {
        keys = Vector2.Zero;
        ResetJoystick();
    }
}
