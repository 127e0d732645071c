/*
 * Supplies the coins side of the video offer: the base class requests the video named by Record
 * and, once it was watched, passes the result of Reward to Grant.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Store.Ads;

namespace Velmora.Popups.WantMore;

/// <summary>Coins of the map the player is on, for a video.</summary>
public sealed class WantMoreCoinsPopupMediator : WantMorePopupMediator<WantMoreCoinsPopupView>
{
    [Inject] private MapManager _maps = null!;

    protected override string TitleKey => "want_more_coins_title";

    protected override string Tip2Key => "want_more_coins_tip2";

    protected override ADSInfo? Record => _config.WantMoreCoinsInfo;

    /// <summary>
    /// The coin type is read after the video, not when the popup opens, so it follows the map
    /// current at that moment.
    /// </summary>
    protected override Entity Reward(int amount) => new(_maps.GetCurrentCoinsType(), amount);

    protected override void Grant(Entity reward)
    {
        // The reward is shown while the popup is still open; closing comes last.
        ShowReward(reward);
        _ads.SetCap(AdsManager.kMoreCoins);
        CloseSelf();
    }
}
