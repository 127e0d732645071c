using Velmora.Data.Economy;
using Velmora.Store.Ads;
using Velmora.UI.Windows;

namespace Velmora.Popups.WantMore;

/// <summary>
/// Offers coins for a video when the player leaves the kitchen shop without buying an upgrade, while the
/// placement is available and the game runs at normal speed (bots run faster and never see it).
/// </summary>
public sealed class MoreCoinsOffer : IDisposable
{
    private readonly WindowManager _windows;
    private readonly ShopManager _shop;
    private readonly AdsManager _ads;
    private readonly Func<float> _timeScale;
    private bool _bought;

    public MoreCoinsOffer(WindowManager windows, ShopManager shop, AdsManager ads, Func<float> timeScale)
    {
        _windows = windows;
        _shop = shop;
        _ads = ads;
        _timeScale = timeScale;
        _windows.WINDOW_POPUP_OPEN += OnOpen;
        _windows.WINDOW_POPUP_CLOSE += OnClose;
        _shop.UPGRADE_BOUGHT += OnUpgradeBought;
    }

    public void Dispose()
    {
        _windows.WINDOW_POPUP_OPEN -= OnOpen;
        _windows.WINDOW_POPUP_CLOSE -= OnClose;
        _shop.UPGRADE_BOUGHT -= OnUpgradeBought;
    }

    private void OnOpen(WindowPopUp window)
    {
        if (window == WindowPopUp.ShopWindow) _bought = false;
    }

    private void OnUpgradeBought() => _bought = true;

    private void OnClose(WindowPopUp window)
    {
        if (window != WindowPopUp.ShopWindow || _bought) return;
        if (_timeScale() != 1f || !_ads.IsAdsAvailable(AdsManager.kMoreCoins)) return;
        _windows.Open(WindowPopUp.WantMoreCoinsPopup, AdsManager.kMoreCoins);
    }
}
