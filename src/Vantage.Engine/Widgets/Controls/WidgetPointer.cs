namespace Vantage.Engine;

/// <summary>The widget step of a frame: hands presses, drags and clicks to the controls.</summary>
sealed class WidgetPointer
{
    /// <summary>Layout units that a press on a list entry may wander before it scrolls the list.</summary>
    const float DragThreshold = 8;

    readonly List<(Button Button, bool? Held)> requests = [];
    Control? pressed;
    Vector2 pressedAt;

    public Control? Hovered { get; private set; }

    /// <summary>The button whose click handlers are running.</summary>
    public Button? Clicking { get; set; }

    /// <param name="held">Null asks for a click.</param>
    public void Request(Button button, bool? held) => requests.Add((button, held));

    public void Step(WidgetTree tree)
    {
        Widget? under = Input.PointerCaptured ? null : tree.At(Input.Pointer);
        Hovered = Control.On(under);
        if (Input.Wheel != 0)
            under?.Owner.FindAbove<ScrollView>()?.Wheel(Input.Wheel);

        if (pressed is null && Input.Pressed(Key.MouseLeft))
        {
            (pressed, pressedAt) = (Hovered, Input.Pointer);
            pressed?.PointerDown();
        }
        if (pressed is not null)
            Follow(pressed);

        for (int i = 0; i < requests.Count; i++)
            requests[i].Button.Deliver(requests[i].Held);
        requests.Clear();
    }

    void Follow(Control control)
    {
        bool lost = !control.IsRunning || Input.PointerCaptured || !Input.HasFocus;
        if (!lost)
            control.PointerHeld(Input.Pointer);
        if (lost || !Input.Held(Key.MouseLeft))
        {
            pressed = null;
            control.PointerUp(inside: !lost && Hovered == control);
        }
        else if (control is Button && HasWandered(control) && control.Owner.FindAbove<ScrollView>() is { } list)
        {
            control.PointerUp(inside: false);
            pressed = list;
            list.PointerDown();
        }
    }

    bool HasWandered(Control control) =>
        Vector2.Distance(Input.Pointer, pressedAt) > DragThreshold * control.Widget.Placed.UnitScale;
}
