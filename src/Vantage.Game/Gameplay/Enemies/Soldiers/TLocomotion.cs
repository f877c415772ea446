namespace Vantage.Game;

/// <summary>Asks a soldier's animator for poses. A slope is the sine of the angle at which he aims downwards.</summary>
public sealed class TLocomotion(Animator m_Animator, RoleI terrorist)
{
    /// <summary>The code that asks a layer to stay in its state.</summary>
    const int Stay = -1;

    /// <summary>The states of the first layer, by their codes.</summary>
    enum Body
    {
        Run,
        Walk,
        Reload,
        Crouch,
        Die,
        Idle,
        Shoot,
    }

    static readonly string[] stateNames =
    [
        .. Enum.GetNames<Body>().Select(name => $"Base Layer.{name.ToLowerInvariant()}"),
    ];

    readonly int m_iBLState = m_Animator.ParameterId("iBLState"),
        m_iNLState = m_Animator.ParameterId("iNLState"),
        m_fShoot = m_Animator.ParameterId("fShoot"),
        m_fDie = m_Animator.ParameterId("fDie");

    bool bReload;

    public void DoRun() => Whole(Body.Run);

    public void DoWalk() => Whole(Body.Walk);

    public void DoIdle() => Whole(Body.Idle);

    /// <summary>Tells the soldier when the clip has played through.</summary>
    public void DoReload()
    {
        if (!Whole(Body.Reload))
            bReload = true;
        else if (bReload && m_Animator.NormalizedTime(0) >= 1)
        {
            bReload = false;
            terrorist.ReloadComplete();
        }
    }

    public void DoDie(float clip)
    {
        Whole(Body.Die);
        m_Animator.SetFloat(m_fDie, clip);
    }

    public void DoShoot(float slope)
    {
        Request(Body.Shoot);
        m_Animator.SetFloat(m_fShoot, slope);
    }

    public void DoCrouchShoot(float slope) => ShootOver(Body.Crouch, slope);

    public void DoWalkShoot(float slope) => ShootOver(Body.Walk, slope);

    public void DoRunShoot(float slope) => ShootOver(Body.Run, slope);

    void ShootOver(Body legs, float slope)
    {
        Request(legs);
        m_Animator.SetLayerWeight(1, 1);
        m_Animator.SetInteger(m_iNLState, m_Animator.IsInState(1, "New Layer.shoot") ? Stay : 0);
        m_Animator.SetFloat(m_fShoot, slope);
    }

    bool Whole(Body state)
    {
        m_Animator.SetLayerWeight(1, 0);
        return Request(state);
    }

    /// <summary>True once the layer is in the state.</summary>
    bool Request(Body state)
    {
        bool entered = m_Animator.IsInState(0, stateNames[(int)state]);
        m_Animator.SetInteger(m_iBLState, entered ? Stay : (int)state);
        return entered;
    }
}
