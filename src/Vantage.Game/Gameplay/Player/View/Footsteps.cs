/*
 * Each call of FootstepSfx plays at most one clip, drawn at random from the set that fits how the
 * player moves. The walker's state picks the set, and materialType matters only on plain ground.
 */
namespace Vantage.Game;

public sealed class Footsteps : PlayerPart
{
    /// <summary>A landing has a sound of its own.</summary>
    const float QuietAfterLandingSeconds = 0.4f;

    /// <summary>The label of the ground: "Wood", "Metal", or anything else for dirt.</summary>
    public string materialType = "Dirt";
    public required SoundClip[] dirtSteps,
        woodSteps,
        metalSteps,
        waterSounds,
        climbSounds;
    public required SoundClip dirtLand,
        metalLand,
        woodLand,
        waterLand;
    public float dirtStepVol = 1,
        woodStepVol = 1,
        metalStepVol = 1,
        waterSoundVol = 1,
        climbSoundVol = 1;

    public void FootstepSfx()
    {
        // Climbing is tested before water, and water before ground, so climbing while in water
        // gives climb sounds. The quiet time after a landing holds back ground steps alone. Off
        // the ground, with neither climbing nor water, nothing sounds.
        if (Walker.climbing)
            Play(climbSounds, climbSoundVol);
        else if (Walker.inWater)
            Play(waterSounds, waterSoundVol);
        else if (Walker.grounded && Clock.Now - Walker.landStartTime > QuietAfterLandingSeconds)
        {
            (SoundClip[] clips, float volume) = materialType switch
            {
                "Wood" => (woodSteps, woodStepVol),
                "Metal" => (metalSteps, metalStepVol),
                _ => (dirtSteps, dirtStepVol),
            };
            Play(clips, volume);
        }
    }

    void Play(SoundClip[] clips, float volume) => PlayAtEye(Dice.Pick(clips), volume);
}
