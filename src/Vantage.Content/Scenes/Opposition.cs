/*
 * Adds the managers of the game modes to the "Games" object and hands each the templates it spawns
 * from. They are added together, whichever mode is to be played. BattleScene runs Prepare beside
 * the loading of the map, and calls AddTo once the map is placed. The soldier modes differ mainly
 * in the behaviour given to their squads.
 */
namespace Vantage.Content;

/// <summary>Gives a battle scene the wave managers of all six modes, each with its enemies and objectives.</summary>
public static class Opposition
{
    /// <summary>Safe on a loading thread.</summary>
    public static void Prepare() => Figures.Warm();

    public static void AddTo(SceneObject games)
    {
        games.Add(new GangsterManagerS { gangster = EnemyTemplates.Gangster, medical = ObjectiveTemplates.MedicalKit });
        AddSoldierModes(games);
        games.Add(
            new ZombieQModeManager
            {
                zombies1 = EnemyTemplates.Zombies(ZombieBuild.Walker),
                zombies2 = EnemyTemplates.Zombies(ZombieBuild.Brute),
                bosss = EnemyTemplates.Zombies(ZombieBuild.Boss),
                destroyEffect = ObjectiveTemplates.Crystal,
            }
        );
        games.Add<TargetCamera>();
    }

    /// <summary>
    /// Each squad's behaviour is fixed when its templates are made, so a mode that needs another
    /// subclass of Terrorist needs squads of its own. The first pair serves two modes.
    /// </summary>
    static void AddSoldierModes(SceneObject games)
    {
        (Template[] ak47, Template[] m4) = Squads(
            (eyes, flash) => new Terrorist { headObj = eyes, fireEffectParticleSystem = flash }
        );
        // Takes the first template of each build, so a new ZombieBuild value joins this list by
        // itself, and must have at least one template or the index fails.
        Template[] oneOfEachBuild =
        [
            .. Enum.GetValues<ZombieBuild>().Select(build => EnemyTemplates.Zombies(build)[0]),
        ];
        games.Add(new GangsterQModeManager { gangsterAK47 = ak47, gangsterM4 = m4 });
        games.Add(
            new EliteQModeManager
            {
                gangsterAK47 = ak47,
                gangsterM4 = m4,
                zombies = oneOfEachBuild,
            }
        );

        (ak47, m4) = Squads(
            (eyes, flash) => new TerroristForBreakBomb { headObj = eyes, fireEffectParticleSystem = flash }
        );
        // Assigning ak47 and m4 again changes only the variables; the managers added earlier keep
        // the arrays they were given.
        games.Add(
            new BreakBombModeManager
            {
                gangsterAK47 = ak47,
                gangsterM4 = m4,
                bombPref = ObjectiveTemplates.Bomb,
            }
        );

        (ak47, m4) = Squads(
            (eyes, flash) => new TerroristForResuedHostage { headObj = eyes, fireEffectParticleSystem = flash }
        );
        games.Add(
            new HostageRescueModeManager
            {
                gangsterAK47 = ak47,
                gangsterM4 = m4,
                hostagePref = EnemyTemplates.Hostage,
            }
        );
    }

    /// <summary>
    /// Makes the same behaviour for both armaments. The function receives the soldier's eyes and
    /// muzzle flash, which differ from one figure to the next, and so can't be set beforehand.
    /// </summary>
    static (Template[] Ak47, Template[] M4) Squads(Func<SceneObject, ParticleEmitter, Terrorist> behaviour) =>
        (EnemyTemplates.Soldiers(Armament.AK47, behaviour), EnemyTemplates.Soldiers(Armament.M4, behaviour));
}
