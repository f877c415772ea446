/*
 * Sets pickups before the player, has him use them, and compares magazines, weapons held, the gun
 * in hand and the sound played. Place builds the pickup and Use presses the key, so each test only
 * prepares the weapon records and the holder beforehand. Magazines are kept in the weapon
 * manager's records and possession in the holder's slots, and the tests check both.
 */
namespace Vantage.Game.Tests;

/// <summary>Ammunition and weapons set down in front of the player, who takes them with the use key.</summary>
public sealed class PickupTests : PlayerStory
{
    /// <summary>
    /// Slot numbers, which count from one; the player starts with the pistol in hand.
    /// </summary>
    const int Rifle = 1,
        Pistol = 8,
        Picked = 3;

    PlayerWeapons Holder => Player.weaponObj.Get<PlayerWeapons>();

    List<SoundClip> Sounds => [.. Host.World.Mixer.Voices.ToArray().Select(voice => voice.Clip)];

    /// <summary>
    /// The manager's list counts from zero, so slot 1 is record 0.
    /// </summary>
    static WeaponR Record(int slot) => GameR.weaponManager.GetWeapon(slot - 1);

    /// <summary>
    /// A box of two takes 5 magazines to 7 but 998 only to 999, and is used up all the same. At 999
    /// it is refused and stays. One that is not removed on use still gives its magazines.
    /// </summary>
    [Theory]
    [InlineData(5, 2, true, 7, true)]
    [InlineData(998, 2, true, 999, true)]
    [InlineData(999, 2, true, 999, false)]
    [InlineData(5, 2, false, 7, false)]
    public void An_ammunition_box_adds_magazines_up_to_the_limit_of_its_weapon_even_one_not_in_hand(
        int magazines,
        int inBox,
        bool removeOnUse,
        int after,
        bool gone
    )
    {
        Record(Rifle).clips = magazines;
        SceneObject box = Place(new AmmoPickup { weaponNumber = Rifle, ammoToAdd = inBox }, removeOnUse);
        Use();
        Assert.Equal((after, gone, Pistol), (Record(Rifle).clips, box.IsDestroyed, Holder.currentWeapon));
        Assert.Contains(after > magazines ? WorldSounds.Pickup : WorldSounds.PickupRefused, Sounds);
    }

    /// <summary>
    /// A gun already held gains one magazine, but only from a pickup that is removed on use and
    /// below the limit of 999. A gun not held goes straight into the hand. If the holder is full,
    /// the gun in hand is given up for it: slot 8 for the pistol, but slot 2 when the rifle of slot
    /// 1 is in hand. A givenUp of 0 means that nothing is lost.
    /// </summary>
    [Theory]
    [InlineData(true, true, 5, false, Pistol, 6, Pistol, 0, true)]
    [InlineData(true, true, 999, false, Pistol, 999, Pistol, 0, false)]
    [InlineData(false, true, 5, false, Pistol, 5, Pistol, 0, false)]
    [InlineData(true, false, 5, false, Pistol, 5, Picked, 0, true)]
    [InlineData(false, false, 5, false, Pistol, 5, Picked, 0, false)]
    [InlineData(true, false, 5, true, Pistol, 5, Picked, Pistol, true)]
    [InlineData(true, false, 5, true, Rifle, 5, Picked, 2, true)]
    public void A_weapon_pickup_arms_the_player_or_tops_up_the_gun_he_has(
        bool removeOnUse,
        bool held,
        int magazines,
        bool holderFull,
        int inHand,
        int magazinesAfter,
        int inHandAfter,
        int givenUp,
        bool gone
    )
    {
        if (inHand != Pistol)
            Equip(inHand - 1);
        Holder.Slot(Picked).haveWeapon = held;
        // Counts again after the change to haveWeapon, because the limit and the expected total
        // below are taken from this number.
        Holder.UpdateTotalWeapons();
        if (holderFull)
            Holder.maxWeapons = Holder.totalWeapons;
        int total = Holder.totalWeapons;
        Record(Picked).clips = magazines;

        SceneObject pickup = Place(new WeaponPickup { weaponNumber = Picked }, removeOnUse);
        Use();
        // Noted before the second that follows, in which the sound could end and drop out of the
        // mixer's voices.
        List<SoundClip> heard = Sounds;
        Host.Run(1);

        Assert.Equal(
            (magazinesAfter, inHandAfter, gone),
            (Record(Picked).clips, Holder.currentWeapon, pickup.IsDestroyed)
        );
        // Starts at 1, which leaves slot 0 out of the comparison.
        int[] lost = [.. Enumerable.Range(1, Holder.weaponOrder.Length - 1).Where(i => !Holder.Slot(i).haveWeapon)];
        Assert.Equal(givenUp == 0 ? [] : [givenUp], lost);
        // A swap gives one and takes one, so only a new gun in a holder with room raises the
        // total.
        Assert.Equal(held || holderFull ? total : total + 1, Holder.totalWeapons);
        bool taken = magazinesAfter > magazines || inHandAfter != inHand;
        Assert.Contains(taken ? WorldSounds.Pickup : WorldSounds.PickupRefused, heard);
        if (!held)
            Assert.Equal((inHandAfter - 1, !removeOnUse), (Profile.curSelectedGun, Holder.Slot(Picked).dropWillDupe));
    }

    [Fact]
    public void A_blade_already_held_takes_nothing_from_a_pickup()
    {
        // A swing time is what turns this slot into a blade for the test.
        Holder.Slot(Picked).meleeSwingDelay = 0.4f;
        Record(Picked).clips = 5;
        SceneObject pickup = Place(new WeaponPickup { weaponNumber = Picked }, removeOnUse: true);
        Use();
        Assert.Equal((5, false), (Record(Picked).clips, pickup.IsDestroyed));
        Assert.Contains(WorldSounds.PickupRefused, Sounds);
    }

    SceneObject Place(Pickup pickup, bool removeOnUse)
    {
        (pickup.removeOnUse, pickup.pickupSound, pickup.fullSound) = (
            removeOnUse,
            WorldSounds.Pickup,
            WorldSounds.PickupRefused
        );
        return Ahead(1.5f, "Usable").Add(pickup).Owner;
    }

    void Use() => HoldFor(0.1f, Bindings.Use);
}
