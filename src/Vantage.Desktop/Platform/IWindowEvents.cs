using Raylib_cs;

namespace Vantage.Desktop;

/// <summary>What the window tells of keys, mouse, focus and size, as <see cref="WindowInput"/> reads it.</summary>
/// <remarks>Each value is as of the last <see cref="Poll"/>.</remarks>
public interface IWindowEvents
{
    /// <summary>Takes in what happened since the last call.</summary>
    void Poll(InputState controls);

    /// <summary>The next press in the queue, or 0 when there is none.</summary>
    int NextKeyPressed();

    /// <summary>The next typed character's code point, or 0 when there is none.</summary>
    int NextCharPressed();

    bool IsKeyDown(KeyboardKey key);
    bool IsMouseButtonDown(MouseButton button);

    /// <summary>Notches up.</summary>
    float Wheel { get; }

    /// <summary>In the pointer's units, right and down.</summary>
    Vector2 MouseDelta { get; }

    /// <summary>In the pointer's units from the upper left, which on a dense display are larger than pixels.</summary>
    Vector2 MousePosition { get; }

    /// <summary>In the pointer's units.</summary>
    float WidthInPointerUnits { get; }

    /// <summary>In pixels; never empty, even while minimised.</summary>
    Vector2 Size { get; }

    bool IsFocused { get; }
    bool IsMinimised { get; }

    /// <summary>Hides the pointer and keeps it in the window, or lets it go.</summary>
    void CapturePointer(bool captured);
}
