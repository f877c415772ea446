using System.Runtime.InteropServices;

namespace Vantage.Engine;

/// <summary>This frame's keys, pointer and touches. A free pointer with its left button down is finger 0.</summary>
public static class Input
{
    static InputState State => World.Current.Controls;

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(State.Touches);

    /// <summary>Pixels from the lower left.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>The mouse's movement in pixels right and up, captured or not.</summary>
    public static Vector2 Motion => State.Motion;
    public static float Wheel => State.Wheel;
    public static string TypedText => State.Text;
    public static bool HasFocus => State.HasFocus;
    public static bool TouchMode => World.Current.Options.TouchMode;

    /// <summary>The Back key, which is Escape on a desktop, came up in this frame.</summary>
    public static bool BackReleased => Released(Key.Escape);

    public static bool PointerCaptured
    {
        get => State.PointerCaptured;
        set => State.PointerCaptured = value;
    }

    public static bool Held(Key key) => State.Held[(int)key];

    public static bool Pressed(Key key) => Held(key) && !State.WasHeld[(int)key];

    public static bool Released(Key key) => !Held(key) && State.WasHeld[(int)key];

    /// <summary>Adds a touch for this frame, from an input hook.</summary>
    public static void AddTouch(Touch touch) => State.Touches.Add(touch);
}
