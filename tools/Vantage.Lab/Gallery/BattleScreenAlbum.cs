/*
 * Takes the pictures of a match's screens by playing through two matches, one won and one lost,
 * and a third in touch mode. Each shot starts from the state that the one before it left, so the
 * order of the steps matters. The pauses in between give the panels time to appear before Snap.
 */
using Vantage.Game;

namespace Vantage.Lab;

/// <summary>The HUD, its notices and the screens that end or interrupt a match, each in a real one.</summary>
sealed class BattleScreenAlbum() : Album("battle")
{
    public override void Shoot(Studio studio)
    {
        Host host = studio.Host;
        host.StartQuietMatch(GameMode.HostageRescue);
        studio.Snap("hud");
        NoGrenade(studio);
        Notices(studio);

        host.Tap(Key.Escape);
        host.Run(0.5f);
        studio.Snap("pause");
        host.Click("Resume");
        (PlayerRManager.player.shoothited, PlayerRManager.player.shootCount, GameManagerR.rewardCoins) = (6, 10, 1250);
        host.EndMatch(win: true);
        studio.Snap("win");

        host.StartQuietMatch(GameMode.SniperMode, map: 3);
        Scope(studio);
        host.EndMatch(win: false);
        studio.Snap("loss");
        PlayRateFps1.playRateScript.ShowPlayRate();
        host.Run(0.5f);
        studio.Snap("rating");
        host.Click("Close");
        host.Click("MenuBtn");
        // Only a few frames, to catch the loading screen before the menu replaces it.
        host.Step(8);
        studio.Snap("loading");
    }

    static void Notices(Studio studio)
    {
        PlayUI.playUIScript.HideYDPanel();
        PlayerRManager.player.blood = 24;
        QDT.qdt.ShowWarning();
        QDT.qdt.ShowHeadShot();
        QDT.qdt.ShowCoins(50);
        QDT.qdt.showEnemyBlood(0.6f);
        QDT.qdt.ShowBreakBomb(true, null);
        ShowMessage.showMsg(GameStringR.noCoins);
        studio.Host.Run(0.5f);
        // Restarted after the wait, so that the picture shows the start of this tween and not
        // wherever half a second has brought it.
        PlayUI.playUIScript.bloodTweenAlpha.Restart();
        studio.Snap("notices");
    }

    /// <summary>The grenade taken up when none is left.</summary>
    static void NoGrenade(Studio studio)
    {
        // The counts are set to zero for one picture and then put back, and the weapon is switched
        // again, so that the later shots do not show an empty grenade.
        WeaponR grenade = GameR.weaponManager.GetWeapon(WeaponManagerR.Grenade);
        (int bullets, int clips) = (grenade.bullets, grenade.clips);
        // Copied into an array at once; a lazy query would be read only after the counts are
        // cleared. The order is that of the list, by which Zip returns each count to its kind.
        int[] owned = [.. GameR.propManager.grenades.Select(kind => kind.count)];
        (grenade.bullets, grenade.clips) = (0, 0);
        GameR.propManager.grenades.ForEach(kind => kind.count = 0);
        studio.Host.Tap(Bindings.For("GenageBtn"));
        studio.Host.Run(1.5f);
        studio.Snap("grenade-none");

        (grenade.bullets, grenade.clips) = (bullets, clips);
        foreach ((PropR kind, int count) in GameR.propManager.grenades.Zip(owned))
            kind.count = count;
        studio.Host.Tap(Bindings.For("SwitchBtn"));
        studio.Host.Run(1.5f);
    }

    static void Scope(Studio studio)
    {
        PlayUI.playUIScript.HideYDPanel();
        // Tapped only when the check fails, since a tap with the right gun already in hand would
        // switch away from it.
        if (!GameR.weaponManager.isJujiCurSelectGun())
            studio.Host.Tap(Bindings.For("SwitchBtn"));
        studio.Host.Run(8);
        studio.Host.Tap(Bindings.For("Zoom"));
        studio.Host.Run(1);
        studio.Snap("scope");
    }
}

/// <summary>
/// An album of its own, because TouchMode holds for a whole album and not for a single shot.
/// </summary>
sealed class TouchAlbum() : Album("touch")
{
    public override bool TouchMode => true;

    public override void Shoot(Studio studio)
    {
        studio.Host.StartQuietMatch(GameMode.ZombieMode, map: 3);
        ShowMessage.showMsg(GameStringR.noBombs);
        studio.Host.Run(0.6f);
        studio.Snap("hud");
    }
}
