/*
 * Runs particle emitters for a set time and checks where their particles are, how many live, and
 * that they leave the game's random numbers alone. The tests vary one basic style, s_shot, and
 * find the particles through the drawn interface or the emitter's count.
 */
using Merrow.Engine.Effects;
using Merrow.Engine.Tests.Drawing;
using Merrow.Engine.Ui;

namespace Merrow.Engine.Tests.Effects;

public class ParticlesTests
{
    private static readonly ParticleStyle s_shot = new() { Burst = 1, Size = (10, 10), Lifetime = (2, 2), Spread = 0 };

    /// <summary>
    /// After one second the height is 200 - 200 / 2 = 100. At half speed only half a second has
    /// passed: 100 - 25 = 75. With a drag of 2 it is -100 + 150 * (1 - e^-2), about 30. The emitter
    /// moves after the flight, so only a particle that follows it ends at -300.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, 300, 100)]
    [InlineData(true, 0, 1, -300, 100)]
    [InlineData(false, 0, 0.5f, 300, 75)]
    [InlineData(false, 2, 1, 300, 30)]
    public void AParticleFliesFromWhereItsEmitterWasPut(bool follows, float drag, float speed, float x, float y)
    {
        using var run = new TestRun();
        var style = s_shot with { Speed = (200, 200), Gravity = new Vector3(0, -200, 0), Drag = drag, FollowsEmitter = follows };
        var particles = Canvas.Create("Canvas", 0).Particles(style).At(300, 0);
        particles.SimulationSpeed = speed;

        run.Play(1);
        particles.At(-300, 0);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), Assert.Single(Drawn.Interface()).Bounds.Centre), 0, 1);
    }

    [Fact]
    public void AStreamRunsAtItsRateUntilStoppedAndDiesWithItsObject()
    {
        using var run = new TestRun();
        var particles = new SceneObject("Car").Particles(s_shot with { Burst = 0, Rate = 100 }).OnDemand();
        run.Play(1);
        Assert.False(particles.IsPlaying);

        particles.Play();
        run.Play(5);
        // At 100 a second and a life of 2 seconds, the count settles at 200. One second after the
        // stop, half of them are left.
        Assert.InRange(particles.Count, 199, 201);

        particles.Stop();
        run.Play(1);
        Assert.InRange(particles.Count, 99, 101);

        particles.SetActive(false);
        particles.SetActive(true);
        Assert.False(particles.IsPlaying);
    }

    [Fact]
    public void ParticlesScatterWithoutTouchingTheGamesDice()
    {
        Assert.Equal(RollAfter(burst: 0), RollAfter(burst: 50));

        static int RollAfter(int burst)
        {
            using var run = new TestRun();
            Canvas.Create("Canvas", 0).Particles(s_shot with { Burst = burst, Spread = 180, Speed = (100, 400) });
            run.Play(1);
            // Distinct bounds prove that the particles did scatter, without which equal rolls
            // would mean little.
            Assert.Equal(burst, Drawn.Interface().DistinctBy(quad => quad.Bounds).Count());
            return Dice.Range(0, int.MaxValue);
        }
    }
}
