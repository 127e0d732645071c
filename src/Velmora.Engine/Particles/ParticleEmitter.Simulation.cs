/*
 * Simulates the particles of the emitter whose settings are declared in the other half of the
 * class. Each Simulate step ages, moves and removes live particles, then walks the emission window
 * through delay, steady rate and bursts, and last checks whether the play is over. Live particles
 * fill the front of one growing array, up to the count. Play must run before timed emission
 * happens, while Emit works without it. Random values come from one generator, so the order of
 * draws decides what a given seed produces.
 */
using System.Numerics;
using Velmora.Engine.Graphics;

namespace Velmora.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private Random _random = new(0);
    private bool _everPlayed, _emitting, _endRaised, _firstStep;
    private float _delayLeft, _cycleTime, _rateCarry;

    /// <summary>The live particles, oldest first. Valid until the next simulation step.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public int ParticleCount => _count;

    /// <summary>Emitting now (delay included).</summary>
    public bool IsEmitting => _emitting;

    /// <summary>Emitting or with particles still alive.</summary>
    public bool IsAlive => _emitting || _count > 0;

    /// <summary>Seconds into the current emission cycle.</summary>
    public float CycleTime => _cycleTime;

    /// <summary>Starts a fresh play: reseeded, from the start of the cycle. Live particles stay.</summary>
    public void Play()
    {
        _everPlayed = true;
        // Reseeding comes before the delay is picked, so the delay takes the first draw of the
        // sequence when its range has a width.
        _random = new Random(Seed);
        _delayLeft = StartDelay.Pick(_random);
        _cycleTime = 0f;
        _rateCarry = 0f;
        _emitting = true;
        _endRaised = false;
        _firstStep = true;
    }

    public void Stop(ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting)
    {
        _emitting = false;
        if (behavior == ParticleStopBehavior.StopEmittingAndClear) _count = 0;
        // The end event can be raised inside this call, when no particles are left.
        CheckEnded();
    }

    /// <summary>Removes every live particle; emission goes on if it was on.</summary>
    public void Clear()
    {
        _count = 0;
        CheckEnded();
    }

    /// <summary>Emits <paramref name="count"/> particles now, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && _count < MaxParticles; i++) Spawn();
    }

    /// <summary>Moves the emitter on by <paramref name="seconds"/>: emission first, then every particle ages and moves.</summary>
    public void Simulate(float seconds)
    {
        // A zero step passes: right after Play with no delay it still fires bursts timed at 0.
        if (seconds < 0f) return;
        // Live particles age before new ones are emitted, so a fresh particle stays at its spawn
        // point with age 0 until the next step.
        Age(seconds);
        if (_emitting) EmitOver(seconds);
        CheckEnded();
    }

    private void EmitOver(float seconds)
    {
        float left = seconds;
        if (_delayLeft > 0f)
        {
            // The delay eats only its share of the step: with 0.1 s of delay left and a step of
            // 0.25 s, emission gets the remaining 0.15 s.
            float used = Math.Min(_delayLeft, left);
            _delayLeft -= used;
            left -= used;
            if (_delayLeft > 0f) return;
        }
        // A long step is cut at cycle ends. With a Duration of 1, a cycle time of 0.9 and a
        // looping step of 0.3, the passes cover 0.9 to 1 and then 0 to 0.2. The guard stops after
        // 1000 cycles and drops the time left over, which bounds the work when Duration is tiny.
        for (int guard = 0; guard < 1000 && _emitting; guard++)
        {
            float from = _cycleTime;
            float to = Math.Min(Duration, from + left);
            EmitRate(to - from);
            EmitBursts(from, to);
            _firstStep = false;
            left -= to - from;
            _cycleTime = to;
            if (_cycleTime < Duration) return;
            if (!Looping) { _emitting = false; return; }
            _cycleTime = 0f;
            _firstStep = true;
            // A Duration of zero never uses up time, so it gets one pass per step.
            if (left <= 0f || Duration <= 0f) return;
        }
    }

    private void EmitRate(float seconds)
    {
        if (EmissionRate <= 0f || seconds <= 0f) return;
        // Fractions carry over between steps: at 10 per second, a step of 0.25 s gives 2.5, so 2
        // are emitted and 0.5 waits, and the next such step emits 3. Particles refused by
        // MaxParticles are not owed later.
        _rateCarry += EmissionRate * seconds;
        int n = (int)_rateCarry;
        _rateCarry -= n;
        Emit(n);
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var b in Bursts)
        {
            for (int k = 0; k < Math.Max(1, b.Cycles); k++)
            {
                float at = b.Time + k * b.Interval;
                // The window excludes its start and includes its end, so a burst on a step
                // boundary fires once. Only the first pass of a cycle includes its start,
                // otherwise a burst at 0 would never fire. Repeats later than Duration are not
                // reached.
                if ((at > from || (_firstStep && at == from)) && at <= to) Emit(b.Count);
            }
        }
    }

    private void Spawn()
    {
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Max(16, _particles.Length * 2));
        var r = _random;
        // Spread is centred on Direction: 90 with a spread of 30 gives 75 to 105 degrees.
        float angle = (Direction + ((float)r.NextDouble() - 0.5f) * Spread) * MathF.PI / 180f;
        float speed = StartSpeed.Pick(r);
        var offset = Vector2.Zero;
        if (ShapeRadius > 0f)
        {
            // The square root spreads points evenly over the disc's area; without it they would
            // crowd the centre. A draw of 0.25 lands at half the radius, which encloses a quarter
            // of the area.
            float a = (float)(r.NextDouble() * Math.PI * 2.0), d = ShapeRadius * MathF.Sqrt((float)r.NextDouble());
            offset = new Vector2(MathF.Cos(a) * d, MathF.Sin(a) * d);
        }
        var origin = Space == ParticleSpace.World ? new Vector2(Transform.Position.X, Transform.Position.Y) : Vector2.Zero;
        float size = StartSize.Pick(r);
        var color = StartColorAlternative is { } alt ? Color.Lerp(StartColor, alt, (float)r.NextDouble()) : StartColor;
        // Size and colour are evaluated at life 0 here because ageing has already run in this
        // step, and the particle may be drawn before the next one.
        _particles[_count++] = new Particle
        {
            Position = origin + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Rotation = StartRotation.Pick(r),
            AngularVelocity = AngularVelocity.Pick(r),
            StartSize = size,
            Size = size * (SizeOverLife?.Evaluate(0f) ?? 1f),
            StartColor = color,
            Color = ColorOverLife != null ? color * ColorOverLife.Evaluate(0f) : color,
            Lifetime = Math.Max(0f, StartLifetime.Pick(r)),
            Sprite = Sprites.Count > 0 ? Sprites[r.Next(Sprites.Count)] : Sprite,
        };
    }

    private void Age(float dt)
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            float life = p.NormalizedAge;
            p.Size = p.StartSize * (SizeOverLife?.Evaluate(life) ?? 1f);
            p.Color = ColorOverLife != null ? p.StartColor * ColorOverLife.Evaluate(life) : p.StartColor;
            // Survivors slide down over the dead in place, which keeps them oldest first. The
            // target index never passes the one being read, so no unread particle is overwritten.
            if (kept != i) _particles[kept] = p;
            kept++;
        }
        _count = kept;
    }

    private void CheckEnded()
    {
        if (_endRaised || !_everPlayed || _emitting || _count > 0) return;
        // Set before raising, so a handler that calls Stop or Clear does not raise the event
        // again, and one that calls Play can rearm it.
        _endRaised = true;
        Raise(AllParticlesEnded);
    }
}
