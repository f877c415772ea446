using System.Runtime.InteropServices;

namespace Vantage.Desktop;

/// <summary>
/// Raylib reports only where a mouse button stands at each frame, so a click that is over between two frames (a tap on
/// a touchpad, any click during a slow frame) would be lost. On X11 the press can be seen in the queue beforehand.
/// </summary>
static unsafe class BriefClicks
{
    const int ButtonPress = 4;

    /// <summary>Where an XButtonEvent keeps its button on a 64-bit system, and the size of any event, in bytes.</summary>
    const int ButtonOffset = 84;
    const int EventSize = 192;

    public static void Report(InputState controls)
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return;
        int pressed = 0;
        byte* unused = stackalloc byte[EventSize];
        XCheckIfEvent(display, unused, &Note, &pressed);
        if ((pressed & 1 << 1) != 0)
            controls.SetKey(Key.MouseLeft, true);
        if ((pressed & 1 << 3) != 0)
            controls.SetKey(Key.MouseRight, true);
    }

    /// <summary>Matches nothing, so every event is shown to it and all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    static int Note(nint display, byte* queued, int* pressed)
    {
        if (*(int*)queued == ButtonPress)
            *pressed |= 1 << *(int*)(queued + ButtonOffset);
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display,
        byte* found,
        delegate* unmanaged<nint, byte*, int*, int> matches,
        int* state
    );
}
