/*
 * Runs the shared popup logic on SmallAdsDealManager, so ads watched here count towards the small
 * deal and its coins are reported separately.
 */
using Velmora.Core.Injection;
using Velmora.Store.Ads;

namespace Velmora.Store.AdsDeals;

/// <summary>The small ads deal's popup.</summary>
public sealed class SmallAdsDealPopupMediator : AdsDealPopupMediator<SmallAdsDealPopupView>
{
    [Inject] private SmallAdsDealManager _adsDealManager = null!;

    public override string AdsDealAdKey => AdsManager.kSmallAdDeal;

    protected override string CoinsSource => "rewarded_ad_small_offer";

    protected override AdsDealBaseManager DealManager => _adsDealManager;
}
