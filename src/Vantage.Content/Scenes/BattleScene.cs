namespace Vantage.Content;

/// <summary>A match's scene: a map, the player, the opposition of every mode, and the screens.</summary>
static class BattleScene
{
    public static SceneDefinition On(int number) =>
        new($"map{number}", () => Build(Maps.Get(number)), report => Prepare(Maps.Get(number), report));

    public static void Prepare(BattleMap map, Action<float> report)
    {
        // A player needs one map at a time. Runs without a window hop between them, and keep them all.
        if (World.Current.Visuals.AreDrawn)
        {
            foreach (BattleMap other in Maps.Numbers.Select(Maps.Get).Where(other => other != map))
                other.Forget();
            GC.Collect();
        }
        Parallel.Invoke(() => map.Prepare(report), PlayerRig.Prepare, Opposition.Prepare);
    }

    /// <summary>All of a match but its player and screens. Returns the object labelled "Games".</summary>
    public static SceneObject SetStage(BattleMap map)
    {
        // The scene may be the first of the run, opened by name.
        GameR.Launch();
        GameR.mapManager.SetCurMapIndex(map.Number);

        var games = new SceneObject("Games") { Label = "Games" };
        SoundBanks.AddBattle(games, map.Ambience);
        AddTemplates(games);
        games.Add<EffectsManagerR>();
        new SceneObject("GamePlay") { Label = "GamePlay" }.Add<GamePlayR>();

        map.Place();
        Opposition.AddTo(games);
        return games;
    }

    static void Build(BattleMap map)
    {
        SetStage(map);
        PlayerRig.Build();
        BattleScreens.Build(Scene.Labelled("FPSCamera"));
    }

    static void AddTemplates(SceneObject games) =>
        games.Add(
            new GameResR
            {
                weapons =
                [
                    .. WeaponManagerR.wpAll.Select(index => new Template(() =>
                        new SceneObject("Weapon").Add(new ModelRenderer(Arsenal.Model(index))).Owner
                    )),
                ],
                hitWallEffect = Effects.Dust,
                bloodOutEffectRed = Effects.RedBlood,
                bloodOutEffectGreen = Effects.GreenBlood,
                zombieDieExplosion = Effects.ZombieBurst,
                fireEffect = Effects.MuzzleFlash,
                lineEf = Effects.Tracer,
                bombalone = ObjectiveTemplates.Grenade,
                decoy = ObjectiveTemplates.Decoy,
            }
        );
}
