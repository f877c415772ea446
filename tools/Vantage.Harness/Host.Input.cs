namespace Vantage.Harness;

// Scripted input enters where the window's does.
public sealed partial class Host
{
    public void Hold(Key key) => World.Controls.SetKey(key, true);

    public void Release(Key key) => World.Controls.SetKey(key, false);

    /// <summary>Down for a frame, then up for a frame.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Step();
        Release(key);
        Step();
    }

    /// <summary>Down for so many real seconds. The next frame sees them let go.</summary>
    public void HoldFor(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, Hold);
        Run(seconds);
        Array.ForEach(keys, Release);
    }

    /// <summary>Down until the condition holds; throws if it does not in time.</summary>
    public void HoldUntil(Key key, Func<bool> condition, float seconds)
    {
        Hold(key);
        RunUntil(condition, seconds);
        Release(key);
    }

    /// <summary>Pixels right and up, seen by the next frame.</summary>
    public void MoveMouse(Vector2 motion) => World.Controls.AddMotion(motion);

    /// <summary>Pixels from the lower left.</summary>
    public void ClickAt(Vector2 pixel)
    {
        World.Controls.SetPointer(pixel);
        Step();
        Tap(Key.MouseLeft);
    }
}
