namespace Vantage.Harness;

public sealed partial class Host
{
    /// <summary>Sets up what a lobby would, loads the map, and turns down the weapon on trial if one is offered.</summary>
    public void StartMatch(GameMode mode, int map = 1, int level = 1)
    {
        GameR.Launch();
        GameR.modeManager.curMode = mode;
        GameR.mapManager.SetCurMapIndex(map);
        GangsterManagerS.curSelectLevel = mode == GameMode.SniperMode ? level : 1;
        ZombieQModeManager.curSelectLevel =
            BreakBombModeManager.curSelectLevel =
            HostageRescueModeManager.curSelectLevel =
                level;
        Load(GameR.mapManager.CurSceneName);
        DeclineTrial();
    }

    public void DeclineTrial()
    {
        if (!Shows("WeaponTrial"))
            return;
        RunUntil(() => Shows("Bottom/BtnClose"));
        Click("Bottom/BtnClose");
    }
}
