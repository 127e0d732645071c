using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Services.Analytics;
using Velmora.Store;
using Velmora.Store.Ads;
using Velmora.Store.NoAds;
using Velmora.UI.Windows;

namespace Velmora.Level.Play;

/// <summary>
/// The level's advertising: the per-level ad counts and the extra-customers session at the
/// start, the rewarded ad that spares a won level its interstitial, and a lost level's
/// interstitial, which the offer to buy the ads away may come before.
/// </summary>
public sealed class LevelAds
{
    [Inject] private AdsManager _ads = null!;
    [Inject] private IInterstitialAds _interstitials = null!;
    [Inject] private CustomersForAdsManager _customersForAds = null!;
    [Inject] private SessionManager _sessions = null!;
    [Inject] private NoAdsDealManager _noAdsDeal = null!;
    [Inject] private WindowManager _windowManager = null!;
    [Inject] private AnalyticManager _analytics = null!;

    private readonly LevelPopups _popups;
    private Action? _afterNoAdsDeal;
    private NoAdsDealPopupMediator? _noAdsDealPopup;

    public LevelAds(LevelPopups popups)
    {
        _popups = popups;
    }

    /// <summary>A rewarded ad was watched during the level.</summary>
    public bool IsRewardedWatched { get; private set; }

    /// <summary>Counts for a new level: another try at the level just lost keeps its per-level ad counts.</summary>
    public void OnLevelStart()
    {
        if (_sessions.CountLosesTheSameLevel == 0) _ads.ResetPerLevel();
        // Every start, replays included, opens a new level session for the extra-customers ad.
        _customersForAds.OnLevelStart();
    }

    public void RewardedAdWatched() => IsRewardedWatched = true;

    /// <summary>
    /// Before a lost level's popup: the offer to buy the ads away when it may show (the rest waits
    /// for it), then the interstitial, then <paramref name="then"/>.
    /// </summary>
    public void BeforeLevelFailed(Action then)
    {
        if (_noAdsDeal.CanShowBeforeIntestitial()
            && _windowManager.GetMediatorByWindowType(WindowPopUp.NoAdsDealPopup) is NoAdsDealPopupMediator popup)
        {
            _noAdsDealPopup = popup;
            _afterNoAdsDeal = then;
            popup.NoAdsDealPerformed += OnNoAdsDealPerformed;
            _popups.NoAdsDeal();
            return;
        }
        ShowInterstitial();
        then();
    }

    public void Dispose() => StopWaitingForNoAdsDeal();

    private void OnNoAdsDealPerformed()
    {
        var then = _afterNoAdsDeal;
        StopWaitingForNoAdsDeal();
        ShowInterstitial();
        then?.Invoke();
    }

    private void StopWaitingForNoAdsDeal()
    {
        if (_noAdsDealPopup != null) _noAdsDealPopup.NoAdsDealPerformed -= OnNoAdsDealPerformed;
        _noAdsDealPopup = null;
        _afterNoAdsDeal = null;
    }

    private void ShowInterstitial()
    {
        if (_interstitials.IsInterstitialAvailableFromRemoteConfig() && _interstitials.AdsEnabled) _analytics.EventInterstitialShow();
        if (!_interstitials.IsInterstitalAvailableToShow) return;
        _interstitials.INTERSTITAL_ADS_WATCHED += OnWatched;
        _interstitials.TryToShowIntersititial(GameInterstitialState.kKey);
    }

    private void OnWatched(string key)
    {
        if (key != GameInterstitialState.kKey) return;
        _interstitials.INTERSTITAL_ADS_WATCHED -= OnWatched;
        _interstitials.SetCap(key);
    }
}
