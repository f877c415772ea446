namespace Vantage.Game;

/// <summary>
/// A gangster of the sniper mode. All of them idle and stroll until one is hit; then a quota of them fights and the rest
/// take cover.
/// </summary>
public sealed partial class GangsterS : Enemy
{
    const int FullMagazine = 20;
    const int ShotGunLoad = 12;
    const int FirstHardLevel = 3;

    /// <summary>Seconds between clip steps while play is stopped.</summary>
    const float IdleStepSeconds = 0.2f;

    public static readonly string[] Outfits = ["JuJi_BangFei", "JuJi_BangFei_02", "JuJi_BangFei_03", "2_2"];

    /// <summary>The alarm, raised by the first hit on any gangster of the level.</summary>
    public static CrossFireState crossFireState;
    public static List<SceneObject>? gangsterPoints,
        hidePoints;

    /// <summary>How many of this wave the alarm may send to fight, and how many of those are fighting.</summary>
    public static int fightingGCount = 1,
        hasFightingGCount;

    /// <summary>The chance of fighting on the move.</summary>
    public static float moveFight = 0.3f;

    /// <summary>The player stands above the gangsters.</summary>
    public static bool bLookDownMap;

    public required SceneObject fireEffect,
        ak47ShootPos,
        shotGunShootPos,
        ak47Obj,
        shotGunObj,
        bfObj;

    /// <summary>On a raised spot, which he never leaves.</summary>
    public bool bTop;

    /// <summary>When false he always fights on the move.</summary>
    public bool bShootPlayer = true;

    public GangsterStateS gState;
    public GunType gunType = GunType.ShotGun;
    public float gBlood = 100;

    public float bulletsPerClip = FullMagazine;

    ParticleEmitter fireEffectParticleSystem = null!;
    SceneObject shootPos = null!;

    float DoPlayTime;

    bool HasAk47 => gunType == GunType.AK47;

    public static void ResetGangster() => hasFightingGCount = 0;

    protected override void OnCreated() => (man, defense) = (Owner.Get<NavAgent>(), 1);

    protected override void OnFirstFrame()
    {
        TakeGun(Dice.Range(0, 2) == 0 ? GunType.AK47 : GunType.ShotGun);
        gangsterPoints ??= WaveManager.Points($"{GangsterManagerS.Post}/FreePoint");
        hidePoints ??= WaveManager.Points($"{GangsterManagerS.Post}/HidePoint");
        bfObj.Get<ModelRenderer>().Model.Parts[0].Material.Texture = Resources.Picture(Dice.Pick(Outfits));
        DrawStats(GangsterManagerS.Level);
    }

    protected override void OnFrame()
    {
        if (!GameR.IsPlaying && Clock.Now - DoPlayTime <= IdleStepSeconds)
            return;
        DoPlay();
        DoPlayTime = Clock.Now;
        if (!GameR.IsPlaying || gState == GangsterStateS.Die || !FindPlayerObjects())
            return;
        DoNavMeshAgent();
        DoAI();
    }

    void TakeGun(GunType gun)
    {
        gunType = gun;
        (HasAk47 ? shotGunObj : ak47Obj).SetActive(false);
        bulletsPerClip = HasAk47 ? FullMagazine : ShotGunLoad;
        shootPos = HasAk47 ? ak47ShootPos : shotGunShootPos;
        fireEffectParticleSystem = fireEffect.Get<ParticleEmitter>();
    }

    void DrawStats(int level)
    {
        bool easy = level < FirstHardLevel;
        float weakest = easy ? 2.5f : 5;
        defense = easy ? 1 : Dice.Range(MathF.Max(1 - 0.05f * level, 0.2f), 1.1f);
        moveFight = Dice.Range(0.1f, MathF.Min(0.02f * level + 0.1f, 0.5f));
        attackforce = Dice.Range(weakest, MathF.Min(0.2f * level + weakest, 45));
        hitPlayRandom = Dice.Range(0.45f, MathF.Min(0.015f * level + 0.45f, 0.8f));
    }

    void DoAI()
    {
        if (crossFireState != CrossFireState.CrossFire)
            return;
        if (hasFightingGCount >= fightingGCount)
        {
            if (gState == GangsterStateS.Idle)
                gState = GangsterStateS.Hide;
        }
        else if (gState is GangsterStateS.Idle or GangsterStateS.ReadyFight)
        {
            gState = GangsterStateS.Fighting;
            hasFightingGCount++;
        }
    }
}
