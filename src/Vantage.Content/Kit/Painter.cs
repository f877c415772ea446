using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantage.Content;

/// <summary>Paints a texture, in pixels from the top left: shapes and lettering with Skia, and passes over every pixel.</summary>
public sealed class Painter
{
    public static readonly SKTypeface Lettering = SKTypeface.FromFamilyName("Play", SKFontStyle.Bold);

    readonly SKBitmap bitmap;
    readonly SKPaint paint;

    Painter(SKBitmap bitmap, SKCanvas canvas, SKPaint paint, int seed) =>
        (this.bitmap, Canvas, this.paint, Random) = (bitmap, canvas, paint, new Random(seed));

    public SKCanvas Canvas { get; }
    public Random Random { get; }
    public int Width => bitmap.Width;
    public int Height => bitmap.Height;

    Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The picture starts out clear. Safe on any thread.</summary>
    public static Texture Paint(int width, int height, Action<Painter> draw, bool repeats = true, int seed = 1)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        canvas.Clear(SKColors.Transparent);
        var painter = new Painter(bitmap, canvas, paint, seed);
        draw(painter);
        return new Texture(width, height, painter.Pixels.ToArray()) { Repeats = repeats };
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    public float Between(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    /// <summary>For drawing on <see cref="Canvas"/>; it holds until the next brush is asked for. Stroke 0 fills.</summary>
    public SKPaint Brush(Color color, float stroke = 0, float blur = 0)
    {
        paint.Reset();
        (paint.Color, paint.IsAntialias, paint.IsStroke, paint.StrokeWidth) = (ToSkia(color), true, stroke > 0, stroke);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        if (blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        return paint;
    }

    public void Fill(Color color) => Pixels.Fill(color.Packed);

    public void Rectangle(float x, float y, float width, float height, Color color, float corner = 0, float blur = 0) =>
        Canvas.DrawRoundRect(x, y, width, height, corner, corner, Brush(color, 0, blur));

    public void Oval(float x, float y, float radiusX, float radiusY, Color color, float blur = 0) =>
        Canvas.DrawOval(x, y, radiusX, radiusY, Brush(color, 0, blur));

    public void Line(float x0, float y0, float x1, float y1, Color color, float width = 1) =>
        Canvas.DrawLine(x0, y0, x1, y1, Brush(color, width));

    /// <summary>A shape in SVG path notation.</summary>
    public void Path(string path, Color color, float stroke = 0, float blur = 0)
    {
        using SKPath shape = SKPath.ParseSvgPathData(path);
        Canvas.DrawPath(shape, Brush(color, stroke, blur));
    }

    /// <summary>One line centred on a point, made smaller if it would be wider than allowed.</summary>
    public void Text(string text, float x, float y, float size, Color color, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(Lettering, size);
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        Canvas.DrawText(text, x, y + font.Metrics.CapHeight / 2, SKTextAlign.Center, font, Brush(color));
    }

    /// <summary>Replaces every pixel, given its u and v from 0 to 1 and its colour so far.</summary>
    public void Shade(Func<float, float, Color, Color> shade)
    {
        (int width, int height) = (Width, Height);
        Span<uint> pixels = Pixels;
        for (int y = 0, i = 0; y < height; y++)
        for (int x = 0; x < width; x++, i++)
            pixels[i] = shade((x + 0.5f) / width, (y + 0.5f) / height, Color.Unpack(pixels[i])).Packed;
    }

    /// <summary>Cloudy light and dark patches, and a fine grain; each amount is a share of the brightness.</summary>
    public void Mottle(float patches, float grain, int cells = 4)
    {
        (int seed, int width, int height) = (Random.Next(), Width, Height);
        Shade(
            (u, v, color) =>
                color.Shade(
                    1
                        + (Noise.Fractal(u, v, cells, 3, seed) * 2 - 1) * patches
                        + (Noise.Hash((int)(u * width), (int)(v * height), seed) * 2 - 1) * grain
                )
        );
    }
}
