/*
 * Keeps count of the held weapons and turns drop, wheel and number keys into calls of Select. A
 * drop clears the slot and raises dropWeapon, which makes DropOrCycle move on to the next held
 * weapon; PutAway lowers the flag when the switch begins. Death forces one drop of the weapon in
 * hand and leaves empty hands.
 */
namespace Vantage.Game;

// Which weapons are held, and the holder's own keys for dropping and choosing them.
public sealed partial class PlayerWeapons
{
    /// <summary>The slot that cannot be dropped and does not count.</summary>
    public int backupWeapon = 1;
    public int maxWeapons = 10,
        totalWeapons;

    /// <summary>Off where the HUD has the wheel.</summary>
    public bool usesWheel = true;

    /// <summary>A weapon was dropped, and the next one held should come up.</summary>
    bool dropWeapon;
    bool deadDropped;

    public void DropIndicatedWeapon(int weapon)
    {
        Slot(weapon).haveWeapon = false;
        // The slot passed in is not compared with the one in hand; both calls here pass
        // currentWeapon.
        bool lostWhatWasInHand = currentWeapon != 0 && (deadDropped || currentWeapon != backupWeapon);
        dropWeapon |= lostWhatWasInHand;
        // The count must be fresh before the test for zero below, or the dropped weapon would
        // still be counted.
        UpdateTotalWeapons();
        if (deadDropped)
            Select(0);
        else if (totalWeapons == 0 && lostWhatWasInHand)
            Select(Slot(backupWeapon).haveWeapon && Profile.IsAlive ? backupWeapon : 0);
    }

    /// <summary>
    /// Counting starts at 1 to leave out empty hands. Range throws on a negative count, so
    /// weaponOrder needs at least one slot.
    /// </summary>
    public void UpdateTotalWeapons() =>
        totalWeapons = Enumerable
            .Range(1, weaponOrder.Length - 1)
            .Count(i => Slot(i) is { haveWeapon: true, addsToTotalWeaps: true });

    void DropOrCycle()
    {
        if (
            Input.Pressed(Player.dropWeapon)
            && currentWeapon != 0
            && !Walker.sprintActive
            && Active is { droppable: true, dropWillDupe: false }
        )
            DropIndicatedWeapon(currentWeapon);
        if (!Profile.IsAlive && !deadDropped)
        {
            // deadDropped is set before the call because DropIndicatedWeapon reads it to choose
            // empty hands; it also stops this branch from running again.
            Active.droppable = deadDropped = true;
            DropIndicatedWeapon(currentWeapon);
        }

        float wheel = usesWheel ? Input.Wheel : 0;
        if (wheel < 0 || Input.Pressed(Player.selectPreviousWeapon))
            Cycle(-1);
        else if (wheel > 0 || Input.Pressed(Player.selectNextWeapon) || (dropWeapon && totalWeapons > 0))
            Cycle(1);
    }

    void Cycle(int direction)
    {
        int count = weaponOrder.Length;
        for (int steps = 1; steps < count; steps++)
        {
            // Adding count keeps the remainder from going negative: from slot 0 of 5, one step
            // back is (0 - 1 + 5) % 5 = 4.
            int slot = (currentWeapon + direction * steps + count) % count;
            if (Slot(slot).haveWeapon && !(dropWeapon && slot == backupWeapon))
            {
                Select(slot);
                return;
            }
        }
    }

    void SelectByKey()
    {
        // Slot 0 has the holster key, so slot k reads selectWeapon[k - 1]. If two keys go down
        // together, the higher slot wins, as each Select stops the routine before it.
        for (int slot = 0; slot <= Player.selectWeapon.Length; slot++)
            if (
                Input.Pressed(slot == 0 ? Player.holsterWeapon : Player.selectWeapon[slot - 1])
                && slot != currentWeapon
            )
                Select(slot);
    }
}
