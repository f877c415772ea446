/*
 * Runs one ejected case from launch to removal. Eject must come first, since it supplies the gun
 * and the visible object that the later steps use. The physics body leads and lerpShell follows it
 * each frame; OnPhysicsStep lets the case go from the gun or destroys it by age, and destroying
 * the body destroys the visible object too.
 */
namespace Vantage.Game;

/// <summary>A spent case. It travels with the gun for a moment, then is left to fall; a second object shows it.</summary>
public sealed class ShellEjection : PlayerPart, IContactListener
{
    const float CarriedSeconds = 0.35f,
        CarriedSecondsOnPlatform = 0.5f;
    const float FollowRate = 64,
        SpinShare = 0.1f,
        SoundVolume = 0.75f;

    /// <summary>Radians a second.</summary>
    const float FastestSpin = 100;

    public SoundClip[] shellSounds = [];

    WeaponBehavior gunObj = null!;
    SceneObject lerpShell = null!;
    float startTime;
    /// <summary>
    /// Both flags fall once: parentState at the release, soundState at the first contact, so later
    /// bounces are silent.
    /// </summary>
    bool parentState = true,
        soundState = true;

    RigidBody Body => field ??= Owner.Get<RigidBody>();
    /// <summary>
    /// Having a parent is what marks the player as riding a platform.
    /// </summary>
    bool PlayerRides => playerObj.Parent is not null;

    public void Eject(WeaponBehavior gun, SceneObject seen)
    {
        (gunObj, lerpShell, startTime) = (gun, seen, Clock.Now);
        seen.Layer = Layers.Weapon;
        Body.MaxAngularSpeed = FastestSpin;
        float tumble = Dice.Range(0.4f, 0.6f) * gun.shellRotateUp * (Dice.Value < 0.5f ? -1 : 1);
        float twist = Dice.Range(SpinShare, 0.175f) * gun.shellRotateSide;
        // A push lasting one physics step turns the body in proportion to the step's length, so
        // dividing by that length keeps the spin alike at other step rates. A step of 0.02 s gives
        // a divisor of 2.
        Body.AddRelativeTorque(new Vector3(tumble, twist, 0) / (Clock.Step * 100));
    }

    public void OnContactEnter(in Contact contact)
    {
        if (soundState && shellSounds.Length > 0)
            SoundSwitch.PlayAt(Dice.Pick(shellSounds), Owner.Position, SoundVolume);
        soundState = false;
        if (contact.Other.Owner.Layer == Layers.Platforms || PlayerRides)
            Owner.Destroy();
    }

    protected override void OnFrame()
    {
        // At 60 frames a second this is 64 / 60, clamped to 1, so the visible case sits on the
        // body; at 120 it covers about 0.53 of the gap each frame.
        float share = Maths.Clamp01(Clock.SmoothDelta * FollowRate);
        lerpShell.Position = Vector3.Lerp(lerpShell.Position, Owner.Position, share);
        lerpShell.Rotation = Quaternion.Blend(lerpShell.Rotation, Owner.Rotation, share);
    }

    protected override void OnPhysicsStep()
    {
        // Age is tested before release, so a case past shellDuration goes even if it was never let
        // go.
        float age = Clock.Now - startTime;
        if (age > gunObj.shellDuration)
            Owner.Destroy();
        else if (parentState && IsLetGo(age))
            Release();
    }

    protected override void OnDestroyed() => lerpShell.Destroy();

    /// <summary>
    /// A weapon switch lets go at once. Sprinting does so only off a platform; a riding player's
    /// case waits the full 0.5 s.
    /// </summary>
    bool IsLetGo(float age) =>
        Holder.switching
        || (
            PlayerRides
                ? age > CarriedSecondsOnPlatform
                : age > CarriedSeconds || Walker is { sprintActive: true, cancelSprint: false }
        );

    void Release()
    {
        parentState = false;
        Owner.SetParent(null);
        lerpShell.SetParent(null);

        // From now on walls may hide it, so the world's camera draws it.
        lerpShell.Layer = Layers.Shells;
        Vector3 carried = playerObj.Get<RigidBody>().Velocity;
        // The case takes on the player's velocity so that it does not fall behind on release: all
        // of it on a platform, only the flat part on foot, and none in a run or sprint.
        if (PlayerRides || !(Walker.sprintActive || Walker.canRun))
            Body.AddForce(PlayerRides ? carried : carried.Flat, ForceMode.VelocityChange);
    }
}
