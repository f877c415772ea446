/*
 * Starts one match, clears it, and takes each wanted weapon through the same series of pictures.
 * ShootWeapon has to leave every key released and the aim lowered, because the next weapon
 * continues in the same match.
 */
namespace Vantage.Lab;

/// <summary>Every weapon in a match: at rest, in a sprint, aimed, firing and being reloaded.</summary>
sealed class WeaponAlbum() : Album("weapon")
{
    const float DrawSeconds = 1.3f;

    /// <summary>Shares of a reload.</summary>
    static readonly float[] reloadSteps = [0.22f, 0.33f, 0.25f];

    public override void Shoot(Studio studio)
    {
        studio.Host.StartMatch(GameMode.CompetitiveMode);
        GameR.gameManager.ClearAll();
        PlayUI.playUIScript.HideYDPanel();
        studio.Host.Run(3);
        foreach (int index in WeaponManagerR.wpAll.Where(index => studio.Wants($"{index:00}")))
        {
            GameR.gameManager.SetPlayerPosition();
            PlayerRManager.player.setCurSelectedGun(index);
            studio.Host.Run(DrawSeconds);
            ShootWeapon(studio, index);
        }
    }

    static void ShootWeapon(Studio studio, int index)
    {
        Host host = studio.Host;
        void Snap(float after, string shot)
        {
            host.Run(after);
            studio.Snap($"{index:00}-{shot}");
        }

        Snap(0, "rest");
        host.Tap(Key.MouseRight);
        Snap(0.6f, "aimed");
        // The right button toggles the aim, so a second tap lowers it before the shot.
        host.Tap(Key.MouseRight);
        host.Run(0.7f);

        host.Hold(Bindings.Fire);
        Snap(host.FrameSeconds, "fire");
        host.Release(Bindings.Fire);
        Snap(0.1f, "recoil");
        // Waits out the rest of the firing interval, of which 0.1 s has already passed, before
        // reloading.
        host.Run(GameR.weaponManager.GetWeapon(index).FRATES - 0.1f);

        host.Tap(Bindings.Reload);
        // The shares add up: pictures fall at about 0.22, 0.55 and 0.8 of the reload, and the
        // second after them lets it finish.
        foreach ((int step, float share) in reloadSteps.Index())
            Snap(share * Arsenal.HandlingOf(index).ReloadTime, $"reload{step}");
        host.Run(1);

        host.Hold(Bindings.Forward);
        host.Hold(Bindings.Sprint);
        Snap(0.8f, "sprint");
        host.Release(Bindings.Forward);
        host.Release(Bindings.Sprint);
    }
}
