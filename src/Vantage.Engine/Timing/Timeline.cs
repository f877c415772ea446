namespace Vantage.Engine;

/// <summary>Turns the real length of each frame into game time and a number of physics steps.</summary>
sealed class Timeline
{
    /// <summary>A longer frame slows the game down, so a stall never asks for ever more steps.</summary>
    const float LongestFrame = 0.1f;
    const float Smoothing = 0.2f;

    double frameTime;
    double stepTime;
    float frameDelta;
    float smoothRealDelta = 1 / 60f;

    public float Scale { get; set; } = 1;
    public bool Suspended { get; set; }
    public double SceneStart { get; set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float SmoothDelta { get; private set; }
    public float RealDelta { get; private set; }
    public int Frame { get; private set; }
    public float StepFraction => Maths.Clamp01((float)(frameTime - stepTime) / Clock.Step);

    public void BeginFrame(float realSeconds)
    {
        float scale = Suspended ? 0 : Scale;
        float capped = MathF.Min(realSeconds, LongestFrame);
        smoothRealDelta = Maths.Lerp(smoothRealDelta, capped, Smoothing);
        Frame++;
        RealDelta = realSeconds;
        RealNow += realSeconds;
        SmoothDelta = smoothRealDelta * scale;
        Delta = frameDelta = capped * scale;
        Now = frameTime += frameDelta;
    }

    /// <summary>Enters the next physics step that is due, or returns to the frame's own time when none is.</summary>
    public bool NextStep()
    {
        bool due = stepTime + Clock.Step <= frameTime + 1e-7;
        if (due)
            stepTime += Clock.Step;
        (Now, Delta) = due ? (stepTime, Clock.Step) : (frameTime, frameDelta);
        return due;
    }
}
