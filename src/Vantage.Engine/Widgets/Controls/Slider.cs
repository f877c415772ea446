namespace Vantage.Engine;

/// <summary>A value from 0 to 1 that the pointer drags along the widget. Disabled, it is a progress bar.</summary>
public sealed class Slider : Control
{
    float value;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the pointer or by code.</summary>
    public event Action? Changed;

    /// <summary>Its fill follows the value; one that fills upwards makes the slider upright.</summary>
    public required Sprite Bar { get; init; }

    /// <summary>Its anchor follows the value.</summary>
    public Widget? Thumb { get; init; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Guarded(static slider => slider.Changed?.Invoke(), this);
        }
    }

    bool IsUpright => Bar.FillDirection == FillDirection.Up;

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float share)
    {
        Bar.Fill = value = float.IsNaN(share) ? 0 : Maths.Clamp01(share);
        Thumb?.AnchorMin = Thumb.AnchorMax = IsUpright ? new(0.5f, value) : new(value, 0.5f);
    }

    internal override void PointerHeld(Vector2 pixel)
    {
        Rect track = Bar.LocalRect;
        Vector2 share = (Bar.ToLocal(pixel) - track.Min) / track.Size;
        Value = IsUpright ? share.Y : share.X;
    }

    protected override void OnCreated() => SetQuietly(value);
}
