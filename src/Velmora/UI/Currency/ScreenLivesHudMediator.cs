using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Settings;
using Velmora.Core.Injection;
using Velmora.Core.Timing;
using Velmora.Core.Views;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.UI.Currency;

/// <summary>
/// The lives pill over a full-screen window that covers the lobby's own: the same shared model, so both
/// read the same; while it is up, flying lives and limited boosters land on it.
/// </summary>
public sealed class ScreenLivesHudMediator : Mediator<LobbyButtonLivesHudView>
{
    public const string kTemplatePath = "Huds/ScreenLives";

    /// <summary>The types that fly to this pill while it is up: lives, then the limited boosters.</summary>
    public static readonly EntityType[] kLinkedTypes =
    {
        EntityType.Life, EntityType.UnlimitedLives, EntityType.LimitedBurnProofer, EntityType.LimitedEasyCombo,
        EntityType.LimitedHelpingHand, EntityType.LimitedInstantCook, EntityType.LimitedDoubleCoins,
    };

    [Inject] private LivesManager _livesManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private EffectManager _effectManager = null!;
    [Inject] private UILinkManager _uiLinkManager = null!;
    [Inject] private Timer _timer = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private ILocalizationSource _localization = null!;
    [Inject] private CurrencyViewManager _currencyViews = null!;
    [Inject] private HapticManager _haptics = null!;

    private LivesHudReactions? _reactions;
    private bool _linked;

    public LobbyButtonLivesHudView? HudView => _view;

    public LobbyButtonLivesModel? Model => _reactions?.Model;

    protected override void Show()
    {
        if (_view == null) return;
        _reactions = new LivesHudReactions(_livesManager, _effectManager, _timer, _windowManager, _audioManager, _localization, null, _currencyViews, _haptics);
        _reactions.Attach(_view);
    }

    protected override void Hide()
    {
        _reactions?.Detach();
        _reactions = null;
        if (!_linked) return;
        _linked = false;
        foreach (var type in kLinkedTypes) _uiLinkManager.UnlinkCurrencyRect(type);
    }

    /// <summary>Puts the pill into the host window's currency container, at its origin and own size.</summary>
    public void SetViewParent(SceneObject container)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(container, false);
        _view.SceneObject.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        _view.SceneObject.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    /// <summary>Once the host's layout stands: lives and limited boosters aim at the pill's heart.</summary>
    public void RefreshCurrencyLinks()
    {
        if (_view?.ImgInfiniteIcon is not { } icon) return;
        foreach (var type in kLinkedTypes) _uiLinkManager.LinkCurrencyRect(type, icon);
        _linked = true;
    }
}
