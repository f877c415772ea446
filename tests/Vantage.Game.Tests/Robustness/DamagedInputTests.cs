/*
 * Feeds damaged saves, lists, pictures and replies to the game and checks that it carries on. Each
 * test hands Survive a file name, one or more sound contents and an action; for every round
 * Survive damages a content, relaunches the host with it in place, runs the action and searches
 * the logged errors for an exception. The round number seeds the damage, so a failing round can be
 * repeated. Dispose finally checks that no file was left behind in or around the data folder.
 */
using System.Text;
using QvSDK.SelfAds;

namespace Vantage.Game.Tests;

/// <summary>Whatever the game reads from outside, damaged at random. VANTAGE_MUTATIONS sets the rounds of each test.</summary>
public sealed class DamagedInputTests : IDisposable
{
    /// <summary>
    /// The first game uses the cached file "picture", while the second names a file that no test
    /// puts in the cache, so both paths are taken.
    /// </summary>
    const string PromotedGames = """
        <GamesConfig><Version>3</Version><Games>
        <Game><Name>One</Name><Pacakge>a.one</Pacakge><Icon>picture</Icon><IconURL>x</IconURL><Image>picture</Image><Weight>9000</Weight></Game>
        <Game><Name>Two</Name><Pacakge>a.two</Pacakge><Icon>missing</Icon><Image>missing</Image><ImageURL>x</ImageURL><Weight>2.5</Weight></Game>
        </Games></GamesConfig>
        """;

    const string AllowList = """
        <game><id>7</id><MenuShowPos>50,50</MenuShowPos><ads>
        <ad><adtype>0</adtype><package>a.one</package><img>x</img><filename>picture</filename><MenuShow>true</MenuShow></ad>
        <ad><adtype>1</adtype><package>a.two</package><img>x</img><filename>picture</filename><showinterval>1</showinterval><showcount>2</showcount></ad>
        </ads></game>
        """;

    /// <summary>
    /// 25 rounds unless the variable says otherwise. A value that is not a whole number makes the
    /// parse throw, and then no test of this class can run.
    /// </summary>
    static readonly int rounds = int.Parse(Environment.GetEnvironmentVariable("VANTAGE_MUTATIONS") ?? "25");

    /// <summary>The data folder lies two deep in this one, so that a file that strays is seen.</summary>
    readonly DirectoryInfo yard = Directory.CreateTempSubdirectory("vantage-yard-");
    readonly Host host;

    public DamagedInputTests()
    {
        string data = yard.CreateSubdirectory("outer/data").FullName;
        host = new Host(configure: options => options with { DataFolder = data })
        {
            // Logged errors must not end the run, because the game is allowed to refuse bad input;
            // Survive sorts them out afterwards.
            StopsOnError = false,
            Draw = () => { },
        };
    }

    static byte[] Picture(string name) =>
        Images.Encode(Images.Resize(Resources.Picture("SelfAds/Image/DefaultIcon")!, 24, 24), name);

    public void Dispose()
    {
        host.Dispose();
        // The host goes first, since this search includes the data folder. The names are collected
        // before the folder is deleted and asserted last, so a failure still leaves the disk tidy.
        string[] strays = [.. yard.EnumerateFiles("*", SearchOption.AllDirectories).Select(file => file.Name)];
        yard.Delete(recursive: true);
        Assert.Empty(strays);
    }

    [Fact]
    public void A_damaged_save_still_opens_every_menu_and_a_match()
    {
        // FullSave needs a player to write through, so the game is launched before the rounds
        // begin.
        GameR.Launch();
        Survive(
            "preferences.json",
            [FullSave()],
            round =>
            {
                MenuFlows.Current = (MenuFlow)(round % 3);
                host.Load(GameScenes.Menu);
                ClickAbout(new Random(round));
                // Relaunches without new damage, so the match starts from what the game made of
                // the save and from whatever the clicks changed.
                host.Relaunch();
                PlayTheLevelReached(round);
                Assert.True(PlayerRManager.player.coins >= 0);
                Assert.InRange(PlayerRManager.player.defensePower, 0.3f, 1);
                Assert.InRange(GameR.sensitivityValue, 0, 10);
                Assert.InRange(GameR.smoothSpeed, 0, 10);
            }
        );
    }

    [Fact]
    public void A_damaged_list_of_promoted_games_still_gives_a_panel()
    {
        Cache("picture", Picture(".png"));
        Survive("cache/RemoteSelfAdsXMLData", [Encoding.UTF8.GetBytes(PromotedGames)], _ => ShowPromotions());
    }

    [Fact]
    public void A_damaged_picture_is_passed_over()
    {
        Cache("RemoteSelfAdsXMLData", Encoding.UTF8.GetBytes(PromotedGames));
        Cache(AdsWL.CacheName, Encoding.UTF8.GetBytes(AllowList));
        // The three formats take turns by round: 0 is a PNG, 1 a JPEG, 2 a WebP and 3 a PNG again.
        Survive(
            "cache/picture",
            [Picture(".png"), Picture(".jpg"), Picture(".webp")],
            _ =>
            {
                ShowPromotions();
                ShowAllowList();
            }
        );
    }

    [Fact]
    public void A_damaged_allow_list_is_harmless_in_the_cache()
    {
        Cache("picture", Picture(".png"));
        Survive($"cache/{AdsWL.CacheName}", [Encoding.UTF8.GetBytes(AllowList)], _ => ShowAllowList());
    }

    [Fact]
    public void A_damaged_allow_list_is_harmless_in_a_reply()
    {
        Cache("picture", Picture(".png"));
        // Line breaks are removed from the list because a JSON string may not hold raw ones. The
        // reply is only parked in a file, which the action reads back and hands over itself.
        Survive(
            "reply",
            [Encoding.UTF8.GetBytes($$"""{"rc":0,"msg":"ok","data":"{{AllowList.ReplaceLineEndings("")}}"}""")],
            _ =>
            {
                ShowAllowList();
                AdsWL.getAdsRet(File.ReadAllText(Path.Combine(host.DataFolder, "reply")));
                host.Step(3);
            }
        );
    }

    static void Cache(string name, byte[] contents) => CacheFolder.Write(CacheFolder.PathOf(name)!, contents);

    /// <summary>A save that holds the keys which a new profile has yet to write.</summary>
    byte[] FullSave()
    {
        PlayerR player = PlayerRManager.player;
        Preferences.Set("SureEU", 1);
        player.setCoins(500);
        player.setLevel(3);
        player.setLevelUpgrade(0.5f);
        player.setCurSelectedMainGun(1);
        GameR.SetSensitivityValue(1);
        GameR.SetSmoothSpeed(1);
        GameR.gameManager.AddYDCount();
        GameR.modeManager.SetZombieModeLevel(4);
        GameR.modeManager.setSniperModeLevel(0, 5);
        GameR.modeManager.setHostageRescueModeLevel(0, 2);
        GameR.modeManager.setBombBreakModeLevel(0, 2);
        GameR.modeManager.setStars(GameMode.HostageRescue, 0, 1, 2);
        GameR.weaponManager.weapons.ForEach(weapon => weapon.setLV(1));
        GameR.propManager.allProps.ForEach(GameR.propManager.EquipProp);
        host.Step();
        return File.ReadAllBytes(Path.Combine(host.DataFolder, "preferences.json"));
    }

    /// <summary>The game may log what it refuses, but no exception may get as far as the engine.</summary>
    void Survive(string file, byte[][] sound, Action<int> use)
    {
        for (int round = 0; round < rounds; round++)
        {
            byte[] damaged = new Mutator(round).Damage(sound[round % sound.Length]);
            // Written from within the relaunch, so that the game starts up with the damaged file
            // already there.
            host.Relaunch(() => File.WriteAllBytes(Path.Combine(host.DataFolder, file), damaged));
            use(round);
            // A line of a .NET stack trace begins with this text, which tells a logged exception
            // from an ordinary message.
            if (host.Errors.FirstOrDefault(error => error.Contains("   at ")) is { } crash)
                Assert.Fail($"Round {round}: {crash}");
        }
    }

    void ClickAbout(Random random)
    {
        for (int click = 0; click < 30 && GameR.InMenuScene && !Scene.IsLoading; click++)
        {
            // The buttons are gathered again before each click, since the previous one may have
            // opened another panel. The loop ends as soon as a click leaves the menu or starts
            // loading a scene.
            Widget[] buttons = [.. host.World.Widgets.Arrange().Where(one => one.Owner.Find<Button>() is not null)];
            if (buttons.Length > 0)
                host.ClickAt(buttons[random.Next(buttons.Length)].ScreenRect.Center);
        }
    }

    void PlayTheLevelReached(int round)
    {
        GameR.Launch();
        // The level comes from the damaged save, so the match has to cope with whatever number the
        // game accepted. Round 5, for example, plays the sniper mode, as 5 % 4 is 1.
        ModeManagerR modes = GameR.modeManager;
        (GameMode mode, int level) = (round % 4) switch
        {
            0 => (GameMode.ZombieMode, modes.zombieModeLevel),
            1 => (GameMode.SniperMode, modes.getSniperModeLevel(0)),
            2 => (GameMode.HostageRescue, modes.getHostageRescueModeLevel(0)),
            _ => (GameMode.BreakBomb, modes.getBombBreakModeLevel(0)),
        };
        host.StartMatch(mode, level: level);
        host.Step(3);
        // Three frames in, the match must still be running; a level without anything to play would
        // be over by then.
        Assert.True(GameR.IsPlaying, $"{mode} level {level} is over at once");
        WaveManager.Win();
        host.Step();
    }

    void ShowPromotions()
    {
        SelfAdsMgr.Instance.ShowMoreSelfAd(bShowExitBtn: false);
        host.Step(2);
        Assert.NotNull(Scene.Find<MoreSelfAdsPanel>());
    }

    void ShowAllowList()
    {
        new SceneObject("Overlay").Add(new QvAds { gameImg = Texture.White, gameClose = Texture.White });
        host.Step(3);
    }
}
