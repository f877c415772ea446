/*
 * Shows brief notices over the HUD, which end in different ways. Rounds, warnings and head shots
 * go through Announce, which schedules a hide by method name. Health bars expire in OnFrame, the
 * wave text blinks through changeColor until its flag is cleared, and a routine raises and fades
 * the floating text. Callers reach the component through the static qdt, which is set in
 * OnCreated.
 */
namespace Vantage.Game;

/// <summary>The short-lived notices over the HUD. Each call schedules its own hide, and cancels no earlier one.</summary>
public sealed partial class QDT : Component
{
    const float RoundsSeconds = 5;
    const float WarningSeconds = 4;
    const float HeadShotSeconds = 3;
    const float HealthBarSeconds = 2;
    const float WaveBlinkSeconds = 0.3f;

    /// <summary>Layout units: how high and how fast a floating text rises.</summary>
    const float maxY = 300,
        moveSpeed = 100;

    static readonly Color Green = new(0, 1, 0);

    public static QDT qdt = null!;

    /// <summary>An enemy's health: in the open view, and through the scope.</summary>
    public required Slider enemyBlood,
        enemyBloodS;

    public required Tween headShot,
        rounds,
        warning;

    public required Label wave,
        roundCount,
        coinsLabel;

    float showBloodSTime;
    bool bShowBlood;
    bool bShowWave;

    public void ShowRounds(string str)
    {
        roundCount.Text = str;
        Announce(rounds, nameof(HideRounds), RoundsSeconds);
    }

    public void ShowWarning()
    {
        Announce(warning, nameof(HideWarning), WarningSeconds);
        GameSoundResPlayR.gameSoundResPlayR.PlayWarning();
    }

    public void ShowHeadShot() => Announce(headShot, nameof(HideHeadShot), HeadShotSeconds);

    /// <param name="val">The share of its health that the enemy has left.</param>
    public void showEnemyBlood(float val)
    {
        // Both bars go first, because the scope may have moved since the last hit and the other
        // bar would stay on screen.
        HideHealthBars();
        // An enemy with no health left gets no bar.
        if (val == 0)
            return;
        Slider bar = PlayUI.playUIScript.bSight ? enemyBloodS : enemyBlood;
        bar.Owner.SetActive(true);
        bar.Value = val;
        (showBloodSTime, bShowBlood) = (Clock.Now, true);
    }

    public void ShowCoins(int coins) => Float($"+{coins} Coins");

    public void ShowAddBlood() => Float("+HP");

    public void showWave(string str)
    {
        (wave.Text, bShowWave) = (str, true);
        wave.Owner.SetActive(true);
        wave.Owner.Get<Tween>().Restart();
        CallLater(nameof(changeColor), WaveBlinkSeconds);
    }

    /// <summary>
    /// Only clears the flag; the next changeColor then hides the text, about 0.3 seconds later at
    /// most.
    /// </summary>
    public void showWaveFinish() => bShowWave = false;

    public void ShowResult(bool bShow, bool bWin) { }

    protected override void OnCreated() => qdt = this;

    protected override void OnFrame()
    {
        // Each hit renews showBloodSTime, so the two seconds run from the latest one. A halt in
        // play hides the bars without waiting.
        if (bShowBlood && (!GameR.IsPlaying || Clock.Now - showBloodSTime > HealthBarSeconds))
        {
            HideHealthBars();
            bShowBlood = false;
        }
        // Clearing the flag also keeps a pending changeColor from scheduling another blink.
        if (bShowWave && !GameR.IsPlaying)
        {
            wave.Owner.SetActive(false);
            bShowWave = false;
        }
    }

    void Announce(Tween notice, string hide, float seconds)
    {
        notice.Owner.SetActive(true);
        notice.Restart();
        CallLater(hide, seconds);
    }

    void HideRounds() => rounds.Owner.SetActive(false);

    void HideWarning() => warning.Owner.SetActive(false);

    void HideHeadShot() => headShot.Owner.SetActive(false);

    void HideHealthBars()
    {
        enemyBlood.Owner.SetActive(false);
        enemyBloodS.Owner.SetActive(false);
    }

    void changeColor()
    {
        // Any colour other than Green turns to Green first, and from then on the two alternate.
        wave.Color = wave.Color == Green ? Color.Red : Green;
        if (bShowWave)
            CallLater(nameof(changeColor), WaveBlinkSeconds);
        else
            wave.Owner.SetActive(false);
    }

    void Float(string text)
    {
        coinsLabel.Text = text;
        coinsLabel.Owner.SetActive(true);
        // Coins and health share one label, so a newer text ends the earlier rise; otherwise two
        // routines would move the label at once.
        StopRoutines(nameof(ShowCoinsMove));
        StartRoutine(ShowCoinsMove(), nameof(ShowCoinsMove));
    }

    IEnumerable<Wait> ShowCoinsMove()
    {
        // At 100 units a second the rise to 300 takes about 3 seconds. The fade's edges lie at 75
        // and 150 units, reached after about 0.75 and 1.5 seconds.
        for (float y = 0; y < maxY; y += moveSpeed * Clock.Delta)
        {
            coinsLabel.Position = new(0, y);
            coinsLabel.Alpha = 1 - Maths.SmoothStep(maxY / 4, maxY / 2, y);
            yield return Wait.Frame;
        }
        coinsLabel.Owner.SetActive(false);
    }
}
