using Velmora.Core;
using Velmora.Store.Ads;

namespace Velmora.Level.Popups;

/// <summary>
/// The level's rewarded ads through the ads manager, so they obey its placements, caps and loading
/// popup: one request at a time, answered once, true only when the reward was earned. A rewarded
/// placement is capped once its reward is earned.
/// </summary>
public sealed class StoreLevelAds : ILevelRewardedAds, IDisposable
{
    private readonly AdsManager _ads;
    private string? _placement;
    private Action<bool>? _done;

    public StoreLevelAds(AdsManager ads)
    {
        _ads = ads;
        _ads.REWARDED_ADS_WATCHED += OnWatched;
        _ads.REWARDED_ADS_HIDDEN += OnHidden;
        _ads.REWARDED_ADS_NO_INVENTORY += OnNoInventory;
    }

    public void ShowRewarded(string placement, Action<bool> done)
    {
        if (_placement != null)
        {
            Log.Warning(Channel.Ads, "A rewarded ad is already on its way; " + placement + " refused");
            done(false);
            return;
        }
        // Placements the ads configuration does not list have no caps to obey.
        if (_ads.HasRule(placement) && !_ads.IsAdsAvailable(placement))
        {
            Log.Info(Channel.Ads, "Rewarded ad capped for " + placement);
            done(false);
            return;
        }
        _placement = placement;
        _done = done;
        if (_ads.IsAdSdkInitialized) _ads.TryToShowRewarded(placement);
        else if (!_ads.HasAdNetwork) Answer(false);
        else
        {
            // An offer before the level that starts the network starts it itself and asks once it is up.
            _ads.AD_SDK_INITIALIZED += OnSdkInitialized;
            _ads.StartAdSdk();
        }
    }

    private void OnSdkInitialized()
    {
        _ads.AD_SDK_INITIALIZED -= OnSdkInitialized;
        if (_placement != null) _ads.TryToShowRewarded(_placement);
    }

    public void Dispose()
    {
        _ads.REWARDED_ADS_WATCHED -= OnWatched;
        _ads.REWARDED_ADS_HIDDEN -= OnHidden;
        _ads.REWARDED_ADS_NO_INVENTORY -= OnNoInventory;
        _ads.AD_SDK_INITIALIZED -= OnSdkInitialized;
    }

    private void OnWatched(string placement)
    {
        if (placement != _placement) return;
        if (_ads.HasRule(placement)) _ads.SetCap(placement);
        Answer(true);
    }

    private void OnHidden(string placement)
    {
        if (placement == _placement) Answer(false);
    }

    private void OnNoInventory(string placement)
    {
        if (placement == _placement) Answer(false);
    }

    private void Answer(bool rewarded)
    {
        var done = _done;
        _placement = null;
        _done = null;
        done?.Invoke(rewarded);
    }
}
