using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Settings;
using Velmora.Engine.Scenes;

namespace Velmora.Effects.Rewards;

/// <summary>Runs one <see cref="LobbyIconFlyEffect"/> from the first point of its path to the last and
/// releases it when it completes; the caller hears of the landing through its callback.</summary>
public abstract class LobbyIconFlyAction<T> : EffectAction where T : LobbyIconFlyEffect
{
    // Protected, as the injector fills only the non-private fields of a base class.
    [Inject] protected HapticManager _hapticManager = null!;

    private readonly Vector3[] _path;
    private readonly float _duration;
    private readonly float _delay;
    private readonly float _interval;
    private readonly Action? _onArrived;
    private readonly SceneObject? _icon;
    private T? _view;

    protected LobbyIconFlyAction(Vector3[] path, float duration, float delay, float interval, Action? onArrived, SceneObject? icon)
    {
        _path = path;
        _duration = duration;
        _delay = delay;
        _interval = interval;
        _onArrived = onArrived;
        _icon = icon;
    }

    protected T? View => _view;

    protected override bool Do()
    {
        _view = CreateRectTransformEffect<T>();
        _view.Haptics = _hapticManager;
        _view.COMPLETE += OnViewComplete;
        Arrange(_view);
        _view.Init(_path[0], _path[^1], _duration, _delay, _interval, _onArrived, _icon);
        return false;
    }

    /// <summary>Places the fresh view in its layer before it starts.</summary>
    protected virtual void Arrange(T view)
    {
    }

    private void OnViewComplete()
    {
        OnAnimationCompleted();
        ReleaseView();
    }

    public override void Dispose()
    {
        base.Dispose();
        ReleaseView();
    }

    private void ReleaseView()
    {
        if (_view == null) return;
        _view.COMPLETE -= OnViewComplete;
        Release(_view);
        _view = null;
    }
}
