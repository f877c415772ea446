/*
 * Runs the promotion overlay against a loopback server that plays the list service. ServeList
 * wraps an XML list in a JSON reply, StartOverlay points the SDK at the server and adds the
 * overlay, and AwaitWeb waits until the reply has taken effect. The tests then read Promotions,
 * click on the screen or look at the cache. A list has to be served before StartOverlay, which
 * sets the fetch going.
 */
using System.Text.Json;

namespace Vantage.Game.Tests;

public sealed class AllowListTests : SdkFixture
{
    const string ListPath = "/oPlume9k/oPlume9kWL";

    readonly LoopbackServer server = new();

    public AllowListTests()
    {
        // The click positions below hold for this size only, at which pictures are drawn at twice
        // their own size.
        Host.World.ScreenSize = new(1600, 960);
        server.Serve("/icon", Images.Encode(new Texture(40, 40)));
        server.Serve("/poster", Images.Encode(new Texture(400, 200)));
    }

    static List<GameWL> Promotions => AdsWL.gameWLManager.gameWLS;

    public override void Dispose()
    {
        // The fixture is disposed before the server, so the server outlasts whatever the game
        // still asks of it.
        base.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_list_is_fetched_drawn_clicked_and_found_in_the_cache_at_the_next_start()
    {
        // Five entries make four promotions: the second "first" replaces the earlier one and keeps
        // its own later place. Blanks around false still hide an entry, while a value that is
        // neither true nor false leaves it shown.
        ServeList(
            Ad("first", "<name>replaced</name>"),
            Ad("https://game.example/", "<filename>../preferences.json</filename><MenuShow>maybe</MenuShow>"),
            Ad("hidden", "<MenuShow> false </MenuShow>"),
            Ad("first", $"<img>{server.Origin}/icon</img><filename>icon</filename>"),
            Ad("httpx://game.example/")
        );
        StartOverlay();
        AwaitWeb(() => Promotions.Exists(promotion => promotion.texture is not null));
        Assert.Equal(
            """{"ServerVersion":"1","AppVersion":"1","ApiLevel":"16","PackageName":"test","Language":28,"Platform":"Android","AdsWLVersion":"-1","Test":"False"}""",
            Assert.Single(server.Requests, request => request.Method == "POST").Body
        );

        // From (50, 50) at twice the size: a stand-in of 120 pixels, the icon of 80, and another stand-in.
        foreach (int x in new[] { 169, 175, 181, 271 })
            Host.ClickAt(new(x, 900));
        // The click at 169 opens the web address as given, 175 falls into a gap, 181 turns the
        // bare package name into a store page, and 271 opens nothing because httpx is no web
        // scheme.
        Assert.Equal(["https://game.example/", "https://store.example/store/apps/details?id=first"], Opened);

        Relaunch();
        server.Requests.Clear();
        // The list service never answers in this run, so whatever Promotions holds one frame after
        // the start comes from the cache. The icon is 80 wide there, its 40 pixels doubled.
        server.Stall(ListPath);
        StartOverlay();
        Assert.Equal([null, null, 80, null], Promotions.Select(promotion => promotion.texture?.Width));
        AwaitWeb(() => !server.Requests.IsEmpty);
        // The version sent is the id of the cached list, 7, where the first start had none and
        // sent -1.
        Assert.Contains("\"AdsWLVersion\":\"7\"", server.Requests.Single().Body);
    }

    [Fact]
    public void A_large_picture_returns_after_its_interval_of_game_time_up_to_its_count()
    {
        ServeList(
            Ad(
                "big",
                $"<adtype>1</adtype><img>{server.Origin}/poster</img><filename>p</filename><showinterval>10</showinterval>"
            )
        );
        StartOverlay();
        AwaitWeb(() => Promotions is [{ hasShowCount: 1 }]);
        // Doubled and centred on the screen, the 400 by 200 poster spans x 400 to 1200 and y 280
        // to 680, so this point lies 10 pixels inside its corner.
        var closeMark = new Vector2(1190, 670);
        Host.Run(20);
        Host.ClickAt(closeMark);
        // The interval of 10 counts from the close, not from the 20 s on view. These 9 s, nothing
        // during the 5 s at scale 0, and 2 s more make 11, and the picture is back.
        Host.Run(9);
        Clock.Scale = 0;
        Host.Run(5);
        Assert.False(Host.Shows("GuiItem"));

        Clock.Scale = 1;
        Host.Run(2);
        Assert.True(Host.Shows("GuiItem"));
        Host.ClickAt(closeMark);
        // Three times the interval passes without a third showing, so the count is used up after
        // two.
        Host.Run(30);
        Assert.False(Host.Shows("GuiItem"));
        Assert.Empty(Opened);
    }

    /// <summary>
    /// In turn: no JSON, no object, no rc, an rc other than 0, an id that is no number, and an id
    /// that hides behind a document type entity.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[0]")]
    [InlineData("""{"msg":"","data":"<game><id>1</id></game>"}""")]
    [InlineData("""{"rc":"4","msg":"","data":"<game><id>1</id></game>"}""")]
    [InlineData("""{"rc":0,"msg":"","data":"<game><id>one</id></game>"}""")]
    [InlineData("""{"rc":0,"msg":"","data":"<!DOCTYPE game [<!ENTITY e '1'>]><game><id>&e;</id></game>"}""")]
    public void A_reply_without_a_sound_list_changes_nothing(string reply)
    {
        server.Serve(ListPath, reply);
        StartOverlay();
        AwaitWeb(() => AdsWL.rmd is not null);
        // The id stays at -1, its value without a list, and no cache file is written that the next
        // start could read.
        Assert.Equal((-1, false), (AdsWL.gameWLManager.id, File.Exists(CacheFolder.PathOf("WL.wat"))));
    }

    [Fact]
    public void A_huge_and_deeply_nested_list_is_taken_only_in_part()
    {
        // Elements nested 50,000 deep would exhaust the stack of a reader that calls itself for
        // each level.
        string nested = string.Concat(Enumerable.Repeat("<a>", 50_000).Concat(Enumerable.Repeat("</a>", 50_000)));
        ServeList([Ad(nested), .. Enumerable.Range(0, 20_000).Select(number => Ad($"{number}"))]);
        StartOverlay();
        AwaitWeb(() => AdsWL.ret == 0);
        Assert.Equal(GameWLManager.MostPromotions, Promotions.Count);
    }

    /// <summary>
    /// The text goes in unescaped, so a caller can pass markup for either part.
    /// </summary>
    static string Ad(string package, string more = "") => $"<ad><package>{package}</package>{more}</ad>";

    void ServeList(params string[] ads) =>
        server.Serve(
            ListPath,
            JsonSerializer.Serialize(
                new
                {
                    rc = 0,
                    msg = "",
                    data = $"<game><id>7</id><ads>{string.Concat(ads)}</ads></game>",
                }
            )
        );

    void StartOverlay()
    {
        SetHost("AllowList", server.Origin);
        SetHost("Store", "https://store.example");
        new SceneObject("Overlay").Add(new QvAds { gameImg = Texture.White, gameClose = Texture.White });
        Host.Step();
    }
}
