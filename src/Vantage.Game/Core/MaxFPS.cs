namespace Vantage.Game;

/// <summary>Caps the frame rate each time it is enabled.</summary>
public sealed class MaxFPS : Component
{
    public int maxFPS = 60;

    protected override void OnEnabled()
    {
        DeviceState.Current.TargetFrameRate = maxFPS;
        Enabled = false;
    }
}
