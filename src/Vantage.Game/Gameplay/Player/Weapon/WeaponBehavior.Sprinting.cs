namespace Vantage.Game;

// Whether the weapon is in a state to shoot, and the pose that it is carried in during a sprint.
public sealed partial class WeaponBehavior
{
    /// <summary>Under this share of the sprint clip, the weapon counts as pointing ahead.</summary>
    const float LevelShare = 0.35f;

    /// <summary>Metres of fall that end the sprint pose.</summary>
    public const float StumbleHeight = 0.75f;
    const float MeleeClimbDrop = -1.4f;

    /// <summary>Carried and recovered as a pistol is.</summary>
    public bool PistolSprintAnim;
    public bool canShoot = true;

    /// <summary>The end of the last sprint or climb has been noted.</summary>
    public bool sprintState;

    /// <summary>The sprint clip plays towards its pose, or holds it.</summary>
    public bool sprintAnimState;

    float recoveryTime;

    public bool IsLevel => SprintClip.NormalizedTime < LevelShare;

    bool IsMoving => Walker.inputX != 0 || Walker.inputY != 0;
    ClipPlayer SlotClips => field ??= Owner.Get<ClipPlayer>();
    ClipState SprintClip => SlotClips[PistolSprintAnim ? "PistolSprinting" : "RifleSprinting"];

    /// <summary>Starts from a share of the clip; a speed below 0 leaves the pose.</summary>
    public void PlaySprintClip(float from, float speed, float fade)
    {
        ClipState clip = SprintClip;
        (clip.NormalizedTime, clip.Speed) = (Maths.Clamp01(from), speed);
        SlotClips.CrossFade(clip.Clip.Name, fade);
    }

    void UpdateReadiness()
    {
        if (!Walker.climbing)
            Sights.climbMove = 0;
        else if (Walker.lowerGunForClimb)
            Sights.climbMove = IsMelee ? MeleeClimbDrop : LoweredBy;

        bool sprinting = !Walker.climbing && SprintsUnhindered();
        sprintReloadState &= sprinting || Walker.climbing;
        canShoot = !ClimbsWithGunLowered && !(sprinting && MovesForwardOrBack);
        if (canShoot && !sprintState)
            recoveryTime = Clock.Now;
        sprintState = canShoot;
    }

    bool SprintsUnhindered() =>
        Walker is { sprintActive: true, crouched: false, cancelSprint: false, fallingDistance: <= StumbleHeight }
        && !(Walker.inputX != 0 && MathF.Abs(Walker.inputY) < 1)
        && !(Walker.jumping && !Walker.grounded)
        && !Player.AimsGun
        && !FireHeld;

    void UpdateSprintPose()
    {
        bool carried = !(canShoot || ClimbsWithGunLowered || IsLow || Sights.reloading || Walker.cancelSprint);
        if (carried == sprintAnimState)
            return;
        (sprintAnimState, Holder.sprintSwitchTime) = (carried, Clock.Now);
        float speed = PistolSprintAnim ? 1.75f : 1.4f;
        PlaySprintClip(SprintClip.NormalizedTime, carried ? speed : -speed, ClipFade);
    }
}
