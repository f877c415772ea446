using Raylib_cs;

namespace Vantage.Desktop;

/// <summary>Hands the window's keys, mouse and focus to the engine, and captures the pointer when the game asks.</summary>
public sealed class WindowInput(IWindowEvents events)
{
    /// <summary>A capture moves the pointer, and that jump arrives as motion over the next frames.</summary>
    const int FramesToSettle = 2;

    /// <summary>
    /// Going full screen or back puts a captured pointer in the middle of the screen, and that jump arrives as motion in
    /// the frame that sees the new size, now and then in part in the frame before. A change of size by the desktop moves
    /// nothing, but its one frame is let go all the same.
    /// </summary>
    const int FramesToSettleReshape = 1;

    static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (Key.A + i, KeyboardKey.A + i, KeyboardKey.Null)),
        .. Enumerable.Range(0, 10).Select(i => (Key.D0 + i, KeyboardKey.Zero + i, KeyboardKey.Kp0 + i)),
        .. new[]
        {
            Key.Up,
            Key.Down,
            Key.Left,
            Key.Right,
            Key.Space,
            Key.Tab,
            Key.Backspace,
            Key.Escape,
            Key.F11,
        }.Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString()), KeyboardKey.Null)),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
    ];

    bool captured;
    int settling = FramesToSettle;
    Vector2 windowSize;

    /// <returns>The window's size in pixels, which the pointer was placed by.</returns>
    public Vector2 Read(InputState controls)
    {
        Capture(controls.PointerCaptured && controls.HasFocus);
        events.Poll(controls);
        // Only the poll learns of a new size, and a pointer that is free stands by it in the same frame.
        if (events.Size != windowSize)
            (windowSize, settling) = (events.Size, Math.Max(settling, FramesToSettleReshape));
        ReadKeys(controls);
        ReadMouse(controls);
        controls.SetFocus(events.IsFocused && !events.IsMinimised);
        return windowSize;
    }

    /// <summary>Told as the window goes full screen or back, which can move the pointer before the new size is seen.</summary>
    public void FullScreenToggled() => settling = Math.Max(settling, FramesToSettleReshape);

    void ReadKeys(InputState controls)
    {
        // The queue of presses also holds those that were over before this frame.
        for (int pressed; (pressed = events.NextKeyPressed()) != 0; )
            foreach ((Key key, KeyboardKey first, KeyboardKey second) in keys)
                if (pressed == (int)first || pressed == (int)second)
                    controls.SetKey(key, true);
        foreach ((Key key, KeyboardKey first, KeyboardKey second) in keys)
            controls.SetKey(key, events.IsKeyDown(first) || events.IsKeyDown(second));
        for (int letter; (letter = events.NextCharPressed()) != 0; )
            controls.AddText(char.ConvertFromUtf32(letter));
    }

    void ReadMouse(InputState controls)
    {
        controls.SetKey(Key.MouseLeft, events.IsMouseButtonDown(MouseButton.Left));
        controls.SetKey(Key.MouseRight, events.IsMouseButtonDown(MouseButton.Right));
        controls.AddWheel(events.Wheel);

        if (settling > 0)
            settling--;
        else
            controls.AddMotion(events.MouseDelta * new Vector2(1, -1));

        // On a dense display the pointer is counted in larger units than pixels.
        Vector2 pointer = events.MousePosition * windowSize.X / events.WidthInPointerUnits;
        if (!captured)
            controls.SetPointer(new(pointer.X, windowSize.Y - pointer.Y));
    }

    void Capture(bool wanted)
    {
        if (wanted == captured)
            return;
        (captured, settling) = (wanted, FramesToSettle);
        events.CapturePointer(wanted);
    }
}
