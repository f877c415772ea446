namespace Vantage.Game;

/// <summary>Shows and sounds where the player's shots land.</summary>
public sealed class WeaponEffects : Component
{
    const float PelletVolume = 0.35f,
        AutomaticVolume = 0.8f;

    public required Template bloodEffect,
        hitEffect;
    public required SoundClip[] defaultImpactSounds;

    public void ImpactEffects2(in RayHit hit)
    {
        bool flesh = hit.Object.Label is "GangsterBody" or "GangsterHead";
        (flesh ? bloodEffect : hitEffect).Copy(hit.Point, Quaternion.Facing(hit.Normal));
        if (flesh)
            return;
        float volume = Owner.Get<PlayerWeapons>().Active switch
        {
            { projectileCount: > 1 } => PelletVolume,
            { semiAuto: true } => 1,
            _ => AutomaticVolume,
        };
        SoundSwitch.PlayAt(Dice.Pick(defaultImpactSounds), hit.Point, volume);
    }

    public void ImpactEffects(in RayHit hit) => ImpactEffects2(hit);

    /// <summary>The player's shots leave no marks.</summary>
    public void BulletMarks(in RayHit hit) { }

    /// <summary>The player's shots draw no tracers.</summary>
    public void BulletTracers(Vector3 direction, Vector3 muzzle, bool submerged) { }
}

/// <summary>Fades a mark after a while, and takes it away with the thing that it is on.</summary>
public sealed class FadeOutDecals : Component
{
    /// <summary>Seconds.</summary>
    public float markDuration = 10;
    public ModelRenderer? hitMesh;

    float startTime;

    protected override void OnFirstFrame() => startTime = Clock.Now;

    protected override void OnFrame()
    {
        ModelRenderer mark = Owner.Get<ModelRenderer>();
        if (Clock.Now - startTime > markDuration)
            mark.Tint = mark.Tint.WithAlpha(MathF.Max(0, mark.Tint.A - Clock.Delta));
        if (hitMesh is { Enabled: false })
            Owner.Parent?.Destroy();
    }
}
