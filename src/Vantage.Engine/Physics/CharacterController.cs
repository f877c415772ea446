namespace Vantage.Engine;

/// <summary>
/// Moves its object as an upright capsule that stands on the object's position: it slides along walls and steps up
/// kerbs. It has no weight, and nothing bumps into it.
/// </summary>
public sealed class CharacterController : Component
{
    /// <summary>The gap kept to every surface, since a cast passes through whatever it starts inside.</summary>
    const float Skin = 0.02f;
    const float SteepestDegrees = 50;
    const float StepHeight = 0.35f;

    /// <summary>Enough for a floor and the two walls of a corner.</summary>
    const int MostSlides = 3;

    public float Radius { get; init; } = 0.35f;
    public float Height { get; init; } = 1.8f;
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    public bool IsGrounded => Blocked(Owner.Position, Vector3.Down * Skin, out _, out RayHit hit) && IsFloor(hit);

    public void Move(Vector3 motion)
    {
        Vector3 feet = Owner.Position;
        if (motion.Flat != Vector3.Zero)
            feet = Walk(feet, motion.Flat);
        Owner.Position = Slide(feet, Vector3.Up * motion.Y, stopsOnFloor: true);
    }

    /// <summary>Goes over whatever is low enough, and along everything else.</summary>
    Vector3 Walk(Vector3 feet, Vector3 motion)
    {
        Blocked(feet, Vector3.Up * StepHeight, out Vector3 raised, out _);
        Vector3 across = Slide(raised, motion, stopsOnFloor: false);

        // On the ground it follows a slope down too.
        float drop = raised.Y - feet.Y + (IsGrounded ? motion.Length() : 0);
        if (!Blocked(across, Vector3.Down * drop, out Vector3 landed, out RayHit hit))
            return across with { Y = feet.Y };
        return IsFloor(hit) && hit.Point.Y - feet.Y <= StepHeight ? landed : Slide(feet, motion, stopsOnFloor: false);
    }

    Vector3 Slide(Vector3 feet, Vector3 motion, bool stopsOnFloor)
    {
        for (int slide = 0; slide < MostSlides && motion.LengthSquared() > 1e-10f; slide++)
        {
            Vector3 goal = feet + motion;
            if (!Blocked(feet, motion, out feet, out RayHit hit) || (stopsOnFloor && IsFloor(hit)))
                break;
            Vector3 wall = stopsOnFloor ? hit.Normal : hit.Normal.Flat.Normalized;
            motion = goal - feet - wall * Vector3.Dot(goal - feet, wall);
        }
        return feet;
    }

    bool Blocked(Vector3 feet, Vector3 motion, out Vector3 reached, out RayHit hit)
    {
        (Vector3 low, Vector3 high) = (feet + Vector3.Up * Radius, feet + Vector3.Up * (Height - Radius));
        float length = motion.Length();
        bool met = Physics.CapsuleCast(low, high, Radius - Skin, motion, length + Skin, Obstacles, out hit);
        reached = feet + (met ? motion.Normalized * MathF.Max(0, hit.Distance - Skin) : motion);

        // A glancing approach ends nearer to the surface than a straight one.
        if (met)
            reached += hit.Normal * MathF.Max(0, Skin / 2 - Gap(hit, motion.Normalized));
        return met;
    }

    static float Gap(in RayHit hit, Vector3 direction) =>
        MathF.Min(hit.Distance, Skin) * -Vector3.Dot(direction, hit.Normal);

    /// <summary>On an edge the capsule's contact is slanted, so the face behind the edge decides.</summary>
    bool IsFloor(in RayHit hit) =>
        IsLevel(hit.Normal)
        || (
            Physics.Raycast(
                hit.Point + (Vector3.Up * 2 - hit.Normal.Flat) * Skin,
                Vector3.Down,
                Skin * 4,
                Obstacles,
                out RayHit face
            ) && IsLevel(face.Normal)
        );

    static bool IsLevel(Vector3 normal) => Vector3.Angle(normal, Vector3.Up) <= SteepestDegrees;
}
