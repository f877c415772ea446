namespace Vantage.Game;

/// <summary>What mines and barrels share: the blast, and leaving the scene when its sound has ended.</summary>
public abstract class Explosive : Component
{
    const float UpwardPush = 3;

    public int explosionDamage = 200;

    /// <summary>Seconds from being set off to the blast.</summary>
    public float damageDelay = 0.2f;

    /// <summary>Metres a second given to a body at the very centre.</summary>
    public float blastForce = 15;
    public float radius;

    /// <summary>Each child is a particle effect.</summary>
    public SceneObject? explosionEffect;
    public SoundClip? explosionFX;
    public LayerMask blastMask;
    public bool audioPlayed;

    protected AudioChannel Channel => Owner.Get<AudioChannel>();

    /// <summary>With the sound off it leaves at the next step; the blast's effects are not its children, and play on.</summary>
    protected override void OnPhysicsStep()
    {
        if (audioPlayed && !Channel.IsPlaying)
            Owner.Destroy();
    }

    /// <summary>The two heights are above the object: that of the effect named "Shockwave", and that of the others.</summary>
    protected void ShowBlast(float shockwaveHeight, float height, Vector3 up)
    {
        foreach (SceneObject effect in explosionEffect?.Children ?? [])
        {
            effect.Position = Owner.Position + Vector3.Up * (effect.Name == "Shockwave" ? shockwaveHeight : height);
            effect.Rotation = Quaternion.FromTo(Vector3.Up, up);
            ParticleEmitter.PlayAll(effect);
        }
        Owner.Find<ModelRenderer>()?.Enabled = false;
        Channel.Pitch = Dice.Range(0.75f * Clock.Scale, Clock.Scale);
        SoundSwitch.PlayOnce(Channel, explosionFX);
        audioPlayed = true;
    }

    /// <summary>Hurts and pushes all within reach that nothing shields, by the damage that their distance gives.</summary>
    protected void Blast(float reach, Func<float, float> damageAt)
    {
        Vector3 center = Owner.Get<Collider>().Bounds.Center;
        HashSet<SceneObject> struck = [];
        foreach (Collider victim in Physics.OverlapSphere(Owner.Position, reach, blastMask))
        {
            if (
                victim.Owner == Owner
                || !Physics.Linecast(victim.Bounds.Center, center, blastMask, out RayHit hit)
                || hit.Object != Owner
            )
                continue;
            float damage = damageAt(Vector3.Distance(victim.Owner.Position, Owner.Position));
            if (damage >= 1)
                Hurt(victim.Owner, damage, struck);
            victim.Body?.AddExplosion(blastForce * victim.Body.Mass, Owner.Position, reach, UpwardPush);
        }
    }

    /// <summary>The player loses the damage; an enemy takes one hit to the body, however many limbs were in reach.</summary>
    static void Hurt(SceneObject part, float damage, HashSet<SceneObject> struck)
    {
        part.SendUpward("ApplyDamage", damage);
        SceneObject? enemy = null;
        for (SceneObject? above = part; above is not null; above = above.Parent)
            if (above.Receives<bool>("ApplyDamage"))
                enemy = above;
        if (enemy is not null && struck.Add(enemy))
            enemy.Send("ApplyDamage", false);
    }
}
