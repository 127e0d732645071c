using Velmora.Core;
using Velmora.Store.Ads;

namespace Velmora.Level.Popups;

/// <summary>
/// The level's rewarded ads through the game's ads manager, so they keep its placements, caps,
/// loading and no-video popups: one request at a time, answered once by its own placement's events.
/// </summary>
public sealed class StoreLevelAds : ILevelRewardedAds, IDisposable
{
    private readonly AdsManager _ads;
    private string? _placement;
    private Action<bool>? _done;
    private bool _isShowing;

    public StoreLevelAds(AdsManager ads)
    {
        _ads = ads;
        _ads.REWARDED_ADS_CLICK += OnShowing;
        _ads.REWARDED_ADS_WATCHED += OnWatched;
        _ads.REWARDED_ADS_HIDDEN += OnHidden;
        _ads.REWARDED_ADS_NO_INVENTORY_CLOSED += OnNoInventoryClosed;
    }

    /// <summary>The placement waiting for its answer, if any.</summary>
    public string? Pending => _placement;

    public void ShowRewarded(string placement, Action<bool> done)
    {
        if (_placement != null)
        {
            Log.Warning(Channel.Ads, "A rewarded ad is already on its way for " + _placement + "; " + placement + " refused");
            done(false);
            return;
        }
        _placement = placement;
        _done = done;
        _isShowing = false;
        _ads.TryToShowRewarded(placement);
    }

    public void Dispose()
    {
        _ads.REWARDED_ADS_CLICK -= OnShowing;
        _ads.REWARDED_ADS_WATCHED -= OnWatched;
        _ads.REWARDED_ADS_HIDDEN -= OnHidden;
        _ads.REWARDED_ADS_NO_INVENTORY_CLOSED -= OnNoInventoryClosed;
    }

    private void OnShowing()
    {
        if (_placement != null) _isShowing = true;
    }

    private void OnWatched(string placement)
    {
        if (placement != _placement) return;
        _ads.SetCap(placement);
        Answer(true);
    }

    // The network hides the ad after its reward, so a hide still waiting here was closed early.
    private void OnHidden(string placement)
    {
        if (placement == _placement) Answer(false);
    }

    private void OnNoInventoryClosed(string placement)
    {
        // A try-again from the no-video popup may have started an ad or a wait for one: that answers later.
        if (placement != _placement || _isShowing || _ads.PendingRewardedKey == placement) return;
        Answer(false);
    }

    private void Answer(bool watched)
    {
        var done = _done;
        _placement = null;
        _done = null;
        _isShowing = false;
        done?.Invoke(watched);
    }
}
