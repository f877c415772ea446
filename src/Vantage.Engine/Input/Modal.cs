namespace Vantage.Engine;

/// <summary>
/// Marks a panel that covers the game without the game knowing. While it is up the pointer is free, and the Back key
/// goes to the latest such panel and to nothing else.
/// </summary>
public sealed class Modal : Component
{
    public Action? Back { get; set; }

    protected internal override int Order => int.MinValue;

    static InputState Controls => World.Current.Controls;

    protected override void OnEnabled() => Controls.Modals.Add(this);

    protected override void OnDisabled() => Controls.Modals.Remove(this);

    protected override void OnInput()
    {
        if (!Input.BackReleased || Controls.Modals[^1] != this)
            return;
        Controls.WasHeld[(int)Key.Escape] = false;
        Back?.Invoke();
    }
}
