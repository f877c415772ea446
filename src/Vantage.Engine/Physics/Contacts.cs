namespace Vantage.Engine;

/// <summary>Where a cast met a collider. The normal points out of the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Owner;
    public RigidBody? Body => Collider.Body;
}

/// <summary>The lowest point at which a body touches another collider. The normal points towards the body.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);

/// <summary>For a component beside a <see cref="RigidBody"/>. Each step of a contact after its first is a stay.</summary>
public interface IContactListener
{
    void OnContactEnter(in Contact contact) { }

    void OnContactStay(in Contact contact) { }

    void OnContactExit(Collider other) { }
}

/// <summary>For a component beside a trigger, or beside a collider that may enter one.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also when either collider is disabled or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
