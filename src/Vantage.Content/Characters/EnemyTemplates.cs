/*
 * Makes complete enemies and hostages out of bare figures from Figures. Each Template holds a
 * delegate that runs the same steps: build the figure, pass it through Walking for its label, wall
 * clearance and nav agent, then add voice and behaviour and return the root object. Walking has to
 * come early because later steps look up or rely on what it adds. Looks are either fixed per
 * template, as for soldiers and zombies, or rolled when the delegate runs, as for hostages.
 */
namespace Vantage.Content;

/// <summary>The characters as the wave managers copy them: a figure with its agent, voice and behaviour.</summary>
public static class EnemyTemplates
{
    /// <summary>What grenades, and the clearing of a wave, know every living enemy by.</summary>
    const string Living = "Gangsters";
    /// <summary>
    /// Given to the boss alone; the other builds keep the reach that ZombieQ starts with.
    /// </summary>
    const float BossReach = 2.5f;

    /// <summary>By build. A zombie's blow lands once in each of its attack clips.</summary>
    static readonly (float Health, float Blow, float Radius)[] zombieFigures =
    [
        (100, 5, 0.35f),
        (220, 8, 0.5f),
        (600, 15, 0.7f),
    ];

    public static Template Gangster { get; } = new(BuildGangster);

    public static Template Hostage { get; } =
        new(() =>
        {
            // The look is rolled inside the delegate, so it is chosen anew at each run. His label
            // is not the one in Living, so a search for living enemies by that label passes him
            // over.
            SceneObject root = Walking(Figures.Hostage(Dice.Range(0, Figures.HostageLooks)), "Hostage");
            // The agent exists only once Walking has run.
            root.Get<NavAgent>().Speed = HostageClips.Pace;
            return root.Add<Hostage>().Owner;
        });

    /// <summary>One for each look; the behaviour is made from the soldier's eyes and muzzle flash.</summary>
    public static Template[] Soldiers(Armament gun, Func<SceneObject, ParticleEmitter, Terrorist> behaviour) =>
        ForEachLook(
            Figures.SoldierLooks,
            look =>
            {
                Figure figure = Figures.Soldier(gun, look);
                EnemyVoices.AddSoldier(Walking(figure, Living));
                // The behaviour is called once per soldier built, and must return a new component
                // each time because a component has one Owner.
                return figure.Root.Add(behaviour(figure.Head, Effects.AddEnemyFlash(figure.Muzzle))).Owner;
            }
        );

    /// <summary>One for each look.</summary>
    public static Template[] Zombies(ZombieBuild build) =>
        ForEachLook(
            Figures.ZombieLooks,
            look =>
            {
                (float health, float blow, float radius) = zombieFigures[(int)build];
                Figure figure = Figures.Zombie(build, look);
                SceneObject root = Walking(figure, Living, radius);
                // Health goes into both blood and fullBlood, so he starts at full. The build is
                // cast to ZMB by number, so the two enums must keep the same order.
                root.Add(
                    new ZombieQ
                    {
                        headObj = figure.Head,
                        zmb = (ZMB)build,
                        blood = health,
                        fullBlood = health,
                        attackforce = blow,
                        defense = 1,
                        roleAi = 50,
                    }
                );
                if (build == ZombieBuild.Boss)
                    root.Get<ZombieQ>().REACHTARGETDISTANCE = BossReach;
                EnemyVoices.AddZombie(root, build);

                // A wave must not set off in step.
                root.Get<ClipPlayer>()["walk"].NormalizedTime = Dice.Value;
                return root.Add<ZombieQAnim>().Owner;
            }
        );

    /// <summary>For the firing range; the behaviour is made from his eyes.</summary>
    public static Template RoleGangster(Armament weapon, Func<SceneObject, GangsterQ> behaviour) =>
        new(() =>
        {
            Figure figure = Figures.RangeGangster(weapon);
            SceneObject root = Walking(figure, Living);
            EnemyVoices.AddRoleGangster(root);
            GangsterQ role = root.Add(behaviour(figure.Head));
            // A knife gets no flash, although Hand gives it a Muzzle object too.
            if (weapon != Armament.Knife)
                role.fireEffectParticleSystem = Effects.AddEnemyFlash(figure.Muzzle);
            return root.Add<GangsterQAnim>().Owner;
        });

    static SceneObject BuildGangster()
    {
        Figure figure = Figures.Gangster();
        SceneObject root = Walking(figure, Living);
        (CarriedWeapon ak47, CarriedWeapon shotGun) = (figure.Weapons[0], figure.Weapons[1]);
        EnemyVoices.AddGangster(root);
        root.Add<GangsterAnimS>();
        // The left side is evaluated first, so the marker is on the root before GangsterS is added
        // and handed to it.
        RadarLayout.AddMarker(root).g = root.Add(
            new GangsterS
            {
                fireEffect = Effects.AddEnemyFlash(root).Owner,
                ak47Obj = ak47.Object,
                ak47ShootPos = ak47.Muzzle,
                shotGunObj = shotGun.Object,
                shotGunShootPos = shotGun.Muzzle,
                bfObj = figure.Body,
            }
        );
        return root;
    }

    /// <summary>
    /// One radius serves both the wall clearance and the agent, so the two agree: a Brute gets 0.5
    /// for each. The figure must already have a WallClearance, which Assemble adds.
    /// </summary>
    static SceneObject Walking(Figure figure, string label, float radius = 0.35f)
    {
        figure.Root.Label = label;
        figure.Root.Get<WallClearance>().HalfWidth = radius;
        return figure.Root.Add(new NavAgent { Radius = radius }).Owner;
    }

    /// <summary>
    /// Index i of the array is look i. Each lambda keeps its own look, and build runs only when
    /// that template's delegate does.
    /// </summary>
    static Template[] ForEachLook(int looks, Func<int, SceneObject> build) =>
        [.. Enumerable.Range(0, looks).Select(look => new Template(() => build(look)))];
}
