/*
 * Decides in each physics step whether the player runs, and keeps his stamina. ReadSprintKey turns
 * the key into the wish to sprint, sprintActive; UpdateSprint drops that wish on an interruption
 * and works out canRun, which UpdateSpeed then uses to pick the speed.
 */
namespace Vantage.Game;

public sealed partial class FPSRigidBodyWalker
{
    /// <summary>With "both", a tap toggles the sprint and a longer press holds it.</summary>
    public enum sprintType
    {
        hold,
        toggle,
        both,
    }

    public sprintType sprintMode = sprintType.both;
    public bool limitedSprint = true,
        catchBreathSound = true;

    /// <summary>Seconds of running.</summary>
    public float staminaForSprint = 5,
        staminaForSprintAmt = 5;

    public bool sprintActive,
        cancelSprint;

    /// <summary>The player is running right now.</summary>
    public bool canRun = true;
    public float sprintStopTime;

    float sprintStart = -2;
    bool sprintBtnState,
        breathFxState;

    float sprintDelay =>
        sprintMode switch
        {
            sprintType.hold => 0,
            sprintType.toggle => 999,
            _ => 0.4f,
        };
    bool Exhausted => limitedSprint && staminaForSprintAmt <= 0;

    bool SprintInterrupted =>
        Input.Held(Player.fire)
        || Input.Held(Player.reload)
        || (Hud.bZoom && Player.ActiveWeapon.canZoom)
        || (Player.zoomed && FireHeld)
        || (MathF.Abs(inputY) < 1 && MathF.Abs(inputX) > InputDeadZone)
        || jumping
        || swimming
        || climbing
        || Exhausted;

    void UpdateSprint()
    {
        ReadSprintKey();
        // While cancelSprint is set from outside, as when an item is used, running stays off until
        // sprintActive has ended too.
        if (sprintActive && SprintInterrupted)
            CancelSprint();
        else if (!sprintActive && !Hud.bZoom && Profile.IsAlive)
            cancelSprint = false;

        bool running = MovesForwardOrBack && sprintActive && !crouched && !cancelSprint && grounded;
        if (running)
            Player.zoomed = false;
        else
        {
            breathFxState = false;
            // canRun still holds the last step's answer here, so the time is taken only on the
            // step where a run ends.
            sprintStopTime = canRun ? Clock.Now : sprintStopTime;
        }
        canRun = running;
        // Stamina returns as fast as it is spent: 2 seconds of running take 2 seconds to refill.
        staminaForSprintAmt = Math.Min(
            staminaForSprint,
            staminaForSprintAmt + (running && limitedSprint ? -Clock.Delta : Clock.Delta)
        );
    }

    void ReadSprintKey()
    {
        bool held = Input.Held(Player.sprint);
        // A key pressed while standing still is not recorded, so it counts as a fresh press once
        // he moves.
        if (MathF.Abs(inputY) <= InputDeadZone)
        {
            if (!held)
                sprintActive = sprintBtnState = false;
            return;
        }
        // With "both", a press at 10 s starts the sprint; release at 10.2 keeps it, release at
        // 10.6 ends it. The delay shrinks with the time scale because Clock.Now slows as well.
        if (held && !sprintBtnState)
            (sprintStart, sprintActive) = (Clock.Now, !sprintActive);
        else if (!held && sprintBtnState && Clock.Now - sprintStart > sprintDelay * Clock.Scale)
            sprintActive = false;
        sprintBtnState = held;
    }

    void CancelSprint()
    {
        (cancelSprint, sprintActive) = (true, false);
        if (Exhausted && catchBreathSound && !breathFxState)
            PlayAtEye(Player.catchBreath);
        breathFxState |= Exhausted;
    }
}
