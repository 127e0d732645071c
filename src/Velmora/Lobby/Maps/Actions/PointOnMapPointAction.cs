using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Lobby.Maps.Country;
using Velmora.UI.Input;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>
/// Slides the country map to a point, lets its key marker swell, and then, when asked, opens the
/// level start of that point's level. Touches stay locked while the map moves.
/// </summary>
public sealed class PointOnMapPointAction : ActionBase
{
    public const float kDuration = 1.0f;

    [Inject] private InputManager _inputManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private readonly int _index;
    private readonly MapView _mapView;
    private readonly MapPointView _mapPointView;
    private readonly bool _isOpenLevelStart;
    private bool _subscribed;

    public PointOnMapPointAction(int index, MapView mapView, MapPointView mapPointView, bool isOpenLevelStart)
    {
        _index = index;
        _mapView = mapView;
        _mapPointView = mapPointView;
        _isOpenLevelStart = isOpenLevelStart;
    }

    public int Index => _index;

    public MapPointView Point => _mapPointView;

    public bool IsOpenLevelStart => _isOpenLevelStart;

    protected override bool Do()
    {
        var tweens = _mapView.SceneObject.Runtime?.Tweens;
        tweens?.Kill(_mapPointView);
        tweens?.Kill(this);
        _mapPointView.COMPLETE_FIND_KEY_ANIMATION += OnFindKeyEnded;
        _subscribed = true;
        _inputManager.LockTouches(this);
        if (!MapMove.Start(_mapView, _mapPointView, kDuration, this, _mapPointView.AnimateFindKey))
            _mapPointView.AnimateFindKey();
        return false;
    }

    private void OnFindKeyEnded()
    {
        Unsubscribe();
        _inputManager.UnlockTouches(this);
        if (_isOpenLevelStart)
        {
            // The level start opens on the number's first level; with one level per number that is the level itself.
            _windowManager.Open(new LevelStartArgs(MapLevelRules.FirstIndexOfNumber(_gameConfig, _index)));
        }
        Complete(true);
    }

    public override void Dispose()
    {
        Unsubscribe();
        if (_inputManager != null && _inputManager.IsLocked(this)) _inputManager.UnlockTouches(this);
        _mapView.SceneObject.Runtime?.Tweens.Kill(this);
    }

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _mapPointView.COMPLETE_FIND_KEY_ANIMATION -= OnFindKeyEnded;
    }
}
