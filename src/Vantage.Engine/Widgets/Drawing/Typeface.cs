using System.Collections.Concurrent;
using SkiaSharp;

namespace Vantage.Engine;

/// <summary>One weight of the interface's typeface. Its measures are in font sizes.</summary>
sealed class Typeface : IStencil
{
    const float MeasuringSize = 256;

    /// <summary>A letter is drawn at this many positions within a pixel, which keeps small text evenly spaced.</summary>
    const int Phases = 3;

    /// <summary>Font sizes are told apart to a quarter of a pixel.</summary>
    const float SizeSteps = 4;

    static readonly string[] Families = ["Play", "sans-serif"];

    readonly SKTypeface face;
    readonly ConcurrentDictionary<char, (float Advance, SKRect Ink)> letters = [];

    Typeface(SKFontStyle style)
    {
        face =
            Families
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(found => found is not null)
            ?? SKTypeface.Default;
        CapHeight = -Measure('H').Ink.Top;
    }

    public static Typeface Regular { get; } = new(SKFontStyle.Normal);
    public static Typeface Bold { get; } = new(SKFontStyle.Bold);

    public float CapHeight { get; }

    public float Advance(char letter) => Measure(letter).Advance;

    /// <param name="pen">The start of the letter's baseline.</param>
    public void Draw(WidgetBrush brush, char letter, float size, Vector2 pen)
    {
        if (char.IsWhiteSpace(letter))
            return;
        int steps = (int)MathF.Round(size * SizeSteps);
        float left = MathF.Floor(pen.X);
        SKRectI box = Box(letter, steps);
        Stamp stamp = brush.Atlas.Get(new(this, box.Width, box.Height, letter, steps, (int)((pen.X - left) * Phases)));
        brush.Quad(stamp.Page, new(left + box.Left, MathF.Round(pen.Y) - box.Bottom, box.Width, box.Height), stamp.Uv);
    }

    public void Paint(SKCanvas canvas, SKPaint paint, in StampKey key)
    {
        (char letter, int steps, int phase) = ((char)key.A, key.B, key.C);
        SKRectI box = Box(letter, steps);
        using SKFont font = Font(steps / SizeSteps, SKFontHinting.Slight);
        canvas.DrawText(letter.ToString(), (float)phase / Phases - box.Left, -box.Top, SKTextAlign.Left, font, paint);
    }

    /// <summary>The pixels that a letter may touch, from its pen position, with Y down.</summary>
    SKRectI Box(char letter, int steps)
    {
        (SKRect ink, float size) = (Measure(letter).Ink, steps / SizeSteps);
        return new(
            (int)(ink.Left * size) - 2,
            (int)(ink.Top * size) - 2,
            (int)(ink.Right * size) + 2,
            (int)(ink.Bottom * size) + 2
        );
    }

    (float Advance, SKRect Ink) Measure(char letter) =>
        letters.GetOrAdd(letter, static (letter, self) => self.MeasureAnew(letter), this);

    (float, SKRect) MeasureAnew(char letter)
    {
        using SKFont font = Font(MeasuringSize, SKFontHinting.None);
        float advance = font.MeasureText([letter], out SKRect ink);
        return (advance / MeasuringSize, SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize).MapRect(ink));
    }

    SKFont Font(float size, SKFontHinting hinting) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = hinting,
            Edging = SKFontEdging.Antialias,
        };
}
