/*
 * Shows ads and handles rewarded requests that arrive before an ad is loaded. A ready ad is shown
 * at once behind the loading popup; otherwise the key is kept as pending until OnRewardedLoaded
 * shows it or the time-out ends it as no inventory. _isLoadingShown follows the popup, and a
 * pending ad is shown only while it is open. Results come back later through the network's
 * callbacks.
 */
using Velmora.Core;
using Velmora.UI.Windows.Args;

namespace Velmora.Store.Ads;

public sealed partial class AdsManager
{
    /// <summary>Shows an interstitial when one is loaded; otherwise nothing happens.</summary>
    public void TryToShowIntersititial(string key)
    {
        if (_interstitial == null || !_interstitial.IsAdReady()) return;
        OpenLoading();
        Log.Info(Channel.Ads, "Showing interstitial");
        _startAdTime = Now();
        INTERSTITAL_ADS_CLICK?.Invoke();
        try
        {
            _interstitial.Show(key);
        }
        catch (Exception e)
        {
            Log.Error(Channel.Ads, "Can`t show interstitial: " + e.Message);
        }
        // The time cap starts even when the show call threw. It is stored in memory here and
        // written by a later save.
        GetOrAddModel(key).CapTime = Now();
        // Only this key advances the list of remote caps; other placements just start their own
        // time cap.
        if (key == kIntersititial) _interstitialSessionCount++;
    }

    /// <summary>Shows a rewarded ad for a placement; the caller has checked its own caps.</summary>
    public void TryToShowRewarded(string key)
    {
        Log.Info(Channel.Ads, "reward_ad_clicked " + key);
        _analyticManager.EventRewardAdClicked(key);
        // _timeRewards is set by Initialize and by each rewarded show, so a second tap within one
        // second ends as no inventory, as does a request before the network has started.
        if ((Now() - _timeRewards).TotalSeconds <= kMaxSecondsDelay || _rewarded == null)
        {
            NoInventory(key);
            return;
        }
        if (_rewarded.IsAdReady())
        {
            _windowManager.Close(kNoInventoryWindow);
            OpenLoading();
            ShowRewarded(key);
            return;
        }
        _pendingShowRewardedKey = key;
        // The number ties the time-out to this request, since a newer one may replace the key
        // before the time is up.
        int request = ++_pendingRequest;
        _windowManager.Close(kNoInventoryWindow);
        OpenLoading();
        _fallbackDelayer?.DelayAction(kRerawardedAdMaxPendingTime, OnPendingRewardedTimeout, request);
    }

    /// <summary>The placement waiting for a rewarded ad to load, if any.</summary>
    public string? PendingRewardedKey => _pendingShowRewardedKey;

    /// <summary>
    /// Called by the rewarded loader after each load; most loads find no pending key and end here.
    /// </summary>
    private void OnRewardedLoaded()
    {
        if (_pendingShowRewardedKey == null || !_isLoadingShown) return;
        string key = _pendingShowRewardedKey;
        // Cleared before showing, so that the next load does not show an ad for the same request
        // again.
        _pendingShowRewardedKey = null;
        ShowRewarded(key);
    }

    // The time-out belongs to the request that scheduled it: a later request has its own.
    private void OnPendingRewardedTimeout(int request)
    {
        // A time-out carrying 1 is ignored once _pendingRequest is 2, and so is one whose ad has
        // already been shown, because showing cleared the key.
        if (request != _pendingRequest || _pendingShowRewardedKey == null) return;
        string key = _pendingShowRewardedKey;
        _pendingShowRewardedKey = null;
        CloseLoading();
        NoInventory(key);
    }

    private void ShowRewarded(string key)
    {
        Log.Info(Channel.Ads, "Showing rewarded");
        if (key == "ad_deal_small") _analyticManager.EventAdSmallDealShow();
        else if (key == "ad_deal_big") _analyticManager.EventAdBigDealShow();
        else if (key == "coins_win_spinner") _analyticManager.EventMultiplierAdShow();
        _timeRewards = Now();
        REWARDED_ADS_CLICK?.Invoke();
        _startAdTime = Now();
        try
        {
            // The loader exists here: one caller has checked it and the other is invoked by the
            // loader itself.
            _rewarded!.Show(key);
        }
        catch (Exception e)
        {
            Log.Error(Channel.Ads, "Can`t show rewarded: " + e.Message);
        }
        GetOrAddModel(key).CapTime = Now();
    }

    /// <summary>
    /// Common end of rewarded requests that cannot be served; the window receives the key of the
    /// placement that asked.
    /// </summary>
    private void NoInventory(string key)
    {
        Log.Info(Channel.Ads, "no_ads_inventory " + key);
        _analyticManager.EventNoAdsInventory(key);
        REWARDED_ADS_NO_INVENTORY?.Invoke(key);
        _windowManager.Open(new AdsNoInventoryArgs(key));
    }

    private void OpenLoading()
    {
        _isLoadingShown = true;
        _windowManager.Open(kLoadingWindow);
    }

    private void CloseLoading()
    {
        _isLoadingShown = false;
        _windowManager.Close(kLoadingWindow);
    }

    // The loading popup may be closed by the player or by itself; a pending ad then stays unshown.
    private void OnWindowClosed(string window)
    {
        if (window == kLoadingWindow) _isLoadingShown = false;
    }
}
