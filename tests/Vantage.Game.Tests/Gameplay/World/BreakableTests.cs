/*
 * Breaks a crate by setting its flag and measures how long it then stays in the scene, with and
 * without a particle emitter. The crate must last until the final particle has died, and an
 * unbroken one must stay.
 */
namespace Vantage.Game.Tests;

/// <summary>No scene places a breakable object, and nothing breaks one; here a crate is broken by hand.</summary>
public sealed class BreakableTests : IDisposable
{
    const float Watched = 3;

    readonly Host host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A burst lives for 1 s, so the crate stands for 1 s. The trickle emits for 0.5 s and its last
    /// particle lives 1 s more, which makes 1.5 s.
    /// </summary>
    [Theory]
    [InlineData("none", false, float.PositiveInfinity)]
    [InlineData("none", true, 0)]
    [InlineData("a burst", true, 1)]
    [InlineData("a trickle", true, 1.5f)]
    public void A_broken_object_leaves_with_the_last_of_its_splinters(string splinters, bool broken, float stands)
    {
        var crate = new SceneObject("Crate");
        ParticleStyle? style = splinters switch
        {
            "a burst" => new() { Burst = 12, Life = 1 },
            "a trickle" => new()
            {
                Rate = 20,
                Duration = 0.5f,
                Life = 1,
            },
            _ => null,
        };
        ParticleEmitter? emitter = style is null ? null : crate.Add(new ParticleEmitter(style));
        var breakable = crate.Add<BreakableObject>();
        host.Step();

        (breakable.broken, float seconds) = (broken, 0);
        emitter?.Play();
        for (; !crate.IsDestroyed && seconds < Watched; seconds += host.FrameSeconds)
            host.Step();
        // The unbroken crate stands for ever, so its lower bound is cut to the 3 s watched, less
        // 0.1, and its upper bound stays infinite.
        Assert.InRange(seconds, MathF.Min(stands, Watched) - 0.1f, stands + 0.1f);
    }
}
