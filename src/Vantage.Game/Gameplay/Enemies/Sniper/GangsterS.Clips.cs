/*
 * Turns the gangster's state into a clip request. DoPlay keeps a sub-state once it is drawn, so
 * repeated calls ask for the same clip until something sets the sub-state back to None. The draws
 * are arithmetic on enum values, which must stay in step with the clip tables.
 */
namespace Vantage.Game;

// The clip step: chooses the sub-state of the current state if it has none, and asks for its clip.
public sealed partial class GangsterS
{
    /// <summary>
    /// The number of Posture members, and so the length of each family in FIGHTING.
    /// </summary>
    const int PostureCount = 5;
    const FIGHTING FirstFighting = FIGHTING.Walk_ShootFront_AK47;

    public IDLE gIdle;
    public READYFIGHT gReadyFight;
    public HIDE gHide;
    public FINDINGPLAYER gFindingPlayer;
    public FIGHTING gFighting;
    public RELOAD gReload;
    public DIE gDie;

    /// <summary>With no fighting sub-state he counts as running.</summary>
    Posture FightingPosture =>
        gFighting == FIGHTING.None ? Posture.Run : (Posture)((gFighting - FirstFighting) % PostureCount);

    static Posture StandOrCrouch() => Posture.Stand + Dice.Range(0, 2);

    void DoPlay()
    {
        switch (gState)
        {
            // With bTop he does not travel. This call asks for no clip; the next one plays a ready
            // clip.
            case GangsterStateS.Hide or GangsterStateS.FindingPlayer when bTop:
                gState = GangsterStateS.ReadyFight;
                break;
            case GangsterStateS.Idle:
                Ask(idleClips, (int)(gIdle = gIdle == IDLE.None ? DrawIdle() : gIdle));
                break;
            case GangsterStateS.ReadyFight:
                gReadyFight = (READYFIGHT)AskForGun(readyClips, (int)gReadyFight);
                break;
            case GangsterStateS.Hide:
                gHide = (HIDE)AskForGun(travelClips, (int)gHide);
                break;
            case GangsterStateS.FindingPlayer:
                gFindingPlayer = (FINDINGPLAYER)AskForGun(travelClips, (int)gFindingPlayer);
                break;
            case GangsterStateS.Fighting:
                gFighting = gFighting == FIGHTING.None ? DrawFighting() : gFighting;
                Ask(fightClips, gFighting - FirstFighting + 1);
                break;
            case GangsterStateS.Reload:
                // The posture of the fight carries over: Stand adds 1 and Crouch 2, while the
                // three moving postures add 0. A crouching shotgun man gets 4 + 2 =
                // Crouch_Reload_ShotGun.
                gReload =
                    (HasAk47 ? RELOAD.Run_Reload_AK47 : RELOAD.Run_Reload_ShotGun)
                    + Math.Max(0, FightingPosture - Posture.Run);
                Ask(reloadClips, (int)gReload);
                gReload = RELOAD.None;
                break;
            // The guard lets the death clip and its sound be requested only once.
            case GangsterStateS.Die when gDie == DIE.None:
                gDie = (DIE)Dice.Range(1, deathClips.Length + 1);
                Ask(deathClips, (int)gDie);
                Owner.Send(nameof(GangsterSoundControllerS.PlayerdDie), Receiver.Required);
                break;
        }
    }

    /// <summary>
    /// Sub-states count from 1 because 0 is None, which would index below the table.
    /// </summary>
    void Ask(string[] clips, int subState) => Owner.Send(nameof(GangsterAnimS.playAnimByName), clips[subState - 1]);

    /// <summary>For a table whose first half is the AK47's and second half the shotgun's. Returns the sub-state.</summary>
    int AskForGun(string[] clips, int subState)
    {
        int half = clips.Length / 2;
        // With the four travel clips half is 2, so the AK47 draws 1 or 2 and the shotgun 3 or 4.
        if (subState == 0)
            subState = 1 + (HasAk47 ? 0 : half) + Dice.Range(0, half);
        Ask(clips, subState);
        return subState;
    }

    IDLE DrawIdle()
    {
        // The upper bound is exclusive: the AK47 draws from 5 to 8 and the shotgun from 1 to 4.
        if (!bTop)
            return (HasAk47 ? IDLE.Walk_Free2 : IDLE.Walk_Free) + Dice.Range(0, 4);
        ReadOnlySpan<IDLE> standing = [IDLE.Idle_Stand1, IDLE.Idle_Stand12, IDLE.Idle_Stand2_ShotGun];
        return standing[Dice.Range(0, HasAk47 ? 2 : 3)];
    }

    FIGHTING DrawFighting()
    {
        // Without bTop, he moves for certain when bShootPlayer is false; otherwise moveFight is
        // the chance.
        bool moves = !bTop && (Dice.Value < moveFight || !bShootPlayer);
        return Fighting(moves ? (Posture)Dice.Range(0, (int)Posture.Stand) : StandOrCrouch(), bLookDownMap && !bTop);
    }

    /// <summary>
    /// An upward, crouching shotgun man gives 3 + (2 + 1) * 5 + 4 = 22, which is
    /// Crouch_ShootUp_ShotGun.
    /// </summary>
    FIGHTING Fighting(Posture posture, bool upward) =>
        FirstFighting + ((upward ? 2 : 0) + (int)gunType) * PostureCount + (int)posture;
}
