/*
 * Plays particle emitters on a test Host, whose clock moves only as Run and Step are called, and
 * counts the particles alive afterwards. Each test gets its own Host, disposed when it ends.
 */
namespace Vantage.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_flies_inside_its_cone_and_dies_out()
    {
        // The quarter turn about Y points the emitter's forward along +X, which is why the sparks
        // are measured against Right.
        var emitter = new SceneObject("Sparks") { Euler = new(0, 90, 0) }.Add(
            new ParticleEmitter(
                new()
                {
                    Burst = 50,
                    Most = 40,
                    Cone = 20,
                    Speed = (2, 4),
                    Life = 0.5f,
                }
            )
        );
        emitter.Play();
        host.Run(0.25f);

        Assert.Equal(40, emitter.Count);
        foreach (Particle spark in emitter.Particles)
            Assert.InRange(Vector3.Angle(spark.Position, Vector3.Right), 0, 20.1f);
        // Now 0.55 seconds have passed, more than the life of 0.5.
        host.Run(0.3f);
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(240)]
    public void A_rate_holds_at_any_frame_rate_and_a_flash_is_seen_once(int framesPerSecond)
    {
        host.FrameSeconds = 1f / framesPerSecond;
        var smoke = new SceneObject("Smoke").Add(
            new ParticleEmitter(
                new()
                {
                    Rate = 25,
                    Duration = 2,
                    Life = 9,
                }
            )
        );
        // The flash lives for less than a frame even at 240 a second (about 0.004), yet must be
        // there after the first step.
        var flash = new SceneObject("Flash", smoke.Owner).Add(new ParticleEmitter(new() { Burst = 1, Life = 0.001f }));
        smoke.Play();

        host.Step();
        Assert.Equal(1, flash.Count);
        host.Run(3);
        // 25 a second for 2 seconds makes 50, and none reaches its life of 9 in this time.
        Assert.InRange(smoke.Count, 49, 50);
    }
}
