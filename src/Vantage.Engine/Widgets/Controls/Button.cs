namespace Vantage.Engine;

/// <summary>Clicked when the pointer goes down and comes up on it. Handlers run in the order they were added.</summary>
public class Button : Control
{
    /// <summary>Real seconds for which a click from a key shows.</summary>
    const float FlashSeconds = 0.12f;

    float flashUntil;

    public event Action? Clicked;

    /// <summary>The button being clicked; null outside click handlers.</summary>
    public static Button? Current => World.Current.Widgets.Pointer.Clicking;

    protected override bool LooksPressed => IsPressed || Clock.RealNow < flashUntil;

    /// <summary>Clicks at the next widget step, if the button is active then; it need not be visible.</summary>
    public void Click() => World.Current.Widgets.Pointer.Request(this, null);

    /// <summary>Presses or releases at the next widget step, without a click.</summary>
    public void Hold(bool held) => World.Current.Widgets.Pointer.Request(this, held);

    internal void Deliver(bool? held)
    {
        if (!IsRunning)
            return;
        if (held is { } down)
            SetPressed(down);
        else
        {
            flashUntil = Clock.RealNow + FlashSeconds;
            RaiseClick();
        }
    }

    internal override void PointerUp(bool inside)
    {
        base.PointerUp(inside);
        if (inside)
            RaiseClick();
    }

    public void RemoveClickHandlers() => Clicked = null;

    /// <summary>Before the handlers.</summary>
    protected virtual void OnClicked() { }

    void RaiseClick()
    {
        World.Current.Widgets.Pointer.Clicking = this;
        OnClicked();
        foreach (Action handler in Delegate.EnumerateInvocationList(Clicked))
            Guarded(static handler => handler(), handler);
        World.Current.Widgets.Pointer.Clicking = null;
    }
}
