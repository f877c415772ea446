namespace Vantage.Content;

/// <summary>What is printed on the keys that the screens show.</summary>
static class KeyNames
{
    /// <summary>Of the key that works a HUD button; null if it has none, or there is no keyboard.</summary>
    public static string? Of(string button) =>
        Input.TouchMode
            ? null
            : button switch
            {
                "Zoom" => "RMB",
                "Fire" => "LMB",
                "ReloadBtn" => "R",
                "SwitchBtn" => "Q",
                "Jump" => "Space",
                "Crouch" => "C",
                "Pause" => "Esc",
                "ClipCount" => "B",
                "MedicalBtn" => "H",
                "GenageBtn" => "G",
                "Decoy" => "F",
                _ => null,
            }; // pending: ui reads the binding table
}
