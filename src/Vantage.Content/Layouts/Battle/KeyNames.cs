namespace Vantage.Content;

/// <summary>What is printed on the keys that the screens show.</summary>
static class KeyNames
{
    /// <summary>Of the key that works a HUD button; null if it has none, or there is no keyboard.</summary>
    public static string? Of(string button) =>
        !Input.TouchMode && Bindings.For(button) is not Key.None and var key ? Of(key) : null;

    public static string Of(Key key) =>
        key switch
        {
            Key.MouseLeft => "LMB",
            Key.MouseRight => "RMB",
            Key.Escape => "Esc",
            _ => key.ToString(),
        };
}
