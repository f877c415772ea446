using SkiaSharp;

namespace Vantage.Engine;

/// <summary>
/// A one-colour vector drawing on a grid of 24 x 24 with Y down, painted at the size it is shown. Paths are SVG path
/// data. It is the filled path and the stroked one, less the two cuts; it keeps its proportions.
/// </summary>
public sealed class Icon(string fill = "", string stroke = "", string cut = "", string cutStroke = "")
    : Picture,
        IStencil
{
    const float GridSide = 24;

    /// <summary>Of the stroked paths, in grid units.</summary>
    public float Weight { get; init; } = 2;

    internal override void Draw(WidgetBrush brush, PictureFit fit)
    {
        float side = MathF.Min(brush.Area.Width, brush.Area.Height);
        int pixels = Math.Min((int)MathF.Round(side), Atlas.LargestStamp);
        Stamp stamp = brush.Atlas.Get(new(this, pixels, pixels));
        Vector2 min = brush.Area.Min + Vector2.Round((brush.Area.Size - new Vector2(side)) / 2);
        brush.Quad(stamp.Page, new(min.X, min.Y, side, side), stamp.Uv);
    }

    void IStencil.Paint(SKCanvas canvas, SKPaint paint, in StampKey key)
    {
        canvas.Scale(key.Width / GridSide);
        (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (Weight, SKStrokeCap.Round, SKStrokeJoin.Round);
        Trace(fill, SKPaintStyle.Fill);
        Trace(stroke, SKPaintStyle.Stroke);
        paint.BlendMode = SKBlendMode.DstOut;
        Trace(cut, SKPaintStyle.Fill);
        Trace(cutStroke, SKPaintStyle.Stroke);

        void Trace(string data, SKPaintStyle style)
        {
            if (data.Length == 0)
                return;
            using SKPath path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
            paint.Style = style;
            canvas.DrawPath(path, paint);
        }
    }
}
