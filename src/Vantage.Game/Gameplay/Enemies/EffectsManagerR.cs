/*
 * Shows the particle effects of a fight by copying templates from GamePlayR.gameRes. Blood and
 * wall hits go through PlaceSpaced, which drops calls that come too soon, while zombie explosions
 * are placed at each call. The muzzle fire is a single object, moved and replayed.
 */
namespace Vantage.Game;

/// <summary>Places a battle's effects, turned as the camera is.</summary>
public sealed class EffectsManagerR : Component
{
    /// <summary>Game seconds between two effects of one kind.</summary>
    const float Spacing = 0.2f;

    float preHitWallEffect,
        prebloodOutEffect;

    /// <summary>
    /// Copied at the first shot, and again if the old copy has been destroyed.
    /// </summary>
    SceneObject? fireEffect;

    static GameResR Templates => GamePlayR.gameRes;

    public void PlayZombieDieExplosion(Vector3 point) => Place(Templates.zombieDieExplosion, point);

    public void PlayBloodOutEffect(Vector3 point)
    {
        bool green = GameR.modeManager.curMode == GameMode.ZombieMode;
        PlaceSpaced(green ? Templates.bloodOutEffectGreen : Templates.bloodOutEffectRed, point, ref prebloodOutEffect);
    }

    public void PlayHitWallEffect(Vector3 point) => PlaceSpaced(Templates.hitWallEffect, point, ref preHitWallEffect);

    public void PlayFireEffect(SceneObject holder)
    {
        if (!fireEffect.IsAlive())
            fireEffect = Templates.fireEffect.Copy();
        (fireEffect.Position, fireEffect.Rotation) = (holder.Position, holder.Rotation);
        ParticleEmitter.PlayAll(fireEffect);
    }

    static void Place(Template effect, Vector3 point) => effect.Copy(point, Camera.Main?.Owner.Rotation);

    static void PlaceSpaced(Template effect, Vector3 point, ref float lastTime)
    {
        // After an effect at 10.0, a call at 10.15 is dropped and leaves lastTime alone, so one at
        // 10.25 is shown.
        if (Clock.Now - lastTime <= Spacing)
            return;
        lastTime = Clock.Now;
        Place(effect, point);
    }
}
