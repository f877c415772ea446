namespace Vantage.Game;

/// <summary>What every kind of enemy has in common: it walks, times its phases, shoots, is hit and pays out.</summary>
public abstract class Enemy : Component
{
    /// <summary>Sent to a gunman's own object at each shot, for his body to show it.</summary>
    public const string ShotMessage = "Recoil";

    const float HeadShotFactor = 2;

    /// <summary>Metres by which a miss may pass the aim object.</summary>
    const float MissSpread = 0.8f;

    /// <summary>Degrees: an enemy whose turn of this frame is no larger faces its target.</summary>
    const float SettledTurn = 0.1f;

    public static string playerTag = "Player",
        towardTag = "TowardTo";

    /// <summary>The player, and the object on him that enemies look at and aim for.</summary>
    public static SceneObject? playerObj,
        towardPlayer;

    /// <summary>Null before the first frame and after death.</summary>
    public NavAgent? man;

    public float attackforce = 1;

    /// <summary>The factor of the damage taken.</summary>
    public float defense = 0.1f;

    /// <summary>The chance that a shot hits.</summary>
    public float hitPlayRandom = 1;
    public int hitedCount;

    /// <summary>Game seconds: when the running phase began, or 0 if none is running, and how long it lasts.</summary>
    public float starTime,
        TIMELONG = 5.5f;

    public static float Distance2Pos(Vector3 a, Vector3 b) => ToolsR.Distance2Pos(a, b);

    /// <summary>Looks up whichever of the two is missing. False while the scene lacks one.</summary>
    protected static bool FindPlayerObjects()
    {
        if (!playerObj.IsAlive())
            playerObj = Scene.FindLabelled(playerTag);
        if (!towardPlayer.IsAlive())
            towardPlayer = Scene.FindLabelled(towardTag);
        return playerObj is not null && towardPlayer is not null;
    }

    protected void BeginPhase(float shortest, float longest) =>
        (starTime, TIMELONG) = (Clock.Now, Dice.Range(shortest, longest));

    /// <summary>Begins a phase if none is running, and is true in the one frame in which it ends.</summary>
    protected bool PhaseIsOver(float shortest, float longest)
    {
        if (starTime == 0)
            BeginPhase(shortest, longest);
        if (Clock.Now - starTime < TIMELONG)
            return false;
        starTime = 0;
        return true;
    }

    /// <summary>Turns by a share of what is left, staying upright. True once the enemy faces the point.</summary>
    protected bool TurnToward(Vector3 point, float share)
    {
        float yaw = Owner.Forward.Yaw;
        float turn = Maths.DeltaAngle(yaw, (point - Owner.Position).Yaw) * Maths.Clamp01(share);
        Owner.Euler = new(0, yaw + turn, 0);
        return MathF.Abs(turn) <= SettledTurn;
    }

    /// <summary>One bullet, with its tracer.</summary>
    protected void FireAtPlayer(Vector3 muzzle)
    {
        Owner.Send(ShotMessage);
        if (!towardPlayer.IsAlive())
            return;
        Vector3 target = towardPlayer.Position;
        if (Dice.Value > hitPlayRandom)
            target += new Vector3(Dice.Range(-MissSpread, MissSpread), Dice.Range(-MissSpread, MissSpread), 0);
        else if (!HurtPlayer())
            return;
        GamePlayR.gameRes.lineEf.Copy(muzzle, Quaternion.Facing(target - muzzle));
    }

    /// <summary>False if there is no player.</summary>
    protected bool HurtPlayer()
    {
        if (playerObj.IsAlive())
            playerObj.Send("ApplyDamage", attackforce);
        return playerObj.IsAlive();
    }

    /// <summary>Of a hit by whatever the player has in hand.</summary>
    protected float DamageOf(bool bHitHead) =>
        GameR.weaponManager.GetCurSelectWeapon().attackPower * (bHitHead ? HeadShotFactor : 1) * defense;

    /// <param name="paidAtOnce">The coins also go straight into the balance, with a notice.</param>
    protected void Reward(bool paidAtOnce)
    {
        int coins = NumericalZombieModeManager.rewardCoins(hitedCount);
        GameManagerR.rewardCoins = ToolsR.Total(GameManagerR.rewardCoins, coins);
        if (!paidAtOnce)
            return;
        PlayerRManager.player.coins = ToolsR.Total(PlayerRManager.player.coins, coins);
        QDT.qdt.ShowCoins(coins);
    }

    /// <summary>Announces the kill and leaves a body that no longer walks.</summary>
    protected void Fall(bool bHitHead)
    {
        if (bHitHead)
        {
            QDT.qdt.ShowHeadShot();
            GamePlayR.gameSoundResPlay.PlayNiceSound();
        }
        QDT.qdt.showEnemyBlood(0);
        Owner.Label = "GangstersDeath";
        man?.Stop();
        man?.Remove();
        man = null;
    }
}
