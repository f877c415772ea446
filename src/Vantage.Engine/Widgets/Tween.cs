namespace Vantage.Engine;

public enum TweenStyle
{
    Once,
    PingPong,
}

/// <summary>Moves a property between two values while it is enabled, and disables itself on arriving.</summary>
public abstract class Tween : Component
{
    float progress;
    float direction = 1;

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration { get; set; } = 0.25f;
    public TweenStyle Style { get; init; }

    /// <summary>From progress to the share of the way; without one it starts fast and slows down.</summary>
    public Curve? Easing { get; init; }

    /// <summary>Stands still while the game is paused.</summary>
    public bool UsesGameTime { get; init; }

    /// <summary>Starts over whenever its object is shown.</summary>
    public bool PlaysOnShow { get; init; }

    /// <summary>Goes on from where it is.</summary>
    public void PlayForward() => (direction, Enabled) = (1, true);

    public void PlayReverse() => (direction, Enabled) = (-1, true);

    public void ResetToBeginning() => Seek(0);

    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    protected abstract void Apply(float share);

    protected override void OnEnabled()
    {
        if (PlaysOnShow)
            Restart();
    }

    protected override void OnAnimate()
    {
        float end = direction > 0 ? 1 : 0;
        if (PlaysOnShow && Style == TweenStyle.Once && progress == end)
            return;
        float seconds = UsesGameTime ? Clock.Delta : Clock.RealDelta;
        Seek(Duration > 0 ? Maths.MoveTowards(progress, end, seconds / Duration) : end);
        if (progress != end)
            return;

        if (Style == TweenStyle.PingPong)
            direction = -direction;
        else
            Enabled = PlaysOnShow;
    }

    void Seek(float to)
    {
        progress = to;
        Apply(Easing?.Evaluate(progress) ?? progress * (2 - progress));
    }
}

public sealed class TweenAlpha(float from, float to) : Tween
{
    protected override void Apply(float share) => Owner.Get<Widget>().Alpha = float.Lerp(from, to, share);
}

public sealed class TweenScale(float from, float to) : Tween
{
    protected override void Apply(float share) => Owner.LocalScale = new(float.Lerp(from, to, share));
}

public sealed class TweenPosition(Vector2 from, Vector2 to) : Tween
{
    protected override void Apply(float share) => Owner.LocalPosition = new(Vector2.Lerp(from, to, share), 0);
}
