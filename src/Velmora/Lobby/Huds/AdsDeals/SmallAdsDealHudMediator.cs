/*
 * Runs the inherited lobby button on SmallAdsDealManager, so availability, title, time left, icon
 * and popup come from that deal.
 */
using Velmora.Core.Injection;
using Velmora.Store.AdsDeals;

namespace Velmora.Lobby.Huds.AdsDeals;

/// <summary>The small ads deal's lobby button.</summary>
public sealed class SmallAdsDealHudMediator : AdsDealBaseHudMediator
{
    [Inject] private SmallAdsDealManager _adsDealManager = null!;

    protected override AdsDealBaseManager DealManager => _adsDealManager;
}
