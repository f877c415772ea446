/*
 * Defines the gangster's states, their sub-states and the clip tables that the sub-states index.
 * DoPlay draws a sub-state and asks for the entry at its value minus one, with FIGHTING counted
 * from its first member at 3. Inserting or reordering a member therefore means changing the table
 * and the arithmetic in the clip step together. The names in the tables also steer GangsterAnimS,
 * which looks for "reload" and a leading "die".
 */
namespace Vantage.Game;

public enum GangsterStateS
{
    Idle,
    ReadyFight,
    Hide,
    Fighting,
    FindingPlayer,
    Reload,
    Die,
}

/// <summary>
/// The values are used as numbers: ShotGun's 1 moves a fighting sub-state on by one family of five.
/// </summary>
public enum GunType
{
    AK47,
    ShotGun,
}

/// <summary>
/// Raised by a hit on a gangster and lowered when a level starts.
/// </summary>
public enum CrossFireState
{
    NO_CrossFire,
    CrossFire,
}

// Each state has a sub-state that names its clip; None is one not chosen yet. The tables run in the enums' order.
// csharpier-ignore
public sealed partial class GangsterS
{
    /// <summary>
    /// Values 1 to 4 are drawn for the shotgun and 5 to 8 for the AK47.
    /// </summary>
    public enum IDLE
    {
        None,
        Walk_Free,
        Idle_Stand1,
        Idle_Stand2_ShotGun,
        RUN_ShotGun,
        Walk_Free2,
        Idle_Stand12,
        Walk_Free_AK47,
        RUN_AK47,
    }

    /// <summary>
    /// The AK47 has 1 to 3 and the shotgun 4 to 6, as AskForGun's halves require.
    /// </summary>
    public enum READYFIGHT
    {
        None,
        Idle_Crouch_AK47,
        Idle_Stand_AK47,
        Hide_Stand_Idle_AK47,
        Idle_Crouch_ShotGun,
        Idle_Stand_ShotGun,
        Hide_Stand_Idle_ShotGun,
    }

    public enum HIDE
    {
        None,
        Hide_Stand_Walk_AK47,
        RUN_AK47,
        Hide_Stand_Walk_ShotGun,
        RUN_ShotGun,
    }

    /// <summary>
    /// Numbered like HIDE because both index travelClips.
    /// </summary>
    public enum FINDINGPLAYER
    {
        None,
        Hide_Stand_Walk_AK47,
        RUN_AK47,
        Hide_Stand_Walk_ShotGun,
        RUN_ShotGun,
    }

    /// <summary>Four families, each of the five <see cref="Posture"/>s in order.</summary>
    public enum FIGHTING
    {
        None,
        /// <summary>
        /// Families start at 3, 8, 13 and 18: AK47 and shotgun level, then AK47 and shotgun upward.
        /// </summary>
        Walk_ShootFront_AK47 = 3,
        Run_ShootFront_AK47,
        RUN_AK47,
        Stand_ShootFront_AK47,
        Crouch_ShootFront_AK47,
        Walk_ShootFront_ShotGun,
        Run_ShootFront_ShotGun,
        RUN_ShotGun,
        Stand_ShootFront_ShotGun,
        Crouch_ShootFront_ShotGun,
        Walk_ShootUp_Ak47,
        Run_ShootUp_AK47,
        RUN_AK472,
        Stand_ShootUp_AK47,
        Crouch_ShootUp_Ak47,
        Walk_ShootUp_ShotGun,
        Run_ShootUp_ShotGun,
        RUN_ShotGun2,
        Stand_StootUp_ShotGun,
        Crouch_ShootUp_ShotGun,
    }

    /// <summary>
    /// Run, stand and crouch follow Posture's order from Run on, so a posture's distance from Run
    /// is the offset within a gun's three.
    /// </summary>
    public enum RELOAD
    {
        None,
        Run_Reload_AK47,
        Stand_Reload_AK47,
        Crouch_Reload_AK47,
        Run_Reload_ShotGun,
        Stand_Reload_ShotGun,
        Crouch_Reload_ShotGun,
    }

    /// <summary>
    /// Drawn without regard to the gun carried.
    /// </summary>
    public enum DIE
    {
        None,
        Die_Crouch_AK47,
        Die_Crouch_ShotGun,
        Die_FrontDown,
        Die_BackDown,
        Die_LeftDown,
        Die_RightDown,
    }

    /// <summary>
    /// The moving postures come before Stand: Fight tests for Stand or above, and DrawFighting
    /// draws a moving posture from below it.
    /// </summary>
    enum Posture
    {
        WalkShoot,
        RunShoot,
        Run,
        Stand,
        Crouch,
    }

    /// <summary>
    /// Some names repeat because both guns share a clip while each keeps its own sub-state.
    /// </summary>
    static readonly string[] idleClips =
    [
        "walk_free",
        "idle_stand_free1",
        "idle_stand_free2",
        "run_ShotGun",
        "walk_free",
        "idle_stand_free1",
        "walk_free_AK47",
        "run_AK47",
    ];

    /// <summary>
    /// Both halves must stay equal in length, since AskForGun splits the table in the middle.
    /// </summary>
    static readonly string[] readyClips =
    [
        "idle_crouch_AK47",
        "idle_stand_AK47",
        "hide_stand_idle_AK47",
        "idle_crouch_ShotGun",
        "idle_stand_ShotGun",
        "hide_stand_idle_ShotGun",
    ];

    static readonly string[] travelClips =
    [
        "hide_stand_walk_AK47",
        "run_AK47",
        "hide_stand_walk_ShotGun",
        "run_ShotGun",
    ];

    /// <summary>
    /// The entry is the sub-state minus 3: Stand_ShootFront_ShotGun is 11 and takes index 8. The
    /// level and upward families share the plain run clips. Names are looked up exactly as spelt
    /// here.
    /// </summary>
    static readonly string[] fightClips =
    [
        "walk_shootfront_AK47",
        "run_shootfront_AK47",
        "run_AK47",
        "stand_shootfront_AK47",
        "crouch_shootfront_AK47",
        "walk_shootfront_ShotGun",
        "run_shootfront_ShotGun",
        "run_ShotGun",
        "stand_shootfront_ShotGun",
        "crouch_shootfront_ShotGun",
        "walk_shootup_Ak47",
        "run_shootup_AK47",
        "run_AK47",
        "stand_shootup_AK47",
        "crouch_shootup_Ak47",
        "walk_shootup_ShotGun",
        "run_shootup_ShotGun",
        "run_ShotGun",
        "stand_stootup_ShotGun",
        "crouch_shootup_ShotGun",
    ];

    /// <summary>
    /// Each name must contain "reload": GangsterAnimS then plays it once and sends ReloadComplete
    /// at its end. Without that he would stay in Reload until a hit moved him.
    /// </summary>
    static readonly string[] reloadClips =
    [
        "run_reload_AK47",
        "stand_reload_AK47",
        "crouch_reload_AK47",
        "run_reload_ShotGun",
        "stand_reload_ShotGun",
        "crouch_reload_ShotGun",
    ];

    /// <summary>
    /// The leading "die" makes GangsterAnimS play the clip once instead of looping it. The draw
    /// uses the table's length, so a new clip needs a matching DIE member.
    /// </summary>
    static readonly string[] deathClips =
    [
        "die_crouch_AK47",
        "die_crouch_ShotGun",
        "die_frontdown",
        "die_backdown",
        "die_leftdown",
        "die_rightdown",
    ];

    /// <summary>Every clip that a gangster may ask for.</summary>
    public static IEnumerable<string> ClipNames =>
        [.. idleClips, .. readyClips, .. travelClips, .. fightClips, .. reloadClips, .. deathClips];
}
