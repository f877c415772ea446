/*
 * Closes a match in two stages. ShowGameOver settles the outcome at once: it fixes the game state,
 * wears down equipment, fills in the figures and books them. The panel follows later, when
 * IEShowOverDelay has waited and the full-screen ad calls ShowOverDelay. From there
 * ResponseQOverBtn either reloads the scene for another match or leaves for the menu. The won
 * field links the stages, blocking a second booking and telling "Restart" which level to replay.
 */
namespace Vantage.Game;

/// <summary>The results screen, which ends every match.</summary>
public sealed partial class OverUI : MatchScreen
{
    /// <summary>The reason given to <see cref="ShowGameOver"/> when the countdown ends.</summary>
    public const int TimeUp = 1;

    const float PanelDelayRealSeconds = 1.5f;

    /// <summary>The rating prompt opens once, after this many results screens.</summary>
    const int ResultsBeforeRating = 3;

    static readonly Color Green = Color.Hex(0x46C37B),
        Red = Color.Hex(0xE5484D),
        Grey = Color.Hex(0xB4BEC7);

    public static OverUI overUIScript = null!;

    public required SceneObject qOver,
        levelObj,
        nextLevelBtn,
        starBg;

    public required Label kills,
        headShots,
        time,
        reward,
        level,
        result;

    public required SceneObject[] stars;

    /// <summary>Null until the match has ended.</summary>
    bool? won;

    /// <summary>Books the outcome that the caller has set in the match controller. A match ends only once.</summary>
    public void ShowGameOver(int reason)
    {
        // A later call books nothing and puts the first outcome back, in case the caller has just
        // overwritten bWin.
        if (won is { } outcome)
        {
            GameR.gameManager.bWin = outcome;
            return;
        }

        bool win = GameR.gameManager.bWin;
        won = win;
        // A win outranks the reason, so TimeUp matters only for a loss.
        GameR.gameState = GameState.QGAMEOVER;
        (result.Text, result.Color) =
            win ? ("YOU WIN!", Green)
            : reason == TimeUp ? ("TIME UP", Red)
            : ("YOU FAIL", Grey);
        Wear(GameR.propManager.getCurSelectedArmor(), "armor");
        Wear(GameR.propManager.getCurSelectedGloves(), "gloves");
        ShowQOver(win);
        // The results are booked by now, so leaving before the panel opens loses none of them.
        StartRoutine(IEShowOverDelay(), nameof(IEShowOverDelay));
    }

    public void ResponseQOverBtn()
    {
        // The scene load is already under way, and another press must not start a second one.
        if (GameR.gameState == GameState.PROGRESS)
            return;
        switch (BtnClick.btnname)
        {
            case "RestartBtn":
                // Booking a win has already moved the level on, so replaying it takes a step back;
                // after a loss the level has not moved.
                ModeFigures.ShiftLevel(won == true ? -1 : 0);
                Reload();
                break;
            case "NextLevelBtn":
                // Needs no shift, because Book has made the next level current.
                Reload();
                break;
            case "MenuBtn":
                Clock.Scale = 1;
                // Stops the wait so that the ad is not requested after the player has chosen to
                // leave.
                StopRoutines(nameof(IEShowOverDelay));
                ClearStars();
                LeaveForMenu();
                break;
            case "ShareBtn":
                Jw5Call.ShareOther();
                break;
            case "RateBtn":
                Jw5Call.RateGame();
                break;
            case "RankBtn":
                Jw5Call.ShowLeaderboardsRequested(Modes.getSniperModeLevel(MapIndex), MapIndex + 1);
                break;
            default:
                RespondToPromotion(BtnClick.btnname);
                break;
        }
    }

    protected override void OnCreated()
    {
        overUIScript = this;
        qOver.SetActive(false);
    }

    void ShowQOver(bool win)
    {
        ClearStars();
        GameR.gameManager.ClearEffect();
        slider.Owner.SetActive(false);
        starBg.SetActive(win);
        if (win)
            GamePlayR.gameSoundResPlay.PlayWin();
        else
            GamePlayR.gameSoundResPlay.PlayLost();

        // Without current figures or a level number there is no next level to offer.
        nextLevelBtn.SetActive(win && ModeFigures.Current?.Level is not null);
        if (ModeFigures.Current is { } figures)
        {
            // Shown before Book, which moves the level on, so the label gives the level just
            // played.
            ShowFigures(figures);
            Book(figures, win);
        }
        PlayUI.playUIScript.ShowPlay(false);
    }

    void ShowFigures(ModeFigures figures)
    {
        kills.Text = $"{figures.Kills}";
        headShots.Text = $"{figures.HeadShots}";
        // The cast drops part of a second: 75.9 is shown as 75.
        time.Text = $"{(int)(Clock.Now - figures.StartTime)}";
        reward.Text = $"{GameManagerR.rewardCoins}";
        levelObj.SetActive(figures.Level is not null);
        // A null level adds no text, and levelObj is hidden in that case.
        level.Text = (ModeFigures.Mode == GameMode.ZombieMode ? "L:" : "L") + figures.Level;
    }

    IEnumerable<Wait> IEShowOverDelay()
    {
        yield return Wait.RealSeconds(PanelDelayRealSeconds);
        Ads.showFullScreenAds(ShowOverDelay);
    }

    void ShowOverDelay()
    {
        // The Back key may have left for the menu while the ad was on its way.
        if (IsDestroyed || GameR.gameState == GameState.PROGRESS)
            return;
        FireBtnClick.bPressedFireBtn = false;
        Ads.displayBanner();
        qOver.SetActive(true);
        // Compared before the count is raised: 0, 1 and 2 pass by, and 3 opens the prompt. Later
        // counts no longer match.
        if (Player.rateCount == ResultsBeforeRating)
            PlayRateFps1.playRateScript.ShowPlayRate();
        Player.AddRateCount();
        RequestPromotionIcon(qOver, new(158, 337));
    }

    void Reload()
    {
        // Time and health are reset by hand here, ahead of loading the same scene again.
        Clock.Scale = 1;
        Ads.hideBanner();
        Player.blood = PlayerR.FullHealth;
        qOver.SetActive(false);
        Scene.Load(Scene.Name);
    }
}
