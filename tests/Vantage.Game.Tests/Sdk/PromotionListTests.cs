/*
 * Checks the list of promoted games: the packaged list, the cached remote list, the weighted draw
 * and the fetching of icons. List and Game build the XML, which a test either hands to
 * HandleRemoteSelfGamesConfig or writes to disk with Cache. The first use of Promotions in a
 * launch reads the cached list, so Cache has to run before it, and the errors of a bad list are
 * caught around that first use.
 */
using QvSDK.SelfAds;

namespace Vantage.Game.Tests;

public sealed class PromotionListTests : SdkFixture
{
    static SelfAdsMgr Promotions => SelfAdsMgr.Instance;

    [Fact]
    public void Every_packaged_game_has_pictures_of_its_own()
    {
        Assert.Equal(SDKConfigImp.ConfigSelfAds, Promotions.SelfAdsList.Select(game => game.Pacakge));
        IEnumerable<string?> names = Promotions
            .SelfAdsList.SelectMany(game => new[] { game.Icon, game.Image })
            .Concat([SelfAd.DefaultIcon, SelfAd.DefaultImage1, SelfAd.DefaultImage2]);
        Assert.All(names, name => Assert.NotNull(Resources.Picture(SelfAd.ImagePath + name)));
        Assert.All(AdProduct.All, product => Assert.True(product is { Poster: not null, Emblem: not null }));
    }

    [Fact]
    public void Draws_follow_the_weights_of_both_lists_and_never_promote_this_game()
    {
        // This game has the greatest weight, 900, so a draw that let it in would soon show it.
        string list = List(1, Game(GameR.packageName, 900), Game("heavy", 300), Game("none", 0));
        Promotions.HandleRemoteSelfGamesConfig(list);
        // It has version 1 like the list before it, and must be ignored: its game would otherwise
        // turn up among the drawn packages.
        Promotions.HandleRemoteSelfGamesConfig(List(1, Game("same version", 5)));
        Relaunch();

        string[] drawn = [.. Enumerable.Range(0, 2000).Select(_ => Promotions.GetSelfAd(["unknown"])!.Pacakge)];
        Assert.Equal(SDKConfigImp.ConfigSelfAds.Append("heavy").Order(), drawn.Distinct().Order());
        // The range centres on 1500 of 2000, three quarters: 300 for "heavy" against 100 for the
        // packaged games together. Chance strays by about 19, so a margin of 100 does not fail at
        // random.
        Assert.InRange(drawn.Count(package => package == "heavy"), 1400, 1600);
        // Asking by name reaches a game that its weight of 0 keeps out of the draw.
        Assert.Equal("none", Promotions.GetSelfAd(["none"])!.Pacakge);
    }

    /// <summary>
    /// The first two faults are well-formed XML, so "a" is kept and "c", after the fault, is lost.
    /// The unclosed element breaks the document itself, and not even "a" remains. The five packaged
    /// games stay either way.
    /// </summary>
    [Theory]
    [InlineData("<Game><Name>No package</Name></Game>", 1)]
    [InlineData("<Game><Pacakge>b</Pacakge><Weight>heavy</Weight></Game>", 1)]
    [InlineData("<Game>", 0)]
    public void A_faulty_cached_list_keeps_the_games_before_the_fault(string fault, int kept)
    {
        Cache(List(1, Game("a", 1), fault, Game("c", 1)));
        Assert.Single(Host.ExpectErrors(() => _ = Promotions));
        Assert.Equal((5, kept), (Promotions.SelfAdsList.Count, Promotions.RemoteSelfAdsList.Count));
        Assert.Contains("SelfAds_ParsingXMLData_Failed", Events);
    }

    [Fact]
    public void A_list_cannot_pull_in_a_local_file()
    {
        string secret = Path.Combine(Host.DataFolder, "secret");
        File.WriteAllText(secret, "secret");
        // Were the entity resolved, the text of the file would become a package name.
        Cache($"<!DOCTYPE GamesConfig [<!ENTITY s SYSTEM \"file://{secret}\">]>" + List(1, Game("&s;", 1)));
        Assert.Single(Host.ExpectErrors(() => _ = Promotions));
        Assert.Empty(Promotions.RemoteSelfAdsList);
    }

    [Fact]
    public void Pictures_are_fetched_into_the_cache_only_and_bad_ones_have_stand_ins()
    {
        using var server = new LoopbackServer();
        byte[] picture = Images.Encode(new Texture(7, 5));
        server.Serve("/good", picture);
        server.Serve("/junk", "no picture");
        server.Serve("/cut", picture, missing: 10);
        server.Stall("/never");
        (string File, string Path)[] icons =
        [
            ("good", "/good"),
            ("junk", "/junk"),
            ("cut", "/cut"),
            ("gone", "/gone"),
            ("never", "/never"),
            ("../escaped", "/good"),
            ("..", "/good"),
        ];
        Cache(
            List(
                1,
                [
                    .. icons.Select(icon =>
                        Game(icon.File, 1, $"<Icon>{icon.File}</Icon><IconURL>{server.Origin}{icon.Path}</IconURL>")
                    ),
                ]
            )
        );

        _ = Promotions;
        Assert.Equal(
            2,
            Host.ExpectErrors(() =>
                AwaitWeb(() => Events.Count(name => name is "HttpDownload_Success" or "HttpDownload_Failed") == 4)
            ).Count
        );
        // The width tells which picture a game ended up with: 7 is the served texture, 60 stands
        // for a file that arrived but cannot be decoded, and 192 for an icon with no file in the
        // cache.
        Assert.Equal(
            [7, 60, 192, 192, 192, 192, 192],
            Promotions.RemoteSelfAdsList.Select(game => game.GetSpriteIcon()!.Width)
        );
        // The whole data folder is searched, so a file written through "../escaped" would show up
        // here, as would the stump of the broken-off download.
        Assert.Equal(
            ["cache/RemoteSelfAdsXMLData", "cache/good", "cache/junk"],
            Directory
                .GetFiles(Host.DataFolder, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(Host.DataFolder, file))
                .Order(StringComparer.Ordinal)
        );
    }

    /// <summary>
    /// Nothing is escaped, which lets a test slip broken markup or an entity in among the games.
    /// </summary>
    static string List(int version, params string[] games) =>
        $"<GamesConfig><Version>{version}</Version><Games>{string.Concat(games)}</Games></GamesConfig>";

    static string Game(string package, int weight, string more = "") =>
        $"<Game><Pacakge>{package}</Pacakge><Weight>{weight}</Weight>{more}</Game>";

    static void Cache(string list) =>
        CacheFolder.Write(CacheFolder.PathOf("RemoteSelfAdsXMLData")!, System.Text.Encoding.UTF8.GetBytes(list));
}
