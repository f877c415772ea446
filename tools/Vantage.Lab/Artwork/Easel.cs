/*
 * Turns SVG path strings and hex colours into SkiaSharp drawing on the painter's canvas. Disc,
 * Oval and Box only build path text; Fill, Line and Words hand their work to the painter, while
 * graded shapes meet in Grade, which draws on the canvas itself. At, Mirrored and Inside change
 * the canvas for the length of a callback and then restore it, so they can be nested. Later shapes
 * cover earlier ones, so callers work from back to front.
 */
using SkiaSharp;

namespace Vantage.Lab;

/// <summary>An illustrator's strokes over a <see cref="Painter"/>. Shapes are SVG path data, colours are 0xRRGGBB.</summary>
sealed class Easel(Painter painter, float width, float height)
{
    SKCanvas Canvas => painter.Canvas;

    public float Between(float min, float max) => painter.Between(min, max);

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half-turn arcs, out and back, because one arc cannot end on its own start: Disc(10, 10,
    /// 4) gives M6 10a4 4 0 1 0 8 0a4 4 0 1 0 -8 0Z. The absolute M and closing Z let shapes be
    /// joined by string addition.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 0 {2 * across} 0a{across} {down} 0 1 0 {-2 * across} 0Z";

    public static string Box(float x, float y, float across, float down) => $"M{x} {y}h{across}v{down}h{-across}Z";

    /// <summary>The whole picture, from the top down.</summary>
    public void Wash(params uint[] colors) => Down(Box(0, 0, width, height), colors);

    public void Fill(string shape, uint color, float alpha = 1, float blur = 0) =>
        painter.Path(shape, Color.Hex(color, alpha), 0, blur);

    public void Line(string shape, uint color, float weight, float alpha = 1, float blur = 0) =>
        painter.Path(shape, Color.Hex(color, alpha), weight, blur);

    /// <summary>A shape graded from its top to its foot.</summary>
    public void Down(string shape, params uint[] colors) =>
        Grade(shape, across: false, [.. colors.Select(c => Color.Hex(c))]);

    public void Across(string shape, params uint[] colors) =>
        Grade(shape, across: true, [.. colors.Select(c => Color.Hex(c))]);

    /// <summary>One colour whose strength changes along the shape.</summary>
    public void Fade(string shape, uint color, float from, float to, bool across = false) =>
        Grade(shape, across, [Color.Hex(color, from), Color.Hex(color, to)]);

    /// <summary>
    /// The four shares fall at the centre, one third, two thirds and the rim, so strength 0.8 runs
    /// 0.8, 0.36, 0.12, 0. Reaching zero hides the circle's edge, and Screen blending lightens what
    /// lies below without darkening it.
    /// </summary>
    public void Glow(float x, float y, float radius, uint color, float strength = 1)
    {
        SKColor[] falloff =
        [
            .. new[] { 1, 0.45f, 0.15f, 0 }.Select(share => Painter.ToSkia(Color.Hex(color, strength * share))),
        ];
        using SKShader shader = SKShader.CreateRadialGradient(new(x, y), radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint
        {
            Shader = shader,
            BlendMode = SKBlendMode.Screen,
            IsDither = true,
        };
        Canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A line of light: a bright core in a haze.</summary>
    public void Neon(string shape, uint color, float weight)
    {
        Line(shape, color, weight * 3, 0.7f, weight * 2);
        painter.Path(shape, Color.Lerp(Color.Hex(color), Color.White, 0.55f), weight);
    }

    /// <summary>Stars, sparks or bubbles, scattered over an area.</summary>
    public void Specks(int count, Rect area, uint color, float largest)
    {
        for (int i = 0; i < count; i++)
        {
            // Cubing favours small specks and the floor keeps them visible: a draw of 0.5 cubes to
            // 0.125 and is lifted to 0.25, and only draws above about 0.63 exceed that.
            float size = largest * MathF.Max(0.25f, MathF.Pow(Between(0, 1), 3));
            Fill(Disc(Between(area.X, area.Max.X), Between(area.Y, area.Max.Y), size), color, Between(0.3f, 1));
        }
    }

    /// <summary>A jagged skyline across the picture, filled to the foot.</summary>
    public void Ridge(float level, float rise, float step, params uint[] colors)
    {
        string shape = $"M{-step} {height}";
        // Even vertices are peaks and odd ones dips: level 280 and rise 84 put peaks at 196 to
        // 234, dips at 242 to 280. Strides reach 1.4 steps, so running to two steps past the width
        // leaves the last vertex off the picture. Step must be positive for x to advance.
        for ((float x, int i) = (-step, 0); x < width + 2 * step; x += step * Between(0.6f, 1.4f), i++)
        {
            float y = level - rise * (i % 2 == 0 ? Between(0.55f, 1) : Between(0, 0.45f));
            shape += $"L{x - step * 0.2f} {y + rise * Between(-0.06f, 0.1f)}L{x} {y}";
        }
        Down($"{shape}V{height}Z", colors);
    }

    /// <summary>
    /// The path spans -100 to 100 along its base, so size is half the cloud's width and (x, y) the
    /// middle of its base.
    /// </summary>
    public void Cloud(float x, float y, float size, uint top, uint foot) =>
        At(
            x,
            y,
            size / 100,
            0,
            () =>
                Down(
                    "M-100 0a18 14 0 0 1 26-13a28 24 0 0 1 48-14a34 30 0 0 1 62 6a22 18 0 0 1 34 9a20 12 0 0 1 30 12Z",
                    top,
                    foot
                )
        );

    /// <summary>Draws something about its own origin, scaled and turned clockwise by degrees.</summary>
    public void At(float x, float y, float scale, float turn, Action draw)
    {
        Canvas.Save();
        // The canvas applies these to a point in reverse, scaled, turned, then moved, so x and y
        // stay in the caller's units.
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(turn);
        Canvas.Scale(scale);
        draw();
        Canvas.Restore();
    }

    /// <summary>Draws the right half of something, and its mirror image.</summary>
    public void Mirrored(Action draw)
    {
        draw();
        Canvas.Save();
        Canvas.Scale(-1, 1);
        // The callback runs a second time with x negated, so shapes should reach just past x = 0
        // to close the seam, and random draws would differ between the halves.
        draw();
        Canvas.Restore();
    }

    public void Inside(string shape, Action draw)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape);
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        draw();
        Canvas.Restore();
    }

    public void Words(string text, float x, float y, float size, uint color) =>
        painter.Text(text, x, y, size, Color.Hex(color));

    /// <summary>Heavy graded lettering with a shadow, from the left end of its baseline.</summary>
    public void Logo(string text, float x, float y, float size, uint top, uint foot, float slant = 0)
    {
        using var font = new SKFont(Painter.Lettering, size, skewX: -slant) { Embolden = true };
        using SKPath letters = font.GetTextPath(text, new SKPoint(x, y));
        string shape = letters.ToSvgPathData();
        At(0, size / 14, 1, 0, () => Fill(shape, 0x05060C, 0.7f, size / 12));
        Down(shape, top, foot);
    }

    void Grade(string shape, bool across, Color[] colors)
    {
        using SKPath path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a path: {shape}");
        // Measures the curve itself, not its control points, so the first and last colours land on
        // the shape's real edges, with the others evenly spaced between.
        SKRect box = path.TightBounds;
        SKPoint end = across ? new(box.Right, box.Top) : new(box.Left, box.Bottom);
        using SKShader shader = SKShader.CreateLinearGradient(
            box.Location,
            end,
            [.. colors.Select(Painter.ToSkia)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            Shader = shader,
            IsAntialias = true,
            IsDither = true,
        };
        Canvas.DrawPath(path, paint);
    }
}
