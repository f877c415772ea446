/*
 * Gives the player health, magazines or a gun from an object in the world. PickUpItem runs the
 * subclass's TryGive, which both changes the player's state and reports whether anything was
 * taken. That answer picks the sound and, with removeOnUse, decides whether the object is
 * destroyed.
 */
namespace Vantage.Game;

/// <summary>A usable object that gives the player something, if he has room for it.</summary>
public abstract class Pickup : Component
{
    const float Volume = 0.75f;

    public bool removeOnUse;
    public SoundClip? pickupSound,
        fullSound;

    protected static CameraKick Mount => Scene.Find<CameraKick>()!;
    protected static PlayerWeapons Holder => Mount.weaponObj.Get<PlayerWeapons>();

    public void PickUpItem()
    {
        bool taken = TryGive();
        SoundSwitch.PlayAt(taken ? pickupSound : fullSound, Owner.Position, Volume);
        if (taken && removeOnUse)
            Owner.Destroy();
    }

    /// <summary>
    /// A partial gain still counts as taken: ammo 9 with maxAmmo 10 and 3 magazines becomes 10 and
    /// returns true.
    /// </summary>
    protected static bool TryAddAmmo(WeaponBehavior weapon, int magazines)
    {
        if (weapon.ammo >= weapon.maxAmmo)
            return false;
        weapon.ammo = Math.Min(weapon.ammo + magazines, weapon.maxAmmo);
        return true;
    }

    protected abstract bool TryGive();
}

public sealed class HealthPickup : Pickup
{
    public float healthToAdd = 25;

    protected override bool TryGive()
    {
        SceneObject playerObj = Mount.playerObj;
        if (PlayerRManager.player.blood >= playerObj.Get<FPSPlayer>().maximumHitPoints)
            return false;
        playerObj.Send(nameof(FPSPlayer.HealPlayer), healthToAdd);
        return true;
    }
}

public sealed class AmmoPickup : Pickup
{
    public int weaponNumber,
        ammoToAdd;

    protected override bool TryGive() => TryAddAmmo(Holder.Slot(weaponNumber), ammoToAdd);
}

public sealed class WeaponPickup : Pickup
{
    /// <summary>What a second copy of a gun already held is worth: the magazine in it.</summary>
    const int MagazinesInAGun = 1;

    public int weaponNumber;

    protected override bool TryGive()
    {
        PlayerWeapons holder = Holder;
        WeaponBehavior found = holder.Slot(weaponNumber);
        // A gun already held yields ammo only when the pickup is used up by it, so one that stays
        // gives none.
        if (found.haveWeapon)
            return !found.IsMelee && removeOnUse && TryAddAmmo(found, MagazinesInAGun);

        // Room is made before haveWeapon is set, or the search in MakeRoom could choose the new
        // gun itself.
        if (holder.totalWeapons == holder.maxWeapons && found.addsToTotalWeaps)
            MakeRoom(holder, found);
        (found.haveWeapon, found.dropWillDupe) = (true, !removeOnUse);
        holder.Select(weaponNumber);
        holder.UpdateTotalWeapons();
        return true;
    }

    /// <summary>Gives up the weapon in hand, or else the next one that can be dropped.</summary>
    void MakeRoom(PlayerWeapons holder, WeaponBehavior found)
    {
        int count = holder.weaponOrder.Length;
        // Starts at the weapon in hand and wraps round: with 5 slots and currentWeapon 3 the order
        // is 3, 4, 0, 1, 2.
        WeaponBehavior? weaponToDrop = Enumerable
            .Range(holder.currentWeapon, count)
            .Select(slot => holder.Slot(slot % count))
            .FirstOrDefault(slot => slot is { haveWeapon: true, droppable: true });
        if (weaponToDrop is null)
            return;
        // dropWillDupe of the new gun is still its old value here, as TryGive assigns it after
        // this call.
        if (removeOnUse && !found.dropWillDupe && !weaponToDrop.dropWillDupe)
            holder.DropIndicatedWeapon(weaponToDrop.weaponNumber);
        else
            weaponToDrop.haveWeapon = weaponToDrop.dropWillDupe = false;
    }
}
