/*
 * Decides whether an ad may be offered and starts the ad network. Placements are judged by
 * IsAdsAvailable from the registered rows and saved counters, while interstitials normally go
 * through the remote rules and fall back to the registered row only on an exception. Caps and
 * loaded ads are separate questions: IsVideoAvailable answers the second, and
 * IsInterstitalAvailableToShow joins both. The loaders stay null until OnAdSdkInitialized creates
 * them, so no video is available before then.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Platform.Ads;
using Velmora.Services.RemoteConfig.Records;

namespace Velmora.Store.Ads;

public sealed partial class AdsManager
{
    /// <summary>Whether an ad of a registered placement may be offered now, by its caps.</summary>
    /// <summary>Whether the ads configuration has caps for a placement.</summary>
    public bool HasRule(string name) => _rules.ContainsKey(Alias(name));

    /// <summary>
    /// Checks the registered row of the placement against its saved counters; a name without a row
    /// throws, so ask HasRule first when unsure.
    /// </summary>
    public bool IsAdsAvailable(string name)
    {
        string key = Alias(name);
        var model = GetModel(key);
        var row = _rules[key];
        // Must come before the checks, since it writes the session's or day's limits into this
        // very row.
        if (key == kIntersititial) ApplyCustomSettings(row);
        var now = Now();
        // A placement whose ad was never shown has the default CapTime, far in the past, so an
        // ordinary cap lets it through.
        if (model.CapTime.AddMinutes(row.TimeCapMins) > now) return false;
        // A first purchase ends these two placements, and kFailedSeconds with them through the
        // alias; other rewarded placements stay open to paying players.
        if ((key == kIntersititial || key == kFailedCustomers) && !AdsEnabled) return false;
        if (_userManager.LastMaxCompletedLevelNumber < row.ActivationLevel) return false;
        // A limit below 1 means no limit per level.
        if (row.LimitPerLevel >= 1 && model.CountPerLevel >= row.LimitPerLevel) return false;
        // Counts elapsed time, not calendar days: with ActivationDay 2, a player who entered 47
        // hours ago is refused and one at 48 hours passes.
        if (row.ActivationDay >= 1 && (now - _sessionManager.FirstEnterGame).TotalDays < row.ActivationDay) return false;
        return model.CountPerDay < row.DailyLimit;
    }

    /// <summary>
    /// Applies the remote rules to the interstitial's counters. Without rules the answer is no;
    /// AdsEnabled and the loaded ad are left to IsInterstitalAvailableToShow.
    /// </summary>
    public bool IsInterstitialAvailableFromRemoteConfig()
    {
        try
        {
            var rules = _interstitialRemoteConfig;
            if (rules == null) return false;
            var model = GetModel(kIntersititial);
            var now = Now();
            // The cap depends on how many interstitials this run has shown, a count that
            // TryToShowIntersititial raises.
            float cap = CapFor(rules, _interstitialSessionCount, model.PreviousCap);
            if (model.CapTime.AddMinutes(cap) > now) return false;
            if (_userManager.LastMaxCompletedLevelNumber < rules.ActivationLevel) return false;
            if (model.CountPerDay >= rules.DailyLimit) return false;
            if (rules.ActivationDay >= 1 && (now - _sessionManager.FirstEnterGame).TotalDays < rules.ActivationDay) return false;
            return _sessionManager.CountSession >= rules.ActivationSession;
        }
        catch (Exception e)
        {
            Log.Error(Channel.Ads, "Error checking interstitial availability from remote config: " + e.Message);
            return IsAdsAvailable(kIntersititial);
        }
    }

    /// <summary>
    /// The time scale test keeps interstitials away while the game runs faster than normal speed.
    /// </summary>
    public bool IsInterstitalAvailableToShow =>
        IsInterstitialAvailableFromRemoteConfig() && IsVideoAvailable(kIntersititial) && AdsEnabled && _timer.TimeScale <= 1f;

    /// <summary>
    /// Any key but the interstitial one asks the rewarded loader, as rewarded placements share it.
    /// </summary>
    public bool IsVideoAvailable(string key)
    {
        if (_rewarded == null || _interstitial == null) return false;
        try
        {
            return key == kIntersititial ? _interstitial.IsAdReady() : _rewarded.IsAdReady();
        }
        catch (Exception e)
        {
            Log.Exception(Channel.Ads, e);
            return false;
        }
    }

    /// <summary>A seller of no-ads may offer it: past its level and days, while ads still run.</summary>
    public bool NoAdsOfferAvailable(GameConfig config) =>
        config.GetValue(GameParam.NoAdsActivationLevel) < _userManager.Level
        && AdsEnabled
        && Now() > _model.FirstStart.AddDays(config.GetValue(GameParam.NoAdsActivationDay));

    /// <summary>The interstitial cap in minutes after <paramref name="shownThisRun"/> interstitials of this run.</summary>
    public static float CapFor(InterstitialRemoteConfig rules, int shownThisRun, float previousCap)
    {
        // With TimeCaps 5 and 3 and a default of 2, the cap is previousCap before the first ad, 5
        // after one, 3 after two and 2 from the third on.
        if (shownThisRun <= 0) return previousCap;
        return rules.TimeCaps != null && rules.TimeCaps.Count >= shownThisRun ? rules.TimeCaps[shownThisRun - 1] : rules.DefaultTimeCap;
    }

    // The interstitial's daily limit and time cap follow the session or day the player is in.
    private void ApplyCustomSettings(ADSInfo row)
    {
        // A session entry wins over a day entry. Entries with a DailyLimit of 0 are passed over,
        // so such a session entry still lets the day decide; with no match the row is left alone.
        if (!_fullRules.TryGetValue(kIntersititial, out var full) || full.CustomSettings is not { } custom) return;
        var setting = custom.BySession?.FirstOrDefault(s => s.DayOrSession == _sessionManager.CountSession && s.DailyLimit != 0)
            ?? custom.ByDay?.FirstOrDefault(s => s.DayOrSession == _sessionManager.DaysInGame && s.DailyLimit != 0);
        if (setting == null) return;
        row.DailyLimit = setting.DailyLimit;
        row.TimeCap = setting.TimeCap;
    }

    /// <summary>
    /// Runs at each level-up until the network is initialized, and once from Initialize for players
    /// who are already past the required level.
    /// </summary>
    private void TryInitializeAdSdkOnLevelRequirement()
    {
        if (!_isAdSdkInitialized && _userManager.Level >= kAdSdkInitLevel) InitializeAdSdk();
    }

    public bool HasAdNetwork => _sdk != null;

    /// <summary>Starts the ad network now, before the level that would start it; <see cref="AD_SDK_INITIALIZED"/> follows.</summary>
    public void StartAdSdk() => InitializeAdSdk();

    private void InitializeAdSdk()
    {
        // The starting flag covers the wait for the callback, so a level-up or StartAdSdk in
        // between does not initialize the network twice.
        if (_sdk == null || _isAdSdkStarting || _isAdSdkInitialized) return;
        _isAdSdkStarting = true;
        _sdk.Initialize(OnAdSdkInitialized);
    }

    private void OnAdSdkInitialized()
    {
        if (_sdk == null || _isAdSdkInitialized) return;
        _isAdSdkInitialized = true;
        _userManager.NEXT_LEVEL -= TryInitializeAdSdkOnLevelRequirement;
        Log.Info(Channel.Ads, "Ad SDK is initialized");
        // The unit is listed twice, so the loader's cycle through its units keeps requesting the
        // same one.
        _rewarded = new RewardedAdsProxy(_sdk, _timer, new[] { Units.Rewarded, Units.Rewarded }) { OnLoaded = OnRewardedLoaded };
        _interstitial = new IntersititialAdsProxy(_sdk, _timer, new[] { Units.Interstitial, Units.Interstitial });
        // Handlers are attached before the loaders request their first ads, so that even an
        // immediate callback is heard.
        SubscribeSdk();
        _rewarded.Initialize();
        _interstitial.Initialize();
        // Raised last, so listeners find both loaders in place.
        AD_SDK_INITIALIZED?.Invoke();
    }
}
