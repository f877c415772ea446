namespace Vantage.Engine;

/// <summary>A scene on its way in. It replaces the active one between two frames, once ready and allowed.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be allowed in.</summary>
    public const float Ready = 0.9f;

    /// <summary>Even a scene that is ready at once takes three frames, so its progress can be seen.</summary>
    const float MostPerFrame = 0.3f;

    /// <summary>Seconds that a preparation usually takes.</summary>
    const float UsualLength = 1;

    readonly float startedAt = Clock.RealNow;
    readonly Task preparation;
    volatile float prepared;

    internal SceneLoad(SceneDefinition scene, bool inBackground, bool instant)
    {
        Definition = scene;
        preparation = new Task(() => scene.Prepare?.Invoke(part => prepared = part), TaskCreationOptions.LongRunning);
        if (inBackground && !instant)
            preparation.Start();
        else
            preparation.RunSynchronously();
        if (instant)
            Progress = Ready;
    }

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;

    internal SceneDefinition Definition { get; }

    /// <summary>Keeps the progress moving between the few reports that a preparation makes.</summary>
    float Expected => 1 - MathF.Exp((startedAt - Clock.RealNow) / UsualLength);

    /// <summary>True when the scene may now replace the active one.</summary>
    internal bool Advance()
    {
        float reached = preparation.IsCompleted ? Ready : Ready * MathF.Min(MathF.Max(prepared, Expected), 0.99f);
        Progress = Maths.MoveTowards(Progress, MathF.Max(Progress, reached), MostPerFrame + 1e-4f);
        return Progress >= Ready && AllowActivation;
    }

    internal void Finish()
    {
        Progress = 1;
        if (preparation.Exception is { } error)
            Log.Error($"Scene {Definition.Name} could not be prepared: {error.InnerException}");
    }
}
