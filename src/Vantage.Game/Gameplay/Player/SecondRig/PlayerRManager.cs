namespace Vantage.Game;

/// <summary>
/// Holds the one profile of the run, and is the second, simpler player rig. The rig comes with a weapon, above that
/// weapon's model and beside its sounds, and does nothing until <see cref="InitPlayer"/> has run.
/// </summary>
public sealed partial class PlayerRManager : Component
{
    const float UnsightedView = 60;
    const float GunCameraRange = 1000;

    /// <summary>The crosshair, and the overlay that replaces it.</summary>
    public static SceneObject? armObj,
        sightObject;

    /// <summary>The weapon's model.</summary>
    public required SceneObject gunObject;

    /// <summary>The body: it rides on the character controller and turns with the view.</summary>
    public required SceneObject playerController;

    /// <summary>The sight is up; it is down for a shot or a reload and will come up again.</summary>
    public bool bSight,
        bTmpSight;

    /// <summary>The rig has been set up.</summary>
    public bool bDraw;

    WeaponR weapon = null!;

    /// <summary>Read from the store when first used.</summary>
    public static PlayerR player => field ??= new PlayerR();

    static WeaponManagerR weaponManager => GameR.weaponManager;
    static GameSoundResPlayR Sounds => GamePlayR.gameSoundResPlay;

    public static PlayerR GetPlayer() => player;

    public void InitPlayer(Quaternion rotation)
    {
        playerController.Rotation = rotation;
        controller = Scene.Labelled("PlayerObj").Get<CharacterController>();
        ccHeight = playerController.Position.Y - controller.Owner.Position.Y;
        (player.playerController, player.playerManager) = (playerController, this);

        FindOnce(ref sightObject, "Sight").SetActive(false);
        FindOnce(ref armObj, "Arms").SetActive(true);
        weapon = weaponManager.GetCurSelectWeapon();
        (enableShoot, bDraw, bSight) = (false, true, false);
        Broadcast("draw");
        Owner.Send("BoltpullSound", Receiver.Required);
        PlayUI.playUIScript.updatePlayData();
    }

    public void DoSniper()
    {
        Sounds.SwitchShotSound();

        // The sight hides the model, whose clip must end for a reload to finish.
        if (weaponManager.isJujiCurSelectGun() && !bTmpSight && !bReload)
            SetSight(!bSight);
    }

    public void SetSight(bool on)
    {
        bSight = on;
        Camera view = Camera.Main!;
        view.Owner.Rotation = Scene.FindNamed(on ? "CameraSight" : "CameraMain")!.Rotation;
        view.FieldOfView = on ? GameR.fov : UnsightedView;
        sightObject!.SetActive(on);
        gunObject.SetActive(!on);
        armObj!.SetActive(!on);
        enableShoot |= on;
    }

    /// <summary>This rig has no defence factor.</summary>
    public void ApplyDamage(float lv)
    {
        if (!GameR.IsPlaying)
            return;
        if (player.ReduceBlood(lv) <= 0)
        {
            player.blood = 0;
            WaveManager.Lose();
        }
        PlayUI.playUIScript.updatePlayData();
    }

    protected override void OnFirstFrame()
    {
        Log.Info($"cur select gun:{player.curSelectedGun}");
        fireEffect = GamePlayR.gameRes.fireEffect.Copy(parent: Muzzle).Get<ParticleEmitter>();
        fireEffect.Stop();
        fireEffect.Owner.Subtree().ForEach(part => part.Layer = Muzzle.Layer);
        gunObject.Parent?.Find<Camera>()?.Far = GunCameraRange;
    }

    /// <summary>Once hidden, an object can no longer be found by its label.</summary>
    static SceneObject FindOnce(ref SceneObject? known, string label) =>
        known.IsAlive() ? known : known = Scene.Labelled(label);

    /// <summary>A sniper rifle is lowered until its model reports that it is ready again.</summary>
    void LeaveSight()
    {
        if (!weaponManager.isJujiCurSelectGun())
            return;
        if (bSight)
        {
            SetSight(false);
            bTmpSight = true;
        }
        enableShoot = false;
    }

    void Broadcast(string message)
    {
        foreach (SceneObject part in Owner.Subtree())
            part.Send(message);
    }
}
