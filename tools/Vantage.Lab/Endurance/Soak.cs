namespace Vantage.Lab;

/// <summary>Lets a monkey play through every menu flow, and logs an error for whatever should never happen.</summary>
sealed class Soak(Host host, int seed)
{
    /// <summary>Real seconds that one screen may hold a monkey before it counts as having no way out.</summary>
    const float Patience = 600;

    /// <summary>Real seconds between restarts of the game; each opens with the next flow.</summary>
    const float SittingSeconds = 900;

    /// <summary>Frames between two inputs.</summary>
    const int LongestPause = 24;

    /// <summary>Coins now and then, or the shops would soon have nothing to do.</summary>
    const int Gift = 40_000,
        InputsPerGift = 2000;

    readonly Random random = new(seed);
    readonly SortedSet<string> visited = [];
    string screen = "";
    float screenSince;
    int sittings = seed;
    PlayUI? match;

    public int Inputs { get; private set; }
    public int Matches { get; private set; }

    /// <summary>The screens, and the modes on their maps, that the run has reached.</summary>
    public IReadOnlyCollection<string> Visited => visited;

    /// <summary>Stops at the first error.</summary>
    public void Run(float seconds)
    {
        var monkey = new Monkey(host, random);
        Open();
        for (float played = 0; played < seconds && host.Errors.Count == 0; Inputs++)
        {
            float before = Clock.RealNow;
            monkey.Act();
            host.Step(random.Next(LongestPause));

            // One frame in a while is laid out for drawing, as every frame is in a window.
            host.Draw = static () => { };
            host.Step();
            host.Draw = null;
            played += Clock.RealNow - before;

            WatchTheScreen();
            CheckTheProfile();

            // The second half is one sitting, since a restart would hide a leak.
            if (played < seconds / 2 && (host.World.Device.QuitRequested || Clock.RealNow > SittingSeconds))
                Restart();
            if (random.Next(InputsPerGift) == 0)
                PlayerRManager.player.GrantCoins(Gift);
        }
    }

    void Open()
    {
        MenuFlow[] flows = Enum.GetValues<MenuFlow>();
        MenuFlows.Current = flows[Math.Abs(sittings++ % flows.Length)];
        host.Load(GameScenes.Menu);
        screenSince = Clock.RealNow;
    }

    void Restart()
    {
        host.Relaunch();
        Open();
    }

    void WatchTheScreen()
    {
        string now = $"{(GameR.InMenuScene ? MenuFlows.Current : GameR.modeManager.curMode)}:{GameR.gameState}";
        if (now != screen || Input.PointerCaptured)
            (screen, screenSince) = (now, Clock.RealNow);
        else if (Clock.RealNow - screenSince > Patience)
            Log.Error($"No way out of {screen}, which shows: {string.Join(" | ", host.Texts())}");
        visited.Add(now);

        if (!PlayUI.playUIScript.IsAlive() || PlayUI.playUIScript == match)
            return;
        match = PlayUI.playUIScript;
        visited.Add(Scene.Name);
        Matches++;
    }

    static void CheckTheProfile()
    {
        if (PlayerRManager.player.coins < 0)
            Log.Error($"The balance is {PlayerRManager.player.coins}");
        foreach (WeaponR weapon in GameR.weaponManager.weapons.Where(one => one.bullets < 0 || one.clips < 0))
            Log.Error($"{weapon.name} has {weapon.bullets} rounds and {weapon.clips} magazines");
        foreach (PropR prop in GameR.propManager.allProps.Where(one => one.count < 0))
            Log.Error($"{prop.name} has a count of {prop.count}");
    }
}
