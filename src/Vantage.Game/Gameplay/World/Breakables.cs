namespace Vantage.Game;

/// <summary>A barrel that can be blown up, though no weapon sets it off.</summary>
public sealed class ExplosiveObject : Explosive
{
    public float hitPoints = 100;
    public float explosionHeight = 0.4f;
    public float shockwaveHeight = 0.45f;

    public ExplosiveObject() => radius = 7;

    public IEnumerable<Wait> Detonate()
    {
        yield return Wait.Seconds(damageDelay);
        ShowBlast(shockwaveHeight, explosionHeight, Vector3.Up);
        Blast(radius, distance => explosionDamage * Maths.Clamp01(1 - distance / radius));
        Owner.Get<Collider>().Enabled = false;
    }
}

/// <summary>Once broken, leaves the scene with the last of its splinters. No weapon breaks it.</summary>
public sealed class BreakableObject : Component
{
    public float hitPoints = 150;
    public bool broken;

    ParticleEmitter? splinters;

    protected override void OnFirstFrame() => splinters = Owner.Find<ParticleEmitter>();

    protected override void OnFrame()
    {
        // Splinters still to be born count: they may come after the frame in which the object broke.
        if (broken && splinters is not { IsPlaying: true })
            Owner.Destroy();
    }
}
