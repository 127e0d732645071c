using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Currency;
using Velmora.UI.Huds;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>
/// The lobby's bank button, in its container: it opens the bank, and boosters, limited boosters, customer
/// packs and chests fly to it. While the screen lives counter is up, limited boosters fly there instead.
/// </summary>
public sealed class LobbyBankHudMediator : BaseLobbyHudMediator<LobbyBankHudView>
{
    /// <summary>What flies to the bank's picture; the limited boosters last.</summary>
    public static readonly EntityType[] kBankTypes =
    {
        EntityType.None, EntityType.IngameFreezeTime, EntityType.ThreeCustomers, EntityType.IngameServeAll, EntityType.ThirtySeconds,
        EntityType.Rewards, EntityType.BurnProofer, EntityType.DoubleCoins, EntityType.InstantCook, EntityType.SecondChance,
        EntityType.LimitedBurnProofer, EntityType.LimitedDoubleCoins, EntityType.LimitedEasyCombo, EntityType.LimitedHelpingHand,
        EntityType.LimitedInstantCook,
    };

    [Inject] private HudManager _hudManager = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly ILobbyContainer _container;
    private bool _limitedGiven;

    public LobbyBankHudMediator(ILobbyContainer container) => _container = container;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _container.AddChild(_view, true);
        _view.OPEN_BANK += OnOpenBank;
        _hudManager.HUD_OPENED += OnHudOpened;
        _hudManager.HUD_CLOSED += OnHudClosed;
        _limitedGiven = _hudManager.IsShowed<ScreenLivesHudMediator>();
        RefreshCurrencyLinks();
        _effectManager.FLY_TO_HUD_ENDED += OnFlyToHudEnded;
    }

    protected override void Hide()
    {
        base.Hide();
        if (_view != null)
        {
            _view.OPEN_BANK -= OnOpenBank;
            _container.RemoveChild(_view);
        }
        _hudManager.HUD_OPENED -= OnHudOpened;
        _hudManager.HUD_CLOSED -= OnHudClosed;
        foreach (var type in kBankTypes)
            if (!(_limitedGiven && LimitedBoostersHelper.IsLimitedBooster(type))) _uiLinkManager.UnlinkCurrencyRect(type);
        _uiLinkManager.Unlink(UILinkKey.LobbyBankHudButton);
        _effectManager.FLY_TO_HUD_ENDED -= OnFlyToHudEnded;
        _limitedGiven = false;
    }

    /// <summary>Aims the bank's flights at its picture where it stands now; the limited boosters only while no screen lives counter holds them.</summary>
    public void RefreshCurrencyLinks()
    {
        if (_view?.BankIcon is not { } icon) return;
        ShownPlace.Measure(icon.SceneObject, () =>
        {
            foreach (var type in kBankTypes)
                if (!(_limitedGiven && LimitedBoostersHelper.IsLimitedBooster(type))) _uiLinkManager.LinkCurrencyRect(type, icon);
        });
        _uiLinkManager.Link(UILinkKey.LobbyBankHudButton, icon);
    }

    private void OnHudOpened(Type type)
    {
        if (type != typeof(ScreenLivesHudMediator)) return;
        _limitedGiven = true;
    }

    private void OnHudClosed(Type type)
    {
        if (type != typeof(ScreenLivesHudMediator)) return;
        _limitedGiven = false;
        RefreshCurrencyLinks();
    }

    // Only what flies here squashes the bank; coins landing on their own counter leave it still.
    private void OnFlyToHudEnded(EntityType type)
    {
        if (Array.IndexOf(kBankTypes, type) >= 0) _view?.Pulse();
    }

    private void OnOpenBank()
    {
        _audioManager.PlaySound(SoundType.ButtonClick);
        _windowManager.Open(WindowPopUp.BankPopUp);
    }
}
