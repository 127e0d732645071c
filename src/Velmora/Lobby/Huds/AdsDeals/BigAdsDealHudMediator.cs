/*
 * Runs the inherited lobby button on BigAdsDealManager, which supplies the availability, title,
 * time left, icon and popup type.
 */
using Velmora.Core.Injection;
using Velmora.Store.AdsDeals;

namespace Velmora.Lobby.Huds.AdsDeals;

/// <summary>The big ads deal's lobby button.</summary>
public sealed class BigAdsDealHudMediator : AdsDealBaseHudMediator
{
    [Inject] private BigAdsDealManager _adsDealManager = null!;

    protected override AdsDealBaseManager DealManager => _adsDealManager;
}
