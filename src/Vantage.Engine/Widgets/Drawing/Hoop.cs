namespace Vantage.Engine;

/// <summary>
/// The band between two ellipses, made of triangles so that it can be as large as the screen and costs nothing inside.
/// Radii are shares of the widget's half size, and may pass 1.
/// </summary>
public sealed class Hoop(float inner, float outer = 1, float innerAlpha = 1, float outerAlpha = 1) : Picture
{
    const int Segments = 96;

    static readonly Vector2[] spokes =
    [
        .. Enumerable
            .Range(0, Segments + 1)
            .Select(i => new Vector2(float.CosPi(2f * i / Segments), float.SinPi(2f * i / Segments))),
    ];

    internal override void Draw(WidgetBrush brush, PictureFit fit)
    {
        // Each hard edge fades over one pixel.
        float halfPixel = 1 / brush.Area.Height;
        float from = inner > 0 ? inner + halfPixel : 0;
        float to = MathF.Max(from, outer - halfPixel);
        if (inner > 0 && innerAlpha > 0)
            Band(brush, inner - halfPixel, 0, from, innerAlpha);
        Band(brush, from, innerAlpha, to, outerAlpha);
        if (outerAlpha > 0)
            Band(brush, to, outerAlpha, to + 2 * halfPixel, 0);
    }

    static void Band(WidgetBrush brush, float from, float fromAlpha, float to, float toAlpha)
    {
        Stamp solid = brush.Atlas.Solid;
        for (int i = 0; i < Segments; i++)
            brush.Polygon(
                solid.Page,
                At(i, from, fromAlpha),
                At(i, to, toAlpha),
                At(i + 1, to, toAlpha),
                At(i + 1, from, fromAlpha)
            );

        WidgetBrush.Corner At(int spoke, float radius, float alpha) =>
            new(brush.Area.Center + spokes[spoke] * brush.Area.Size * radius / 2, solid.Uv.Min, alpha);
    }
}
