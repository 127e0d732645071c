/*
 * Turns the ad network's callbacks into popups, analytics, saves and game events. SubscribeSdk
 * attaches the handlers once the network has initialized; each network handler drops units other
 * than the configured ones and queues its work through Defer. OnTick, driven by the game timer,
 * later runs that queue in order of arrival. The durations logged rest on _startAdTime, which the
 * show methods set, and _cpmSaved keeps the first CPM from being recorded twice.
 */
using Velmora.Core;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Engine.Platform.Ads;

namespace Velmora.Store.Ads;

public sealed partial class AdsManager
{
    /// <summary>
    /// Each item carries the value _frame had when its callback arrived, which decides the tick
    /// that may run it.
    /// </summary>
    private readonly List<(int Frame, Action Work)> _deferred = new();
    private int _frame;

    /// <summary>Network callbacks waiting for the next frame.</summary>
    public int DeferredCount => _deferred.Count;

    private void OnTick()
    {
        // Drives the time-out of a pending rewarded request, ahead of the queued callbacks.
        _fallbackDelayer?.Tick();
        if (_deferred.Count > 0)
        {
            // Work stamped 5 is skipped by the tick that runs with _frame at 5 and run by the next
            // one, at 6. The due items are copied out first because running work may queue more,
            // and changing the list while looping over it would throw.
            var due = _deferred.Where(d => d.Frame < _frame).ToList();
            _deferred.RemoveAll(d => d.Frame < _frame);
            foreach (var (_, work) in due)
            {
                // Each item has its own catch, so a throwing event handler does not cost the
                // remaining items their turn.
                try { work(); }
                catch (Exception e) { Log.Exception(Channel.Ads, e); }
            }
        }
        _frame++;
    }

    // The network's callbacks touch game state only from the next frame on.
    private void Defer(Action work) => _deferred.Add((_frame, work));

    private void SubscribeSdk()
    {
        if (_sdk == null) return;
        _sdk.Clicked += OnClicked;
        _sdk.Hidden += OnHidden;
        _sdk.DisplayFailed += OnDisplayFailed;
        _sdk.Loaded += OnLoaded;
        _sdk.RewardReceived += OnRewardReceived;
        _sdk.RevenuePaid += OnRevenuePaid;
        // A closed loading popup has to cancel the showing of a pending rewarded ad, and requests
        // can only become pending once the loaders exist.
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
    }

    private void UnsubscribeSdk()
    {
        // The handlers are attached only when initialization completes, so before that there is
        // nothing to remove and the window service may not even be injected.
        if (_sdk == null || !_isAdSdkInitialized) return;
        _sdk.Clicked -= OnClicked;
        _sdk.Hidden -= OnHidden;
        _sdk.DisplayFailed -= OnDisplayFailed;
        _sdk.Loaded -= OnLoaded;
        _sdk.RewardReceived -= OnRewardReceived;
        _sdk.RevenuePaid -= OnRevenuePaid;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
    }

    /// <summary>A first CPM at or above this marks the player for the high-CPM audience.</summary>
    public const double kHighCpm = 100;

    /// <summary>
    /// Formats other than rewarded are compared with the interstitial unit.
    /// </summary>
    private bool IsOurs(AdFormat format, string unit) =>
        format == AdFormat.Rewarded ? unit == Units.Rewarded : unit == Units.Interstitial;

    private void OnClicked(AdFormat format, string unit, AdInfo info)
    {
        if (!IsOurs(format, unit)) return;
        Defer(() => Log.Info(Channel.Ads, format == AdFormat.Rewarded ? "Click rewarded" : "Click interstitial"));
    }

    private void OnLoaded(AdFormat format, string unit, AdInfo info)
    {
        // The first CPM is taken when an interstitial loads, not when it is displayed.
        if (format == AdFormat.Interstitial && IsOurs(format, unit)) Defer(() => TrySaveFirstCpm(info));
    }

    private void OnDisplayFailed(AdFormat format, string unit, AdInfo info)
    {
        if (!IsOurs(format, unit)) return;
        if (format == AdFormat.Interstitial)
        {
            Defer(() =>
            {
                Log.Info(Channel.Ads, "Failed to display interstitial");
                // Listeners get the fixed interstitial key here, while a hidden interstitial
                // reports the placement from the ad information.
                INTERSTITAL_ADS_FAILED?.Invoke(kIntersititial);
                CloseLoading();
            });
            return;
        }
        Defer(() =>
        {
            Log.Info(Channel.Ads, "Failed rewarded");
            // The loading popup goes first, because NoInventory opens a window of its own.
            CloseLoading();
            NoInventory(info.Placement);
        });
    }

    private void OnHidden(AdFormat format, string unit, AdInfo info)
    {
        if (!IsOurs(format, unit)) return;
        if (format == AdFormat.Interstitial)
        {
            Defer(() =>
            {
                Log.Info(Channel.Ads, "Hide interstitial");
                LogDuration("INTER", info);
                CloseLoading();
                INTERSTITAL_ADS_WATCHED?.Invoke(info.Placement);
                // Showing the ad changed CapTime in memory only; this save writes it out.
                Save();
            });
            return;
        }
        Defer(() =>
        {
            Log.Info(Channel.Ads, "Hide rewarded");
            LogDuration("REWARDED", info);
            REWARDED_ADS_HIDDEN?.Invoke(info.Placement);
            CloseLoading();
            _windowManager.Close(kNoInventoryWindow);
        });
    }

    private void OnRevenuePaid(AdFormat format, string unit, AdInfo info)
    {
        if (!IsOurs(format, unit)) return;
        if (format == AdFormat.Rewarded) Defer(() => REWARDED_ADS_REVENUE_PAID?.Invoke(unit, info));
        else Defer(() => INTERSTITIAL_ADS_REVENUE_PAID?.Invoke(unit, info));
    }

    private void OnRewardReceived(string unit, AdInfo info)
    {
        // This callback brings no format, so the unit alone is compared.
        if (unit != Units.Rewarded) return;
        Defer(() =>
        {
            Log.Info(Channel.Ads, "Received reward rewarded ad");
            CloseLoading();
            // Listeners may raise the counters through SetCap here; the save below then also
            // covers the CapTime set when the ad was shown.
            REWARDED_ADS_WATCHED?.Invoke(info.Placement);
            _sessionManager.GemsEarned = GemsEarned.RewardedAds;
            Save();
        });
    }

    private void LogDuration(string format, AdInfo info)
    {
        // Counts from just before the show call to the tick that runs the queued work, with the
        // fraction cut off: 30.9 seconds are reported as 30.
        int seconds = (int)(Now() - _startAdTime).TotalSeconds;
        Log.Info(Channel.Ads, string.Format(Velmora.Data.GameConfig.Culture, "ad_duration {0} {1} {2}", format, info.NetworkName, seconds));
        _analyticManager.EventAdDuration(format, info.NetworkName, seconds);
    }

    private void TrySaveFirstCpm(AdInfo info)
    {
        if (_cpmSaved)
        {
            Log.Info(Channel.Ads, "First CPM already saved");
            return;
        }
        // Initialize sets the same flag when the save already holds a CPM, so the value is taken
        // once per saved game rather than once per run.
        _cpmSaved = true;
        // Revenue is multiplied up to a thousand impressions: 0.12 gives a CPM of 120, which
        // reaches kHighCpm, while 0.02 gives 20.
        var model = new FirstAdCpmModel { CpmValue = info.Revenue * 1000, Level = _userManager.Level };
        Log.Info(Channel.Ads, string.Format(Velmora.Data.GameConfig.Culture, "Saved first CPM: {0} at level {1}", model.CpmValue, model.Level));
        _dataManager.Save(DataType.FirstAdCpm, model);
        _analyticManager.EventCpmValue(model.CpmValue, model.Level);
        _analyticManager.SetCpmValueProperty(model.CpmValue);
        if (model.CpmValue >= kHighCpm) _analyticManager.EventHighCpmValue();
        FIRST_CPM_SAVED?.Invoke(model);
    }
}
