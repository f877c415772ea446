/*
 * Builds a playable scene named "range" in which one player rig faces three gangsters. Build sets
 * the stage from the map, then calls AddPlayer, whose RangeControls must exist first because the
 * weapons, the battle screens and the zoom button are tied to it or to its body. LineUp makes
 * templates through Gangster and pairs each with a hide point, and a RangeRound takes the pairs
 * over. Preparation and building share the one static map object.
 */
namespace Vantage.Content;

/// <summary>The firing range: the second player rig against a gunman, a knifeman and a sniper.</summary>
public static class RangeScene
{
    const float EyeHeight = 1.68f;

    /// <summary>It stands in for the first map, whose number the rules look its markers up under.</summary>
    static readonly BattleMap map = new(1, RangeMap.Design);

    public static SceneDefinition Definition { get; } = new("range", Build, report => BattleScene.Prepare(map, report));

    /// <summary>
    /// Compares names, so it holds while the current scene carries the definition's name, "range".
    /// </summary>
    public static bool IsOpen => Scene.Name == Definition.Name;

    static void Build()
    {
        SceneObject games = BattleScene.SetStage(map);
        RangeControls controls = AddPlayer(map.Data.Markers.Posts[0]);
        // Keeps the order of wpAll, so a weapon's place in this array matches the place of its
        // index there.
        games.Get<GameResR>().weapons = [.. WeaponManagerR.wpAll.Select(index => RigWeapon.For(index, controls.body))];
        games.Add(new RangeRound { lineUp = LineUp(map.Data.Markers.HidePoints) });

        ScopeLayout.Overlay(Layout.Canvas("Sight", Depths.Sights)).Label = "Sight";
        // The null-forgiving mark checks nothing: the play screen must contain an object named
        // "Zoom" with a Button, or building the scene fails here.
        Button zoom = BattleScreens.Build(controls.body).playUI.FindNamed("Zoom")!.Get<Button>();
        // Clearing comes before adding, so that a press runs the rig's Sight and not also a
        // handler left from building the screens.
        zoom.RemoveClickHandlers();
        zoom.OnClick(controls.Sight);
    }

    /// <summary>
    /// The feet carry the position and the walking collider, while the heading goes on the body at
    /// eye height, so the feet start unturned whatever way the player looks.
    /// </summary>
    static RangeControls AddPlayer(PlayerPost start)
    {
        var feet = new SceneObject("PlayerObj") { Label = "PlayerObj", Position = start.Position };
        feet.Add(new CharacterController { Obstacles = Layers.BlocksWalking });
        var body = new SceneObject("Body", feet)
        {
            LocalPosition = Vector3.Up * EyeHeight,
            Euler = new(0, start.Heading, 0),
        };
        // Sits 0.2 below the eyes, which is 1.68 - 0.2 = 1.48 above the feet.
        _ = new SceneObject("TowardTo", body) { Label = "TowardTo", LocalPosition = Vector3.Down * 0.2f };
        _ = new SceneObject("CameraMain", body);
        _ = new SceneObject("CameraSight", body);

        var eye = new SceneObject("Camera", body);
        // Leaves out the weapon layer, which the overlay camera below draws alone; with the layer
        // in both, the held weapon would be drawn twice.
        eye.Add(new Camera { Layers = LayerMask.All.Without(Layers.Weapon) });
        eye.Add<AudioListener>();
        var hands = new SceneObject("Hands", eye) { Layer = Layers.Weapon };
        hands.Add(
            new Camera
            {
                IsOverlay = true,
                Layers = LayerMask.Of(Layers.Weapon),
                FieldOfView = 40,
                Near = 0.02f,
            }
        );
        return feet.Add(
            new RangeControls
            {
                body = body,
                hands = hands,
                knife = RigWeapon.For(Arsenal.Knife, body),
            }
        );
    }

    /// <summary>
    /// Reads points 0, 2 and 1 in that order, so the map needs at least three hide points and the
    /// knifeman gets the last of them.
    /// </summary>
    static (Template, Vector3)[] LineUp(Vector3[] points) =>
        [
            (
                Gangster(
                    Armament.AK47,
                    GType.GTAK47,
                    eyes => new GangsterQ { headObj = eyes },
                    interval: 0.22f,
                    hitChance: 0.1f,
                    damage: 3
                ),
                points[0]
            ),
            (
                Gangster(
                    Armament.Knife,
                    GType.GTKNIFE,
                    eyes => new GangsterKnifeQ { headObj = eyes },
                    interval: 1,
                    hitChance: 0.8f,
                    damage: 10
                ),
                points[2]
            ),
            (
                Gangster(
                    Armament.Sniper,
                    GType.GTSNIPER,
                    eyes => new GangsterSniperQ { headObj = eyes, bulletsPerClip = 5 },
                    interval: 2.5f,
                    hitChance: 0.25f,
                    damage: 12
                ),
                points[1]
            ),
        ];

    static Template Gangster(
        Armament weapon,
        GType type,
        Func<SceneObject, GangsterQ> behaviour,
        float interval,
        float hitChance,
        float damage
    ) =>
        EnemyTemplates.RoleGangster(
            weapon,
            eyes =>
            {
                // The factory picks the class and its own extras, such as the sniper's clip of 5;
                // the shared values are set afterwards and win over anything the factory gave
                // those fields.
                GangsterQ role = behaviour(eyes);
                (role.gtType, role.roleState, role.defense) = (type, RoleState.FindingPlayer, 1);
                (role.attackTimeInterval, role.hitPlayRandom, role.attackforce) = (interval, hitChance, damage);
                return role;
            }
        );
}
