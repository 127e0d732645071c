using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Settings;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.UI.Currency;
using Velmora.UI.Huds;
using Velmora.UI.Links;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>
/// The lobby's lives button: the shared lives model drawn on the lives pill, where flying lives land.
/// While the screen lives counter is up over a full-screen window, the lives fly to that one instead.
/// </summary>
public sealed class LobbyButtonLivesHudMediator : BaseLobbyHudMediator<LobbyButtonLivesHudView>
{
    [Inject] private LivesManager _livesManager = null!;
    [Inject] private HudManager _hudManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private ILocalizationSource _localization = null!;
    [Inject] private CurrencyViewManager _currencyViews = null!;
    [Inject] private HapticManager _haptics = null!;

    private LivesHudReactions? _reactions;
    private bool _linksGiven;

    public LobbyButtonLivesModel? Model => _reactions?.Model;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _reactions = new LivesHudReactions(_livesManager, _effectManager, _timer, _windowManager, _audioManager, _localization,
            () => _userManager.GetLevelIndex(), _currencyViews, _haptics);
        _reactions.Attach(_view);
        _hudManager.HUD_OPENED += OnHudOpened;
        _hudManager.HUD_CLOSED += OnHudClosed;
        _linksGiven = _hudManager.IsShowed<ScreenLivesHudMediator>();
        RefreshCurrencyLinks();
    }

    protected override void Hide()
    {
        base.Hide();
        _reactions?.Detach();
        _reactions = null;
        _hudManager.HUD_OPENED -= OnHudOpened;
        _hudManager.HUD_CLOSED -= OnHudClosed;
        if (!_linksGiven) Unlink();
        _linksGiven = false;
    }

    /// <summary>Moves the pill under its container where it stands now, and aims flying lives at its new place.</summary>
    public void SetViewParent(SceneObject container)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(container, false);
        if (_view.SceneObject.Transform is Velmora.Engine.UI.RectTransform rect) rect.AnchoredPosition = System.Numerics.Vector2.Zero;
        RefreshCurrencyLinks();
    }

    /// <summary>Flying lives and unlimited lives aim at the heart, unless the screen lives counter holds them.</summary>
    public void RefreshCurrencyLinks()
    {
        if (_view?.ImgInfiniteIcon is not { } icon || _linksGiven) return;
        ShownPlace.Measure(icon.SceneObject, () =>
        {
            _uiLinkManager.LinkCurrencyRect(EntityType.Life, icon);
            _uiLinkManager.LinkCurrencyRect(EntityType.UnlimitedLives, icon);
        });
    }

    private void Unlink()
    {
        _uiLinkManager.UnlinkCurrencyRect(EntityType.Life);
        _uiLinkManager.UnlinkCurrencyRect(EntityType.UnlimitedLives);
    }

    private void OnHudOpened(Type type)
    {
        if (type != typeof(ScreenLivesHudMediator)) return;
        _linksGiven = true;
    }

    private void OnHudClosed(Type type)
    {
        if (type != typeof(ScreenLivesHudMediator)) return;
        _linksGiven = false;
        RefreshCurrencyLinks();
    }
}
