/*
 * Passes each question to the physics world of the current scene, looked up anew at each call, so
 * nothing is kept here. Casts end in one of two queries there, a ray or a swept capsule, and both
 * bring the direction to length one first, so its size does not alter the reach.
 */
namespace Vantage.Engine;

/// <summary>Questions about the scene's colliders. A cast passes through triggers, and through whatever it starts inside.</summary>
public static class Physics
{
    static PhysicsWorld Current => World.Current.Physics;

    /// <summary>
    /// Holds both ways round; a cast heeds only its own mask, not these pairs.
    /// </summary>
    public static void IgnoreLayers(int a, int b) => Current.Ignore(a, b);

    public static bool Raycast(Vector3 from, Vector3 direction, float length, LayerMask mask, out RayHit hit) =>
        Current.Ray(from, direction, length, mask, out hit);

    /// <summary>
    /// Equal ends leave no direction, and so no hit.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask, out RayHit hit) =>
        Current.Ray(from, to - from, Vector3.Distance(from, to), mask, out hit);

    public static bool Linecast(Vector3 from, Vector3 to, LayerMask mask) => Linecast(from, to, mask, out _);

    /// <summary>
    /// A sphere is swept as a capsule whose two ends coincide.
    /// </summary>
    public static bool SphereCast(
        Vector3 from,
        float radius,
        Vector3 direction,
        float length,
        LayerMask mask,
        out RayHit hit
    ) => Current.Sweep(from, from, radius, direction, length, mask, out hit);

    /// <summary>The two ends are the centres of the capsule's caps.</summary>
    public static bool CapsuleCast(
        Vector3 end1,
        Vector3 end2,
        float radius,
        Vector3 direction,
        float length,
        LayerMask mask,
        out RayHit hit
    ) => Current.Sweep(end1, end2, radius, direction, length, mask, out hit);

    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask mask) =>
        Current.InSphere(center, radius, mask);
}
