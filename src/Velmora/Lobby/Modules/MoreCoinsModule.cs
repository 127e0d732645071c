using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Store.Ads;
using Velmora.UI.Windows;
using Module = Velmora.Core.States.Module;

namespace Velmora.Lobby.Modules;

/// <summary>
/// Offers coins for a rewarded advert when the player leaves the kitchen shop without buying anything,
/// as long as an advert of the placement may be shown; an upgrade bought in the shop skips the offer once.
/// </summary>
public sealed class MoreCoinsModule : Module
{
    public const string kNamePlace = "more_coins";

    [Inject] private ShopManager _shopManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private IGameHost _gameHost = null!;
    [Inject] private AdsManager _adsManager = null!;

    private bool _isSomethingWasBoughtInShop;

    public override void Initialize()
    {
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowPopupClosed;
        _shopManager.TOOLS_UPGRADED += OnToolsUpgraded;
    }

    public override void Dispose()
    {
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowPopupClosed;
        _shopManager.TOOLS_UPGRADED -= OnToolsUpgraded;
    }

    public void OnToolsUpgraded() => _isSomethingWasBoughtInShop = true;

    public void OnWindowPopupClosed(WindowPopUp type)
    {
        bool available = _adsManager.HasRule(kNamePlace) && _adsManager.IsAdsAvailable(kNamePlace);
        if (type != WindowPopUp.ShopWindow || !available) return;
        // A game running faster than real time does not stop for the offer.
        if (!_isSomethingWasBoughtInShop && _gameHost.Runtime.Time.TimeScale <= 1f) _windowManager.Open(WindowPopUp.WantMoreCoinsPopup);
        _isSomethingWasBoughtInShop = false;
    }
}
