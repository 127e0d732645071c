using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Loading;
using Velmora.UI.Offline;

namespace Velmora.Store.Deals.Timed;

/// <summary>
/// Lets the loading screen move the timed deals on: each loading advances the deals already set up,
/// its late frames start the ads deals' picture downloads, and the first loading of a session holds
/// its full bar a little while the purchase deal's picture is still coming. A deal that throws here
/// is left out from then on, so one broken deal never holds the loading screen.
/// </summary>
public sealed class DealsLoadingScreenListener : ILoadingScreenListener
{
    [Inject] private PurchaseDealManager _purchaseDealManager = null!;
    [Inject] private SmallAdsDealManager _smallAdsDealManager = null!;
    [Inject] private BigAdsDealManager _bigAdsDealManager = null!;
    [Inject] private OfflineModeStatus _offlineStatus = null!;

    private readonly HashSet<TimedDealManager> _failed = new();

    public void OnLoadingStarted()
    {
        foreach (var deal in Deals()) Guarded(deal, deal.Process);
    }

    public void OnLoadingLateFrame()
    {
        if (Usable(_smallAdsDealManager) is { } small) Guarded(small, small.TryDownloadBackground);
        if (Usable(_bigAdsDealManager) is { } big) Guarded(big, big.TryDownloadBackground);
    }

    public float BackgroundWaitSeconds =>
        Usable(_purchaseDealManager) is { IsNeedToReloadBackground: true } deal && _offlineStatus.IsOffline != true
            ? deal.AdditionalLoadTime
            : 0f;

    public void OnBackgroundWaitEnded()
    {
        if (Usable(_purchaseDealManager) is { } deal) deal.CancelBackLoading();
    }

    private IEnumerable<TimedDealManager> Deals()
    {
        if (Usable(_purchaseDealManager) is { } purchase) yield return purchase;
        if (Usable(_smallAdsDealManager) is { } small) yield return small;
        if (Usable(_bigAdsDealManager) is { } big) yield return big;
    }

    private T? Usable<T>(T? deal) where T : TimedDealManager => deal is { IsInitialized: true } && !_failed.Contains(deal) ? deal : null;

    private void Guarded(TimedDealManager deal, Action step)
    {
        try { step(); }
        catch (Exception e)
        {
            _failed.Add(deal);
            Log.Error(Channel.Core, $"Loading screen: {deal.GetType().Name} failed and the start goes on without it: {e.GetType().Name}: {e.Message}");
        }
    }
}
