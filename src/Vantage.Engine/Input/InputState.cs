namespace Vantage.Engine;

/// <summary>
/// The host's side of input: it reports events between frames, and the next frame sees them all at once. A key that
/// goes down and up between two frames is still held for one.
/// </summary>
public sealed class InputState
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] down = new bool[KeyCount];
    readonly bool[] tapped = new bool[KeyCount];
    Vector2 nextPointer;
    Vector2 nextMotion;
    float nextWheel;
    string nextText = "";

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game; the host then hides the pointer and reports only its motion.</summary>
    /// <remarks>While a <see cref="Modal"/> is up the pointer is free, whatever the game asks.</remarks>
    public bool PointerCaptured
    {
        get => field && Modals.Count == 0;
        set;
    }

    internal List<Modal> Modals { get; } = [];

    internal bool[] Held { get; } = new bool[KeyCount];
    internal bool[] WasHeld { get; } = new bool[KeyCount];
    internal List<Touch> Touches { get; } = [];
    internal Vector2 Pointer { get; private set; }
    internal Vector2 Motion { get; private set; }
    internal float Wheel { get; private set; }
    internal string Text { get; private set; } = "";

    public void SetKey(Key key, bool isDown)
    {
        if (key == Key.None)
            return;
        tapped[(int)key] |= isDown && !down[(int)key];
        down[(int)key] = isDown;
    }

    /// <summary>Pixels from the lower left.</summary>
    public void SetPointer(Vector2 position) => nextPointer = position;

    /// <summary>Pixels right and up.</summary>
    public void AddMotion(Vector2 motion) => nextMotion += motion;

    /// <summary>Notches; away from the player is positive.</summary>
    public void AddWheel(float notches) => nextWheel += notches;

    public void AddText(string text) => nextText += text;

    /// <summary>Losing focus lets go of every key, since its release will never be reported.</summary>
    public void SetFocus(bool focused)
    {
        HasFocus = focused;
        if (!focused)
            Array.Clear(down);
    }

    internal void BeginFrame()
    {
        for (int key = 0; key < KeyCount; key++)
        {
            WasHeld[key] = Held[key];
            Held[key] = down[key] || tapped[key];
            tapped[key] = false;
        }

        Vector2 dragged = nextPointer - Pointer;
        (Pointer, Motion, Wheel, Text) = (nextPointer, nextMotion, nextWheel, nextText);
        (nextMotion, nextWheel, nextText) = (Vector2.Zero, 0, "");

        Touches.Clear();
        if (!PointerCaptured && FingerPhase(dragged) is { } phase)
            Touches.Add(new Touch(0, phase, Pointer, phase == TouchPhase.Began ? Vector2.Zero : dragged));
    }

    TouchPhase? FingerPhase(Vector2 dragged) =>
        (WasHeld[(int)Key.MouseLeft], Held[(int)Key.MouseLeft]) switch
        {
            (false, true) => TouchPhase.Began,
            (true, true) => dragged == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            (true, false) => TouchPhase.Ended,
            _ => null,
        };
}
