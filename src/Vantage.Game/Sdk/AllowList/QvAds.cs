namespace Vantage.Game;

/// <summary>Draws the allow-list's promotions over a scene: a row of icons, and now and then a large picture.</summary>
public sealed class QvAds : Component
{
    const float IconGap = 5;

    /// <summary>Pixels. No picture is enlarged beyond this, however large the file and the screen.</summary>
    const int LongestSide = 4096;

    public static QvAds? qvAds;

    /// <summary>Pixels in a layout unit. Both follow the screen's width, so pictures keep their proportions.</summary>
    public static float xScale = 1,
        yScale = 1;

    /// <summary>Stands in for an icon whose picture is missing.</summary>
    public required Texture gameImg;
    public required Texture gameClose;

    Texture gameImgTmp = null!;
    Texture gameCloseTmp = null!;

    /// <summary>Where the next icon goes, in pixels from the top left.</summary>
    Vector2 start;

    /// <summary>Game time at which a large picture last came up or was closed.</summary>
    float preShowTime;
    bool bShowFullAds;

    static GameWLManager List => AdsWL.gameWLManager;

    /// <summary>A copy of the picture at the screen's size for so many layout units.</summary>
    public static Texture Scaled(Texture picture, int width, int height) =>
        Images.Resize(
            picture,
            Math.Clamp((int)(width * xScale), 1, LongestSide),
            Math.Clamp((int)(height * yScale), 1, LongestSide)
        );

    public void DownloadImg() => List.gameWLS.ForEach(DownloadImg);

    public void DownloadImg(GameWL gamewl)
    {
        if (FileManager.PathForFile(gamewl.filename) is { } path)
            StartRoutine(FileManager.DownloadFile(gamewl.img, path));
    }

    public void ShowAdsBtn(GameWL gamewl)
    {
        Texture picture = gamewl.texture ?? gameImgTmp;
        var area = new Rect(start.X, start.Y, picture.Width, picture.Height);
        if (Gui.Button(area))
            Open(gamewl);
        Gui.DrawTexture(area, picture);
        start.X += picture.Width + IconGap * xScale;
    }

    public void ShowAdsFullads(GameWL gamewl)
    {
        Texture picture = gamewl.texture!;
        Vector2 corner = (Screen.Size - new Vector2(picture.Width, picture.Height)) / 2;
        var area = new Rect(corner.X, corner.Y, picture.Width, picture.Height);

        // The close mark stays on the screen even when the picture is larger.
        float right = MathF.Min(area.Max.X, Screen.Width);
        var close = new Rect(right - gameCloseTmp.Width, MathF.Max(area.Y, 0), gameCloseTmp.Width, gameCloseTmp.Height);
        if (Gui.Button(close))
            (preShowTime, bShowFullAds) = (Clock.Now, false);
        else if (Gui.Button(area))
            Open(gamewl);
        Gui.DrawTexture(area, picture);
        Gui.DrawTexture(close, gameCloseTmp);
    }

    protected override void OnFirstFrame()
    {
        xScale = yScale = Screen.Width / Canvas.Landscape.X;
        qvAds = this;
        ReadCache();
        StartRoutine(AdsWL.getAds());
        gameImgTmp = Scaled(gameImg, 60, 60);
        gameCloseTmp = Scaled(gameClose, 45, 46);
    }

    protected override void OnGui()
    {
        if (AdsWL.bUpdateImageToBtn)
            List.loadTextures();
        AdsWL.bUpdateImageToBtn = false;

        (Vector2 rowStart, Func<GameWL, bool> isInRow) = Row();
        start = rowStart * xScale;
        foreach (GameWL promotion in List.gameWLS)
        {
            if (promotion.adtype == GameWL.Icon && isInRow(promotion))
                ShowAdsBtn(promotion);
            else if (promotion.adtype == GameWL.FullScreen)
                OfferFullScreen(promotion);
        }
    }

    static (Vector2, Func<GameWL, bool>) Row() =>
        GameQv.gameState switch
        {
            GameStateQv.MENU => (List.menuShowPos, static ad => ad.bMenuShow),
            GameStateQv.EXIT => (List.exitShowPos, static ad => ad.bExitShow),
            GameStateQv.NONE or GameStateQv.MORE => (List.storeShowPos, static ad => ad.bStoreShow),
            _ => (List.playShowPos, static ad => ad.bPlayShow),
        };

    static void ReadCache()
    {
        try
        {
            byte[] cached = FileManager.ReadFile(FileManager.PathForFile(AdsWL.CacheName));
            AdsWL.ParseWeaponsXml(System.Text.Encoding.UTF8.GetString(cached));
            List.loadTextures();
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
        }
    }

    static void Open(GameWL promotion)
    {
        if (promotion.package.StartsWith("http", StringComparison.Ordinal))
            DeviceState.Current.OpenWebPage(promotion.package);
        else
            Jw5Call.OpenDownload(promotion.package);
    }

    /// <summary>While one is up, all of them are drawn, the last on top.</summary>
    void OfferFullScreen(GameWL promotion)
    {
        if (promotion.texture is null || GameQv.gameState == GameStateQv.GAMEPLAY)
            return;
        bool isDue = preShowTime == 0 || Clock.Now - preShowTime > promotion.showinterval;
        if (!bShowFullAds && isDue && promotion.hasShowCount < promotion.showcount)
        {
            (preShowTime, bShowFullAds) = (Clock.Now, true);
            promotion.hasShowCount++;
        }
        if (bShowFullAds)
            ShowAdsFullads(promotion);
    }
}
