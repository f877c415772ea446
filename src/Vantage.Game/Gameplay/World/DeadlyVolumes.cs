namespace Vantage.Game;

/// <summary>Hurts the player by more than his most health, and removes any loose thing.</summary>
public sealed class InstantDeathCollider : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    /// <summary>Also on each later step: a player whose armour outlasts one blow would otherwise be left alive outside the map.</summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Find<FPSPlayer>() is { } player)
            player.ApplyDamage(player.maximumHitPoints + 1);
        else if (other.Body is not null)
            other.Owner.Destroy();
    }
}

/// <summary>The underside of a lift. It acts once.</summary>
public sealed class ElevatorCrushCollider : Component, ITriggerListener
{
    public SoundClip? squishSnd;

    bool fxPlayed;

    public void OnTriggerEnter(Collider other)
    {
        if (fxPlayed || other.Owner.Find<FPSPlayer>() is not { } player)
            return;
        fxPlayed = true;
        player.ApplyDamage(player.maximumHitPoints + 1);
        SoundSwitch.PlayAt(squishSnd, other.Owner.Position, 0.75f);
    }
}
