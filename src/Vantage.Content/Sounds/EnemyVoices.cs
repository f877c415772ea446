namespace Vantage.Content;

/// <summary>Gives each kind of enemy the component that answers its sound messages.</summary>
public static class EnemyVoices
{
    public static void AddSoldier(SceneObject enemy) => enemy.Add<GangsterSoundControllerNew>();

    /// <summary>For the sniper mode's gangsters.</summary>
    public static void AddGangster(SceneObject enemy) => enemy.Add<GangsterSoundControllerS>();

    public static void AddZombie(SceneObject enemy, ZombieBuild build)
    {
        ZombieVoice voice = build switch
        {
            ZombieBuild.Walker => CreatureSounds.Zombie,
            ZombieBuild.Brute => CreatureSounds.Bloater,
            _ => CreatureSounds.Boss,
        };
        enemy.Add(
            new ZBSound
            {
                zombieSound = voice.Growls,
                zombieAttack = voice.Attacks,
                zombieDie = voice.Deaths,
                hited = voice.Hurt,
            }
        );
    }

    /// <summary>For the gangsters who may carry a sniper rifle or a knife.</summary>
    public static void AddRoleGangster(SceneObject enemy) =>
        enemy.Add(
            new QGangsterSoundController
            {
                awpShoot = GunSounds.Shot(GunVoice.Sniper),
                awpClipout = GunSounds.MagazineOut,
                awpClipin = GunSounds.MagazineIn,
                awpBoltpullback = GunSounds.BoltBack,
                awpBoltpullforward = GunSounds.BoltForward,
                knifeShoot = GunSounds.KnifeStabs,
            }
        );
}
