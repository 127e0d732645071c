/*
 * Runs the shared popup logic on BigAdsDealManager, with the big deal's rewarded placement and its
 * own analytics source for the coins paid.
 */
using Velmora.Core.Injection;
using Velmora.Store.Ads;

namespace Velmora.Store.AdsDeals;

/// <summary>The big ads deal's popup.</summary>
public sealed class BigAdsDealPopupMediator : AdsDealPopupMediator<BigAdsDealPopupView>
{
    [Inject] private BigAdsDealManager _adsDealManager = null!;

    public override string AdsDealAdKey => AdsManager.kBigAdDeal;

    protected override string CoinsSource => "rewarded_ad_big_offer";

    protected override AdsDealBaseManager DealManager => _adsDealManager;
}
