/*
 * Takes the player's damage and healing, and shows what a hit does to him. ApplyDamage lowers the
 * health in Profile, then drives the blood overlay, the cry and the kick of the view, and ends in
 * Die if the hit was fatal. Die stops bullet time and the walking input, and the physics step
 * calls KeelOver for as long as he is dead.
 */
namespace Vantage.Game;

public sealed partial class FPSPlayer
{
    /// <summary>A hit hurts badly above this loss, or below this health.</summary>
    const float BigLoss = 30,
        LowHealth = 40;

    /// <summary>Degrees: the view is thrown towards a point this far off, by at most the given share.</summary>
    const int LeastPainKick = 50,
        MostPainKick = 100;
    const float MostPainKickShare = 0.15f;
    const float FallenRoll = 270,
        FallRate = 45;

    public float maximumHitPoints = 200;

    /// <summary>The larger, the less a hit throws the view.</summary>
    public float painScreenKickAmt = 0.016f;
    public SoundClip? painLittle,
        painBig,
        painDrown,
        die,
        dieDrown;

    float gotHitTimer = -1;

    public void ApplyDamage(float damage)
    {
        if (!GameR.IsPlaying || !Profile.IsAlive)
            return;
        // A factor on the damage: the larger defensePower is, the more health a hit costs.
        float loss = damage * Profile.defensePower;
        Profile.blood = MathF.Max(0, Profile.blood - loss);
        if (!Profile.IsAlive)
            WaveManager.Lose();
        ShowBlood();
        CryOut(loss);
        Flinch(loss);
        if (!Profile.IsAlive)
            Die();
    }

    public void Die()
    {
        bulletTimeActive = false;
        PlayAtEye(Walker.drowning ? dieDrown : die);
        (Walker.inputX, Walker.inputY, Walker.cancelSprint) = (0, 0, true);
    }

    public void HealPlayer(float healAmt)
    {
        if (Profile.IsAlive && Profile.blood < maximumHitPoints)
            Profile.blood = MathF.Min(Profile.blood + healAmt, maximumHitPoints);
    }

    static void ShowBlood()
    {
        Tween overlay = Hud.bloodTweenAlpha;
        overlay.Owner.SetActive(true);
        overlay.Owner.LocalEuler = new(0, 0, Dice.Range(0, 360));
        overlay.Restart();
        Hud.updatePlayData();
    }

    static float PainAngle()
    {
        int angle = Dice.Range(-MostPainKick, MostPainKick);
        // A draw of -20 becomes -50 and 80 stays 80, while 0 stays 0 because its sign is 0.
        return Math.Sign(angle) * Math.Max(Math.Abs(angle), LeastPainKick);
    }

    void CryOut(float loss)
    {
        if (Clock.Now <= gotHitTimer)
            return;
        // Health is already reduced here, so a loss of 10 from 45 leaves 35 and brings the big
        // cry.
        SoundClip? inAir = loss > BigLoss || Profile.blood < LowHealth ? painBig : painLittle;
        PlayAtEye(Walker.holdingBreath ? painDrown : inAir);
        gotHitTimer = Clock.Now + Dice.Range(0.5f, 0.75f);
    }

    void Flinch(float loss)
    {
        if (Dice.Value < 0.5f)
            return;
        var thrown = Quaternion.FromEuler(Eye.LocalEuler - new Vector3(PainAngle(), PainAngle(), 0));
        // At the default 0.016 the divisor is 0.16, so a loss of 0.024 reaches the cap of 0.15, or
        // 0.072 when zoomed.
        float share = (zoomed ? loss / 3 : loss) / (painScreenKickAmt * 10);
        Eye.LocalRotation = Quaternion.Blend(Eye.LocalRotation, thrown, Math.Clamp(share, 0, MostPainKickShare));
    }

    void KeelOver()
    {
        SceneObject look = Eye.Parent!;
        var fallen = Quaternion.FromEuler(look.Euler with { Z = FallenRoll });
        // Covers a share of the angle still left. It turns the eye's parent, so the eye's own kick
        // from Flinch is not overwritten.
        look.Rotation = Quaternion.Blend(look.Rotation, fallen, Clock.Delta * FallRate);
    }
}
