using System.Text;
using System.Text.RegularExpressions;

namespace Vantage.Game.Tests;

/// <summary>Damages a sound input, as a failing disk or a hostile server might.</summary>
sealed partial class Mutator(int seed)
{
    // csharpier-ignore
    static readonly string[] awkwardValues =
    [
        "0", "-1", "7", "19", "20", "2147483647", "-2147483648", "99999999999", "1e38", "-1e38", "1e999", "0.5", "NaN",
        "", "true", "null", "../escaped", "../../escaped", "/", "..", "\\ud800", "&#0;", "file:///", "http://[", "{0}",
    ];

    readonly Random random = new(seed);

    public byte[] Damage(byte[] sound)
    {
        byte[] bytes = sound;
        for (int round = random.Next(1, 4); round > 0 && bytes.Length > 0; round--)
        {
            int from = random.Next(bytes.Length);
            int to = Math.Min(bytes.Length, from + random.Next(1, 64));
            bytes = random.Next(10) switch
            {
                0 => bytes[..from],
                1 => [.. bytes[..from], .. bytes[to..]],
                2 => [.. bytes[..to], .. bytes[from..]],
                3 => [.. bytes[..from], (byte)random.Next(256), .. bytes[(from + 1)..]],
                _ => WithAwkwardValues(bytes),
            };
        }
        return bytes;
    }

    /// <summary>The numbers of a JSON object, and the texts of XML elements.</summary>
    [GeneratedRegex(@"(?<=: ?)-?[\d.]+|(?<=>)[^<>\s]+(?=</)")]
    private static partial Regex Values { get; }

    /// <summary>Mostly keeps the syntax whole, so that the damage gets past the parser.</summary>
    byte[] WithAwkwardValues(byte[] bytes) =>
        Encoding.Latin1.GetBytes(
            Values.Replace(
                Encoding.Latin1.GetString(bytes),
                value =>
                    random.Next(8) > 0
                        ? value.Value
                        : awkwardValues[random.Next(value.Value.All(char.IsDigit) ? 10 : awkwardValues.Length)]
            )
        );
}
