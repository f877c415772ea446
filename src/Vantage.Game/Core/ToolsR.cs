using System.Globalization;

namespace Vantage.Game;

public static class ToolsR
{
    /// <summary>The distance on the ground plane.</summary>
    public static float Distance2Pos(Vector3 pos1, Vector3 pos2) => (pos1 - pos2).Flat.Length();

    /// <summary>For balances and totals: a sum that neither overflows nor falls below 0.</summary>
    public static int Total(int total, long added) => (int)Math.Clamp(total + added, 0, int.MaxValue);

    /// <summary>Null for a text that is not a decimal whole number. The same under every locale.</summary>
    public static int? Whole(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
