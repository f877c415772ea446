/*
 * Ties an enemy's pace to its clip: UpdateRole first plays the state's clip, which sets the
 * agent's speed or stops it, and then runs the state's behaviour. The clip is held in curAnim and
 * redrawn only after ChangeRoleState clears it. The lists must be filled through AddAnimName and
 * then joined by AnimAddOk, or the walking and fighting states have nothing to draw from.
 */
namespace Vantage.Game;

/// <summary>
/// The base of the enemies that play named clips. Each state draws one clip from its list, and the clip's name sets the
/// pace: "run..." runs, "walk..." walks, and any other stands still.
/// </summary>
public abstract class RoleImp : Role
{
    /// <summary>Plays the named clip; it is called every frame.</summary>
    public Action<string>? callback;

    /// <summary>The clip of the current state, once it is drawn.</summary>
    public string? curAnim;
    /// <summary>
    /// The last clip played; unlike curAnim it survives a change of state.
    /// </summary>
    public string prePlayAnimName = "";

    public float walkSpeed = 1.7f,
        runSpeed = 4;

    /// <summary>
    /// True while the clip stands still; PlayReloadAi reads it to decide whether to keep walking.
    /// </summary>
    public bool bStatic = true;

    /// <summary>
    /// Indexed by the enum's value, so RoleAnim must keep counting from 0 without gaps.
    /// </summary>
    readonly List<string>[] clips = Array.ConvertAll(Enum.GetValues<RoleAnim>(), _ => new List<string>());

    protected RoleImp() => REACHTARGETDISTANCE = 1.5f;

    public List<string> ClipsOf(RoleAnim kind) => clips[(int)kind];

    public override void StartRole()
    {
        base.StartRole();
        Log.Info($"{hidePoints.Count}");
        Log.Info($"{rolePoints.Count}");
    }

    public void UpdateRole()
    {
        if (!FindPlayerObjects())
            return;
        // The clip goes first because the behaviour may depend on the bStatic that it sets.
        PlayAnim();
        PlayAi();
    }

    public override void ChangeRoleState(RoleState rs)
    {
        ResetAnim();
        base.ChangeRoleState(rs);
    }

    /// <summary>
    /// Neither the clip nor preRoleState changes, so the clip already drawn goes on in the new
    /// state.
    /// </summary>
    public void SetRoleState(RoleState rs) => roleState = rs;

    public override void RoleDIe() => Reward(paidAtOnce: false);

    public void AddAnimName(RoleAnim kind, string name)
    {
        // The combined kinds are refused because AnimAddOk replaces their lists.
        if (kind is not (RoleAnim.WalkRunAnim or RoleAnim.WalkRunStopShootAnim))
            ClipsOf(kind).Add(name);
    }

    /// <summary>Builds the combined lists, once all names are added.</summary>
    public void AnimAddOk()
    {
        Combine(RoleAnim.WalkRunAnim, RoleAnim.WalkAnim, RoleAnim.RunAnim);
        Combine(RoleAnim.WalkRunStopShootAnim, RoleAnim.WalkShootAnim, RoleAnim.RunShootAnim, RoleAnim.ShootAnim);
    }

    public void PlayAnim()
    {
        if (ClipKindOf(roleState) is { } kind)
            PlayAnim(ClipsOf(kind));
        // PlayAi has no case for Hited, so without a clip to play the enemy goes straight back to
        // searching.
        if (roleState == RoleState.Hited && ClipsOf(RoleAnim.HitedAnim).Count == 0)
            ChangeRoleState(RoleState.FindingPlayer);
    }

    public void PlayAnim(List<string> list)
    {
        // An empty list leaves the pace as it was and plays nothing.
        if (list.Count == 0)
            return;
        if (string.IsNullOrEmpty(curAnim))
            curAnim = Dice.Pick(list);
        prePlayAnimName = curAnim;

        // The match is case-sensitive: "run_x" runs, but "Run_x" stands still.
        bool runs = curAnim.StartsWith("run", StringComparison.Ordinal);
        bStatic = !runs && !curAnim.StartsWith("walk", StringComparison.Ordinal);
        if (bStatic)
            Stop();
        else
            man?.Speed = runs ? runSpeed : walkSpeed;
        callback?.Invoke(curAnim);
    }

    public void ResetAnim() => curAnim = null;

    /// <summary>
    /// The next PlayAnim uses this name even if it is not in the state's list, provided that list
    /// is not empty.
    /// </summary>
    public void SetAnim(string name) => curAnim = name;

    public void SetMoveSpeed(Vector3 point, float speed)
    {
        man?.Speed = speed;
        man?.Destination = point;
    }

    public void Stop() => man?.Stop();

    public void SetWalkSpeed(float value) => walkSpeed = value;

    public void SetRunSpeed(float value) => runSpeed = value;

    protected override void PlayReloadAi()
    {
        if (!bStatic)
            Wander();
    }

    protected void Wander()
    {
        if (WalkTo(destination))
            RandomDestination();
    }

    static RoleAnim? ClipKindOf(RoleState state) =>
        state switch
        {
            RoleState.Idle or RoleState.ReadyFight => RoleAnim.IdleAnim,
            RoleState.Hide or RoleState.RandomWalk => RoleAnim.WalkRunAnim,
            RoleState.FindingPlayer or RoleState.FindingDestroyObj or RoleState.FindingEggObj => RoleAnim.WalkRunAnim,
            RoleState.Fighting or RoleState.FightingDestroyObj or RoleState.FightingEggObj =>
                RoleAnim.WalkRunStopShootAnim,
            RoleState.Reload => RoleAnim.ReloadAnim,
            RoleState.Die => RoleAnim.DieAnim,
            RoleState.Hited => RoleAnim.HitedAnim,
            _ => null,
        };

    /// <summary>
    /// The names are copied into a new list, so a repeated call adds no duplicates, but names added
    /// later need another call.
    /// </summary>
    void Combine(RoleAnim whole, params RoleAnim[] parts) => clips[(int)whole] = [.. parts.SelectMany(ClipsOf)];
}
