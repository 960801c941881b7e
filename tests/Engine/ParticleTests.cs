/*
 * Times particle effects by stepping the game loop at 30 frames a second and asking emitters
 * whether they still play. Each test varies the shared Smoke layer, whose particles live for 1
 * second. DrawList is built in just one test, to read particle positions from the mesh.
 */
namespace Zarvok2.Tests;

public class ParticleTests
{
    private static readonly ParticleLayer Smoke = new(ParticleShape.Puff, Color.White) { Life = 1 };

    /// <summary>
    /// The last column is the delay plus the time of the last birth plus a life of 1. With a rate
    /// of 10 over a duration of 2, the last particle is born at 1.9 and dies at 2.9.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 1)]
    [InlineData(5, 0, 0.5f, 1.5f)]
    [InlineData(0, 10, 0, 2.9f)]
    public void AnEffectPlaysFromTheCallUntilItsLastParticleDiesWithoutBeingDrawn(
        int burst,
        float rate,
        float delay,
        float lasts
    )
    {
        var emitter = Scenes
            .Spawn("Effect")
            .Add(new ParticleEmitter(Smoke with { Burst = burst, Rate = rate, Delay = delay }) { Duration = 2 });
        Assert.False(emitter.IsPlaying);

        // The second round shows that a finished effect can be played again.
        for (var play = 0; play < 2; play++)
        {
            emitter.Play();
            Assert.True(emitter.IsPlaying);
            Wait(lasts - 0.1f);
            Assert.True(emitter.IsPlaying);
            Wait(0.2f);
            Assert.False(emitter.IsPlaying);
        }
    }

    [Fact]
    public void PausingResumingAndStoppingReachTheChildrenAndHidingEndsAll()
    {
        var parent = Scenes.Spawn("Fire").Add(new ParticleEmitter(Smoke with { Burst = 1 }));
        var child = parent
            .Owner.Child("Holder")
            .Child("Smoke")
            .Add(new ParticleEmitter(Smoke with { Rate = 30 }) { Loops = true });
        parent.Play();
        Wait(0.6f);
        parent.Pause();
        Wait(5);
        Assert.True(parent.IsPaused && child.IsPaused);

        parent.Play();
        // Playing what already plays must not restart it: 0.6 + 0.3 s is still within the puff's
        // life and 0.2 s more is past it, while the 5 paused seconds don't count.
        parent.Play();
        Wait(0.3f);
        Assert.True(parent.IsPlaying);
        Wait(0.2f);
        Assert.False(parent.IsPlaying);

        Wait(60);
        // Stopping ends the births, but smoke already in the air lives out its second: some is
        // left after 0.8 s, none after 1.1 s.
        parent.Stop();
        Wait(0.8f);
        Assert.True(child.IsPlaying);
        Wait(0.3f);
        Assert.False(child.IsPlaying);

        parent.Play();
        parent.Owner.Active = false;
        Assert.False(parent.IsPlaying || child.IsPlaying);
    }

    [Fact]
    public void ParticlesLeftBehindMarkTheWayAndDrawingThemLeavesTheGamesDiceAlone()
    {
        Scenes.Spawn("Camera").At(0, 0, -10).Add(new Camera { Orthographic = true, OrthographicSize = 50 });
        // Size 0 draws all corners of a particle at its centre, so vertex positions give the
        // particles' places.
        var trail = Smoke with { Rate = 10, Size = 0, LeftBehind = true };
        var shell = Scenes.Spawn("Shell").With(new ParticleEmitter(trail) { Loops = true, PlaysWhenShown = true });
        shell.Add(new Probe { updated = _ => shell.At(10 * Clock.Time, 0) });
        // Notes the first value after the seed, then seeds again. Any draw from Rng by the
        // particles would shift the value read at the end.
        Rng.Seed(1);
        var expected = Rng.Value;
        Rng.Seed(1);

        Wait(2.04f);
        var places = new DrawList().Build().Calls[0].Mesh.Vertices.Select(vertex => MathF.Round(vertex.Position.X, 1));

        // At 10 units and 10 births a second, particles lie one unit apart. After 61 frames the
        // shell is at 20.3, and those born in the last second lie at 11 to 20.
        Assert.Equal([11, 12, 13, 14, 15, 16, 17, 18, 19, 20], places.Distinct());
        Assert.Equal(expected, Rng.Value);
    }

    private static void Wait(float seconds) => Probe.Step(Maths.RoundToInt(seconds * 30));
}
