/*
 * Turns the ad network's events into one yes-or-no answer per request. ShowRewarded stores the
 * single pending request, then shows a ready ad or asks for a load, and the event handlers carry
 * it on from there. A failed load or display answers false, while closing the ad answers with
 * whatever reward was noted before. Handlers pass over events for other units and events that
 * arrive with nothing pending.
 */
using Velmora.Core;
using Velmora.Engine.Platform.Ads;

namespace Velmora.Level.Popups;

/// <summary>
/// The level's rewarded ads on the platform's ad network: loads an ad when none is ready, shows
/// it and answers once, with the reward only when the network granted it.
/// </summary>
public sealed class PlatformLevelAds : ILevelRewardedAds, IDisposable
{
    public const string kDefaultRewardedUnitId = "rewarded";

    private readonly IAdMediation _ads;
    private readonly string _unitId;
    private Request? _pending;

    public PlatformLevelAds(IAdMediation ads, string unitId = kDefaultRewardedUnitId)
    {
        _ads = ads;
        _unitId = unitId;
        _ads.Loaded += OnLoaded;
        _ads.LoadFailed += OnLoadFailed;
        _ads.DisplayFailed += OnDisplayFailed;
        _ads.RewardReceived += OnRewardReceived;
        _ads.Hidden += OnHidden;
    }

    public bool IsShowing => _pending is { Shown: true };

    public void ShowRewarded(string placement, Action<bool> done)
    {
        // A second call is answered false at once and leaves the first request untouched.
        if (_pending != null)
        {
            Log.Warning(Channel.Ads, "A rewarded ad is already on its way; " + placement + " refused");
            done(false);
            return;
        }
        // Stored before any call to the network, because Display and the handlers all read it.
        _pending = new Request(placement, done);
        if (_ads.IsReady(AdFormat.Rewarded, _unitId)) Display();
        // The network starts on the first ad asked for, wherever no other part of the game started it.
        else if (!_ads.IsInitialized) _ads.Initialize(() => _ads.Load(AdFormat.Rewarded, _unitId));
        else _ads.Load(AdFormat.Rewarded, _unitId);
    }

    public void Dispose()
    {
        _ads.Loaded -= OnLoaded;
        _ads.LoadFailed -= OnLoadFailed;
        _ads.DisplayFailed -= OnDisplayFailed;
        _ads.RewardReceived -= OnRewardReceived;
        _ads.Hidden -= OnHidden;
    }

    private void Display()
    {
        // Set before Show, so that a Hidden event raised during that call would still be accepted.
        _pending!.Shown = true;
        _ads.Show(AdFormat.Rewarded, _unitId, _pending.Placement);
    }

    private void OnLoaded(AdFormat format, string unit, AdInfo info)
    {
        // Shown keeps a later load of the same unit from displaying the ad twice for one request.
        if (format == AdFormat.Rewarded && unit == _unitId && _pending is { Shown: false }) Display();
    }

    private void OnLoadFailed(AdFormat format, string unit, AdError error)
    {
        if (format != AdFormat.Rewarded || unit != _unitId || _pending is not { Shown: false }) return;
        Log.Info(Channel.Ads, "No rewarded ad for " + _pending.Placement + ": " + error.Message);
        Answer(false);
    }

    private void OnDisplayFailed(AdFormat format, string unit, AdInfo info)
    {
        if (format == AdFormat.Rewarded && unit == _unitId && _pending != null) Answer(false);
    }

    private void OnRewardReceived(string unit, AdInfo info)
    {
        // Only noted here; the caller hears of it from OnHidden, once the ad has closed.
        if (unit == _unitId && _pending != null) _pending.Rewarded = true;
    }

    private void OnHidden(AdFormat format, string unit, AdInfo info)
    {
        if (format == AdFormat.Rewarded && unit == _unitId && _pending is { Shown: true }) Answer(_pending.Rewarded);
    }

    private void Answer(bool rewarded)
    {
        var request = _pending!;
        // Cleared before the callback runs, so Done may call ShowRewarded again without being
        // refused.
        _pending = null;
        request.Done(rewarded);
    }

    private sealed class Request(string placement, Action<bool> done)
    {
        public string Placement { get; } = placement;
        public Action<bool> Done { get; } = done;
        public bool Shown { get; set; }
        public bool Rewarded { get; set; }
    }
}
