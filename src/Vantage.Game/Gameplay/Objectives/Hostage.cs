/*
 * Takes a hostage from kneeling through getting up to following, with roleState as the link
 * between the steps. He calls for help at random intervals until he is freed. Rescued starts the
 * getting up, and StandComplete marks him freed and calls the rescue manager's check. From then on
 * each late frame picks standing or walking by the distance left to the player, and Animate turns
 * the state into a pose. The player reference and the go-call fields are static, so all hostages
 * share them.
 */
namespace Vantage.Game;

public enum HostageRoleState
{
    Stand,
    Up,
    Down,
    Walk,
}

/// <summary>Kneels and calls for help until he is freed; then he gets up and follows the player.</summary>
public sealed class Hostage : Component
{
    const float FollowDistance = 2;
    const float SecondsBetweenGoCalls = 2;

    public static SceneObject player = null!;

    /// <summary>Shared, so that one voice is heard when the hostages set off, not one for each.</summary>
    static bool bPlayGo;
    static float playGoTime;

    /// <summary>Set once he is on his feet.</summary>
    public bool bRescued;
    public HostageRoleState roleState = HostageRoleState.Down;

    HLocomotion hLocomotion = null!;
    NavAgent hostageNav = null!;

    /// <summary>A gauge that fills again while he is getting up changes nothing.</summary>
    public void Rescued()
    {
        if (!bRescued)
            roleState = HostageRoleState.Up;
    }

    public void StandComplete()
    {
        (roleState, bRescued) = (HostageRoleState.Stand, true);
        // Comes after bRescued is set, so a check that reads the flag finds him freed.
        HostageRescueModeManager.hostageRescueModeManager.CheckHostage();
        SoundSwitch.PlayAt(GamePlayR.gameSoundResPlay.GetThanks(), Owner.Position);
    }

    public void PlayHelpMe()
    {
        // Ends the chain of calls, since only a run that passes this test books the next one. A
        // hostage who is still getting up can therefore call again.
        if (bRescued)
            return;
        SoundSwitch.PlayAt(GamePlayR.gameSoundResPlay.GetHelpMe(), Owner.Position);
        CallForHelpSoon();
    }

    protected override void OnFirstFrame()
    {
        hLocomotion = new(Owner.Get<Animator>(), this);
        player = Scene.Labelled("Player");
        hostageNav = Owner.Get<NavAgent>();
        CallForHelpSoon();
    }

    protected override void OnLateFrame()
    {
        if (!GameR.IsPlaying && !GameR.gameManager.bGameOver)
            return;
        if (bRescued)
            Follow();
        Animate();
    }

    void CallForHelpSoon() => CallLater(nameof(PlayHelpMe), Dice.Range(2, 4.5f));

    void Follow()
    {
        hostageNav.Destination = player.Position;
        roleState = hostageNav.RemainingDistance <= FollowDistance ? HostageRoleState.Stand : HostageRoleState.Walk;
        if (roleState == HostageRoleState.Stand)
            hostageNav.Stop();
    }

    void Animate()
    {
        switch (roleState)
        {
            case HostageRoleState.Stand:
                bPlayGo = false;
                hLocomotion.DoStand();
                break;
            case HostageRoleState.Up:
                hLocomotion.DoUp();
                break;
            case HostageRoleState.Down:
                hLocomotion.DoDown();
                break;
            case HostageRoleState.Walk:
                hLocomotion.DoWalk();
                CallGo();
                break;
        }
    }

    static void CallGo()
    {
        // After a call at 10 s, a hostage who stops at 11 and walks at 11.5 stays silent, as only
        // 1.5 seconds have passed. If he is still walking just after 12, the call plays then.
        if (bPlayGo || Clock.Now - playGoTime <= SecondsBetweenGoCalls)
            return;
        (bPlayGo, playGoTime) = (true, Clock.Now);
        GamePlayR.gameSoundResPlay.PlayGo();
    }
}
