/*
 * Applies water to the walker and to what the camera sees and hears. OnTriggerEnter passes the
 * visitor on to OnTriggerStay before it decides on a splash. Hold works out the walker's flags
 * from heights measured against Top, and Release clears them. Both go through SetSubmerged, which
 * switches light, plane, particles and sound only when holdBreathState changes, and OnFrame
 * follows that same flag for the underwater sound.
 */
namespace Vantage.Game;

/// <summary>A body of water: it makes the player wade, swim and hold his breath, and changes what he sees and hears.</summary>
public sealed class WaterZone : PlayerVolume
{
    /// <summary>Metres of the player that may stand out of the water while he swims, and while he counts as below it.</summary>
    const float SwimmingFreeboard = 0.6f,
        SubmergedFreeboard = 0.5f;
    /// <summary>
    /// The camera has to be this far below the surface before the player holds his breath, so an
    /// eye level with the water is still in the air.
    /// </summary>
    const float EyeDepth = 0.02f;
    /// <summary>
    /// With the eye no deeper than MoteDepth the emitter is held at that depth beneath it; deeper
    /// down it floats MoteDistance ahead of the view.
    /// </summary>
    const float MoteDepth = 2.04f,
        MoteDistance = 3.25f;
    const float SurfaceLift = 0.0005f;
    const float splashTrailTime = 0.075f;

    static readonly string[] splashers = ["Usable", "Metal", "Wood", "Glass"];

    public SoundClip? underwaterSound;
    public AudioChannel[] aboveWaterAudio = [];

    /// <summary>From the air's light and haze to the water's.</summary>
    public Func<Atmosphere, Atmosphere>? underwaterLook;

    /// <summary>With <see cref="flipWaterPlane"/> it is turned over while the player is under it.</summary>
    public SceneObject? waterPlane;
    public bool flipWaterPlane;

    public ParticleEmitter? rippleEffect,
        particlesEffect;

    /// <summary>Each has particle emitters for children.</summary>
    public SceneObject? waterSplash,
        splashTrail;

    AudioChannel underwaterAudio = null!;
    /// <summary>
    /// Read once, in the first frame. It is both the input to underwaterLook and what is put back
    /// on surfacing.
    /// </summary>
    Atmosphere air = null!;
    /// <summary>
    /// Remembers that swimStartTime has been stamped. Only Release clears it, so standing up in
    /// shallow water and swimming again does not restart the time.
    /// </summary>
    bool swimTimeState,
        holdBreathState;
    float lastTrail;

    float Top => Owner.Get<Collider>().Bounds.Max.Y;

    public override void OnTriggerEnter(Collider other)
    {
        EnterWater(other);
        SceneObject visitor = other.Owner;
        // A walker splashes only when he comes in off the ground, not when he wades in. Other
        // objects must be near the surface: with Top at 10, one at 9.8 splashes and one at 9.5
        // does not.
        bool splashes = WalkerOf(other) is { } walker
            ? walker.jumping || !walker.grounded
            : (splashers.Contains(visitor.Label) || visitor.Name == "Chest") && visitor.Position.Y > Top - 0.3f;
        if (!splashes)
            return;
        SoundSwitch.PlayAt(Scene.Labelled("Player").Get<Footsteps>().waterLand, visitor.Position);
        Emit(waterSplash, visitor.Position, 0.01f);
    }

    public void EnterWater(Collider other) => OnTriggerStay(other);

    protected override void OnFirstFrame()
    {
        underwaterAudio = Owner.Add(
            new AudioChannel
            {
                Clip = underwaterSound,
                Loops = true,
                Volume = 0.8f,
            }
        );
        air = World.Current.Visuals.Atmosphere;
        rippleEffect?.Stop();
    }

    /// <summary>The underwater sound starts in the frame in which the player goes under, after the steps that found it.</summary>
    protected override void OnFrame() => SoundSwitch.Follow(underwaterAudio, wanted: holdBreathState);

    protected override void Hold(FPSRigidBodyWalker walker)
    {
        // Negative once the capsule is wholly under. With its top at 10.55 and the water at 10,
        // 0.55 stands out: that is swimming (up to 0.6) but not yet below water (up to 0.5).
        float standingOut = walker.capsule.Bounds.Max.Y - Top;
        (walker.inWater, walker.swimming, walker.belowWater) = (
            true,
            standingOut <= SwimmingFreeboard,
            standingOut <= SubmergedFreeboard
        );
        if (walker.swimming && !swimTimeState)
            (walker.swimStartTime, swimTimeState) = (Clock.Now, true);

        SceneObject eye = Camera.Main!.Owner;
        // Goes by the camera, not the capsule, and must come before the test of holdingBreath
        // below, which it sets.
        SetSubmerged(walker, eye.Position.Y <= Top - EyeDepth);
        if (walker.holdingBreath)
            particlesEffect?.Owner.Position =
                eye.Position.Y < Top - MoteDepth
                    ? eye.Position + eye.Forward * MoteDistance
                    : eye.Position with
                    {
                        Y = Top - MoteDepth,
                    };
        else
            StirSurface(walker);
    }

    protected override void Release(FPSRigidBodyWalker walker)
    {
        // Undoes the underwater look and sound even if the player leaves the volume while still
        // submerged.
        SetSubmerged(walker, false);
        (walker.inWater, walker.swimming, walker.belowWater, walker.canWaterJump, swimTimeState) = (
            false,
            false,
            false,
            true,
            false
        );
        rippleEffect?.Stop();
    }

    static void Switch(ParticleEmitter? effect, bool on)
    {
        // Play is called only on an idle emitter, so asking for the same state on every step does
        // not restart the effect.
        if (!on)
            effect?.Stop();
        else if (effect is { IsEmitting: false })
            effect.Play();
    }

    void SetSubmerged(FPSRigidBodyWalker walker, bool under)
    {
        // Written on every call, while everything after the test below happens only on a change,
        // so diveStartTime keeps the moment of going under.
        walker.holdingBreath = under;
        if (under == holdBreathState)
            return;
        holdBreathState = under;
        if (under)
            walker.diveStartTime = Clock.Now;

        // Without an underwaterLook, or if it returns null, the air's atmosphere stays in place
        // under water too.
        World.Current.Visuals.Atmosphere = under ? underwaterLook?.Invoke(air) ?? air : air;
        if (flipWaterPlane && waterPlane is not null)
            waterPlane.LocalEuler = waterPlane.LocalEuler with { Z = under ? 180 : 0 };
        Switch(particlesEffect, under);
        particlesEffect?.Visible = under;
        rippleEffect?.Stop();
        PauseAboveWaterSounds(under);
    }

    void PauseAboveWaterSounds(bool under)
    {
        foreach (AudioChannel channel in aboveWaterAudio)
            if (under)
                channel.Pause();
            else
                channel.Resume();
    }

    void StirSurface(FPSRigidBodyWalker walker)
    {
        // Standing still gives ripples; moving stops them and leaves trail splashes instead, no
        // closer together than splashTrailTime.
        bool still = walker.inputX == 0 && walker.inputY == 0;
        rippleEffect?.Owner.Position = walker.Owner.Position with { Y = Top + SurfaceLift };
        Switch(rippleEffect, still);
        if (still || Clock.Now - lastTrail < splashTrailTime)
            return;
        lastTrail = Clock.Now;
        Emit(splashTrail, walker.Owner.Position, SurfaceLift);
    }

    void Emit(SceneObject? effects, Vector3 over, float lift)
    {
        // With no effects object the comparison with null is false, so nothing is emitted.
        for (int i = 0; i < effects?.Children.Count; i++)
        {
            SceneObject effect = effects.Children[i];
            effect.Position = over with { Y = Top + (effect.Name == "FastSplash" ? -0.15f : lift) };
            effect.Rotation = Quaternion.FromTo(Vector3.Up, Owner.Up);
            effect.Find<ParticleEmitter>()?.Play();
        }
    }
}
