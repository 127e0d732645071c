using System.Numerics;
using Velmora.Engine.Particles;
using Velmora.Engine.Scenes;

namespace Velmora.Effects;

/// <summary>
/// Shows a screen-space particle view at the first position. It ends when the view says so, or
/// when its main particles have all died (at the latest when the last one emitted could still
/// live), so a burst that plays once never stays counted as a running effect.
/// </summary>
public class ParticleRectTransformAction<T> : EffectAction where T : BaseParticleEffectView
{
    protected T? _effect;
    protected readonly Vector3[] _positions;
    protected readonly Transform? _parent;
    protected SceneObject? _oldParent;
    private bool _isDisposed;

    public ParticleRectTransformAction(Vector3[] positions, Transform? parent = null)
    {
        _positions = positions;
        _parent = parent;
    }

    public T? Effect => _effect;

    protected override bool Do()
    {
        _effect = CreateRectTransformEffect<T>();
        _effect.COMPLETE += OnAnimationCompleted;
        if (_positions.Length > 0) _effect.Position = _positions[0];
        _oldParent = _effect.SceneObject.Parent;
        if (_parent != null) _effect.SceneObject.SetParent(_parent.SceneObject, keepWorldPosition: true);
        _effect.Path = _positions;
        InitEffect(_effect);
        if (!_effect.CompletesItself && _effect.ParticleSystem is { } main) WatchParticles(main);
        return false;
    }

    private ParticleEmitter? _watched;
    private Velmora.Engine.Tweens.Sequence? _endTimer;

    private void WatchParticles(ParticleEmitter main)
    {
        _watched = main;
        main.AllParticlesEnded += OnParticlesEnded;
        float end = main.Looping ? -1f : main.TimeToEnd + main.StartLifetime.Max;
        var tweens = _gameView.Runtime?.Tweens;
        if (end > 0f && tweens != null) _endTimer = tweens.DelayedCall(end, OnParticlesEnded);
    }

    private void OnParticlesEnded()
    {
        if (!IsComplete) OnAnimationCompleted();
    }

    /// <summary>Starts the view once it stands at its place; a view with a record gets it here.</summary>
    protected virtual void InitEffect(T effect) => effect.Init();

    public override void Dispose()
    {
        base.Dispose();
        if (_isDisposed) return;
        _isDisposed = true;
        if (_watched != null) _watched.AllParticlesEnded -= OnParticlesEnded;
        _watched = null;
        _endTimer?.Kill();
        _endTimer = null;
        if (_effect == null) return;
        if (_oldParent != null && !_oldParent.IsDestroyed) _effect.SceneObject.SetParent(_oldParent, keepWorldPosition: true);
        _effect.COMPLETE -= OnAnimationCompleted;
        Release(_effect);
        _effect = null;
    }
}
