/*
 * Draws on a Painter's canvas in the units of the current patch. Sew creates the tailor, runs the
 * outfit and multiplies a woven grain over the result. One saved canvas state is kept open
 * throughout: Fill restores it to drop the last clip and transform, saves it again and clips to
 * new pixels, and On then adds the patch's transform. Drawing therefore needs an On before it, and
 * another after Swatches. Most methods return the tailor for chaining.
 */
using SkiaSharp;

namespace Vantage.Content;

/// <summary>Paints a figure's texture, one <see cref="Patch"/> at a time and in that patch's centimetres.</summary>
sealed partial class Tailor
{
    /// <summary>
    /// Made once with the class and shared by all textures.
    /// </summary>
    static readonly SKShader grain = Grain();

    /// <summary>
    /// Supplies the ranges for scattered marks and torn edges. The canvas has its own transform,
    /// which On keeps in step with this.
    /// </summary>
    Patch patch = Patch.Head;

    Tailor(Painter painter) => Paint = painter;

    public Painter Paint { get; }

    public static Texture Sew(int seed, Action<Tailor> outfit) =>
        Painter
            .Paint(
                Patch.TextureSize,
                Patch.TextureSize,
                painter =>
                {
                    // Gives the first Fill a state to restore. The Restore after the outfit undoes
                    // the last clip and transform, without which the grain would cover only one
                    // patch.
                    painter.Canvas.Save();
                    outfit(new(painter));
                    painter.Canvas.Restore();
                    // Modulate multiplies, so the grain can darken the colours but not lighten
                    // them.
                    using var weave = new SKPaint { Shader = grain, BlendMode = SKBlendMode.Modulate };
                    painter.Canvas.DrawPaint(weave);
                },
                repeats: false,
                seed
            )
            .Stowed();

    public static Color Dark(float alpha) => Color.Hex(0x0A080C, alpha);

    public static Color Light(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>Moves on to a patch, and gives it a ground colour.</summary>
    public Tailor On(Patch next, Color ground)
    {
        patch = next;
        Fill(next.Pixels, ground);
        Matrix3x2 m = next.ToPixels;
        // SKMatrix takes its terms row by row for column vectors, while Matrix3x2 is for row
        // vectors, hence the crossed order. On the head, x = -24.5 at height 181 lands on pixel
        // (4, 4), and y is flipped so that heights go up. It must follow Fill, whose clip is in
        // pixels.
        Paint.Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return this;
    }

    /// <summary>
    /// Each fill ends the current patch and leaves the canvas clipped to that swatch.
    /// </summary>
    public void Swatches(params ReadOnlySpan<(Swatch Swatch, Color Color)> swatches)
    {
        foreach ((Swatch swatch, Color color) in swatches)
            Fill(Patch.PixelsOf(swatch), color);
    }

    /// <summary>All the way round, between two heights.</summary>
    public Tailor Band(float bottom, float top, Color color) => Panel(-100, bottom, 100, top, color);

    /// <summary>
    /// May reach beyond the patch, where the clip cuts it off. Band relies on this: it is 200 wide,
    /// and the widest patch, the vest, is about 100.
    /// </summary>
    public Tailor Panel(float left, float bottom, float right, float top, Color color, float corner = 0)
    {
        Paint.Rectangle(left, bottom, right - left, top - bottom, color, corner);
        return this;
    }

    public Tailor Shape(string path, Color color, float stroke = 0)
    {
        Paint.Path(path, color, stroke);
        return this;
    }

    /// <summary>A shape and its mirror image across the front.</summary>
    public Tailor Pair(string path, Color color, float stroke = 0) => Mirrored(() => Shape(path, color, stroke));

    /// <summary>
    /// The action runs twice, so random marks inside it differ between the sides. A second flip
    /// undoes the first. The action must not call On, which would drop the flip.
    /// </summary>
    public Tailor Mirrored(Action draw)
    {
        draw();
        Paint.Canvas.Scale(-1, 1);
        draw();
        Paint.Canvas.Scale(-1, 1);
        return this;
    }

    /// <summary>An oval that fades out towards its rim.</summary>
    public Tailor Smudge(float x, float y, float width, float height, Color color)
    {
        using SKShader fade = SKShader.CreateRadialGradient(
            default,
            1,
            [
                Painter.ToSkia(color),
                Painter.ToSkia(color.WithAlpha(color.A * 0.6f)),
                Painter.ToSkia(color.WithAlpha(0)),
            ],
            null,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(width, height, x, y)
        );
        // The shader gives the colour and the paint only its opacity, so the brush is opaque
        // white. Width and height are radii: the gradient is a unit circle stretched by them, with
        // 60% of the opacity left halfway out.
        SKPaint brush = Paint.Brush(Color.White);
        brush.Shader = fade;
        Paint.Canvas.DrawOval(x, y, width, height, brush);
        return this;
    }

    /// <summary>A patch pocket with its flap.</summary>
    public Tailor Pocket(float x, float top, float width, float height)
    {
        (float left, float right) = (x - width / 2, x + width / 2);
        // A shadow slightly larger than the pocket, then the lighter cloth, then the flap's edge:
        // for a top of 137 and a height of 8 it lies between 134.28 and 134.76.
        Panel(left - 0.4f, top - height - 0.6f, right + 0.4f, top + 0.3f, Dark(0.3f), 1);
        Panel(left, top - height, right, top, Light(0.13f), 0.8f);
        return Panel(left, top - height * 0.34f, right, top - height * 0.28f, Dark(0.45f));
    }

    /// <summary>Creases between two heights: each a shadow under a lit edge.</summary>
    public Tailor Creases(float bottom, float top, int count)
    {
        for (int i = 0; i < count; i++)
        {
            // Nested inside the patch's own state, so that one crease's shift and turn do not
            // carry over to the next.
            Paint.Canvas.Save();
            Paint.Canvas.Translate(Across(), Paint.Between(bottom, top));
            Paint.Canvas.RotateDegrees(Paint.Between(-28, 28));
            float length = Paint.Between(4, 8);
            Smudge(0, 0, length, 0.9f, Dark(0.3f)).Smudge(0, 1.1f, length, 0.8f, Light(0.1f));
            Paint.Canvas.Restore();
        }
        return this;
    }

    /// <summary>Ragged blots of about a size, scattered over the patch: camouflage, stains, holes.</summary>
    public Tailor Blots(int count, float size, Color color)
    {
        // Wider than high: a size of 3 gives radii of 3.9 and 2.4. What crosses the patch's edge
        // is clipped and does not wrap round.
        for (int i = 0; i < count; i++)
            Blot(Across(), Paint.Between(patch.Bottom, patch.Top), size * 1.3f, size * 0.8f, color);
        return this;
    }

    public Tailor Blot(float x, float y, float width, float height, Color color)
    {
        const int corners = 13;
        using var outline = new SKPathBuilder();
        var points = new SKPoint[corners];
        for (int i = 0; i < corners; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / corners);
            // Each corner lies at 55% to 125% of the given radii, which makes the rim jagged and
            // lets it pass the stated size.
            float reach = Paint.Between(0.55f, 1.25f);
            points[i] = new(x + cos * width * reach, y + sin * height * reach);
        }
        outline.AddPoly(points, true);
        using SKPath path = outline.Detach();
        Paint.Canvas.DrawPath(path, Paint.Brush(color));
        return this;
    }

    /// <summary>Covers all the way round from one height to a torn edge at another.</summary>
    public Tailor Torn(float from, float edge, Color color)
    {
        // The edge may be above or below: Torn(160, 133) hangs down and Torn(80, 99) rises.
        Band(MathF.Min(from, edge), MathF.Max(from, edge), color);
        // Blots every 3 cm rag the edge, and run past the half-width so that the seam at the back
        // is covered too.
        for (float x = -patch.HalfWidth; x < patch.HalfWidth + 3; x += 3)
            Blot(x, edge, 2.4f, Paint.Between(1, 6), color);
        return this;
    }

    static SKShader Grain()
    {
        const int size = 128;
        // Painted without Sew, which itself needs the grain.
        Texture noise = Painter.Paint(
            size,
            size,
            painter =>
            {
                painter.Fill(Color.White.Shade(0.93f));
                painter.Mottle(0.08f, 0.025f, 6);
            }
        );
        // The layout must match the bytes of the noise's pixels. They are copied, so the image
        // does not depend on the texture afterwards.
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using SKImage image = SKImage.FromPixelCopy(
            info,
            System.Runtime.InteropServices.MemoryMarshal.AsBytes(noise.Pixels.AsSpan())
        );
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }

    float Across() => Paint.Between(-patch.HalfWidth, patch.HalfWidth);

    /// <summary>
    /// The restore must come first: a clip can only shrink, and the old transform would distort the
    /// new rectangle. Clear keeps to the clip and replaces what is there instead of blending, so a
    /// transparent colour really leaves the area transparent.
    /// </summary>
    void Fill(Rect pixels, Color color)
    {
        Paint.Canvas.Restore();
        Paint.Canvas.Save();
        Paint.Canvas.ClipRect(SKRect.Create(pixels.Min.X, pixels.Min.Y, pixels.Size.X, pixels.Size.Y));
        Paint.Canvas.Clear(Painter.ToSkia(color));
    }
}
