using Raylib_cs;

namespace Vantage.Desktop.Tests;

public sealed class WindowInputTests
{
    static readonly Vector2 Usual = new(1280, 768);
    static readonly Vector2 Screen = new(2560, 1536);

    /// <summary>
    /// Frames as the window gave them on a 2560 x 1536 screen, the pointer captured. Going full screen or back puts the
    /// pointer in the screen's middle, and that jump comes in the frame of the new size, with or without a window
    /// manager, and under one now and then partly in the frame before; a maximise or a resize by the desktop moves
    /// nothing. The player's own motion is around it.
    /// </summary>
    public static TheoryData<string, Frame[]> Reshapes =>
        new()
        {
            { "going full screen", [Toggling(Usual, 30, 0), Jumped(Screen, 639, 390), Moved(Screen, 20, 0)] },
            { "coming back", [Toggling(Screen, 30, 0), Jumped(Usual, -30, 0), Moved(Usual, 20, 5)] },
            {
                "a jump ahead of the size",
                [Toggling(Usual, 30, 0), Jumped(Usual, -19, 1), Jumped(Screen, -1, -1), Moved(Screen, 20, 0)]
            },
            { "a maximise", [Moved(Usual, 30, 0), Jumped(new(2560, 1517), 0, 0), Moved(new(2560, 1517), 0, -20)] },
            { "a resize", [Moved(Usual, 30, 0), Jumped(new(900, 700), 0, 0), Moved(new(900, 700), 20, 0)] },
        };

    [Theory]
    [MemberData(nameof(Reshapes))]
    public void A_change_of_size_turns_nothing_and_the_motion_around_it_is_read(string change, Frame[] frames)
    {
        // The capture's own frames to settle come first.
        Frame[] played = [Still(frames[0].Size), Still(frames[0].Size), .. frames];
        using var host = new Host();
        var input = new WindowInput(new ScriptedWindow(played));
        host.World.Controls.PointerCaptured = true;
        foreach (Frame frame in played)
        {
            Assert.Equal(frame.Size, input.Read(host.World.Controls));
            host.Step();
            Vector2 expected = frame.Turns ? frame.Delta * new Vector2(1, -1) : Vector2.Zero;
            Assert.True(Input.Motion == expected, $"{change}: {Input.Motion} was read where {expected} was due");
            if (frame.Toggles)
                input.FullScreenToggled();
        }
    }

    [Fact]
    public void A_free_pointer_is_placed_by_the_new_size_in_the_frame_of_the_change()
    {
        using var host = new Host();
        var input = new WindowInput(
            new ScriptedWindow(Pointing(Usual, new(640, 384)), Pointing(Screen, new(1280, 768)))
        );
        input.Read(host.World.Controls);
        host.Step();
        Assert.Equal(new Vector2(640, 384), Input.Pointer);
        input.Read(host.World.Controls);
        host.Step();
        Assert.Equal(new Vector2(1280, 768), Input.Pointer);
    }

    /// <summary>In pixels; the pointer counts in pixels too, from the upper left, and moves right and down.</summary>
    /// <param name="Turns">The motion is the player's, and is to be read.</param>
    public sealed record Frame(Vector2 Size, Vector2 Delta, Vector2 Pointer, bool Turns)
    {
        /// <summary>F11 was pressed in it, and the loop toggles full screen after it.</summary>
        public bool Toggles { get; init; }
    }

    static Frame Still(Vector2 size) => new(size, Vector2.Zero, size / 2, false);

    static Frame Moved(Vector2 size, float right, float down) => new(size, new(right, down), size / 2, true);

    static Frame Toggling(Vector2 size, float right, float down) => Moved(size, right, down) with { Toggles = true };

    static Frame Jumped(Vector2 size, float right, float down) => new(size, new(right, down), size / 2, false);

    static Frame Pointing(Vector2 size, Vector2 pointer) => new(size, Vector2.Zero, pointer, false);

    /// <summary>A window that moves on to its next frame at each poll, and then stays on its last.</summary>
    sealed class ScriptedWindow(params Frame[] frames) : IWindowEvents
    {
        int next;
        Frame now = frames[0];

        public void Poll(InputState controls) => now = frames[Math.Min(next++, frames.Length - 1)];

        public int NextKeyPressed() => 0;

        public int NextCharPressed() => 0;

        public bool IsKeyDown(KeyboardKey key) => false;

        public bool IsMouseButtonDown(MouseButton button) => false;

        public float Wheel => 0;
        public Vector2 MouseDelta => now.Delta;
        public Vector2 MousePosition => now.Pointer;
        public float WidthInPointerUnits => now.Size.X;
        public Vector2 Size => now.Size;
        public bool IsFocused => true;
        public bool IsMinimised => false;

        public void CapturePointer(bool captured) { }
    }
}
