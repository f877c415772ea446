namespace Vantage.Engine;

/// <summary>One line of typed text. A click gives it the keys; Enter or a click elsewhere takes them away.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 0.5f;

    /// <summary>Shows the text; left-aligned.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Widget? Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Widget? Hint { get; init; }
    public int MaxLength { get; init; } = 24;
    public bool IsFocused { get; private set; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    internal override void PointerDown()
    {
        base.PointerDown();
        IsFocused = true;
    }

    protected override void OnFrame()
    {
        if (Input.Pressed(Key.MouseLeft) && !IsHovered)
            IsFocused = false;
        if (IsFocused)
            Type();

        Hint?.Alpha = Text.Length == 0 && !IsFocused ? 1 : 0;
        Caret?.Alpha = IsFocused && Clock.RealNow % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
        if (IsFocused)
            Caret?.Position = new(Label.ToLocal(Label.TextRect.Max).X - Label.LocalRect.X + 1, 0);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsFocused = false;
    }

    void Type()
    {
        if (Input.Pressed(Key.Backspace) && Text.Length > 0)
            Text = Text[..^1];
        foreach (char letter in Input.TypedText)
            if (!char.IsControl(letter) && !char.IsSurrogate(letter) && Text.Length < MaxLength)
                Text += letter;
        IsFocused = !Input.Pressed(Key.Enter);
    }
}
