namespace Vantage.Engine;

/// <summary>A button that switches between on and off, and slides its knob from the left to the right for on.</summary>
public sealed class Toggle : Button
{
    const float SlidesPerSecond = 8;

    float shown;

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    /// <summary>Its anchor and pivot move from the left edge of its parent to the right one.</summary>
    public Widget? Knob { get; set; }

    /// <summary>Fades in for on.</summary>
    public Widget? Mark { get; set; }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Guarded(static toggle => toggle.Changed?.Invoke(toggle.IsOn), this);
    }

    protected override void OnEnabled() => Show(IsOn ? 1 : 0);

    protected override void OnLateFrame() =>
        Show(Maths.MoveTowards(shown, IsOn ? 1 : 0, SlidesPerSecond * Clock.RealDelta));

    void Show(float share)
    {
        shown = share;
        Mark?.Alpha = share;
        Knob?.AnchorMin = Knob.AnchorMax = Knob.Pivot = new(share, 0.5f);
    }
}
