/*
 * Answers WindowInput from Raylib's own input state, keeping none here. Poll has to come first in
 * a frame, since the other members read what Raylib took in then.
 */
using Raylib_cs;

namespace Vantage.Desktop;

/// <summary>The window's own events, through Raylib.</summary>
sealed class RaylibEvents : IWindowEvents
{
    public void Poll(InputState controls)
    {
        BriefClicks.Report(controls);
        Raylib.PollInputEvents();
    }

    public int NextKeyPressed() => Raylib.GetKeyPressed();

    public int NextCharPressed() => Raylib.GetCharPressed();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);

    public float Wheel => Raylib.GetMouseWheelMoveV().Y;
    public Vector2 MouseDelta => Raylib.GetMouseDelta();
    public Vector2 MousePosition => Raylib.GetMousePosition();
    /// <summary>
    /// At least 1, because WindowInput divides the pointer's position by it.
    /// </summary>
    public float WidthInPointerUnits => Math.Max(1, Raylib.GetScreenWidth());
    /// <summary>
    /// Each axis is raised to 1 by itself, so 0 x 0 gives 1 x 1 and 0 x 600 gives 1 x 600.
    /// </summary>
    public Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);
    public bool IsFocused => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();

    public void CapturePointer(bool captured)
    {
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
