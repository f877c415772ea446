/*
 * Holds a window's size and reads one from the command line. The option's parser hands its text to
 * Parse and turns a null into an error, which the program reports instead of starting to play.
 */
using System.CommandLine;

namespace Vantage.Desktop;

/// <summary>In pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    const int LongestSide = 8192;

    public static readonly WindowSize Usual = new(1280, 768);
    public static readonly WindowSize Least = new(400, 240);

    /// <summary>The --size option of a command line.</summary>
    public static Option<WindowSize> NewOption() =>
        new("--size")
        {
            Description = "The window's size",
            HelpName = "WxH",
            DefaultValueFactory = _ => Usual,
            CustomParser = result =>
            {
                if (Parse(result.Tokens[0].Value) is { } size)
                    return size;
                result.AddError(
                    $"--size takes a width and a height from {Least} to {LongestSide}x{LongestSide}, such as {Usual}."
                );
                // Only fills the return value: the error just added keeps this 0 x 0 from reaching
                // a window.
                return default;
            },
        };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Null unless there are exactly two whole numbers within both limits: "8192x240" passes, while
    /// "8193x240", "1280" and "1x2x3" do not.
    /// </summary>
    static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width >= Least.Width
        && height >= Least.Height
        && Math.Max(width, height) <= LongestSide
            ? new WindowSize(width, height)
            : null;
}
