namespace Vantage.Game;

/// <summary>An enemy that is steered by a <see cref="RoleState"/> and wanders between the map's marker points.</summary>
public abstract partial class Role : Enemy
{
    public RoleState roleState = RoleState.Idle,
        preRoleState = RoleState.Idle;

    public Vector3 destination;

    /// <summary>Game seconds: the last shot, or 0 before the first, and the pause between shots.</summary>
    public float beginAttackTime,
        attackTimeInterval = 0.1f;

    /// <summary>The mode's skill level, from 0 to 100.</summary>
    public float roleAi;

    /// <summary>Turns of searching since the player was last found.</summary>
    public float findingPlayerCount;

    public float blood = 100,
        fullBlood = 100;

    /// <summary>Empty until the first frame.</summary>
    public List<SceneObject> rolePoints = [],
        hidePoints = [];

    public bool IsLiving => !IsDestroyed && roleState != RoleState.Die;

    public virtual void StartRole()
    {
        if (rolePoints.Count == 0)
            rolePoints = WaveManager.Points("FreePoint");
        if (hidePoints.Count == 0)
            hidePoints = WaveManager.Points("HidePoint");
        man = Owner.Get<NavAgent>();
        RandomDestination();
    }

    public virtual void RandomDestination() => HeadForOneOf(Dice.Range(0, 2) == 0 ? hidePoints : rolePoints);

    public virtual void ChangeRoleState(RoleState rs) => (preRoleState, roleState) = (roleState, rs);

    /// <summary>Receives a weapon's hit.</summary>
    public void ApplyDamage(bool bHitHead)
    {
        if (roleState == RoleState.Die)
            return;
        hitedCount++;
        ReactToHit();
        Killed(bHitHead);
    }

    public abstract void RoleDIe();

    public void SetPlayerObj(SceneObject? value) => playerObj = value;

    public void SetTowardPlayer(SceneObject? value) => towardPlayer = value;

    public void SetPlayerTag(string value) => playerTag = value;

    public void SetTowardTag(string value) => towardTag = value;

    public void SetDestination(Vector3 value) => destination = value;

    public void SetAttackTimeInterval(float value) => attackTimeInterval = value;

    public void SetAttackforce(float value) => attackforce = value;

    public void SetRoleAi(float value) => roleAi = value;

    public void SetHitPlayRandom(float value) => hitPlayRandom = value;

    public void SetReachTargetDistance(float value) => REACHTARGETDISTANCE = value;

    public float GetDefense() => defense;

    public void SetDefense(float value) => defense = value;

    public void SetBlood(float value) => blood = value;

    public void SetFullBlood(float value) => fullBlood = value;

    protected virtual void ReactToHit() { }

    /// <summary>Takes the damage of a hit, fatal or not.</summary>
    protected virtual void Killed(bool bHitHead) { }

    /// <summary>A gunman's hit: a cry if he lives, else his death.</summary>
    protected void TakeBullet(bool bHitHead, WaveManager mode)
    {
        blood -= DamageOf(bHitHead);
        if (blood > 0)
        {
            QDT.qdt.showEnemyBlood(blood / PlayerR.FullHealth);
            GamePlayR.gameSoundResPlay.PlayHit();
            return;
        }
        GamePlayR.gameSoundResPlay.PlayGDie();
        Die(bHitHead, mode);
    }

    protected void Die(bool bHitHead, WaveManager mode)
    {
        RoleDIe();
        blood = 0;
        Fall(bHitHead);
        ChangeRoleState(RoleState.Die);
        mode.CountKill(bHitHead);
    }

    protected void HeadForOneOf(List<SceneObject> points)
    {
        if (points.Count > 0)
            destination = Dice.Pick(points).Position;
    }

    /// <summary>Sends the agent to a point. True once it is within reach of the nearest place that it can get to.</summary>
    protected bool WalkTo(Vector3 point, float? reach = null)
    {
        if (man is null)
            return false;
        man.Destination = point;
        return Distance2Pos(Owner.Position, man.Destination) <= (reach ?? REACHTARGETDISTANCE);
    }
}
