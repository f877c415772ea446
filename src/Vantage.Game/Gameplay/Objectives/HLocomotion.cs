namespace Vantage.Game;

/// <summary>Steers a hostage's animator, and tells him when he has finished getting up.</summary>
public sealed class HLocomotion(Animator m_Animator, Hostage hostage)
{
    readonly int m_iBLState = m_Animator.ParameterId("iBLState");
    bool bUp;

    public void DoUp()
    {
        if (!Request("Base Layer.up", 0))
            bUp = true;
        else if (bUp && m_Animator.NormalizedTime(0) >= 1)
        {
            bUp = false;
            hostage.StandComplete();
        }
    }

    public void DoDown() => Request("Base Layer.down", 1);

    public void DoStand() => Request("Base Layer.stand", 2);

    public void DoWalk() => Request("Base Layer.walk", 3);

    /// <summary>True once the animator is in the state.</summary>
    bool Request(string state, int code)
    {
        bool reached = m_Animator.IsInState(0, state);
        m_Animator.SetInteger(m_iBLState, reached ? -1 : code);
        return reached;
    }
}
