namespace Vantage.Game;

/// <summary>Keeps a set of objects out of the scene until it is set off.</summary>
public abstract class WakingSwitch : Component
{
    public SceneObject[] npcsToTrigger = [];

    protected override void OnFirstFrame() => SetAllActive(false);

    protected void SetAllActive(bool active)
    {
        foreach (SceneObject sleeper in npcsToTrigger)
            if (sleeper.IsAlive())
                sleeper.SetActive(active);
    }
}

/// <summary>Set off, once, by the player walking into it.</summary>
public sealed class MonsterTrigger : WakingSwitch, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Label != "Player")
            return;
        SetAllActive(true);
        Owner.Destroy();
    }
}

/// <summary>Set off by the player's use key.</summary>
public sealed class MonsterItemTrap : WakingSwitch
{
    public void ActivateObject() => SetAllActive(true);
}
