/*
 * Paints the HUD's figures and runs the match countdown. updatePlayData rewrites the labels from
 * the current game data, so it can be called at any time; OnFrame does so while the HUD is active,
 * and the button methods do after a change. The countdown is a separate routine that ticks once a
 * second and ends the match when time runs out. It relies on heldSeconds, which OnFrame raises
 * while play is halted.
 */
namespace Vantage.Game;

public sealed partial class PlayUI
{
    const float BlinkSeconds = 0.5f;

    /// <summary>Shown only with a sniper rifle in hand.</summary>
    public required SceneObject sniperShot,
        snperIcon;

    public required Label gunClip,
        medicalCount,
        coinsCount,
        eggCount,
        gCount,
        killCount;

    /// <summary>The parents of these are the level box, the countdown box and the task box.</summary>
    public required Label curLevel,
        leftTime,
        taskname;
    public required Label task;

    /// <summary>The counters' icons, which blink when empty.</summary>
    public required Sprite medicalSS,
        clipSS,
        gSS,
        eggSS;
    public required Slider bloodSlider;

    /// <summary>Its parent is the decoy's button.</summary>
    public required Sprite eggCool;

    /// <summary>Game times of the last blinks: magazines or grenades, decoys, medical kits.</summary>
    float timeS,
        timeS2,
        timeS3;

    /// <summary>Game seconds since the countdown started that passed behind a pop-up.</summary>
    float heldSeconds;

    public void updatePlayData()
    {
        WeaponR weapon = Weapons.GetCurSelectWeapon();
        sniperShot.SetActive(weapon.bSniper);
        snperIcon.SetActive(Weapons.isJujiCurSelectGun());
        if (Weapons.GrenadeInHand)
        {
            // The one ready to throw, and those that can be thrown after it.
            int grenades = GrenadeCount;
            // The limit by the total keeps the second figure from going negative. On the range, 3
            // grenades read "1/2" and none read "0/0".
            int inHand = Math.Min(OnRange ? 1 : weapon.bullets, grenades);
            gunClip.Print($"{inHand}/{grenades - inHand}");
        }
        else
            gunClip.Print($"{weapon.bullets}/{weapon.clips}");
        medicalCount.Print($"X{Props.medical.count}");
        coinsCount.Print($"{Player.coins}");
        eggCount.Print($"X{Props.decoy.count}");
        gCount.Print($"X{GrenadeCount}");
        bloodSlider.Value = Player.blood / PlayerR.FullHealth;
        if (ModeFigures.Current is { } figures)
            ShowModeFigures(figures);
    }

    public void StartShowTime()
    {
        heldSeconds = 0;
        // Without this, a second start would leave two countdowns running side by side.
        StopRoutines(nameof(ShowTime));
        StartRoutine(ShowTime(), nameof(ShowTime));
    }

    void ShowModeFigures(ModeFigures figures)
    {
        GameMode mode = ModeFigures.Mode;
        if (figures.Goal is { } goal)
            killCount.Print($"{figures.Kills}/{goal}");
        else
            killCount.Print($"{figures.Kills}");

        curLevel.Owner.Parent!.SetActive(figures.Level is not null);
        // Level 3 reads "L3", but plain "3" in the zombie mode.
        if (figures.Level is { } level)
            curLevel.Print($"{(mode == GameMode.ZombieMode ? "" : "L")}{level}");
        leftTime.Owner.Parent!.SetActive(figures.TimeLimit is not null);

        taskname.Owner.Parent!.SetActive(mode == GameMode.HostageRescue);
        if (mode != GameMode.HostageRescue)
            return;
        taskname.Text = "Hostages:";
        task.Print(
            $"{HostageRescueModeManager.hasRescueHostageCount}/{HostageRescueModeManager.needRescueHostageCount}"
        );
    }

    IEnumerable<Wait> ShowTime()
    {
        while (GameR.gameState != GameState.QGAMEOVER)
        {
            // With a limit of 120, a start at 10, the clock at 50 and 5 seconds held, 120 - (50 -
            // 10 - 5) leaves 85. The cast drops the fraction, so 0.9 seconds left already counts
            // as 0. While play is halted the loop keeps waiting but prints nothing.
            if (GameR.IsPlaying && ModeFigures.Current is { TimeLimit: { } limit } figures)
                CountDown((int)(limit - (Clock.Now - figures.StartTime - heldSeconds)));
            yield return Wait.Seconds(1);
        }
    }

    void CountDown(int secondsLeft)
    {
        // A tick that comes late can give a negative number, which is shown as 0.
        leftTime.Print($"{Math.Max(0, secondsLeft)}");
        if (secondsLeft > 0)
            return;
        (GameR.gameManager.bGameOver, GameR.gameManager.bWin) = (true, false);
        OverUI.overUIScript.ShowGameOver(OverUI.TimeUp);
    }

    void BlinkEmptyCounters()
    {
        Blink(medicalSS, Props.medical.count, ref timeS3);
        Blink(eggSS, Props.decoy.count, ref timeS2);
        (Weapons.GrenadeInHand ? clipSS : gSS).Color = Color.White;
        // One timer serves both icons, since only one of them can blink at a time. The other was
        // just set to white, or it could stay red after a weapon change.
        if (Weapons.GrenadeInHand)
            Blink(gSS, GrenadeCount, ref timeS);
        else
            Blink(clipSS, Weapons.GetCurSelectWeapon().clips, ref timeS);
    }

    static void Blink(Sprite icon, int count, ref float lastBlink)
    {
        // Restocking turns the icon white at once; an empty counter swaps white and red each time
        // more than half a second has passed.
        if (count > 0)
            icon.Color = Color.White;
        else if (Clock.Now - lastBlink > BlinkSeconds)
            (lastBlink, icon.Color) = (Clock.Now, icon.Color == Color.White ? Color.Red : Color.White);
    }

    void ShowDecoyCooling()
    {
        eggCool.Owner.SetActive(DecoyIsCooling);
        // The share of the pause still to come: 15 seconds into a pause of 60 gives 0.75.
        if (DecoyIsCooling)
            eggCool.Fill = 1 - (Clock.Now - eggStartCoolTime) / eggCoolTime;
    }
}
