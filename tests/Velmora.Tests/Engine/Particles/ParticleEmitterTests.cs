/*
 * Drives a ParticleEmitter through a headless host and checks emission, motion, the end notice and
 * the effect of Play, Stop, Clear and Enabled. Most tests call Make, which configures the emitter,
 * attaches it to an object in a new scene and starts it, then advance the host and read the
 * particles. A burst due at time 0 appears in the first frame at age 0, so after Play the
 * particles' ages run one frame behind the time advanced.
 */
using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Particles;
using Velmora.Engine.Tweens;

namespace Velmora.Tests.Engine.Particles;

public class ParticleEmitterTests
{
    /// <summary>
    /// A sixteenth is exact in binary floating point, so frame times add up without drift and 16
    /// frames make exactly one second.
    /// </summary>
    private const float kFrame = 1f / 16f;

    private static (HeadlessHost Host, ParticleEmitter Emitter) Make(Action<ParticleEmitter> setup, bool playOnAwake = true)
    {
        var host = new HeadlessHost { FrameDelta = kFrame };
        var obj = host.Runtime.Scenes.CreateScene("Main").CreateObject("Sparks");
        // The emitter's own PlayOnAwake is off so that attaching it does not start it. Setup comes
        // before AddComponent and Play, so the emitter starts with its final settings, and the
        // parameter only decides whether Make calls Play.
        var emitter = new ParticleEmitter { PlayOnAwake = false };
        setup(emitter);
        obj.AddComponent(emitter);
        if (playOnAwake) emitter.Play();
        return (host, emitter);
    }

    [Fact]
    public void A_burst_lives_its_lifetime_then_raises_the_end_notice_once()
    {
        var ended = new List<double>();
        var (host, emitter) = Make(e =>
        {
            e.Duration = 0.5f;
            e.StartLifetime = new FloatRange(0.5f, 1f);
            e.AddBurst(new ParticleBurst(0f, 20));
        });
        emitter.AllParticlesEnded += () => ended.Add(host.Runtime.Time.Time);

        host.Step();
        Assert.Equal(20, emitter.ParticleCount);
        // The particles are now 0.875 s old. With lives drawn between 0.5 and 1 s, some have ended
        // and some have not, so the notice must still be waiting.
        host.Advance(0.875);
        Assert.True(emitter.ParticleCount is > 0 and < 20, $"{emitter.ParticleCount} alive");
        Assert.Empty(ended);

        host.Advance(2.0);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.Single(ended);
        Assert.InRange(ended[0], 1.0, 1.0625 + 1e-9); // the longest life, 1 s after the first frame
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Each run builds its own host and emitter, so two runs share nothing but the seed. Speed,
        // angle, size, rotation, place and colour are all left to chance, so a draw that ignored
        // the seed would show up as a difference.
        Particle[] Run(int seed)
        {
            var (host, emitter) = Make(e =>
            {
                e.Seed = seed;
                e.StartSpeed = new FloatRange(1f, 3f);
                e.Spread = 360f;
                e.StartSize = new FloatRange(0.1f, 0.5f);
                e.StartRotation = new FloatRange(0f, 360f);
                e.ShapeRadius = 0.5f;
                e.StartColorAlternative = Color.Red;
                e.AddBurst(new ParticleBurst(0f, 10));
            });
            host.Step(3);
            return emitter.Particles.ToArray();
        }
        Assert.Equal(Run(42), Run(42));
        Assert.NotEqual(Run(42), Run(43));
    }

    [Theory]
    [InlineData(false, 2.5, 10)]
    [InlineData(true, 2.5, 25)]
    public void Emission_rate_runs_for_the_duration_or_keeps_looping(bool looping, double seconds, int expected)
    {
        var (host, emitter) = Make(e =>
        {
            e.Duration = 1f;
            e.Looping = looping;
            e.EmissionRate = 10f;
            // Particles outlive the test, so the living count equals the number emitted: 10 per
            // second for the 1 s duration gives 10, and looping for 2.5 s gives 25.
            e.StartLifetime = 100f;
        });
        host.Advance(seconds);
        Assert.Equal(expected, emitter.ParticleCount);
        Assert.Equal(looping, emitter.IsEmitting);
    }

    [Fact]
    public void Repeated_bursts_fire_on_their_cycles_and_again_each_loop()
    {
        var (host, emitter) = Make(e =>
        {
            e.Duration = 1f;
            e.Looping = true;
            e.StartLifetime = 100f;
            // Fires at 0.25 and 0.75 s of each one-second loop, three particles a time: 3 after
            // 0.5 s, 6 after 1 s and 12 after 2 s. The long lifetime keeps them all countable.
            e.AddBurst(new ParticleBurst(0.25f, 3, Cycles: 2, Interval: 0.5f));
        });
        host.Advance(0.5);
        Assert.Equal(3, emitter.ParticleCount);
        host.Advance(0.5);
        Assert.Equal(6, emitter.ParticleCount);
        host.StepOnce(1.0f); // a whole cycle in one frame still fires both bursts
        Assert.Equal(12, emitter.ParticleCount);
    }

    [Fact]
    public void Particles_fly_fall_turn_shrink_and_fade_over_their_lives()
    {
        var (host, emitter) = Make(e =>
        {
            e.Direction = 0f;
            e.Spread = 0f;
            e.StartSpeed = 2f;
            e.Gravity = new Vector2(0f, -10f);
            e.StartLifetime = 1f;
            e.StartSize = 0.4f;
            e.SizeOverLife = EaseCurve.Linear((0f, 1f), (1f, 0f));
            e.ColorOverLife = ColorGradient.FadeOut();
            e.AngularVelocity = 90f;
            e.AddBurst(new ParticleBurst(0f, 1));
        });
        host.Step(); // emitted, age 0
        host.Advance(0.5);
        var p = emitter.Particles[0];
        Assert.Equal(0.5f, p.Age, 4);
        // Direction 0 with no spread is along +X, so 2 units per second for 0.5 s gives 1.
        Assert.Equal(1f, p.Position.X, 4);
        // Exact motion would give a fall of 10 × 0.5² / 2 = 1.25, but stepping by frames gives a
        // slightly different figure, so only a loose bound is checked.
        Assert.True(p.Position.Y < -0.5f, $"y {p.Position.Y}");
        // 90 degrees per second for half a second gives 45. At half of its life the size is 0.4 ×
        // 0.5 = 0.2, and the alpha has faded to 0.5.
        Assert.Equal(45f, p.Rotation, 3);
        Assert.Equal(0.2f, p.Size, 4);
        Assert.Equal(0.5f, p.Color.A, 4);
    }

    [Fact]
    public void Stop_lets_particles_finish_or_clears_them_and_the_notice_comes_once_either_way()
    {
        int ended = 0;
        var (host, emitter) = Make(e =>
        {
            e.Looping = true;
            e.EmissionRate = 20f;
            e.StartLifetime = 0.5f;
        });
        emitter.AllParticlesEnded += () => ended++;
        host.Advance(1.0);
        emitter.Stop();
        // A plain Stop ends emission only. The living particles run out their 0.5 s, and the
        // notice waits for the last of them.
        Assert.True(emitter.ParticleCount > 0);
        host.Advance(1.0);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.Equal(1, ended);

        emitter.Play();
        host.Advance(0.5);
        emitter.Stop(ParticleStopBehavior.StopEmittingAndClear);
        Assert.Equal(0, emitter.ParticleCount);
        // Clearing raises the notice within the Stop call, with no frame in between.
        Assert.Equal(2, ended);
        emitter.Clear();
        // Nothing was left to clear, so a further Clear must not raise the notice again.
        Assert.Equal(2, ended);
    }

    [Fact]
    public void Start_delay_holds_emission_and_counts_in_the_time_to_end()
    {
        var (host, emitter) = Make(e =>
        {
            e.Duration = 2f;
            e.StartDelay = new FloatRange(0.5f, 0.5f);
            e.StartLifetime = 10f;
            e.AddBurst(new ParticleBurst(0f, 5));
        });
        // Delay 0.5 plus duration 2. The particles' 10 s lifetime is not counted.
        Assert.Equal(2.5f, emitter.TimeToEnd);
        // Seven frames, one short of the 0.5 s delay. The two that follow reach 0.5625 s, so the
        // burst set for time 0 counts from the end of the delay.
        host.Advance(0.4375);
        Assert.Equal(0, emitter.ParticleCount);
        host.Advance(0.125);
        Assert.Equal(5, emitter.ParticleCount);
    }

    [Fact]
    public void Max_particles_caps_emission_and_local_space_follows_the_emitter()
    {
        var (host, emitter) = Make(e =>
        {
            e.MaxParticles = 8;
            e.StartSpeed = 0f;
            e.StartLifetime = 10f;
            e.Space = ParticleSpace.Local;
            e.AddBurst(new ParticleBurst(0f, 50));
        });
        host.Step();
        Assert.Equal(8, emitter.ParticleCount);
        // Moved after the particles were emitted: in local space their stored position stays at
        // zero, and ToWorld adds where the emitter is now.
        emitter.Transform.Position = new Vector3(3f, 4f, 0f);
        host.Step();
        Assert.Equal(new Vector2(3f, 4f), emitter.ToWorld(emitter.Particles[0]));
        Assert.Equal(Vector2.Zero, emitter.Particles[0].Position);
    }

    [Fact]
    public void Play_on_awake_starts_by_itself_and_a_disabled_emitter_stands_still()
    {
        var host = new HeadlessHost { FrameDelta = kFrame };
        var obj = host.Runtime.Scenes.CreateScene("Main").CreateObject("Steam");
        // PlayOnAwake is left at its default and Play is not called, so attaching the emitter must
        // be enough to start it.
        var emitter = new ParticleEmitter { EmissionRate = 16f, Looping = true, StartLifetime = 10f };
        obj.AddComponent(emitter);
        host.Advance(1.0);
        Assert.Equal(16, emitter.ParticleCount);
        emitter.Enabled = false;
        host.Advance(1.0);
        Assert.Equal(16, emitter.ParticleCount);
        // Disabling takes the emitter out of the runtime's list, so its particles neither age nor
        // multiply.
        Assert.DoesNotContain(emitter, host.Runtime.Particles.Emitters);
        emitter.Enabled = true;
        host.Advance(0.5);
        // Half a second at 16 per second adds 8 to the 16. The second spent disabled is not caught
        // up, which would have given 40.
        Assert.Equal(24, emitter.ParticleCount);
    }
}
