/*
 * Follows keyboard, mouse, touch and window changes through to the stick, the view, the gun and
 * the crosshair. Each case runs a quiet match in a host of its own, sends input, lets time pass
 * and reads the static game state. OpeningAt measures the crosshair for a given window, so that
 * sizes can be compared.
 */
namespace Vantage.Game.Tests;

public sealed class ControlTests
{
    static MoveR Zone => GamePlayR.move;
    static float Yaw => Camera.Main!.Owner.Euler.Y;

    [Fact]
    public void Keys_push_the_stick_and_the_mouse_turns_the_view_and_fires()
    {
        using var host = new Host();
        host.StartQuietMatch(GameMode.CompetitiveMode);
        host.Hold(Key.W);
        host.Hold(Key.A);
        host.Step();
        // W and A together push the stick into the corner, but only forward is reported, not left.
        Assert.Equal((new Vector2(-1, 1), true, false), (Zone.leftJoystick.position, Zone.bForward(), Zone.bLeft()));
        host.Release(Key.W);
        host.Release(Key.A);
        host.Run(1);

        float before = Yaw;
        host.MoveMouse(new(500, 0));
        host.Run(1);
        // DeltaAngle takes the shorter way round, so a turn across 360 degrees still measures
        // correctly.
        Assert.InRange(Maths.DeltaAngle(before, Yaw), 20, 40);

        float rest = GamePlayR.arm.arms[0].Position.Y;
        host.Hold(Key.MouseLeft);
        host.Run(0.5f);
        Assert.True(PlayerRManager.player.shootCount > 0);
        // Firing has to open the crosshair as well: its top bar must stand more than two units
        // above its rest.
        Assert.True(GamePlayR.arm.arms[0].Position.Y > rest + 2);
    }

    [Fact]
    public void The_crosshair_held_open_stands_as_far_out_beside_the_HUD_at_every_window_size()
    {
        // The two measurements run one after the other, and each disposes its host before the next
        // begins, since both use the same static state.
        var (small, large) = (OpeningAt(1280, 768), OpeningAt(1920, 1080));
        Assert.InRange(large.Units / small.Units, 0.9f, 1.1f);

        // The match start sizes the spread by the window's width already, so it counts in pixels.
        Assert.Equal(small.Spread, small.Pixels, 0.5f);
        Assert.Equal(large.Spread, large.Pixels, 0.5f);
    }

    [Theory]
    [InlineData(1280, 768, 2560, 1536)]
    [InlineData(1920, 1080, 800, 480)]
    public void The_crosshair_keeps_its_look_beside_the_HUD_when_the_window_changes_size_mid_match(
        int width,
        int height,
        int toWidth,
        int toHeight
    )
    {
        // A match resized to a window must look like one started in it: the bars' distance in
        // canvas units may differ by 5 percent, and the spread must match the pixels really shown.
        var (resized, started) = (OpeningAt(width, height, new(toWidth, toHeight)), OpeningAt(toWidth, toHeight));
        Assert.InRange(resized.Units / started.Units, 0.95f, 1.05f);
        Assert.Equal(resized.Spread, resized.Pixels, 0.5f);
    }

    /// <summary>
    /// How far the top bar stands out from its rest when held open, and the spread in force; with the window changed
    /// to another size once the match is under way, if one is given.
    /// </summary>
    static (float Units, float Pixels, float Spread) OpeningAt(int width, int height, Vector2? resized = null)
    {
        using var host = new Host();
        host.World.ScreenSize = new(width, height);
        host.StartQuietMatch(GameMode.CompetitiveMode);
        Widget top = GamePlayR.arm.arms[0];
        // Taken before the bars open; the distance is measured from here in canvas units.
        float rest = top.Position.Y;

        // The second rig's walk holds the bars open.
        PlayerRManager.player.moveSpeed = 1;
        host.Run(1);
        if (resized is { } size)
        {
            host.World.ScreenSize = size;
            host.Run(1);
        }
        float units = top.Position.Y - rest;
        // Units times pixels per unit gives the distance on screen. The scale is read after any
        // resize, so it is that of the final window.
        return (units, units * GamePlayR.canvas.Get<Canvas>().PixelsPerUnit, ArmR.lSize);
    }

    [Fact]
    public void The_pointer_is_free_with_tab_and_losing_focus_pauses_and_lets_go_of_everything()
    {
        using var host = new Host();
        host.StartQuietMatch(GameMode.CompetitiveMode);
        float before = Yaw;
        host.Hold(Key.Tab);
        host.MoveMouse(new(500, 0));
        host.ClickAt(new(300, 300));
        host.Run(0.5f);
        // While Tab frees the pointer, neither the mouse movement nor the click reaches the game:
        // no shot is fired and the view stays within a degree.
        Assert.Equal((false, 0), (Input.PointerCaptured, PlayerRManager.player.shootCount));
        Assert.Equal(before, Yaw, 1f);

        host.Release(Key.Tab);
        host.Hold(Key.MouseLeft);
        host.Hold(Key.D);
        host.Step(3);
        Assert.True(Input.PointerCaptured && FireBtnClick.bPressedFireBtn);
        // The mouse button and D are never released, so only the loss of focus can have cleared
        // them.
        host.World.Controls.SetFocus(false);
        host.Step();
        Assert.Equal(
            (GameState.PAUSE, false, false, false),
            (GameR.gameState, Input.PointerCaptured, FireBtnClick.bPressedFireBtn, Zone.bRight())
        );
    }

    [Fact]
    public void A_finger_takes_the_stick_where_it_lands_and_pushes_it_no_further_than_its_rim()
    {
        using var host = new Host(configure: options => options with { TouchMode = true });
        host.World.ScreenSize = new(1280, 720);
        host.StartQuietMatch(GameMode.CompetitiveMode);
        host.World.Controls.SetPointer(new(50, 100));
        host.Hold(Key.MouseLeft);
        host.Step();
        host.World.Controls.SetPointer(new(650, 100));
        host.Step();
        // The finger moves 600 pixels to the right, yet the stick stops at 0.8. It sits where the
        // finger landed, so the push is purely sideways.
        Assert.Equal((0.8f, true), (MathF.Round(Zone.leftJoystick.position.X, 3), Zone.bRight()));

        host.Release(Key.MouseLeft);
        host.Step(2);
        // The lifted finger returns the stick to its centre, and its press must not have counted
        // as a shot. The Fire button then gives exactly one.
        Assert.Equal((Vector2.Zero, 0), (Zone.leftJoystick.position, PlayerRManager.player.shootCount));
        host.Run(1);
        host.Click("Fire");
        Assert.Equal(1, PlayerRManager.player.shootCount);
    }
}
