namespace Vantage.Game;

/// <summary>A thrown grenade, which goes off at its first contact.</summary>
public sealed class Bomb : Component, IContactListener
{
    public required Template bombBz;

    bool bDestroyed;

    public void OnContactEnter(in Contact contact)
    {
        if (bDestroyed)
            return;
        bombBz.Copy(Owner.Position, Quaternion.Identity);
        bDestroyed = true;
        ApplyDamageObjs(Scene.AllLabelled("Gangsters"));
        Owner.Destroy();
    }

    /// <summary>The grenade's power is its reach in metres; each one in reach takes a body hit.</summary>
    public void ApplyDamageObjs(List<SceneObject> gangsters)
    {
        float reach = GameR.propManager.getCurSelectedGrenades().power;
        foreach (SceneObject gangster in gangsters)
            if (Vector3.Distance(gangster.Position, Owner.Position) <= reach)
                gangster.Send("ApplyDamage", false, Receiver.Required);
    }
}

/// <summary>Marks a grenade that is only a model.</summary>
public sealed class BombR : Component;
