namespace Vantage.Engine;

/// <summary>An ad on screen: how much of it has been watched, and its end. It can be closed at any moment.</summary>
public sealed class AdSpot : Component
{
    float elapsed;

    /// <summary>Raised once, with whether the spot had run to its end.</summary>
    public event Action<bool>? Closed;

    /// <summary>Real seconds.</summary>
    public float Length { get; init; }

    public float SecondsLeft => MathF.Max(0, Length - elapsed);

    public void Close()
    {
        if (!Owner.ActiveSelf)
            return;
        Owner.SetActive(false);
        Owner.Destroy();
        Closed?.Invoke(SecondsLeft == 0);
    }

    protected override void OnFrame() => elapsed += Clock.RealDelta;
}
