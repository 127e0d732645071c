using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Module = Velmora.Core.States.Module;

namespace Velmora.Lobby.Modules;

/// <summary>A sparkle where each finger first touches the lobby; a finger held down gets no more until it is lifted.</summary>
public sealed class TapEffectLobbyModule : Module
{
    [Inject] private InputManager _inputManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject(Optional = true)] private GameView? _gameView = null;

    private readonly HashSet<int> _pressedIdsMap = new();
    private readonly HashSet<int> _keys = new();

    public override void Initialize() => _timer.POST_TICK += OnPostTick;

    public override void Dispose()
    {
        _timer.POST_TICK -= OnPostTick;
        _pressedIdsMap.Clear();
    }

    private void OnPostTick()
    {
        _keys.Clear();
        _keys.UnionWith(_pressedIdsMap);
        foreach (var touch in _inputManager.GetTouches())
        {
            if (_pressedIdsMap.Add(touch.Id) && ToWorld(touch.Position) is { } at)
                _effectManager.ShowEffect<TapEffect>(new[] { new Vector3(at.X, at.Y, 0f) });
            _keys.Remove(touch.Id);
        }
        _pressedIdsMap.ExceptWith(_keys);
    }

    private Vector2? ToWorld(Vector2 screen)
    {
        var camera = _gameView?.EffectCamera;
        var runtime = _gameView?.Runtime;
        return camera == null || runtime == null ? null : camera.ScreenToWorld(screen, runtime.ScreenSize);
    }
}
