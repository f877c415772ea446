namespace Vantage.Engine;

/// <summary>Makes its object's widget answer the pointer. Disabled, it lets the pointer through.</summary>
public abstract class Control : Component
{
    const float HoverHighlight = 0.1f;
    const float PressHighlight = -0.1f;
    const float HighlightPerSecond = 2.5f;

    /// <summary>True at the press, and false at the release or when the control is hidden meanwhile.</summary>
    public event Action<bool>? Pressed;

    public bool IsPressed { get; private set; }
    public Widget Widget => field ??= Owner.Get<Widget>();
    public bool IsHovered => World.Current.Widgets.Pointer.Hovered == this;

    protected virtual bool LooksPressed => false;
    protected virtual bool LooksHovered => IsHovered;

    internal static Control? On(Widget? widget) =>
        widget?.Owner.Find<Control>() is { IsRunning: true } control ? control : null;

    internal virtual void PointerDown() => SetPressed(true);

    /// <summary>Each frame from the press to the release, both included.</summary>
    internal virtual void PointerHeld(Vector2 pixel) { }

    /// <param name="inside">False too when the press was taken away.</param>
    internal virtual void PointerUp(bool inside) => SetPressed(false);

    protected override void OnAnimate()
    {
        float rest = LooksHovered ? HoverHighlight : 0;
        float wanted = LooksPressed ? PressHighlight : rest;
        Widget.Highlight = Maths.MoveTowards(Widget.Highlight, wanted, HighlightPerSecond * Clock.RealDelta);
    }

    protected override void OnDisabled()
    {
        Widget.Highlight = 0;
        SetPressed(false);
    }

    private protected void SetPressed(bool down)
    {
        if (down == IsPressed)
            return;
        IsPressed = down;
        Guarded(static control => control.Pressed?.Invoke(control.IsPressed), this);
    }

    /// <summary>Runs the game's handler; an error in it is logged, and the frame goes on.</summary>
    private protected void Guarded<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }
}
