/*
 * Supplies the gems side of the video offer: its text keys, placement record and reward type,
 * while the base class runs the video and calls Grant afterwards.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Store.Ads;

namespace Velmora.Popups.WantMore;

/// <summary>Gems for a video.</summary>
public sealed class WantMoreDiamondsPopupMediator : WantMorePopupMediator<WantMoreDiamondsPopupView>
{
    protected override string TitleKey => "want_more_diamonds_title";

    protected override string Tip2Key => "want_more_diamonds_tip2";

    protected override ADSInfo? Record => _config.WantMoreDiamondsInfo;

    protected override Entity Reward(int amount) => new(EntityType.Gems, amount);

    protected override void Grant(Entity reward)
    {
        // Unlike in the coins popup, closing comes first and the reward is shown after it.
        CloseSelf();
        ShowReward(reward);
        _ads.SetCap(AdsManager.kMoreDiamonds);
    }
}
