using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Core.Views;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Engine.Tweens;
using Velmora.Engine.UI;
using Velmora.Lobby.Actions;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Loading;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds;

/// <summary>
/// Base of every lobby HUD: while a window or popup covers the lobby its sliding parts leave the
/// screen and the HUD turns invisible once the first part is out; they come back when the lobby
/// takes input again. Tutorials reach every lobby HUD through the registry list of the HUD menu.
/// </summary>
public abstract class BaseLobbyHudMediator<TView> : Mediator<TView> where TView : Component, IBaseLobbyHudView
{
    /// <summary>Seconds of one slide.</summary>
    public const float kDuration = 0.2f;

    [Inject] protected WindowManager _windowManager = null!;
    [Inject] protected EffectManager _effectManager = null!;
    [Inject] protected LoadingManager _loadingManager = null!;
    [Inject] protected UILinkManager _uiLinkManager = null!;
    // The lobby's event hub is installed only while the lobby runs, so it is looked up on show.
    [Inject] protected Context _context = null!;

    protected LobbyManager? _lobbyManager;
    protected bool _isActiveInput;
    protected CanvasGroup? _canvasGroup;
    private bool _isSubscribed;

    /// <summary>The view, for the holder that lays it out and for tests.</summary>
    public TView? HudView => _view;

    /// <summary>Whether the HUD is slid in (the lobby has input).</summary>
    public bool IsActiveInput => _isActiveInput;

    /// <summary>The alpha group of the whole view; present only while the HUD is shown.</summary>
    public CanvasGroup? AlphaGroup => _canvasGroup;

    /// <summary>Moves the view under the holder, at the holder's origin.</summary>
    public void SetParent(SceneObject parent)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(parent, false);
        if (_view.SceneObject.Transform is RectTransform rect) rect.AnchoredPosition = Vector2.Zero;
    }

    protected override void Show()
    {
        _isActiveInput = true;
        if (_view == null || _isSubscribed) return;
        _isSubscribed = true;
        _windowManager.SET_INPUT += OnSetInput;
        _lobbyManager = _context.TryGet<LobbyManager>();
        if (_lobbyManager != null) _lobbyManager.HUD_ACTIVE += OnSetInput;
        _loadingManager.LOADING_COMPLETED += OnLoadingCompleted;
        _uiLinkManager.LinkComponentList(UILinkKey.HudMenu, _view);
        _canvasGroup = _view.SceneObject.AddComponent<CanvasGroup>();
    }

    protected override void Hide()
    {
        if (!_isSubscribed) return;
        _isSubscribed = false;
        if (_view != null) _uiLinkManager.UnlinkComponentList(UILinkKey.HudMenu, _view);
        _loadingManager.LOADING_COMPLETED -= OnLoadingCompleted;
        _windowManager.SET_INPUT -= OnSetInput;
        // The hub may already be gone from the composition: the one subscribed to is the one left.
        if (_lobbyManager != null) _lobbyManager.HUD_ACTIVE -= OnSetInput;
        _lobbyManager = null;
        foreach (var part in Parts) _effectManager.Kill(part);
        if (_canvasGroup != null) _canvasGroup.SceneObject.RemoveComponent(_canvasGroup);
        _canvasGroup = null;
    }

    /// <summary>Runs after every change of input and when loading ends; HUDs refresh their badges here.</summary>
    protected virtual void DoActive(bool isActiveInput) { }

    protected virtual void OnButtonClicked(WindowPopUp window) => _windowManager.Open(window);

    /// <summary>Input to the lobby given (slide in) or taken (slide out).</summary>
    public void OnSetInput(bool isActiveInput)
    {
        if (isActiveInput == _isActiveInput) return;
        _isActiveInput = isActiveInput;
        if (_canvasGroup != null) _canvasGroup.Alpha = 1f;
        var parts = _view?.MoveableObjects ?? [];
        // In fast play nothing waits for a slide: parts jump to their places.
        bool jump = _view?.SceneObject.Runtime is not { } runtime || runtime.Time.TimeScale > 1f;
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            if (part == null) continue;
            _effectManager.Kill(part);
            // A child of a holder has its parts switched off: the holder slides for it.
            if (!part.Enabled) continue;
            var from = isActiveInput ? part.EndPosition : part.StartPosition;
            var to = isActiveInput ? part.StartPosition : part.EndPosition;
            part.Transform.LocalPosition = from;
            if (jump)
            {
                part.Transform.LocalPosition = to;
                continue;
            }
            var tween = part.Transform.DOLocalMove(to, kDuration).SetEase(Ease.Linear).SetId(this);
            if (!isActiveInput && i == 0) tween.OnComplete(OnAnimationCompleted);
        }
        DoActive(isActiveInput);
    }

    /// <summary>The first part is out: the whole HUD goes invisible.</summary>
    public void OnAnimationCompleted()
    {
        if (_canvasGroup != null) _canvasGroup.Alpha = 0f;
    }

    /// <summary>Shows or hides the whole HUD in place.</summary>
    public void SetActive(bool isActive)
    {
        if (_canvasGroup != null) _canvasGroup.Alpha = isActive ? 1f : 0f;
    }

    public void OnLoadingCompleted() => DoActive(_isActiveInput);

    private IEnumerable<Velmora.UI.GameViews.MoveableBehaviour> Parts =>
        (_view?.MoveableObjects ?? []).Where(p => p != null);
}
