/*
 * Assembles the player from three root objects that refer to one another: the body, the look
 * object with its two cameras, and the weapon holder. Build makes all three first and then passes
 * them to the helpers, which add the components and fill in the links. Prepare does the slow work
 * on weapons ahead of that, and WeaponSlots later asks for the same models and sounds. The battle
 * scene looks up "FPSCamera" by its label to build the screens, so Build must run before them.
 */
namespace Vantage.Content;

/// <summary>The first-person player of a battle scene: body, cameras and weapon holder, each a root object.</summary>
public static class PlayerRig
{
    /// <summary>Metres above the body's middle that enemies aim at.</summary>
    const float ChestHeight = 0.35f;

    /// <summary>
    /// Handed to FPSPlayer as a template, so no fade object is made while the rig is being built.
    /// </summary>
    static readonly Template fade = new(() => new SceneObject("LevelFade").Add<LevelLoadFade>().Owner);

    /// <summary>Makes the weapons' models, clips and sounds ahead of <see cref="Build"/>. Safe on any thread.</summary>
    public static void Prepare() =>
        Parallel.ForEach(WeaponManagerR.wpAll, index => _ = (Arsenal.Model(index), WeaponSlots.Sounds(index)));

    /// <summary>Call while the scene is being wired, after its map is placed. Returns the player's object.</summary>
    public static SceneObject Build()
    {
        var player = new SceneObject("Player") { Label = "Player", Layer = Layers.Player };
        // The parent keeps the child, so the result can be dropped.
        _ = new SceneObject("TowardTo", player) { Label = "TowardTo", LocalPosition = Vector3.Up * ChestHeight };
        var look = new SceneObject("FPSCamera") { Label = "FPSCamera" };
        var holder = new SceneObject("Weapons") { Layer = Layers.Weapon };

        look.Add(new SmoothMouseLook { playerObj = player });
        // The main camera's object is kept because FPSPlayer needs it as its camera transform,
        // which puts this call ahead of AddPlayer.
        SceneObject eye = AddMainCamera(look, player, holder);
        AddBody(player, holder, look);
        AddPlayer(player, eye, holder);
        AddFootsteps(player);
        player.Add<WorldRecenter>();
        // The argument is evaluated first, so the weapon camera exists before Ironsights is given
        // it.
        AddViewMotion(player, AddWeaponCamera(look));
        AddHolder(holder, player, look);
        return player;
    }

    static void AddBody(SceneObject player, SceneObject holder, SceneObject look)
    {
        player.Add(new CapsuleCollider { Height = 1.62f, Radius = 0.4f });
        // Frozen rotation keeps the capsule upright when it is pushed. Without friction it doesn't
        // cling to walls, and starting and stopping are left to the walker.
        player.Add(new RigidBody { FreezesRotation = true, Friction = 0 });
        player.Add(
            new FPSRigidBodyWalker
            {
                playerObj = player,
                weaponObj = holder,
                CameraObj = look,
                playerHeightMod = 0.3f,
                jumpSpeed = 1.4f,
                climbSpeed = 2,
                walkSpeed = 4.4f,
                sprintSpeed = 8,
                sprintMode = FPSRigidBodyWalker.sprintType.hold,
            }
        );
    }

    static SceneObject AddMainCamera(SceneObject look, SceneObject player, SceneObject holder)
    {
        var eye = new SceneObject("MainCamera", look);
        // Leaves out the one layer that the weapon camera draws. The two masks must stay
        // opposites, or the held weapon is drawn twice or not at all.
        eye.Add(new Camera { Layers = LayerMask.All.Without(Layers.Weapon) });
        eye.Add<AudioListener>();
        // These clips write the pitch, yaw and roll amounts of a CameraKick, so the one added next
        // belongs on this same object.
        eye.Add(new ClipPlayer(RigClips.Camera));
        return eye.Add(new CameraKick { playerObj = player, weaponObj = holder }).Owner;
    }

    /// <summary>Beside the main camera, not under it: a kick then moves the world, and the sights stay on the shot's line.</summary>
    static Camera AddWeaponCamera(SceneObject look) =>
        new SceneObject("WeaponCamera", look).Add(
            new Camera
            {
                IsOverlay = true,
                FieldOfView = 40,
                Near = 0.02f,
                Far = 20,
                Layers = LayerMask.Of(Layers.Weapon),
            }
        );

    static void AddPlayer(SceneObject player, SceneObject eye, SceneObject holder)
    {
        player.Add<AudioChannel>();
        // The holder is a root object and can't be found beneath the player, so it is listed in
        // children. The ray mask is the same Layers.Shootable that the weapon slots use for
        // bullets; keep the two alike.
        player.Add(
            new FPSPlayer
            {
                playerObj = player,
                weaponObj = holder,
                mainCamTransform = eye,
                children = [holder],
                levelLoadFadeObj = fade,
                rayMask = Layers.Shootable,
                useAxisInput = true,
                painScreenKickAmt = 40,
                sprint = Bindings.Sprint,
                fire = Bindings.Fire,
                reload = Bindings.Reload,
                use = Bindings.Use,
                painLittle = PlayerSounds.PainLittle,
                painBig = PlayerSounds.PainBig,
                painDrown = PlayerSounds.PainDrowning,
                die = PlayerSounds.Death,
                dieDrown = PlayerSounds.DeathDrowning,
                gasp = PlayerSounds.Gasp,
                catchBreath = PlayerSounds.CatchBreath,
                jumpfx = PlayerSounds.Jump,
                enterBulletTimeFx = PlayerSounds.SlowMotionIn,
                exitBulletTimeFx = PlayerSounds.SlowMotionOut,
            }
        );
    }

    /// <summary>
    /// Dirt, wood, metal and water each have a set for steps and one for landing; climbing has
    /// steps alone.
    /// </summary>
    static void AddFootsteps(SceneObject player) =>
        player.Add(
            new Footsteps
            {
                playerObj = player,
                dirtSteps = PlayerSounds.DirtSteps,
                woodSteps = PlayerSounds.WoodSteps,
                metalSteps = PlayerSounds.MetalSteps,
                waterSounds = PlayerSounds.WaterSteps,
                climbSounds = PlayerSounds.ClimbSteps,
                dirtLand = PlayerSounds.DirtLanding,
                woodLand = PlayerSounds.WoodLanding,
                metalLand = PlayerSounds.MetalLanding,
                waterLand = PlayerSounds.WaterLanding,
            }
        );

    static void AddViewMotion(SceneObject player, Camera weaponCamera)
    {
        // The bob is smallest when aiming, so that the sights stay usable: the first figure is
        // 0.006 zoomed, against 0.04 walking and 0.09 sprinting.
        player.Add(
            new Ironsights
            {
                playerObj = player,
                WeapCameraObj = weaponCamera,
                sprintFov = 70,
                sightsUpSnd = GunSounds.SightsUp,
                sightsDownSnd = GunSounds.SightsDown,
                WalkBob = new(0.04f, 0.04f, 0.0175f, 0.01f, 12),
                CrouchBob = new(0.035f, 0.04f, 0.02f, 0.025f, 8),
                ZoomBob = new(0.006f, 0.006f, 0.001f, 0.004f, 8),
                SprintBob = new(0.09f, 0.08f, 0.06f, 0.04f, 17),
            }
        );
        player.Add(new VerticalBob { playerObj = player });
        player.Add(new HorizontalBob { playerObj = player });
    }

    static void AddHolder(SceneObject holder, SceneObject player, SceneObject look)
    {
        // The initializer runs from top to bottom before PlayerWeapons is added: the slots are
        // built under the holder, then the holder gets two audio channels. Firing and handling
        // have one each, so that neither sound has to take the other's channel.
        holder.Add(
            new PlayerWeapons
            {
                playerObj = player,
                weaponOrder = WeaponSlots.Build(holder, player),
                fireChannel = holder.Add<AudioChannel>(),
                handlingChannel = holder.Add<AudioChannel>(),
                changesnd = GunSounds.Holster,
                usesWheel = false,
            }
        );
        // Uses the same blood and dust templates as the battle scene's GameResR, so hits look
        // alike from either source.
        holder.Add(
            new WeaponEffects
            {
                bloodEffect = Effects.RedBlood,
                hitEffect = Effects.Dust,
                defaultImpactSounds = WorldSounds.Impacts,
            }
        );
        // Sway needs both the body and the look object, which are separate roots, so both are
        // passed in.
        holder.Add(new GunSway { playerObj = player, cameraObj = look });
    }
}
