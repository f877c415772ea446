/*
 * Drives the range with simulated keys and mouse and takes a picture at each stage; every step
 * builds on the position, weapon and view left by the one before.
 */
namespace Vantage.Lab;

/// <summary>The firing range, through the second rig's eyes.</summary>
sealed class RangeAlbum() : Album("range")
{
    public override void Shoot(Studio studio)
    {
        Host host = studio.Host;
        host.Load("range");
        host.Run(3);
        studio.Snap("line");

        host.Tap(Key.Q);
        host.Hold(Key.W);
        host.Run(1);
        host.Release(Key.W);
        host.Run(4);
        host.Tap(Key.MouseRight);
        studio.Snap("sight");

        host.Tap(Key.E);
        host.Step(8);
        studio.Snap("knife");

        host.Tap(Key.G);
        host.MoveMouse(new(3200, 0));
        host.Run(1.5f);
        host.Tap(Key.MouseLeft);
        host.Run(0.2f);
        studio.Snap("grenade");

        // Empties the selected grenades directly, for the picture with none left.
        GameR.propManager.getCurSelectedGrenades().count = 0;
        host.Run(3);
        studio.Snap("grenade-none");
    }
}
