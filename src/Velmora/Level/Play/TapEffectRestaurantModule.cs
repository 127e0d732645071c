using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Module = Velmora.Core.States.Module;

namespace Velmora.Level.Play;

/// <summary>
/// A small sparkle under every finger where it first touches the screen during a level; a
/// finger held down or dragged gets no more until it is lifted.
/// </summary>
public sealed class TapEffectRestaurantModule : Module
{
    [Inject] private InputManager _inputManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private GameView _gameView = null!;
    [Inject] private EffectManager _effectManager = null!;

    private readonly HashSet<int> _pressedIdsMap = new();
    private readonly HashSet<int> _keys = new();

    public override void Initialize()
    {
        if (_timer != null) _timer.POST_TICK += OnPostTick;
    }

    public override void Dispose()
    {
        if (_timer != null) _timer.POST_TICK -= OnPostTick;
        _pressedIdsMap.Clear();
    }

    private void OnPostTick()
    {
        _keys.Clear();
        _keys.UnionWith(_pressedIdsMap);
        foreach (var touch in _inputManager.GetTouches())
        {
            if (_pressedIdsMap.Add(touch.Id) && ToWorld(touch.Position) is { } at)
                _effectManager?.ShowEffect<TapEffect>(new[] { new Vector3(at.X, at.Y, 0f) });
            _keys.Remove(touch.Id);
        }
        foreach (var gone in _keys) _pressedIdsMap.Remove(gone);
    }

    private Vector2? ToWorld(Vector2 screen)
    {
        var camera = _gameView.EffectCamera;
        var runtime = _gameView.Runtime;
        return camera == null || runtime == null ? null : camera.ScreenToWorld(screen, runtime.ScreenSize);
    }
}
