using SkiaSharp;

namespace Vantage.Engine;

/// <summary>A box of any size with corners of a fixed one. Lengths are in the widget's units.</summary>
/// <param name="corner">The radius; half the shorter side or more makes a pill or a disc.</param>
/// <param name="outline">The width of a line along the inside of the edge; 0 fills the box.</param>
/// <param name="chamfered">Cuts off the top-left and bottom-right corners instead of rounding all four.</param>
/// <param name="blur">How far inside the edge it is at full strength, for glows and shadows.</param>
public sealed class Plate(float corner = 0, float outline = 0, bool chamfered = false, float blur = 0)
    : Picture,
        IStencil
{
    /// <summary>Pixels between the corners of the stamp, which are stretched over the sides.</summary>
    const int Middle = 2;

    public static Plate Plain { get; } = new();

    internal override void Draw(WidgetBrush brush, PictureFit fit)
    {
        Rect area = brush.Area;
        int most = Math.Min((int)(MathF.Min(area.Width, area.Height) / 2), Atlas.LargestStamp / 2);
        int line = outline > 0 ? Math.Max(1, (int)MathF.Round(outline * brush.Scale - 0.15f)) : 0;
        int soft = Math.Min((int)(blur * brush.Scale), most);
        int edge = Math.Min(Math.Max((int)MathF.Round((corner + blur) * brush.Scale), line), most);
        if (edge <= 0)
        {
            brush.Quad(brush.Atlas.Solid.Page, area, brush.Atlas.Solid.Uv);
            return;
        }

        int side = 2 * edge + Middle;
        Stamp stamp = brush.Atlas.Get(new(this, side, side, corner > 0 ? edge - soft : 0, line, soft));
        for (int slice = 0; slice < 9; slice++)
        {
            (int row, int column) = Math.DivRem(slice, 3);
            if (slice == 4 && line > 0)
                continue;
            (float x, float width, float u, float uSpan) = Slice(column, area.Width, edge);
            (float drop, float height, float v, float vSpan) = Slice(row, area.Height, edge);
            Vector2 texel = stamp.Uv.Size / side;
            Rect uv = new(stamp.Uv.X + u * texel.X, stamp.Uv.Y + v * texel.Y, uSpan * texel.X, vSpan * texel.Y);
            brush.Quad(stamp.Page, new(area.X + x, area.Max.Y - drop - height, width, height), uv);
        }
    }

    void IStencil.Paint(SKCanvas canvas, SKPaint paint, in StampKey key)
    {
        (float radius, float line, float soft) = (key.A, key.B, key.C);
        float near = (line + soft) / 2;
        float far = key.Width - near;
        (paint.IsStroke, paint.StrokeWidth) = (line > 0, line);
        using SKMaskFilter? haze = soft > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, soft / 5) : null;
        paint.MaskFilter = haze;
        radius = MathF.Max(0, radius - line / 2);
        if (!chamfered)
        {
            canvas.DrawRoundRect(new SKRect(near, near, far, far), radius, radius, paint);
            return;
        }

        using SKPath path = SKPath.ParseSvgPathData(
            $"M{near + radius} {near}H{far}V{far - radius}L{far - radius} {far}H{near}V{near + radius}Z"
        );
        canvas.DrawPath(path, paint);
    }

    /// <summary>One of the three slices along a side: its place and length in the box, then in the stamp.</summary>
    static (float, float, float, float) Slice(int index, float length, int edge) =>
        index switch
        {
            0 => (0, edge, 0, edge),
            1 => (edge, length - 2 * edge, edge + Middle / 2, 0),
            _ => (length - edge, edge, edge + Middle, edge),
        };
}
