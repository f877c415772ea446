/*
 * Swings a knife at boxes set in front of the eye and checks reach, clip order and what a swing
 * spends. The constructor runs after that of PlayerStory, which has already started the match and
 * put the player on his floor, and it leaves the knife in hand for each test.
 */
namespace Vantage.Game.Tests;

/// <summary>
/// The player's rig as the scenes build it carries no blade, so one of its slots is given the knife's model and a swing
/// time before it is first drawn, as a scene would set it up.
/// </summary>
public sealed class MeleeTests : PlayerStory
{
    const int Slot = 3;
    const float Reach = 2;

    readonly ClipPlayer knife;

    public MeleeTests()
    {
        PlayerWeapons holder = Player.weaponObj.Get<PlayerWeapons>();
        WeaponBehavior blade = holder.Slot(Slot);
        // The old model is hidden before the reference to it is replaced, or it would stay in view
        // beside the knife.
        blade.weaponMesh!.SetActive(false);
        blade.weaponMesh = Arsenal.InHand(Arsenal.Knife, holder.weaponOrder[Slot]).Mesh;
        (blade.meleeSwingDelay, blade.range) = (0.4f, Reach);
        knife = blade.weaponMesh.Get<ClipPlayer>();
        // Slots count from one and Equip takes an index from zero.
        Equip(Slot - 1);
    }

    [Fact]
    public void A_blade_swings_left_and_right_in_turn_and_spends_no_rounds()
    {
        Ahead(1.2f, "GangsterBody").Add<Target>();
        int rounds = Gun.bulletsLeft;
        int shots = Profile.shootCount;
        List<string> swings = [];
        for (int swing = 0; swing < 3; swing++)
        {
            Host.Tap(Key.MouseLeft);
            swings.Add(knife.Current!.Clip.Name);
            // Longer than the swing time of 0.4 seconds, so that the next tap starts a new swing.
            Host.Run(0.6f);
        }
        Assert.Equal(["MeleeSwingLeft", "MeleeSwingRight", "MeleeSwingLeft"], swings);
        // A swing counts as a shot in the profile although the magazine stays as it was.
        Assert.Equal((rounds, shots + 3), (Gun.bulletsLeft, Profile.shootCount));
        Assert.Empty(Scene.All<ShellEjection>());
    }

    /// <summary>
    /// The box is 0.5 m deep, so its near face is 0.25 m closer than its centre. At 2.45 the face
    /// is 2.2 m away and is still hit with a range of 2; at 2.8 it is 2.55 m away and is missed.
    /// </summary>
    [Theory]
    [InlineData(1.2f, "GangsterBody", new[] { false })]
    [InlineData(2.45f, "GangsterHead", new[] { true })]
    [InlineData(2.8f, "GangsterBody", new bool[0])]
    public void A_swing_reaches_a_little_past_the_blades_range(float metres, string label, bool[] hits)
    {
        Target target = Ahead(metres, label).Add<Target>();
        Host.Step();
        Host.Tap(Key.MouseLeft);
        Assert.Equal(hits, target.Hits);
    }

    [Fact]
    public void A_blade_neither_aims_nor_reloads()
    {
        Host.Tap(Key.MouseRight);
        Host.Run(0.5f);
        Host.Tap(Key.R);
        Host.Run(0.5f);
        Assert.False(Player.zoomed || Player.Owner.Get<Ironsights>().reloading);
        Assert.Equal(Gun.bulletsPerClip, Gun.bulletsLeft);
    }
}
