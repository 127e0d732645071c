using System.Numerics;
using Velmora.Core.Views;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;

namespace Velmora.Level.Hud;

/// <summary>
/// The combo's sparkles: each new combo level bursts the hit sparkles and restores the others to
/// full size; those then shrink with the timer, so the run's remaining time shows in them too.
/// </summary>
public sealed class ComboHudParticlesView : BehaviourComponent
{
    private float _duration;
    private Vector3[] _initialScales = Array.Empty<Vector3>();

    public SceneObject[] HitParticleSystems { get; set; } = Array.Empty<SceneObject>();

    private SceneObject[] _scaleParticleSystems = Array.Empty<SceneObject>();

    /// <summary>The sparkles that shrink with the timer; their sizes now are their full sizes.</summary>
    public SceneObject[] ScaleParticleSystems
    {
        get => _scaleParticleSystems;
        set
        {
            _scaleParticleSystems = value;
            _initialScales = value.Select(p => p.Transform.LocalScale).ToArray();
        }
    }

    public void Hit(float duration)
    {
        _duration = duration;
        foreach (var hit in HitParticleSystems)
        {
            hit.SetActive(true);
            if (hit.Runtime is not { } runtime) continue;
            runtime.Tweens.Kill(hit.Transform);
            runtime.Tweens.Sequence()
                .Append(hit.Transform.DOScale(1.4f, 0.2f).From(new Vector3(0.3f)).SetEase(Ease.OutQuad))
                .Append(hit.Transform.DOScale(0f, 0.25f))
                .SetTarget(hit.Transform);
        }
        for (int i = 0; i < _scaleParticleSystems.Length; i++)
        {
            _scaleParticleSystems[i].Transform.LocalScale = _initialScales[i];
            _scaleParticleSystems[i].SetActive(true);
        }
    }

    public void UpdateTimer(float timeRemain)
    {
        float factor = GetLerpFactor(timeRemain, _duration);
        for (int i = 0; i < _scaleParticleSystems.Length; i++) _scaleParticleSystems[i].Transform.LocalScale = _initialScales[i] * factor;
    }

    /// <summary>The share of the timer left, 0 to 1; 0 without a timer.</summary>
    public static float GetLerpFactor(float timeRemain, float duration) => duration > 0f ? Math.Clamp(timeRemain / duration, 0f, 1f) : 0f;
}
