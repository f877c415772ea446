/*
 * Makes one inactive child of the holder for empty hands and one for each weapon, and returns them
 * in the order that PlayerWeapons uses. Armed joins the model in hand from Arsenal with its
 * handling figures and sounds, and copies them into a WeaponBehavior. The slots share a single
 * shell template, while the mesh of the shell is chosen for each weapon.
 */
namespace Vantage.Content;

/// <summary>The holder's slots: empty hands, then each weapon of the catalogue.</summary>
static class WeaponSlots
{
    /// <summary>Kilograms. Heavier than life, so that the solver keeps so small a body steady.</summary>
    const float ShellMass = 0.08f;
    const float ShellSeconds = 1.6f;

    public static SceneObject[] Build(SceneObject holder, SceneObject player)
    {
        // The lambda captures the player, because each shell's ShellEjection needs him.
        var shell = new Template(() => Shell(player));
        SceneObject hands = NewSlot("Unarmed", holder);
        // The holder times switches by these clips, so even a slot with no mesh must have them,
        // under the same names and lengths.
        hands.Add(new ClipPlayer(RigClips.EmptySprints));
        hands.Add(new WeaponBehavior { playerObj = player, unarmed = true });
        return
        [
            hands,
            .. WeaponManagerR.wpAll.Select(index => Armed(index, NewSlot($"Weapon{index}", holder), player, shell)),
        ];
    }

    /// <summary>
    /// PlayerRig.Prepare calls this early and drops the result, and Armed calls it again with the
    /// same index. Both go through here so that they ask for exactly the same clips.
    /// </summary>
    public static (SoundClip Shot, SoundClip Reload) Sounds(int index)
    {
        Handling handling = Arsenal.HandlingOf(index);
        return (GunSounds.Shot(handling.Voice, index), GunSounds.Reload(handling.Voice, handling.ReloadTime));
    }

    static SceneObject NewSlot(string name, SceneObject holder)
    {
        var slot = new SceneObject(name, holder);
        // Switched off before any component is added, so a new slot doesn't start in use; bringing
        // one out is left to the holder.
        slot.SetActive(false);
        return slot;
    }

    static SceneObject Armed(int index, SceneObject slot, SceneObject player, Template shell)
    {
        HeldWeapon held = Arsenal.InHand(index, slot);
        Handling handling = held.Handling;
        (SoundClip shot, SoundClip reload) = Sounds(index);
        slot.Add(new ClipPlayer(RigClips.Sprints));
        // Empty hands take place 0, so weaponNumber is index + 1: index 3 becomes 4, which is also
        // its place in the array as long as wpAll runs 0, 1, 2, 3. The grenade is the exception
        // among the weapons: it alone passes its stance as heldGrenade, and it can't zoom. Smoke
        // is set to 1 shot for semi-automatic weapons and 6 for the rest.
        slot.Add(
            new WeaponBehavior
            {
                playerObj = player,
                weaponNumber = index + 1,
                haveWeapon = true,
                weaponMesh = held.Mesh,
                heldGrenade = index == Arsenal.Grenade ? held.Stance : null,
                MuzzleFlash = held.Flash,
                muzzleFlash = held.Muzzle,
                barrelSmokePos = held.Muzzle,
                barrelSmokeParticles = held.Smoke,
                barrelSmokeShots = handling.SemiAuto ? 1 : 6,
                semiAuto = handling.SemiAuto,
                projectileCount = handling.Rays,
                range = handling.Range,
                bulletMask = Layers.Shootable,
                kickUp = handling.KickUp,
                kickSide = handling.KickSide,
                useViewClimb = handling.Climbs,
                viewClimbUp = 0.3f,
                viewClimbSide = 0.3f,
                viewClimbRight = 0.02f,
                reloadTime = handling.ReloadTime,
                reloadAnimSpeed = 1,
                PistolSprintAnim = handling.PistolPose,
                canZoom = index != Arsenal.Grenade,
                zoomFOV = handling.ZoomFov,
                weaponZoomXPosition = handling.Aim.X,
                weaponZoomYPosition = handling.Aim.Y,
                weaponUnzoomXPosition = handling.Rest.X,
                weaponUnzoomYPosition = handling.Rest.Y,
                weaponUnzoomXPositionSprint = 0.02f,
                weaponUnzoomYPositionSprint = -0.03f,
                swayAmountZoomed = 0.25f,
                shellEjectPosition = held.Ejection,
                shellPrefabRB = shell,
                shellPrefabMesh = Effects.Shell(handling.Shell),
                shellScale = Vector3.One,
                shellEjectDelay = handling.ShellDelay,
                shellDuration = ShellSeconds,
                shellUp = 0.85f,
                shellSide = 0.5f,
                shellForward = 0.5f,
                fireSnd = shot,
                reloadSnd = reload,
                noammoSnd = GunSounds.DryFire,
                readySnd = GunSounds.Ready,
            }
        );
        return slot;
    }

    /// <summary>
    /// The body has a collider and mass but no renderer, since the visible mesh is given to
    /// WeaponBehavior separately. That lets one body serve every calibre.
    /// </summary>
    static SceneObject Shell(SceneObject player)
    {
        var shell = new SceneObject("ShellBody") { Layer = Layers.Shells };
        shell.Add(new BoxCollider { Size = new(0.02f, 0.02f, 0.05f) });
        shell.Add(new RigidBody { Mass = ShellMass });
        return shell.Add(new ShellEjection { playerObj = player, shellSounds = GunSounds.Shells }).Owner;
    }
}
