namespace Vantage.Harness;

/// <summary>
/// Plays the match that is running, in any mode and on any map. It reads the scene freely, but acts only through keys
/// and mouse. Call <see cref="Act"/> before each frame.
/// </summary>
public sealed partial class Autoplayer(Host host)
{
    /// <summary>Frames between two looks at who is in the scene.</summary>
    const int SurveyPeriod = 12;

    const float LowHealth = 45;

    /// <summary>Metres from which a hostage is freed or a bomb defused.</summary>
    const float WorkingDistance = 1.6f;

    /// <summary>Seconds of the countdown that are kept for each soldier; bombs get the rest, as they do not win.</summary>
    const float SecondsPerKill = 18;

    /// <summary>Seconds that a sniper waits at his post for a target before he goes looking.</summary>
    const float SniperPatience = 6;

    readonly HashSet<Key> held = [];
    readonly HashSet<Key> wanted = [];
    List<Foe> foes = [];
    SceneObject? errand;
    float lastSighting = Clock.Now;

    /// <summary>It stops shooting and walks up to the enemy: the only way out of the endless mode.</summary>
    public bool Surrenders { get; set; }

    /// <summary>Who it is aiming at.</summary>
    public SceneObject? Target => target?.Root;

    static GameMode Mode => GameR.modeManager.curMode;
    static PlayerR Profile => PlayerRManager.player;
    static Camera View => Camera.Main!;
    static Vector3 Eye => View.Owner.Position;

    public void Act()
    {
        wanted.Clear();
        if (GameR.IsPlaying)
        {
            if (Clock.Frame % SurveyPeriod == 0)
                Survey();
            foes.RemoveAll(static foe => !foe.IsLiving);
            Decide();
        }
        PressWanted();
    }

    void Decide()
    {
        if (Surrenders)
        {
            if (Nearest() is { } captor)
                GoTo(captor.Root.Position + captor.Root.Forward);
            return;
        }

        KeepSupplied();
        if (ChooseTarget() is { } mark)
        {
            lastSighting = Clock.Now;
            Engage(mark);
        }
        else if (errand.IsAlive())
            Work(errand);
        else if (Nearest() is { } quarry)
            Hunt(quarry.Root.Position);
        else if (Mode == GameMode.ZombieMode)
            GoTo(ZombieQModeManager.destroyObjPos!.Position, within: 5);
        else
            lastSighting = Clock.Now;
    }

    void Survey()
    {
        foreach (SceneObject enemy in Scene.AllLabelled("Gangsters"))
            if (!foes.Exists(foe => foe.Root == enemy))
                foes.Add(new(enemy));

        if (!Errands().Contains(errand))
            errand = Errands().MinBy(job => Vector3.Distance(job.Position, Eye));
    }

    static IEnumerable<SceneObject> Errands()
    {
        if (Mode == GameMode.HostageRescue)
            return Scene.AllLabelled("Hostage").Where(body => body.Find<Hostage>()?.roleState == HostageRoleState.Down);
        if (Mode != GameMode.BreakBomb)
            return [];
        float secondsLeft = BreakBombModeManager.timeLimit - (Clock.Now - BreakBombModeManager.playTime);
        int soldiersLeft = BreakBombModeManager.gangstersCount - BreakBombModeManager.killedCount;
        return secondsLeft > soldiersLeft * SecondsPerKill ? Scene.AllLabelled("BombBreak") : [];
    }

    void Work(SceneObject job)
    {
        if (!GoTo(job.Position, WorkingDistance))
            LookAt(job.Position + Vector3.Up * 0.3f);
    }

    void Hunt(Vector3 quarry)
    {
        bool waits = Mode == GameMode.SniperMode && (Clock.Now - lastSighting < SniperPatience || !CanReach(quarry));
        if (waits || !GoTo(quarry, within: 1))
            LookAt(quarry + Vector3.Up);
    }

    Foe? Nearest() => foes.Count == 0 ? null : foes.MinBy(static foe => foe.Urgency);

    void KeepSupplied()
    {
        if (Profile.blood < LowHealth && GameR.propManager.medical.count > 0)
            Tap(Bindings.For("MedicalBtn"));
        WeaponR weapon = GameR.weaponManager.GetCurSelectWeapon();
        if (weapon.clips == 0 && Profile.coins >= weapon.clipPrice)
            Tap(Bindings.For("ClipCount"));
    }

    void Hold(Key key) => wanted.Add(key);

    /// <summary>Asked for in every frame, the key goes down in every other.</summary>
    void Tap(Key key)
    {
        if (!held.Contains(key))
            wanted.Add(key);
    }

    void PressWanted()
    {
        foreach (Key key in held)
            if (!wanted.Contains(key))
                host.Release(key);
        held.Clear();
        foreach (Key key in wanted)
        {
            host.Hold(key);
            held.Add(key);
        }
    }
}
