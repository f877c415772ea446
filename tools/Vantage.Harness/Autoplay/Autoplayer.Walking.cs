namespace Vantage.Harness;

// It walks where the enemies can, by their paths.
public sealed partial class Autoplayer
{
    /// <summary>Seconds.</summary>
    const float ReplanPeriod = 0.4f,
        SnagPeriod = 1;

    /// <summary>Metres: a corner this near is passed; a walk that gains less in a period is snagged.</summary>
    const float CornerReach = 0.4f,
        LeastProgress = 0.4f;

    /// <summary>Metres of straight way that are worth a sprint.</summary>
    const float SprintStretch = 5;

    /// <summary>A key is pressed when the way leans this far towards its side: the sine of 22.5 degrees.</summary>
    const float Lean = 0.38f;

    readonly PathFinder finder = new(host.World.Crowd.Surface!);
    readonly SceneObject body = Scene.Labelled("Player");
    readonly List<Vector3> route = [];
    float nextPlan;
    (Vector3 Place, float Time, int Frame) checkpoint;
    (Key Side, float Until) dodge;

    bool CanReach(Vector3 point) => finder.Surface.CanReach(point, body.Position, within: 2);

    /// <summary>Walks, looking where it goes. False once it is there.</summary>
    bool GoTo(Vector3 goal, float within = 0.5f)
    {
        if (Stride(goal, within) is not { } corner)
            return false;
        Vector3 way = (corner - body.Position).Flat;
        LookAt(Eye + way);
        if (PlayUI.playUIScript.bSight)
            Tap(Bindings.For("Zoom"));
        else if (way.Length() > SprintStretch)
            Hold(Bindings.Sprint);
        return true;
    }

    /// <summary>Walks without turning the view. Returns the corner that it makes for, or null once it is there.</summary>
    Vector3? Stride(Vector3 goal, float within)
    {
        if (Clock.Now >= nextPlan)
        {
            nextPlan = Clock.Now + ReplanPeriod;
            finder.Find(body.Position, goal, route);
        }
        while (route.Count > 1 && DistanceTo(route[0]) < CornerReach)
            route.RemoveAt(0);
        if (route.Count == 1 && (DistanceTo(goal) < within || DistanceTo(route[0]) < CornerReach))
            return null;
        Steer(route[0] - body.Position);
        return route[0];
    }

    /// <summary>Along the straightest open way, if there is one.</summary>
    void BackAwayFrom(Vector3 threat)
    {
        Vector3 here = finder.Surface.Nearest(body.Position);
        foreach (float swing in (ReadOnlySpan<float>)[0, 45, -45, 90, -90])
        {
            Vector3 way = Quaternion.FromEuler(0, swing, 0) * (here - threat).Flat.Normalized * 2;
            if (!finder.Surface.IsStraightWalk(here, here + way))
                continue;
            Steer(way);
            return;
        }
    }

    void Steer(Vector3 way)
    {
        Vector3 local = Quaternion.FromEuler(0, -View.Owner.Forward.Yaw, 0) * way.Flat.Normalized;
        if (MathF.Abs(local.Z) > Lean)
            Hold(local.Z > 0 ? Bindings.Forward : Bindings.Back);
        if (Clock.Now < dodge.Until)
            Hold(dodge.Side);
        else if (MathF.Abs(local.X) > Lean)
            Hold(local.X > 0 ? Bindings.Right : Bindings.Left);
        WorkFree();
    }

    /// <summary>Caught on something that the paths do not know, it jumps and steps aside, to each side in turn.</summary>
    void WorkFree()
    {
        if (checkpoint.Frame != Clock.Frame - 1 || DistanceTo(checkpoint.Place) > LeastProgress)
            (checkpoint.Place, checkpoint.Time) = (body.Position, Clock.Now);
        checkpoint.Frame = Clock.Frame;
        if (Clock.Now - checkpoint.Time < SnagPeriod)
            return;
        checkpoint.Time = Clock.Now;
        dodge = (dodge.Side == Bindings.Left ? Bindings.Right : Bindings.Left, Clock.Now + SnagPeriod * 0.7f);
        Tap(Bindings.For("Jump"));
    }

    float DistanceTo(Vector3 point) => ToolsR.Distance2Pos(point, body.Position);
}
