using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Store.Ads;
using Velmora.Store.Payments;
using Velmora.UI.Windows;

namespace Velmora.Popups.WantMore;

/// <summary>
/// Watches the bank and the gems video: knows whether the bank was left without a purchase and whether the
/// player is short of gems, so a tap on the gems counter can offer the video instead of the bank.
/// </summary>
public sealed class MoreDiamondsModule : IDisposable
{
    public const string kPlaceKey = AdsManager.kMoreDiamonds;

    [Inject] private AdsManager _adsManager = null!;
    [Inject] private PaymentManager _paymentManager = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private StorageManager _storageManager = null!;
    [Inject] private GameConfig _gameConfig = null!;

    private bool _watching;
    private bool _bankOpened;
    private bool _paymentInsideBankSucceed;
    private bool _isBoughtBooster;

    public bool BankOpened => _bankOpened;
    public bool PaymentInsideBankSucceed => _paymentInsideBankSucceed;
    public bool IsBoughtBooster => _isBoughtBooster;

    /// <summary>The gems one video pays.</summary>
    public int VideoReward => _gameConfig.WantMoreDiamondsInfo?.Reward ?? 0;

    /// <summary>Short of gems: holding fewer than one video pays, so the video at least doubles the purse.</summary>
    public bool IsShort => _storageManager.Gems < VideoReward;

    /// <summary>The video can be offered: the player is short and the placement has an ad today.</summary>
    public bool CanOffer => IsShort && _adsManager.IsAdsAvailable(kPlaceKey) && _windowManager.IsRegistered(WindowPopUp.WantMoreDiamondsPopup);

    public void Initialize()
    {
        _adsManager.REWARDED_ADS_WATCHED += OnRewardedWatched;
        if (!_adsManager.IsAdsAvailable(kPlaceKey)) return;
        _watching = true;
        _paymentManager.PAYMENT_SUCCEEDED += OnPaymentSucceeded;
        _windowManager.WINDOW_POPUP_OPEN += OnWindowOpen;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClose;
        _storageManager.ENTITY_CHANGED += OnEntityChanged;
    }

    public void Dispose()
    {
        _adsManager.REWARDED_ADS_WATCHED -= OnRewardedWatched;
        StopWatching();
    }

    /// <summary>Opens the gems video popup when it can be offered; tells whether it did.</summary>
    public bool TryOffer()
    {
        if (!CanOffer) return false;
        _windowManager.Open(WindowPopUp.WantMoreDiamondsPopup);
        return true;
    }

    private void StopWatching()
    {
        if (!_watching) return;
        _watching = false;
        _paymentManager.PAYMENT_SUCCEEDED -= OnPaymentSucceeded;
        _windowManager.WINDOW_POPUP_OPEN -= OnWindowOpen;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClose;
        _storageManager.ENTITY_CHANGED -= OnEntityChanged;
    }

    private void OnWindowOpen(WindowPopUp window)
    {
        if (window != WindowPopUp.BankPopUp) return;
        _bankOpened = true;
        _paymentInsideBankSucceed = false;
        _isBoughtBooster = false;
    }

    private void OnWindowClose(WindowPopUp window)
    {
        if (window != WindowPopUp.BankPopUp) return;
        _bankOpened = false;
        _paymentInsideBankSucceed = false;
        _isBoughtBooster = false;
    }

    private void OnPaymentSucceeded(PaymentResult result)
    {
        if (_bankOpened) _paymentInsideBankSucceed = true;
    }

    private void OnEntityChanged(EntityType type)
    {
        if (_bankOpened && type.IsEntityEqualBooster()) _isBoughtBooster = true;
    }

    // Once the day's gems videos are used up there is nothing left to offer.
    private void OnRewardedWatched(string key)
    {
        if (key != kPlaceKey || _adsManager.IsAdsAvailable(kPlaceKey)) return;
        Dispose();
    }
}
