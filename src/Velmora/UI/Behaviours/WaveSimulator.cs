/*
 * Runs one endless routine that plays the emitter and then waits a random time. It starts on
 * enable and stops on disable, and PlayRoutine and StopRoutine can also be called directly.
 */
using System.Collections;
using Velmora.Core.Routines;
using Velmora.Core.Views;
using Velmora.Engine.Particles;

namespace Velmora.UI.Behaviours;

/// <summary>Plays its particles again and again, a few random seconds apart, while shown.</summary>
public sealed class WaveSimulator : BehaviourComponent
{
    private Routine? _routine;
    private Random _random = new(1);

    private ParticleEmitter? _particleSystem;
    private float _minDelay = 3f;
    private float _maxDelay = 7f;

    public ParticleEmitter? ParticleSystem { get => _particleSystem; set => _particleSystem = value; }
    public float MinDelay { get => _minDelay; set => _minDelay = value; }
    public float MaxDelay { get => _maxDelay; set => _maxDelay = value; }

    /// <summary>Seeds the delays (the look only; play does not depend on it).</summary>
    public int Seed { set => _random = new Random(value); }

    protected override void OnEnabled() => PlayRoutine();

    protected override void OnDisabled() => StopRoutine();

    public void PlayRoutine()
    {
        // Stops the running routine first, so a repeated call restarts the wave instead of adding
        // a second one.
        StopRoutine();
        if (SceneObject.Runtime != null) _routine = StartRoutine(Run());
    }

    public void StopRoutine()
    {
        _routine?.Stop();
        _routine = null;
    }

    private IEnumerator Run()
    {
        while (true)
        {
            _particleSystem?.Play();
            // NextDouble is at least 0 and below 1, so with delays of 3 and 7 a draw of 0.5 waits
            // 3 + 0.5 * 4 = 5 seconds.
            yield return new WaitForSeconds(_minDelay + (float)_random.NextDouble() * (_maxDelay - _minDelay));
        }
    }
}
