namespace Vantage.Harness;

public sealed partial class Autoplayer
{
    /// <summary>The share of its error that the aim makes up each frame; more would overshoot the view's smoothing.</summary>
    const float AimGain = 0.22f;

    /// <summary>Degrees that a pixel turns the view, for each degree of its field and at a sensitivity of 1.</summary>
    const float TurnPerPixel = 0.18f * 0.0167f;

    /// <summary>Degrees a frame: about as fast as a hand.</summary>
    const float FastestTurn = 8;

    /// <summary>Metres: it backs away from a zombie this near, and closes in on a gunman beyond its pistol's range.</summary>
    const float ArmsLength = 6,
        PistolRange = 45;

    /// <summary>Seconds from picking a target to the first shot, so that enemies get to answer as they would a person.</summary>
    const float ReactionTime = 0.7f;

    /// <summary>Seconds between two tries at changing the weapon.</summary>
    const float SwitchPause = 1.5f;

    sealed class Foe(SceneObject root)
    {
        public SceneObject Root => root;
        public bool IsLiving => root.IsAlive() && root.Label == "Gangsters";
        public bool IsZombie { get; } = root.Find<ZombieQ>() is not null;
        public bool IsFighting => root.Find<Role>()?.roleState is RoleState.Fighting or RoleState.Reload;

        /// <summary>The head first.</summary>
        public Collider[] HitBoxes { get; } =
        [.. root.AllBelow<Collider>().OrderBy(box => box.Owner.Label != "GangsterHead")];

        /// <summary>Metres from what he threatens, the player or the crystal; less is more urgent.</summary>
        public float Urgency
        {
            get
            {
                float distance = Vector3.Distance(root.Position, Eye);
                if (ZombieQModeManager.destroyObjPos is { IsDestroyed: false } crystal)
                    return MathF.Min(distance, Vector3.Distance(root.Position, crystal.Position) + 2);
                return IsFighting ? distance / 10 : distance;
            }
        }
    }

    Foe? target;
    Vector2? lastBearing;
    int lastAimFrame;
    float nextSwitch;
    (Foe? Foe, float Since) noticed;

    static bool WantsRifle => Mode == GameMode.SniperMode;

    /// <summary>Returns the point to aim at. It stays on its target unless another is twice as urgent.</summary>
    Vector3? ChooseTarget()
    {
        (Foe? before, Vector3? mark, float least) = (target, null, float.MaxValue);
        target = null;
        foreach (Foe foe in foes)
        {
            float urgency = foe == before ? foe.Urgency / 2 : foe.Urgency;
            if (urgency < least && !HoldsFire && Exposed(foe) is { } point)
                (target, mark, least) = (foe, point, urgency);
        }
        if (target != before)
            lastBearing = null;
        if (target is not null && target != noticed.Foe)
            noticed = (target, Clock.Now);
        return mark;
    }

    /// <summary>The last kill would end a bomb match, so the last soldier is spared while there are bombs and health.</summary>
    bool HoldsFire => Mode == GameMode.BreakBomb && errand.IsAlive() && foes.Count == 1 && Profile.blood > LowHealth;

    static Vector3? Exposed(Foe foe)
    {
        foreach (Collider box in foe.HitBoxes)
            if (box.Owner.ToWorld(box.Center) is var middle && EnemyAlong(middle - Eye) == foe.Root)
                return middle;
        return null;
    }

    static SceneObject? EnemyAlong(Vector3 direction) =>
        Physics.Raycast(Eye, direction, View.Far, Layers.Shootable, out RayHit hit)
            ? hit.Object.FindAbove<Enemy>()?.Owner
            : null;

    void Engage(Vector3 mark)
    {
        float distance = Vector3.Distance(mark, Eye);
        if (target!.IsZombie && distance < ArmsLength)
            BackAwayFrom(mark);
        else if (errand.IsAlive() && !target.IsFighting)
            Stride(errand.Position, WorkingDistance);
        else if (distance > PistolRange && !WantsRifle)
            Stride(target.Root.Position, PistolRange);

        LookAt(mark, follows: true);
        if (
            ReadyWeapon()
            && Clock.Now - noticed.Since > ReactionTime
            && EnemyAlong(View.Owner.Forward) is { Label: "Gangsters" }
        )
            Tap(Bindings.Fire);
    }

    /// <summary>A sniper shoots through his scope; everyone else uses the quicker second weapon.</summary>
    bool ReadyWeapon()
    {
        if (GameR.weaponManager.isJujiCurSelectGun() != WantsRifle)
        {
            if (Clock.Now >= nextSwitch)
            {
                nextSwitch = Clock.Now + SwitchPause;
                Tap(Bindings.For("SwitchBtn"));
            }
            return false;
        }
        if (WantsRifle && PlayUI.playUIScript is { bSight: false, bShooting: false })
            Tap(Bindings.For("Zoom"));
        return !WantsRifle || PlayUI.playUIScript.bSight;
    }

    /// <param name="follows">The point is on a moving target, whose drift across the view is added.</param>
    void LookAt(Vector3 point, bool follows = false)
    {
        Vector2 bearing = BearingOf(point - Eye);
        Vector2 turn = Between(BearingOf(View.Owner.Forward), bearing) * AimGain;
        if (follows && lastBearing is { } before && lastAimFrame == Clock.Frame - 1)
            turn += Vector2.Clamp(Between(before, bearing), -Vector2.One, Vector2.One);
        (lastBearing, lastAimFrame) = (follows ? bearing : null, Clock.Frame);

        turn = Vector2.Clamp(turn, new(-FastestTurn), new(FastestTurn));
        host.MoveMouse(turn / (TurnPerPixel * GameR.sensitivityValue * View.FieldOfView));
    }

    /// <summary>Degrees to the right of north, and above the horizon.</summary>
    static Vector2 BearingOf(Vector3 direction) => new(direction.Yaw, 90 - Vector3.Angle(direction, Vector3.Up));

    static Vector2 Between(Vector2 from, Vector2 to) => new(Maths.DeltaAngle(from.X, to.X), to.Y - from.Y);
}
