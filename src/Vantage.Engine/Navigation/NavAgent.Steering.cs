namespace Vantage.Engine;

public sealed partial class NavAgent
{
    /// <summary>Metres a second, each second.</summary>
    const float Acceleration = 24;

    /// <summary>Metres a second at which the object takes a kerb, and at which overlapping agents part.</summary>
    const float ClimbSpeed = 4,
        PartingSpeed = 2.5f;

    /// <summary>Metres: a corner this near is passed; another agent this near is steered round.</summary>
    const float CornerReach = 0.6f,
        Wariness = 0.9f,
        SameFloor = 1.5f;

    /// <summary>Seconds of pushing against a wall before a new path is asked for.</summary>
    const float Patience = 0.4f;

    bool crowdedOut;
    float blockedFor;

    internal void Advance(NavSurface surface, List<NavObstacle> crowd)
    {
        FindFooting(surface);
        KeepPathFresh();
        PassCorners(surface);

        Vector3 toCorner = IsStopped || nextCorner >= corners.Count ? default : (corners[nextCorner] - place).Flat;
        (Vector3 swerve, Vector3 parting) = Avoid(crowd, toCorner.Normalized);

        // One who has a wall on that side holds his course, and leaves the turning to the other.
        if (swerve != Vector3.Zero && !surface.IsStraightWalk(place, place + swerve.Normalized * Radius / 2))
            swerve = Vector3.Zero;
        float pace = MathF.Min(Speed, toCorner.Length() / Clock.Delta);
        Velocity = IsWalking
            ? Vector3.MoveTowards(
                Velocity,
                (toCorner.Normalized + swerve).Normalized * pace,
                Acceleration * Clock.Delta
            )
            : default;

        Vector3 before = place;
        Vector3 step = Velocity * Clock.Delta;
        place = surface.Slide(place, step + Vector3.MoveTowards(default, parting, PartingSpeed * Clock.Delta));
        NoticeBlock((place - before).Flat.Length() < step.Length() / 2);
        Pose(surface.Grid.GroundUnder(place));
    }

    /// <summary>At the start, and whenever someone else has moved the object.</summary>
    void FindFooting(NavSurface surface)
    {
        if (IsOnSurface && (Owner.Position - place).Flat == Vector3.Zero)
            return;
        Owner.Position = place = surface.Nearest(Owner.Position);
        IsOnSurface = true;
        corners.Clear();
    }

    void PassCorners(NavSurface surface)
    {
        for (; nextCorner < corners.Count; nextCorner++)
        {
            float gap = (corners[nextCorner] - place).Flat.Length();
            bool cuts = gap < CornerReach && nextCorner + 1 < corners.Count;
            if (gap > SamePlace / 2 && !(cuts && surface.IsStraightWalk(place, corners[nextCorner + 1])))
                return;
        }
    }

    /// <summary>
    /// A sideways turn away from those ahead, and a push out of those that it overlaps. Whoever walks makes way: one who
    /// stands is not shoved off his spot.
    /// </summary>
    (Vector3 Swerve, Vector3 Parting) Avoid(List<NavObstacle> crowd, Vector3 heading)
    {
        (Vector3 swerve, Vector3 parting, bool taken) = (default, default, false);
        Vector3 right = new(heading.Z, 0, -heading.X);
        foreach (NavObstacle other in crowd)
        {
            Vector3 offset = other.Place - place;
            float contact = Radius + other.Radius;
            if (
                offset.LengthSquared() > (contact + Wariness) * (contact + Wariness)
                || other == this
                || MathF.Abs(offset.Y) > SameFloor
            )
                continue;
            float gap = offset.Flat.Length() - contact;

            bool onGoal = (other.Place - goal).Flat.Length() < contact && (!other.IsWalking || YieldsGoalTo(other));
            taken |= onGoal && gap < SamePlace;
            float aside = Vector3.Dot(offset, right);
            if (!onGoal && Vector3.Dot(offset, heading) > 0 && MathF.Abs(aside) < contact)
                swerve += right * (aside > 0 ? -1 : 1) * (1 - gap / Wariness) * 1.5f;

            // Two on the very same spot part along a line of the later one's own.
            Vector3 away =
                offset.Flat == Vector3.Zero ? Quaternion.FromEuler(0, Sequence * 137, 0) * Vector3.Right : -offset.Flat;
            if (gap < 0 && (IsWalking || !other.IsWalking))
                parting -= away.Normalized * gap;
        }
        crowdedOut = taken && wanted is not null;
        return (swerve, parting);
    }

    /// <summary>Of two that make for one spot the later gives way, or they would circle it for ever.</summary>
    bool YieldsGoalTo(NavObstacle other) =>
        other is NavAgent rival
        && rival.Sequence < Sequence
        && Vector3.Distance(rival.goal, goal) < Radius + rival.Radius;

    void NoticeBlock(bool blocked)
    {
        blockedFor = blocked ? blockedFor + Clock.Delta : 0;
        if (blockedFor < Patience)
            return;
        blockedFor = 0;
        AskForPath();
    }

    void Pose(float ground)
    {
        Vector3 position = place with { Y = Maths.MoveTowards(Owner.Position.Y, ground, ClimbSpeed * Clock.Delta) };
        if (position != Owner.Position)
            Owner.Position = position;
        if (TurnRate > 0 && Velocity != Vector3.Zero)
            Owner.Euler = new(0, Maths.MoveTowardsAngle(Owner.Forward.Yaw, Velocity.Yaw, TurnRate * Clock.Delta), 0);
    }
}
