/*
 * Starts a match on a map and looks up by name what the rules will ask for, so that a missing
 * label, clip, animator parameter or message method fails here. The theory runs once for each map
 * number, and the static checks read the scene that its host has just loaded, so they must come
 * after StartMatch. Enemies and thrown things are not standing in the scene but held as templates,
 * which are copied before they are inspected.
 */
namespace Vantage.Content.Tests;

/// <summary>The rules find labels, clips and message receivers by name, so only this notices one that a scene lacks.</summary>
public sealed class WiringTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance for each map, so no scene is carried from one case to
    /// the next.
    /// </summary>
    readonly Host host = new();

    public static TheoryData<int> EveryMap => [.. Maps.Numbers];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(EveryMap))]
    public void A_battle_scene_has_all_that_the_rules_look_up(int map)
    {
        host.StartMatch(GameMode.MixedMode, map);
        // Single fails on two objects with a label as well as on none.
        Assert.All(
            [
                "Games",
                "GamePlay",
                "Arms",
                "Player",
                "FPSCamera",
                "TowardTo",
                "PlayerPosition",
                "GenerateGangstersPoints",
            ],
            label => Assert.Single(Scene.AllLabelled(label))
        );
        // The handler may sit on the labelled object or on anything above it, so a usable thing's
        // collider can be a child of the part that acts.
        foreach (SceneObject usable in Scene.AllLabelled("Usable"))
            Assert.True(
                Lineage(usable).Any(part => Answers(part, "PickUpItem") || Answers(part, "ActivateObject")),
                usable.Path
            );
        CheckPlayer();
        CheckSoldiers();
        CheckZombies();
        CheckSniperMode();
        CheckObjectives();
    }

    static void CheckPlayer()
    {
        SceneObject player = Scene.Labelled("Player");
        Assert.True(player.Receives<float>("ApplyDamage") && player.Receives<float>("HealPlayer"));
        HasClips(
            Camera.Main!.Owner,
            "CameraLand",
            "CameraSwitch",
            "CameraReloadPistol",
            "CameraReloadAK47",
            "CameraReloadMP5"
        );
        SceneObject[] slots = Scene.Find<PlayerWeapons>()!.weaponOrder;
        // There is one slot more than there are catalogued weapons, because slot 0 stands for none
        // of them. Weapon i is therefore in slot i + 1, and the loop below starts from slot 1.
        Assert.Equal(GameR.weaponManager.weapons.Count + 1, slots.Length);
        foreach (SceneObject slot in slots[1..])
        {
            WeaponBehavior weapon = slot.Get<WeaponBehavior>();
            HasClips(slot, weapon.PistolSprintAnim ? "PistolSprinting" : "RifleSprinting");
            HasClips(weapon.weaponMesh!, "Fire", "Reload", "Ready");
            // The grenade's slot is the one excused from a muzzle flash that answers Shoot. The
            // comparison comes first, so its MuzzleFlash is not even read.
            Assert.True(slot == slots[WeaponManagerR.Grenade + 1] || Answers(weapon.MuzzleFlash!, "Shoot"), slot.Path);
        }
    }

    static void CheckSoldiers()
    {
        var (waves, elite) = (Scene.Find<GangsterQModeManager>()!, Scene.Find<EliteQModeManager>()!);
        var (bombs, hostages) = (Scene.Find<BreakBombModeManager>()!, Scene.Find<HostageRescueModeManager>()!);
        Template[][] squads =
        [
            waves.gangsterAK47,
            waves.gangsterM4,
            elite.gangsterAK47,
            elite.gangsterM4,
            bombs.gangsterAK47,
            bombs.gangsterM4,
            hostages.gangsterAK47,
            hostages.gangsterM4,
        ];
        // Select is lazy, so each template is copied and checked by Enemy only when the loop
        // reaches it.
        foreach (SceneObject soldier in squads.SelectMany(squad => squad).Select(Enemy))
        {
            // Soldiers of both kinds must answer the sounds of both rifles, whichever one they
            // carry.
            AnswersAll(soldier, "AK47ShootSound", "AK47ClipSound", "M4a1ShootSound", "M4a1ClipSound");
            // A negative id is taken to mean that the animator has no parameter of that name.
            Assert.All(
                ["iBLState", "iNLState", "fShoot", "fDie"],
                parameter => Assert.True(soldier.Get<Animator>().ParameterId(parameter) >= 0)
            );
        }
    }

    static void CheckZombies()
    {
        ZombieQModeManager horde = Scene.Find<ZombieQModeManager>()!;
        Template[] kinds =
        [
            .. horde.zombies1,
            .. horde.zombies2,
            .. horde.bosss,
            .. Scene.Find<EliteQModeManager>()!.zombies,
        ];
        foreach (SceneObject zombie in kinds.Select(Enemy))
        {
            // Only a boss is required to have a death clip; the other zombies pass without one.
            HasClips(
                zombie,
                zombie.Get<ZombieQ>().zmb == ZMB.Boss
                    ? ["idle", "walk", "attack", "hited", "death"]
                    : ["idle", "walk", "attack", "hited"]
            );
            AnswersAll(zombie, "HitedComplete", "ZombieSound");
        }
    }

    static void CheckSniperMode()
    {
        GangsterManagerS missions = Scene.Find<GangsterManagerS>()!;
        SceneObject gangster = Enemy(missions.gangster);
        AnswersAll(
            gangster,
            "ReloadComplete",
            "PlayerdDie",
            "playAnimByName",
            "AK47ShootSound",
            "AK47ClipSound",
            "GunShootSound",
            "GunClipSound"
        );
        // One collider with this label, on the pack or below it, is enough.
        Assert.Contains(missions.medical.Copy().AllBelow<Collider>(), part => part.Owner.Label == "Medical");
    }

    static void CheckObjectives()
    {
        SceneObject bomb = Scene.Find<BreakBombModeManager>()!.bombPref.Copy();
        Assert.True(bomb.Label == "BombBreak" && Answers(bomb, "Breaked"));
        SceneObject hostage = Scene.Find<HostageRescueModeManager>()!.hostagePref.Copy();
        Assert.True(hostage.Label == "Hostage" && Answers(hostage, "Rescued"));
        Assert.All(
            [GamePlayR.gameRes.bombalone, GamePlayR.gameRes.decoy],
            thrown => Assert.NotNull(thrown.Copy().Find<RigidBody>())
        );
    }

    /// <summary>A copy, checked for what a bullet needs.</summary>
    static SceneObject Enemy(Template template)
    {
        SceneObject enemy = template.Copy();
        Assert.True(enemy.Label == "Gangsters" && enemy.Receives<bool>("ApplyDamage"), enemy.Path);
        // Duplicates are dropped and the rest sorted, so a body may have many colliders, but both
        // labels must occur and a collider with a third label fails.
        Assert.Equal(
            ["GangsterBody", "GangsterHead"],
            enemy.AllBelow<Collider>().Select(part => part.Owner.Label).Distinct().Order()
        );
        return enemy;
    }

    /// <summary>
    /// Lists the part itself first and then its ancestors up to the root; for a root the list is
    /// just that one object.
    /// </summary>
    static IEnumerable<SceneObject> Lineage(SceneObject part) =>
        part.Parent is { } parent ? [part, .. Lineage(parent)] : [part];

    /// <summary>
    /// GetMethods returns public methods only, so a private handler counts as missing. Just the
    /// name is compared: a method with the wrong parameters would still pass.
    /// </summary>
    static bool Answers(SceneObject target, string message) =>
        target.Components.Any(component => component.GetType().GetMethods().Any(method => method.Name == message));

    static void AnswersAll(SceneObject target, params string[] messages) =>
        Assert.All(messages, message => Assert.True(Answers(target, message), $"{target.Path} lacks {message}"));

    /// <summary>
    /// Except leaves the wanted names that the model lacks, so extra clips do no harm and a failure
    /// shows the missing ones.
    /// </summary>
    static void HasClips(SceneObject model, params string[] clips) =>
        Assert.Empty(clips.Except(model.Get<ClipPlayer>().Clips.Select(clip => clip.Name)));
}
