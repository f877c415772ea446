using System.Diagnostics.CodeAnalysis;

namespace Vantage.Engine;

/// <summary>How a texture meets a rectangle of other proportions.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>All of it shows, as large as it can.</summary>
    Contain,

    /// <summary>It fills the rectangle and loses two edges.</summary>
    Cover,
}

/// <summary>What a sprite shows: a texture, or an <see cref="Icon"/>, <see cref="Plate"/> or <see cref="Hoop"/>.</summary>
public abstract class Picture
{
    /// <summary>Null for a drawn shape.</summary>
    public virtual Texture? Texture => null;

    /// <summary>A drawn shape has no size of its own, and counts as one pixel.</summary>
    public Vector2 PixelSize => Texture is { } texture ? new(texture.Width, texture.Height) : Vector2.One;

    [return: NotNullIfNotNull(nameof(texture))]
    public static implicit operator Picture?(Texture? texture) => texture is null ? null : Bitmap.Of(texture);

    internal abstract void Draw(WidgetBrush brush, PictureFit fit);

    sealed class Bitmap(Texture texture) : Picture
    {
        static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, Bitmap> known = [];

        public override Texture Texture => texture;

        public static Bitmap Of(Texture texture) => known.GetValue(texture, static texture => new(texture));

        internal override void Draw(WidgetBrush brush, PictureFit fit)
        {
            (Rect area, Rect uv) = (brush.Area, new Rect(0, 0, 1, 1));
            Vector2 zoom = area.Size / PixelSize;
            if (fit == PictureFit.Contain)
                area = Middle(area, new Vector2(MathF.Min(zoom.X, zoom.Y)) / zoom);
            else if (fit == PictureFit.Cover)
                uv = Middle(uv, zoom / MathF.Max(zoom.X, zoom.Y));
            brush.Quad(texture, area, uv);
        }

        static Rect Middle(Rect whole, Vector2 share) =>
            Rect.Between(whole.Center - whole.Size * share / 2, whole.Center + whole.Size * share / 2);
    }
}
