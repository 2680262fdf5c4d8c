/*
 * Follows a particle system through its three states, emitting, playing and alive, which end in
 * that order, and checks what stopping, clearing and hiding do to living particles. WithDrawing
 * runs a test body with simulation switched on or off, since the states must follow the clock even
 * when no particles are simulated.
 */
namespace Orvane.Engine.Tests.Particles;

public sealed class ParticleTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Emitting_playing_and_alive_end_one_after_another_whether_drawn_or_not(bool drawn) => WithDrawing(drawn, () =>
    {
        // The world's reset starts the random sequence again, so the same value at the end shows
        // that the particles drew nothing from it.
        var dice = Rng.Value;
        World.Reset();
        var blast = Scene.Create("blast").Particles(ParticleLook.Glow, Color.White).Manual();
        blast.Stream(30, seconds: 0.5f).Life(0.5f).Sphere(1).Vary(0.5f).Layer(ParticleLook.Smoke, Color.White).Burst(5).Life(2);
        Assert.Equal((false, false, false), StateOf(blast));

        blast.Play();
        Assert.Equal((true, true, true), StateOf(blast));
        // At 0.6 seconds the stream is over, at 1.2 its last particles are too, and at 2.2 the
        // burst, which lives for 2.
        Seconds(0.6f);
        Assert.Equal((false, true, true), StateOf(blast));
        Assert.Equal(drawn, blast.Count > 0);
        Seconds(0.6f);
        Assert.Equal((false, false, true), StateOf(blast));
        Seconds(1);
        Assert.Equal((false, false, false), StateOf(blast));
        Assert.Equal(dice, Rng.Value);
    });

    [Fact]
    public void Stopping_lets_particles_fade_while_clearing_and_hiding_do_not() => WithDrawing(true, () =>
    {
        var template = new SceneObject("flame").Particles(ParticleLook.Glow, Color.White).Stream(60).Life(1);
        template.Layer(ParticleLook.Spark, Color.White).Stream(10);
        var (stopped, cleared, hidden) = (template.Copy(), template.Copy(), template.Copy());
        Seconds(3);
        // Sixty a second, each living one second, settle at about 60.
        Assert.InRange(stopped.Count, 58, 62);

        stopped.Stop();
        cleared.StopAndClear();
        hidden.SceneObject.SetActive(false);
        Assert.Equal((false, true, true), StateOf(stopped));
        Assert.Equal((false, false, false), StateOf(cleared));
        Assert.Equal((false, false, false), StateOf(hidden));

        hidden.SceneObject.SetActive(true);
        Seconds(1.1f);
        Assert.False(stopped.IsAlive());
        Assert.InRange(hidden.Count, 58, 62);
    });

    private static (bool Emitting, bool Playing, bool Alive) StateOf(ParticleSystem system) =>
        (system.IsEmitting, system.IsPlaying, system.IsAlive());

    private static void WithDrawing(bool drawn, Action test)
    {
        ParticleSystem.Simulated = drawn;
        try
        {
            test();
        }
        finally
        {
            // The switch is static, so a failed assertion must not leave it on for later tests.
            ParticleSystem.Simulated = false;
        }
    }
}
