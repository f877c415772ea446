using QvSDK.Tools;

namespace Vantage.Game;

/// <summary>One promotion of the allow-list.</summary>
public sealed class GameWL
{
    public const int Icon = 0;
    public const int FullScreen = 1;

    /// <summary><see cref="Icon"/> or <see cref="FullScreen"/>; any other kind is never shown.</summary>
    public int adtype;
    public string name = "";

    /// <summary>A store package id, or a web address when it begins with "http".</summary>
    public string package = "";

    /// <summary>The picture's address, and its name in the cache.</summary>
    public string img = "",
        filename = "";

    // The icon rows that it appears in.
    public bool bMenuShow = true;
    public bool bStoreShow;
    public bool bPlayShow = true;
    public bool bExitShow;

    /// <summary>Seconds of game time between two full-screen showings.</summary>
    public int showinterval = 180;

    /// <summary>Full-screen showings in a run: at most, and so far.</summary>
    public int showcount = 2,
        hasShowCount;

    /// <summary>At the size it is drawn.</summary>
    public Texture? texture;
}

/// <summary>The allow-list.</summary>
public sealed class GameWLManager
{
    /// <summary>More than a screen has room for. Each is drawn in every frame, so a huge list must not be taken whole.</summary>
    public const int MostPromotions = 32;

    public readonly List<GameWL> gameWLS = [];

    /// <summary>Of the last list that was parsed.</summary>
    public int id = -1;

    // Where the icon rows start, from the top left of the 800 x 480 layout.
    public Vector2 menuShowPos = new(25, 25);
    public Vector2 storeShowPos = new(0, 410);
    public Vector2 playShowPos = new(0, 410);
    public Vector2 exitShowPos = new(0, 410);

    /// <summary>It takes the place of one with the same package, at the end of the list.</summary>
    public void addGameWL(GameWL gamewl)
    {
        gameWLS.RemoveAll(known => known.package == gamewl.package);
        if (gameWLS.Count < MostPromotions)
            gameWLS.Add(gamewl);
    }

    public void loadTextures()
    {
        foreach (GameWL promotion in gameWLS)
        {
            promotion.texture = null;
            try
            {
                Texture picture = Untrusted.Picture(FileManager.ReadFile(FileManager.PathForFile(promotion.filename)));
                promotion.texture = QvAds.Scaled(picture, picture.Width, picture.Height);
                Log.Info($"gameWl.texture{promotion.texture.Width}, {promotion.texture.Height}");
            }
            catch (Exception error)
            {
                Log.Warning(error.ToString());
            }
        }
    }
}
