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

    public ParticleEmitter? ParticleSystem { get; set; }
    public float MinDelay { get; set; } = 3f;
    public float MaxDelay { get; set; } = 7f;

    /// <summary>Seeds the delays (the look only; play does not depend on it).</summary>
    public int Seed { set => _random = new Random(value); }

    protected override void OnEnabled() => PlayRoutine();

    protected override void OnDisabled() => StopRoutine();

    public void PlayRoutine()
    {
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
            ParticleSystem?.Play();
            yield return new WaitForSeconds(MinDelay + (float)_random.NextDouble() * (MaxDelay - MinDelay));
        }
    }
}
