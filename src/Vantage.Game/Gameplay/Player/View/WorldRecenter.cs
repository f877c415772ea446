namespace Vantage.Game;

/// <summary>Moves the whole world back when the player is so far from its origin that positions would grow coarse.</summary>
public sealed class WorldRecenter : Component
{
    /// <summary>Metres.</summary>
    public float threshold = 700;
    public float worldRecenterTime;

    protected override void OnLateFrame()
    {
        Vector3 shift = -Owner.Position;
        if (Clock.Delta <= 0 || shift.Length() <= threshold)
            return;
        worldRecenterTime = Clock.Now;
        foreach (SceneObject root in Scene.Roots)
            if (root.Layer != Layers.Unmoved && root.Find<Canvas>() is null)
                root.Position += shift;
        ParticleEmitter.ShiftAll(shift);
    }
}
