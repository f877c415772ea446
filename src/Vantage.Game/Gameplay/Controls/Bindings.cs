namespace Vantage.Game;

/// <summary>What each key and mouse button does.</summary>
public static class Bindings
{
    public const Key Forward = Key.W,
        Left = Key.A,
        Back = Key.S,
        Right = Key.D,
        Sprint = Key.Shift,
        Use = Key.E,
        Fire = Key.MouseLeft,
        Reload = Key.R,
        FreePointer = Key.Tab;

    /// <summary>The HUD's buttons that a key clicks, by name.</summary>
    public static readonly (string Button, Key Key)[] Clicks =
    [
        ("Zoom", Key.MouseRight),
        ("Jump", Key.Space),
        ("Crouch", Key.C),
        ("ReloadBtn", Reload),
        ("SwitchBtn", Key.Q),
        ("GenageBtn", Key.G),
        ("MedicalBtn", Key.H),
        ("Decoy", Key.F),
        ("ClipCount", Key.B),
    ];

    /// <summary><see cref="Key.None"/> for a button that only the pointer works. Pausing is the Back key's doing.</summary>
    public static Key For(string button) =>
        button == "Pause" ? Key.Escape : Array.Find(Clicks, click => click.Button == button).Key;
}
