namespace Vantage.Game;

/// <summary>A land mine. One instance sits on its body, and another on the child that holds its trigger sphere.</summary>
public sealed class MineExplosion : Explosive, ITriggerListener
{
    const float GroundReach = 2;

    /// <summary>The blast reaches this many times as far as the trigger.</summary>
    const float BlastReach = 1.5f;

    /// <summary>Seconds after the world was recentred in which whatever seems to enter is ignored.</summary>
    const float RecenterCalm = 0.2f;

    public bool isRadiusCollider;
    public SoundClip? beepFx;
    public LayerMask initPosMask;
    public bool triggered;
    public bool detonated;

    WorldRecenter? WorldRecenterComponent;

    bool JustRecentred =>
        WorldRecenterComponent is { worldRecenterTime: > 0 } last
        && Clock.Now < last.worldRecenterTime + RecenterCalm * Clock.Scale;

    public void AlignToGround()
    {
        if (!Physics.Raycast(Owner.Position, -Owner.Up, GroundReach, initPosMask, out RayHit ground))
            return;
        Owner.Rotation = Quaternion.FromTo(Owner.Up, ground.Normal) * Owner.Rotation;
        Owner.Position = ground.Point;
    }

    public IEnumerable<Wait> Detonate()
    {
        if (triggered)
            SoundSwitch.PlayOnce(Channel, beepFx);
        yield return Wait.Seconds(damageDelay);
        ShowBlast(shockwaveHeight: -0.15f, height: 0.1f, Owner.Up);
        Blast(radius * BlastReach, _ => explosionDamage);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isRadiusCollider || JustRecentred)
            return;
        MineExplosion mine = Owner.Parent!.Get<MineExplosion>();
        if (mine.detonated || (other.Owner.Layer is not (Layers.Player or Layers.Characters) && other.Body is null))
            return;
        mine.triggered = mine.detonated = true;
        Owner.Get<SphereCollider>().Enabled = false;
        mine.StartRoutine(mine.Detonate(), nameof(Detonate));
    }

    protected override void OnFirstFrame()
    {
        WorldRecenterComponent = Scene.Find<WorldRecenter>();
        if (isRadiusCollider)
            return;
        radius = Owner.FindBelow<SphereCollider>()!.Radius;
        AlignToGround();
    }
}
