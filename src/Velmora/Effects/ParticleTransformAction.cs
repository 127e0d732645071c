using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Engine.Scenes;

namespace Velmora.Effects;

/// <summary>
/// Shows a world-space particle view at the first position for its natural length, or until
/// the view says it is done, whichever comes first.
/// </summary>
public class ParticleTransformAction<T> : EffectAction where T : BaseParticleEffectView
{
    [Inject] protected Timer _timer = null!;

    protected T? _effect;
    protected readonly Vector3[] _positions;
    protected readonly Transform? _parent;
    protected SceneObject? _oldParent;
    private TimerDelayer? _timerDelayer;
    private bool _isDisposed;

    public ParticleTransformAction(Vector3[] positions, Transform? parent = null)
    {
        _positions = positions;
        _parent = parent;
    }

    public IReadOnlyList<Vector3> Positions => _positions;

    /// <summary>The view while the action runs; null before and after.</summary>
    public T? Effect => _effect;

    protected override bool Do()
    {
        _timerDelayer = new TimerDelayer(() => _timer.Time);
        _effect = CreateTransformEffect<T>();
        _effect.COMPLETE += OnAnimationCompleted;
        if (_positions.Length > 0) _effect.Position = _positions[0];
        _oldParent = _effect.SceneObject.Parent;
        if (_parent != null) _effect.SceneObject.SetParent(_parent.SceneObject, keepWorldPosition: true);
        InitEffect(_effect);
        if (_effect.TimeToEnd > 0f) _timerDelayer.DelayAction(_effect.TimeToEnd, OnAnimationCompleted);
        _timer.POST_TICK += OnLateTick;
        return false;
    }

    /// <summary>Starts the view once it stands at its place; a view with a record gets it here.</summary>
    protected virtual void InitEffect(T effect) => effect.Init();

    public override void Dispose()
    {
        base.Dispose();
        if (_isDisposed) return;
        _isDisposed = true;
        if (_timer != null) _timer.POST_TICK -= OnLateTick;
        _timerDelayer?.Dispose();
        if (_effect == null) return;
        if (_oldParent != null && !_oldParent.IsDestroyed) _effect.SceneObject.SetParent(_oldParent, keepWorldPosition: true);
        _effect.COMPLETE -= OnAnimationCompleted;
        Release(_effect);
        _effect = null;
    }

    private void OnLateTick() => _timerDelayer?.Tick();
}
