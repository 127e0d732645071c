using Velmora.Core.Injection;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Loading;
using Velmora.UI.Offline;

namespace Velmora.Store.Deals.Timed;

/// <summary>
/// Lets the loading screen move the timed deals on: each loading advances the deals already set up,
/// its late frames start the ads deals' picture downloads, and the first loading of a session holds
/// its full bar a little while the purchase deal's picture is still coming.
/// </summary>
public sealed class DealsLoadingScreenListener : ILoadingScreenListener
{
    [Inject(Optional = true)] private PurchaseDealManager? _purchaseDealManager = null;
    [Inject(Optional = true)] private SmallAdsDealManager? _smallAdsDealManager = null;
    [Inject(Optional = true)] private BigAdsDealManager? _bigAdsDealManager = null;
    [Inject(Optional = true)] private OfflineModeStatus? _offlineStatus = null;

    public void OnLoadingStarted()
    {
        foreach (var deal in Deals()) deal.Process();
    }

    public void OnLoadingLateFrame()
    {
        if (_smallAdsDealManager is { IsInitialized: true }) _smallAdsDealManager.TryDownloadBackground();
        if (_bigAdsDealManager is { IsInitialized: true }) _bigAdsDealManager.TryDownloadBackground();
    }

    public float BackgroundWaitSeconds =>
        _purchaseDealManager is { IsInitialized: true, IsNeedToReloadBackground: true } deal && _offlineStatus?.IsOffline != true
            ? deal.AdditionalLoadTime
            : 0f;

    public void OnBackgroundWaitEnded()
    {
        if (_purchaseDealManager is { IsInitialized: true } deal) deal.CancelBackLoading();
    }

    private IEnumerable<TimedDealManager> Deals()
    {
        if (_purchaseDealManager is { IsInitialized: true }) yield return _purchaseDealManager;
        if (_smallAdsDealManager is { IsInitialized: true }) yield return _smallAdsDealManager;
        if (_bigAdsDealManager is { IsInitialized: true }) yield return _bigAdsDealManager;
    }
}
