namespace Vantage.Game;

/// <summary>The decoy. While it lies spinning in the scene, every zombie goes for it.</summary>
public sealed class Egg : Component
{
    const float Pitch = -90;

    public static bool bHasEgg;
    public static SceneObject? eggTran;

    /// <summary>In seconds of game time.</summary>
    public static float liveTime = 20;

    /// <summary>Its Euler angles.</summary>
    Vector3 vec3;
    float eggStartTime;

    protected override void OnFirstFrame()
    {
        vec3 = new(Pitch, Owner.Euler.Y, 0);
        (eggTran, bHasEgg, eggStartTime) = (Owner, true, Clock.Now);
    }

    protected override void OnLateFrame()
    {
        vec3.Y += Clock.Delta * Maths.RadToDeg;
        Owner.Euler = vec3;
        if (Clock.Now - eggStartTime < liveTime)
            return;
        bHasEgg = false;
        Owner.Destroy();
    }

    protected override void OnDestroyed() => bHasEgg = false;
}
