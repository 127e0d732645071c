using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Effects.Views;
using Velmora.Engine.Rendering;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Module = Velmora.Core.States.Module;

namespace Velmora.Effects;

/// <summary>
/// A small sparkle under every finger where it first touches the screen; a finger held down or dragged gets
/// no more until it is lifted. The level and the lobby differ only in the camera that places the sparkle.
/// </summary>
public abstract class BaseTapEffectModule : Module
{
    [Inject] protected InputManager _inputManager = null!;
    [Inject] protected Timer _timer = null!;
    [Inject] protected GameView _gameView = null!;
    [Inject] protected EffectManager _effectManager = null!;

    private readonly HashSet<int> _pressedIdsMap = new();
    private readonly HashSet<int> _keys = new();

    public override void Initialize() => _timer.POST_TICK += OnPostTick;

    public override void Dispose()
    {
        _timer.POST_TICK -= OnPostTick;
        _pressedIdsMap.Clear();
    }

    private void OnPostTick() => CommonClickActivate();

    /// <summary>Once per late frame: a sparkle for each touch that is new since the last frame, and ended touches forgotten.</summary>
    protected void CommonClickActivate()
    {
        _keys.Clear();
        _keys.UnionWith(_pressedIdsMap);
        foreach (var touch in _inputManager.GetTouches())
        {
            if (_pressedIdsMap.Add(touch.Id) && ToWorld(touch.Position) is { } at)
                _effectManager.ShowEffect<TapEffect>(new[] { new Vector3(at.X, at.Y, 0f) });
            _keys.Remove(touch.Id);
        }
        foreach (var gone in _keys) _pressedIdsMap.Remove(gone);
    }

    /// <summary>The camera whose world the sparkle is placed in, so it shows under the finger on that camera.</summary>
    protected virtual Camera? SparkleCamera => _gameView.EffectCamera;

    private Vector2? ToWorld(Vector2 screen)
    {
        var camera = SparkleCamera;
        var runtime = _gameView.Runtime;
        return camera == null || runtime == null ? null : camera.ScreenToWorld(screen, runtime.ScreenSize);
    }
}
