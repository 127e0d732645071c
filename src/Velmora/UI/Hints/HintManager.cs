using System.Numerics;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Tweens;
using Velmora.UI.GameViews;

namespace Velmora.UI.Hints;

/// <summary>
/// Shows one hint bubble at a time above the windows: it pops in (1.1, 0.9, 1.0), stays for a
/// while and goes; a new bubble replaces the open one. A second tap on the same button closes
/// its bubble; opening or closing any window forgets that toggle.
/// </summary>
public sealed class HintManager : Manager
{
    public const string kPath = "Hints/{0}";
    public const float kTime = 0.2f;
    public const float kDuration = 3.0f;
    public const float kMinSize = 0.9f;
    public const float kMaxSize = 1.1f;
    public const float kEdgeMargin = 60f;

    public event Action<HintType>? HINT_CLOSED;

    [Inject] private GameView _gameView = null!;
    [Inject] private IWindowService _windowManager = null!;

    private HintView? _infoPanel;
    private string _oldMessage = "";

    public HintView? InfoPanel => _infoPanel;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _windowManager.WINDOW_POPUP_OPEN += OnWindowChanged;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowChanged;
    }

    public override void Dispose()
    {
        if (_windowManager == null) return;
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowChanged;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowChanged;
    }

    public bool IsOpen() => _infoPanel != null;

    /// <summary>The bubble on screen, if any.</summary>
    public HintView? Current => _infoPanel;

    public HintView? Open(HintType type, string message, Vector3 worldPosition, float duration = kDuration)
    {
        _oldMessage = message;
        // Only one bubble is tracked: an untracked one would never go, and its timer would close the new one.
        Close();
        var path = string.Format(kPath, type);
        var template = _gameView.Templates.Get(path);
        var instance = template?.Instantiate(_gameView.WindowsLayer);
        var view = instance?.GetComponent<HintView>();
        if (instance == null || view == null)
        {
            Log.Warning(Channel.UI, "Not found hint at path " + path);
            if (instance != null) _gameView.Templates.Release(instance);
            return null;
        }
        instance.SetAsLastSibling();
        _infoPanel = view;
        view.SetType(type);
        var transform = view.Transform;
        transform.LocalScale = new Vector3(kMaxSize);
        var tweens = transform.Tweens();
        tweens.Sequence()
            .Append(transform.DOScale(kMinSize, kTime).SetEase(Ease.OutBack))
            .Append(transform.DOScale(1f, kTime).SetEase(Ease.OutBack))
            .AppendInterval(duration)
            .AppendCallback(Close)
            .SetId(transform)
            .SetTarget(transform);
        view.InfoText = message;
        view.InitEffectText();
        if (worldPosition == Vector3.Zero) transform.LocalPosition = Vector3.Zero;
        else transform.Position = worldPosition;
        KeepInside(instance);
        return view;
    }

    // A bubble opened by a button near the screen's side slides in until all of it can be read.
    private void KeepInside(Velmora.Engine.Scenes.SceneObject bubble)
    {
        var layer = _gameView.WindowsLayer?.Transform as Velmora.Engine.UI.RectTransform;
        var rect = bubble.Transform as Velmora.Engine.UI.RectTransform;
        if (layer == null || rect == null || layer.Size.X <= 0f) return;
        // A margin keeps it off the screen's edge, inside the frame of the window it explains.
        float room = (layer.Size.X - rect.SizeDelta.X) / 2f - kEdgeMargin;
        if (room <= 0f) return;
        var local = rect.LocalPosition;
        rect.LocalPosition = local with { X = Math.Clamp(local.X, -room, room) };
    }

    /// <summary>Opens the bubble, or closes it when the same message was the last one opened.</summary>
    public void OpenWithClosePrevHint(HintType type, string message, Vector3 worldPosition)
    {
        if (string.Equals(message, _oldMessage, StringComparison.Ordinal))
        {
            _oldMessage = "";
            Close();
        }
        else Open(type, message, worldPosition, kDuration);
    }

    public void Close()
    {
        if (_infoPanel == null) return;
        HINT_CLOSED.SafeInvoke(_infoPanel.Type);
        TakeDown();
    }

    /// <summary>Closes the open bubble only when it is of this kind (windows close their own).</summary>
    public void Close(HintType type)
    {
        if (_infoPanel != null && _infoPanel.Type == type) TakeDown();
    }

    private void TakeDown()
    {
        var panel = _infoPanel!;
        _infoPanel = null;
        if (panel.IsDestroyed) return;
        panel.SceneObject.SetParent(_gameView.WindowsLayer);
        panel.Transform.Tweens().Kill(panel.Transform);
        _gameView.Templates.Release(panel.SceneObject);
    }

    private void OnWindowChanged(string _) => _oldMessage = "";
}
