/*
 * Starts a match by reading the level's figures, spawning the first soldiers, setting out the
 * hostages and launching a routine that offers the rescue gauge to a player near one. Kills are
 * weighed in CheckQGangsters and rescues in CheckHostage. Winning takes both the full kill count
 * and no living hostage still waiting, so each path tests the other's condition and whichever is
 * met last calls Win.
 */
namespace Vantage.Game;

/// <summary>The hostage mode: kill the level's soldiers and free its hostages before the countdown ends.</summary>
public sealed class HostageRescueModeManager : SoldierWaves<HostageRescueModeManager>
{
    public const int ai = 1;

    /// <summary>Metres, on the ground plane.</summary>
    public const float RescueReach = 2.5f;

    const float ReachCheckSeconds = 1;

    public static HostageRescueModeManager hostageRescueModeManager = null!;
    public static int curSelectLevel = 2;

    /// <summary>Seconds.</summary>
    public static int timeLimit;

    public static int needRescueHostageCount,
        hasRescueHostageCount;

    /// <summary>The rescue gauge is running. The gauge clears this when it stops, and is then offered again.</summary>
    public static bool rescueingHostag;

    public required Template hostagePref;
    public readonly List<Hostage> hostagesList = [];

    bool AnyWaits => hostagesList.Exists(Waits);

    public void CreateQGangsters()
    {
        hostagesList.Clear();
        TerroristForResuedHostage.hostageObjs = null;
        // The counters and level figures must be in place before CreateQG, which spawns at most
        // gangstersCount less killedCount.
        ResetCounters();
        gangstersCount = NumericalHostageRescueModeManager.getGangstersCount(curSelectLevel);
        timeLimit = NumericalHostageRescueModeManager.getTimeLimit(curSelectLevel);
        needRescueHostageCount = NumericalHostageRescueModeManager.getNeedRescueHostageCount(curSelectLevel);
        hasRescueHostageCount = 0;
        CreateQG();
        CreateHostages();
        PlayUI.playUIScript.StartShowTime();
        // Stopping the old routine first keeps a repeated start from leaving two checks running
        // side by side.
        StopRoutines(nameof(CheckRescuedHostage));
        StartRoutine(CheckRescuedHostage(), nameof(CheckRescuedHostage));
    }

    public void CreateHostages()
    {
        // DrawPoints stops when the markers run out: a need of 4 with 3 points gives 3 hostages.
        // The win tests look at the list, not at the needed count.
        foreach (Vector3 point in DrawPoints("BombBreak", needRescueHostageCount))
            hostagesList.Add(hostagePref.Copy(point, Quaternion.Identity).Get<Hostage>());
    }

    /// <summary>One soldier always guards a hostage.</summary>
    public override void CheckQGangsters()
    {
        // Done before the base call, so that CheckAI finds him on duty and gives him no other
        // order. With nobody alive, Find returns null and no order goes out.
        if (!gangstersList.Exists(IsOnDuty))
            gangstersList.Find(static role => role.IsLiving)?.ChangeRoleState(RoleState.SeekHostage);
        base.CheckQGangsters();
    }

    public void CheckHostage()
    {
        // Recounted from the list each time, so a rescued hostage who dies drops out of the
        // figure.
        hasRescueHostageCount = hostagesList.Count(static hostage => hostage.IsAlive() && hostage.bRescued);
        if (AnyWaits)
        {
            ShowMessage.showMsg("Rescue Hostage Sccessfully\r\n,Please Rescue Next Hostage");
            PlayUI.playUIScript.updatePlayData();
        }
        else if (!AnyLives && killedCount >= gangstersCount)
            Win();
    }

    protected override bool IsOnDuty(Role role) =>
        role.IsLiving && role.roleState is RoleState.NurseHostage or RoleState.SeekHostage;

    protected override void AllKilled()
    {
        if (!AnyWaits)
            Win();
    }

    protected override void OnCreated() => hostageRescueModeManager = this;

    /// <summary>
    /// The flag is static and outlives the scene; left true, it would keep the next match from
    /// offering a gauge to a player already in reach.
    /// </summary>
    protected override void OnDestroyed() => rescueingHostag = false;

    static bool Waits(Hostage hostage) => hostage.IsAlive() && !hostage.bRescued;

    IEnumerable<Wait> CheckRescuedHostage()
    {
        SceneObject player = Scene.Labelled("Player");

        // One who is already getting up needs no second gauge.
        Predicate<Hostage> inReach = hostage =>
            Waits(hostage)
            && hostage.roleState == HostageRoleState.Down
            && ToolsR.Distance2Pos(hostage.Owner.Position, player.Position) <= RescueReach;
        while (true)
        {
            SceneObject? hostage = hostagesList.Find(inReach)?.Owner;
            // With nobody in reach the gauge is withdrawn at each check. With someone in reach it
            // is offered only if none is running, so a running gauge is left alone.
            if (hostage is null || !rescueingHostag)
            {
                // Set first: outside play the gauge stops, and clears it, at once.
                rescueingHostag = hostage is not null;
                QDT.qdt.ShowRescueHostage(rescueingHostag, hostage);
            }
            yield return Wait.Seconds(ReachCheckSeconds);
        }
    }
}
