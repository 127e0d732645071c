using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Engine.Scenes;
using Velmora.Popups.WantMore;
using Velmora.UI.Currency;
using Velmora.UI.Links;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Huds.Currency;

/// <summary>
/// The lobby's coins and gems counters: they follow the currency model, take the flying coins and gems,
/// and open the bank on a tap (the gems video instead when the player is short of gems and one is to be had).
/// </summary>
public sealed class LobbyCurrencyHudMediator : BaseLobbyHudMediator<LobbyCurrencyHudView>
{
    /// <summary>The coins of every country land on the coins icon.</summary>
    public static readonly EntityType[] kCoinsTypes = { EntityType.CoinsUSA, EntityType.CoinsFrance, EntityType.CoinsItaly, EntityType.CoinsGermany };

    [Inject] private StorageManager _storageManager = null!;
    [Inject] private AudioManager _audioManager = null!;
    [Inject] private Injector _injector = null!;

    private LobbyCurrencyHudModel? _model;
    private MoreDiamondsModule? _moreDiamonds;

    public LobbyCurrencyHudModel? Model => _model;

    public MoreDiamondsModule? MoreDiamonds => _moreDiamonds;

    protected override void Show()
    {
        base.Show();
        if (_view == null) return;
        _model = new LobbyCurrencyHudModel { CurrencyModel = _storageManager.CurrencyModel };
        _view.Model = _model;
        _view.OPEN_BANK += OnOpenBank;
        _view.GEMS_CLICKED += OnGemsClicked;
        _moreDiamonds = new MoreDiamondsModule();
        _injector.Inject(_moreDiamonds);
        _moreDiamonds.Initialize();
        RefreshCurrencyLinks();
        _effectManager.FLY_TO_HUD_ENDED += OnFlyToHudEnded;
    }

    protected override void Hide()
    {
        base.Hide();
        if (_view != null)
        {
            _view.OPEN_BANK -= OnOpenBank;
            _view.GEMS_CLICKED -= OnGemsClicked;
            _view.Model = null;
        }
        _moreDiamonds?.Dispose();
        _moreDiamonds = null;
        foreach (var type in kCoinsTypes) _uiLinkManager.UnlinkCurrencyRect(type);
        _uiLinkManager.UnlinkCurrencyRect(EntityType.Gems);
        _effectManager.FLY_TO_HUD_ENDED -= OnFlyToHudEnded;
        _model = null;
    }

    /// <summary>Moves the counters into the container that lays them out, and aims the flights at their new place.</summary>
    public void SetViewParent(SceneObject container)
    {
        if (_view == null) return;
        _view.SceneObject.SetParent(container, false);
        RefreshCurrencyLinks();
    }

    /// <summary>Coins of every country aim at the coins icon, gems at the gems icon.</summary>
    public void RefreshCurrencyLinks()
    {
        if (_view == null) return;
        if (_view.CoinsImage is { } coins)
            ShownPlace.Measure(coins.SceneObject, () => { foreach (var type in kCoinsTypes) _uiLinkManager.LinkCurrencyRect(type, coins); });
        if (_view.GemsImage is { } gems) ShownPlace.Measure(gems.SceneObject, () => _uiLinkManager.LinkCurrencyRect(EntityType.Gems, gems));
    }

    private void OnFlyToHudEnded(EntityType type)
    {
        if (_view == null) return;
        if (type == EntityType.Gems)
        {
            _view.Pulse(_view.GemsHolder);
            _storageManager.CurrencyModel.SetChanged();
        }
        else if (type.IsEntityEqualCoins())
        {
            _view.Pulse(_view.CoinsHolder);
            CountUpToBalance();
        }
    }

    // Gifts are granted silently before they fly: the first coin down counts the counter up to the balance.
    private void CountUpToBalance()
    {
        if (_view?.CurrencyView is not { } counter || counter.IsCounting) return;
        var model = _storageManager.CurrencyModel;
        if (counter.ShownCoins == model.Coins) return;
        counter.SetCoinsAnimation(true);
        model.SetChanged();
    }

    private void OnOpenBank()
    {
        _audioManager.PlaySound(SoundType.ButtonClick);
        _windowManager.Open(WindowPopUp.BankPopUp);
    }

    private void OnGemsClicked()
    {
        _audioManager.PlaySound(SoundType.ButtonClick);
        if (_moreDiamonds?.TryOffer() == true) return;
        _windowManager.Open(WindowPopUp.BankPopUp);
    }
}
