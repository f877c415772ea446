namespace Vantage.Game;

/// <summary>A component of the first-person rig, which reaches the others through the player's object.</summary>
public abstract class PlayerPart : Component
{
    /// <summary>Seconds of level time in which the rig settles: no switch is animated and no reload starts.</summary>
    const float OpeningSeconds = 2;

    /// <summary>The stick counts as pushed beyond this.</summary>
    protected const float InputDeadZone = 0.1f;

    public required SceneObject playerObj;

    protected static PlayerR Profile => PlayerRManager.player;
    protected static PlayUI Hud => PlayUI.playUIScript;
    protected static bool FireHeld => FireBtnClick.bPressedFireBtn;
    protected static bool TimeStands => Clock.Scale <= 0 || Clock.Delta <= 0;
    protected static bool LevelUnderWay => Clock.SinceSceneLoad > OpeningSeconds;

    protected FPSPlayer Player => field ??= playerObj.Get<FPSPlayer>();
    protected FPSRigidBodyWalker Walker => field ??= playerObj.Get<FPSRigidBodyWalker>();
    protected Ironsights Sights => field ??= playerObj.Get<Ironsights>();
    protected PlayerWeapons Holder => field ??= Player.weaponObj.Get<PlayerWeapons>();
    protected SceneObject Eye => Player.mainCamTransform;
    protected CameraKick Mount => field ??= Eye.Get<CameraKick>();
    protected Camera Lens => field ??= Eye.Get<Camera>();

    protected bool ClimbsWithGunLowered => Walker.climbing && Walker.lowerGunForClimb;
    protected bool IsLow => Walker.crouched || Walker.midPos < Walker.standingCamHeight;

    protected bool MovesForwardOrBack =>
        Player.useAxisInput
            ? MathF.Abs(Walker.inputY) > InputDeadZone
            : GamePlayR.move.bForward() || GamePlayR.move.bBack();

    protected void PlayAtEye(SoundClip? clip, float volume = 1) => SoundSwitch.PlayAt(clip, Eye.Position, volume);
}
