/*
 * Runs particle systems through whole frames and checks how many particles live, where they are
 * and how they look. Make builds a system with continuous emission off and a long lifetime, so
 * particles come and go only as a test sets up. Time passes through the runtime's Step and Run,
 * after which the tests read particleCount or the particles themselves. Random values come from
 * the shared Rng, which only the seed test sets.
 */
using Noggle.Engine;

public class ParticleSystemTests
{
    /// <summary>A system on an interface object at (500, 800) that only emits what a test asks for.</summary>
    static (Runtime rt, ParticleSystem ps) Make(Action<ParticleSystem> setUp = null)
    {
        var rt = new Runtime();
        var go = GameObject.UI("sparkles");
        go.transform.position = new Vector3(500, 800);
        var ps = go.AddComponent<ParticleSystem>();
        ps.rateOverTime = 0;
        ps.lifetime = 10;
        // Runs after the defaults, so a test can override the rate and lifetime set above.
        setUp?.Invoke(ps);
        return (rt, ps);
    }

    [Fact]
    public void BurstsEmitTheirCountWhenTheCycleReachesThem()
    {
        var (rt, ps) = Make(ps => ps.AddBurst(0, 25).AddBurst(0.5f, 10));
        rt.Step();
        Assert.Equal(25, ps.particleCount);
        // One step and 0.4 s come to about 0.42 s, short of the burst at 0.5 s; the next 0.2 s
        // passes it and adds 10.
        rt.Run(0.4f);
        Assert.Equal(25, ps.particleCount);
        rt.Run(0.2f);
        Assert.Equal(35, ps.particleCount);
    }

    [Fact]
    public void ALoopingSystemBurstsEveryCycleAndAOneShotOnlyOnce()
    {
        var (rt, looping) = Make(ps => { ps.AddBurst(0, 5); ps.duration = 0.5f; });
        var once = looping.gameObject.AddComponent<ParticleSystem>();
        once.rateOverTime = 0; once.lifetime = 10; once.AddBurst(0, 5); once.duration = 0.5f; once.loop = false;
        rt.Run(1.9f); // cycles start at 0, 0.5, 1 and 1.5
        // Four cycles of 5 make 20, and with a lifetime of 10 s none has died yet.
        Assert.Equal(20, looping.particleCount);
        Assert.Equal(5, once.particleCount);
        Assert.False(once.isEmitting);
        // A one-shot system stops emitting after its cycle but counts as playing while its
        // particles live.
        Assert.True(once.isPlaying);
    }

    /// <summary>
    /// These rates do not come to whole particles per frame: 75 a second is 1.25 in 1/60 s. The
    /// fraction must carry over, or 75 would yield 60 and 10 would yield none.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(30)]
    [InlineData(75)]
    public void RateEmitsAboutThatManyPerSecond(float rate)
    {
        var (rt, ps) = Make(ps => ps.rateOverTime = rate);
        rt.Run(1);
        Assert.InRange(ps.particleCount, rate - 1, rate + 1);
    }

    [Fact]
    public void ParticlesDieAtTheEndOfTheirLifetime()
    {
        // Looping is off, so no new burst can hide the deaths at 0.5 s.
        var (rt, ps) = Make(ps => { ps.AddBurst(0, 10); ps.lifetime = 0.5f; ps.loop = false; ps.duration = 0.1f; });
        rt.Run(0.4f);
        Assert.Equal(10, ps.particleCount);
        Assert.True(ps.isPlaying);
        rt.Run(0.2f);
        Assert.Equal(0, ps.particleCount);
        // One more step is allowed before the empty system must report that it has ended.
        rt.Step();
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void GravityPullsParticlesDownAndSpeedMovesThemAlongTheCone()
    {
        var (rt, ps) = Make(ps =>
        {
            ps.AddBurst(0, 1);
            ps.startSpeed = 100; ps.angle = 0; ps.spread = 0;
            ps.gravity = new Vector2(0, -200);
        });
        // This step emits the particle, so the full second that follows is all movement.
        rt.Step();
        rt.Run(1);
        var p = ps.particles[0];
        Assert.Equal(600, p.position.x, 0);   // 100 px/s to the right for 1 s
        // Moving frame by frame misses the exact curve slightly: at 60 steps a second the error is
        // about 200 × 1/60 / 2 = 1.7 px, within the 4 px allowed.
        Assert.InRange(p.position.y, 800 - 104, 800 - 96); // ½ g t² = 100 px down
    }

    [Fact]
    public void LocalParticlesFollowTheirObjectAndWorldParticlesStayBehind()
    {
        var (rt, local) = Make(ps => { ps.AddBurst(0, 1); ps.startSpeed = 0; });
        var world = local.gameObject.AddComponent<ParticleSystem>();
        world.rateOverTime = 0; world.lifetime = 10; world.AddBurst(0, 1); world.startSpeed = 0; world.simulationSpace = ParticleSpace.World;
        // Both particles are emitted here, at (500, 800), before the object moves and grows.
        rt.Step();
        local.transform.position = new Vector3(100, 100);
        local.transform.localScale = new Vector3(2, 2, 1);
        rt.Step();
        Assert.Equal(new Vector2(100, 100), local.particles[0].position);
        // A local particle also takes on its object's scale, 20 × 2 = 40, while the world particle
        // keeps its size of 20.
        Assert.Equal(40, local.particles[0].size);
        Assert.Equal(new Vector2(500, 800), world.particles[0].position);
        Assert.Equal(20, world.particles[0].size);
    }

    [Fact]
    public void SizeAndColourChangeOverLife()
    {
        var (rt, ps) = Make(ps =>
        {
            ps.AddBurst(0, 1);
            ps.lifetime = 1;
            ps.startSize = 40;
            ps.sizeOverLife = (1, 0);
            // Three evenly spaced stops put opaque red at half life. At three quarters the colour
            // is midway to transparent, so alpha is 0.5.
            ps.colorOverLife = new ColorGradient(Color.white, Color.red, Color.red.WithAlpha(0));
        });
        rt.Step();
        rt.Run(0.5f);
        var half = ps.particles[0];
        Assert.Equal(20, half.size, 0);
        Assert.Equal(0, half.color.g, 1);
        Assert.Equal(1, half.color.a, 1);
        rt.Run(0.25f);
        Assert.Equal(0.5f, ps.particles[0].color.a, 1);
    }

    [Fact]
    public void ThePoolCapsLiveParticles()
    {
        var (rt, ps) = Make(ps => { ps.maxParticles = 10; ps.AddBurst(0, 50); ps.rateOverTime = 100; });
        rt.Run(0.5f);
        // The burst of 50 is cut to the cap of 10. Nothing dies within the 10 s lifetime, so
        // neither the rate nor a direct Emit finds room.
        Assert.Equal(10, ps.particleCount);
        ps.Emit(5);
        Assert.Equal(10, ps.particleCount);
    }

    [Fact]
    public void PlayOnEnableStartsWhenShownAndHidingClears()
    {
        var (rt, ps) = Make(ps => ps.AddBurst(0, 8));
        ps.gameObject.SetActive(false);
        // Time does not run for a hidden system, so the burst at 0 is still due when it is shown.
        rt.Run(0.5f);
        Assert.False(ps.isPlaying);
        Assert.Equal(0, ps.particleCount);

        ps.gameObject.SetActive(true);
        Assert.True(ps.isPlaying);
        rt.Step();
        Assert.Equal(8, ps.particleCount);

        ps.gameObject.SetActive(false);
        // Hiding removes the particles at once, without waiting for a step.
        Assert.Equal(0, ps.particleCount);
        ps.playOnEnable = false;
        ps.gameObject.SetActive(true);
        rt.Step();
        Assert.False(ps.isPlaying);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void StopEndsEmissionAndClearRemovesTheParticles()
    {
        var (rt, ps) = Make(ps => ps.rateOverTime = 60);
        rt.Run(0.5f);
        int alive = ps.particleCount;
        ps.Stop();
        Assert.False(ps.isPlaying);
        rt.Run(0.5f);
        // Stop leaves living particles alone, and their 10 s lifetime outlasts the run, so the
        // count holds.
        Assert.Equal(alive, ps.particleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.particleCount);
        // A direct Emit works even while the system is stopped.
        ps.Emit(3);
        Assert.Equal(3, ps.particleCount);
    }

    [Fact]
    public void TheSameSeedGivesTheSameParticles()
    {
        static Particle[] RunSeeded(int seed)
        {
            var (rt, ps) = Make(ps =>
            {
                ps.rateOverTime = 40; ps.lifetime = (0.5f, 1.5f); ps.startSpeed = (50, 300);
                ps.spread = 120; ps.startSize = (10, 30); ps.angularSpeed = (-90, 90); ps.emitRadius = 20;
                ps.gravity = new Vector2(0, -500);
            });
            // Rng is shared, so it is seeded right before the run; the draws made while emitting
            // then start from the same state for equal seeds.
            Rng.Seed(seed);
            rt.Run(1.5f);
            return ps.particles.ToArray();
        }

        var a = RunSeeded(7);
        Assert.NotEmpty(a);
        Assert.Equal(a, RunSeeded(7));
        Assert.NotEqual(a, RunSeeded(8));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        var (rt, ps) = Make(ps =>
        {
            ps.rateOverTime = 120; ps.lifetime = (0.5f, 1.5f); ps.startSpeed = (50, 300);
            ps.spread = 360; ps.AddBurst(0.5f, 20); ps.gravity = new Vector2(0, -500);
            ps.maxParticles = 500;
        });
        // Two seconds exceed the longest lifetime of 1.5 s, so particles are dying as well as
        // being born while the test measures.
        rt.Run(2); // fill the pool, warm everything up
        Assert.True(ps.particleCount > 50);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Update is called directly so that only the particle system's own allocations are
        // counted, not those of a whole runtime step.
        for (int i = 0; i < 120; i++) ps.Update();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
    }
}
