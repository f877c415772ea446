/*
 * Pairs each weapon's building method with the way it handles, and serves both by index. The
 * handling templates come first, and the table of designs varies them using with expressions,
 * which copy a template and leave it unchanged. HandlingOf, Model and InHand all look into that
 * one table, so an index means the same weapon in each. An index outside the table throws.
 */
namespace Vantage.Content;

/// <summary>Every weapon that the player can hold, by its index in the catalogue.</summary>
public static class Arsenal
{
    /// <summary>
    /// Has to match the grenade's place in the table of designs, counted from 0. Moving entries
    /// about means changing this too.
    /// </summary>
    public const int Grenade = 8;

    /// <summary>Follows the catalogue's weapons.</summary>
    public const int Knife = 20;

    /// <summary>
    /// Sets only voice, mechanism and shell; whatever a template leaves out keeps the default of
    /// Handling. Like the other templates, it must be declared above the designs, whose initialiser
    /// reads it.
    /// </summary>
    static readonly Handling rifle = new(GunVoice.Rifle, Mechanism.SelfLoading, ShellKind.Rifle);
    static readonly Handling submachine = new(GunVoice.Submachine, Mechanism.SelfLoading, ShellKind.Pistol)
    {
        KickUp = 1.5f,
        Range = 120,
    };
    /// <summary>
    /// The WA2000 uses this as it stands. The AWP replaces the self-loading mechanism with a bolt,
    /// and the SL8G fires a rifle's shell.
    /// </summary>
    static readonly Handling sniper = new(GunVoice.Sniper, Mechanism.SelfLoading, ShellKind.Magnum)
    {
        SemiAuto = true,
        KickUp = 6,
        Range = 500,
        ReloadTime = 2.4f,
        Rest = new(0.155f, -0.042f),
    };
    static readonly Handling machine = new(GunVoice.Machine, Mechanism.Belt, ShellKind.Rifle)
    {
        Climbs = true,
        Rest = new(0.16f, -0.05f),
    };
    /// <summary>
    /// Each shot counts as 6 rays, and the Breacher raises that to 8. SemiAuto is left unset here:
    /// the Breacher turns it on with its pump, while the Tempest keeps the default.
    /// </summary>
    static readonly Handling shotgun = new(GunVoice.Shotgun, Mechanism.SelfLoading, ShellKind.Shotgun)
    {
        Rays = 6,
        Range = 35,
        KickUp = 5,
        ZoomFov = 54,
    };
    /// <summary>
    /// The Marshal starts from this too, but swaps the slide for a revolver's mechanism and drops
    /// no shells.
    /// </summary>
    static readonly Handling pistol = new(GunVoice.Pistol, Mechanism.Slide, ShellKind.Pistol)
    {
        SemiAuto = true,
        PistolPose = true,
        Range = 120,
        ZoomFov = 54,
        EyeRelief = 0.42f,
        Reach = 0.13f,
        Rest = new(0.15f, -0.04f),
    };
    /// <summary>
    /// Shared by the grenade and the knife. The knife overrides the mechanism, the range of 2 and
    /// the resting place, and inherits the rest, such as the kick of 0.
    /// </summary>
    static readonly Handling thrown = new(GunVoice.Thrown, Mechanism.Thrown, ShellKind.None)
    {
        SemiAuto = true,
        PistolPose = true,
        KickUp = 0,
        ReloadTime = 1,
        ZoomFov = 60,
        EyeRelief = 0.34f,
        Rest = new(0.12f, -0.085f),
    };

    /// <summary>
    /// The position is the index, so the order must follow the catalogue: the M16 is 0, the grenade
    /// 8, the Cyclone 19 and the knife 20. An entry put in the middle shifts all those after it; a
    /// new catalogue weapon goes before the knife, whose constant then moves up by one. The
    /// building methods are passed along, not called here. ShellDelay is set only for the two that
    /// are worked by hand, the bolt-action AWP and the pump-action Breacher.
    /// </summary>
    static readonly WeaponDesign[] designs =
    [
        new(Rifles.M16, rifle),
        new(SniperRifles.Awp, sniper with { Mechanism = Mechanism.Bolt, KickUp = 8, ShellDelay = 0.55f }),
        new(Rifles.Ak47, rifle with { KickUp = 3.2f, ReloadTime = 2.1f, EyeRelief = 0.44f }),
        new(SniperRifles.Sl8g, sniper with { Shell = ShellKind.Rifle, KickUp = 4, ReloadTime = 2.2f }),
        new(SniperRifles.As50, sniper with { KickUp = 10, ReloadTime = 2.7f }),
        new(MachineGuns.M400, machine with { ReloadTime = 3.4f }),
        new(SniperRifles.Wa2000, sniper),
        new(Pistols.Deagle, pistol with { KickUp = 5, ReloadTime = 1.7f }),
        new(HandWeapons.Grenade, thrown),
        new(Pistols.Sentry, pistol with { ReloadTime = 1.5f }),
        new(
            Pistols.Marshal,
            pistol with
            {
                Mechanism = Mechanism.Revolver,
                Shell = ShellKind.None,
                KickUp = 7,
                ReloadTime = 2.2f,
                EyeRelief = 0.46f,
            }
        ),
        new(CloseQuarterGuns.Hornet, submachine with { ReloadTime = 1.7f }),
        new(
            CloseQuarterGuns.Stinger,
            submachine with
            {
                ZoomFov = 47,
                EyeRelief = 0.3f,
                Reach = 0.2f,
                Rest = new(0.16f, -0.025f),
            }
        ),
        new(
            Rifles.Lynx,
            rifle with
            {
                KickUp = 2,
                ReloadTime = 2.1f,
                ZoomFov = 45,
                Reach = 0.19f,
                Rest = new(0.16f, -0.04f),
            }
        ),
        new(Rifles.Jackal, rifle with { KickUp = 3.6f, ZoomFov = 45, Reach = 0.19f }),
        new(Rifles.GoldAk, rifle with { KickUp = 2.8f, EyeRelief = 0.44f }),
        new(MachineGuns.Bulwark, machine with { KickUp = 3, ReloadTime = 3.6f }),
        new(
            CloseQuarterGuns.Breacher,
            shotgun with
            {
                Mechanism = Mechanism.Pump,
                SemiAuto = true,
                Rays = 8,
                KickUp = 8,
                ReloadTime = 2.4f,
                ShellDelay = 0.38f,
            }
        ),
        new(CloseQuarterGuns.Tempest, shotgun with { ReloadTime = 2.5f, Reach = 0.2f, Rest = new(0.165f, -0.03f) }),
        new(
            MachineGuns.Cyclone,
            machine with
            {
                Mechanism = Mechanism.Rotary,
                KickUp = 1.4f,
                ReloadTime = 3.8f,
                Reach = 0.3f,
                Rest = new(0.19f, -0.04f),
            }
        ),
        new(HandWeapons.Knife, thrown with { Mechanism = Mechanism.Blade, Range = 2, Rest = new(0.17f, -0.14f) }),
    ];

    /// <summary>
    /// Returns the finished variant from the table, with the weapon's own overrides already applied
    /// to its template.
    /// </summary>
    public static Handling HandlingOf(int index) => designs[index].Handling;

    /// <summary>The weapon alone, at true size, pointing along +Z with its bore at height 0.</summary>
    public static Model Model(int index) => designs[index].Whole;

    /// <summary>Builds the weapon and the hands that hold it under a slot, whose parent is at the eye.</summary>
    /// <param name="recut">Makes other clips out of the weapon's own, to be played in their place.</param>
    public static HeldWeapon InHand(
        int index,
        SceneObject slot,
        Func<AnimationClip[], AnimationClip[]>? recut = null
    ) => new(designs[index], slot, recut);
}
