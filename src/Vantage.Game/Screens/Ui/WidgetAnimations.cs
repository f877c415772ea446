/*
 * Animates widgets by setting their scale over time. UItransform starts invisible at zero size,
 * runs Show whenever it is enabled, and resets itself when disabled, ready for the next time.
 * IconAni swings between two fractions of the size its object had on its first frame.
 */
namespace Vantage.Game;

/// <summary>Pops its panel in each time it is shown: from a point, or from a line either way.</summary>
public sealed class UItransform : Component
{
    const float GrowthPerSecond = 3;

    static readonly Vector3[] StartScales = [Vector3.Zero, new(0, 1, 1), new(1, 0, 1)];

    Widget panel = null!;

    protected override void OnCreated()
    {
        panel = Owner.Get<Widget>();
        (panel.Alpha, Owner.LocalScale) = (0, Vector3.Zero);
    }

    protected override void OnEnabled() => StartRoutine(Show(), nameof(Show));

    protected override void OnDisabled() =>
        (panel.Alpha, Owner.LocalScale, Owner.Position) = (0, Vector3.Zero, Vector3.Zero);

    IEnumerable<Wait> Show()
    {
        panel.Alpha = 1;
        Vector3 start = Dice.Pick(StartScales);
        // Takes a third of a second. At 0.1 seconds a frame t runs 0.3, 0.6, 0.9, 1.2, and the
        // clamp makes the last step end at exactly full size.
        for (float t = 0; t < 1; )
        {
            yield return Wait.Frame;
            t += Clock.Delta * GrowthPerSecond;
            panel.Alpha = Maths.Clamp01(t);
            Owner.LocalScale = Vector3.Lerp(start, Vector3.One, panel.Alpha);
        }
        Owner.Position = Vector3.Zero;
    }
}

/// <summary>Pulses its object's size, also while the game is paused.</summary>
public sealed class IconAni : Component
{
    public float maxSize = 1;
    public float minSize = 0.92f;
    public float loopTime = 1;

    readonly Curve ani = new((0, 0), (0.5f, 1), (1, 0));
    Vector3 startSize;
    float curTime;

    protected override void OnFirstFrame() => startSize = Owner.LocalScale;

    protected override void OnFrame()
    {
        // The size falls from maxSize at 0 to minSize at 0.5 seconds: with the defaults, 1 - 0.08
        // * 1 = 0.92. loopTime only sets where curTime wraps; it does not stretch the curve.
        Owner.LocalScale = startSize * (maxSize - (maxSize - minSize) * ani.Evaluate(curTime));
        curTime = Maths.Repeat(curTime + Clock.RealDelta, loopTime);
    }
}
