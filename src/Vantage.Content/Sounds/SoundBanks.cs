/*
 * Builds the component that holds a scene's clips, fills it, and adds it to the given object,
 * followed by the component that manages sound there. AddMenu serves the menu and also adds an
 * AudioListener; AddBattle serves a battle and takes its ambience from the caller. The clips come
 * from the static sound classes, and several slots share one clip.
 */
namespace Vantage.Content;

/// <summary>Fills the scenes' sound banks, on the object labelled "Games".</summary>
public static class SoundBanks
{
    /// <summary>
    /// The bank's slots are set in its initialiser, so it is already filled when Add receives it.
    /// </summary>
    public static void AddMenu(SceneObject games)
    {
        games.Add<AudioListener>();
        games.Add(
            new GameSoundResR
            {
                menuSound = Music.Menu,
                button = InterfaceSounds.Click,
                kehuanBtn = InterfaceSounds.Confirm,
                back = InterfaceSounds.Back,
                equip = GunSounds.Bolt,
                buyBullet = GunSounds.MagazineIn,
                unlock = InterfaceSounds.Unlock,
                upgrade = InterfaceSounds.Upgrade,
                upgrading = InterfaceSounds.Ratchet,
            }
        );
        games.Add<GameSoundManager>();
    }

    /// <summary>
    /// The ambience is wrapped in an array of one, as its slot takes a list. Reading the Speech
    /// fields here makes sure that class is initialised, which loads all its recordings; decoding
    /// them waits for the clips' recipes. Both rifles' magazine slots use the same two clips, so
    /// changing one of those clips alters both weapons.
    /// </summary>
    public static void AddBattle(SceneObject games, SoundClip ambience)
    {
        games.Add(
            new GameSoundResPlayR
            {
                surroundings2 = [ambience],

                button = InterfaceSounds.Click,
                back = InterfaceSounds.Back,
                cBtn = InterfaceSounds.Confirm,
                outStar = InterfaceSounds.Star,
                moneytake = InterfaceSounds.Coins,
                warning = InterfaceSounds.Warning,
                defuse = InterfaceSounds.Defusing,

                win = Music.Victory,
                win1 = Music.ShortVictory,
                lost = Music.Defeat,
                lost1 = Music.ShortDefeat,

                nices = Speech.Praise,
                go = Speech.Go,
                goodone = Speech.Defused,
                nextWave = Speech.NextWave,
                helpmes = Speech.CriesForHelp,
                thanks = Speech.Thanks,

                footStepClips = PlayerSounds.DirtSteps,
                drinkMedical = PlayerSounds.MedicalKit,
                heart_beatSound = PlayerSounds.Heartbeat,

                hit = CreatureSounds.Hits,
                die = CreatureSounds.Deaths,
                zExplosion = CreatureSounds.ZombieBurst,
                ricochets = WorldSounds.Ricochets,

                dryFire = GunSounds.DryFire,
                switchSlight = GunSounds.SightsUp,
                m4shoot = GunSounds.EnemyCarbineShots,
                ak47Shoot = GunSounds.EnemyRifleShots,
                m4clipout = GunSounds.MagazineOut,
                m4clipin = GunSounds.MagazineIn,
                ak37Clipout = GunSounds.MagazineOut,
                ak47Clipin = GunSounds.MagazineIn,
            }
        );
        games.Add<GameSoundManagerPlay>();
    }
}
