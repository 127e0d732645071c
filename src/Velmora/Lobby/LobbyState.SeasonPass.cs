using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.LiveOps.SeasonPass;
using Velmora.UI.Windows;

namespace Velmora.Lobby;

public sealed partial class LobbyState
{
    [Inject] private SeasonPassManager _seasonPassManager = null!;

    /// <summary>
    /// The season-end hand-out: the reward popup with what a finished season left unclaimed, while
    /// rewards wait (also after a restart) or once the window's last day has passed.
    /// </summary>
    public bool TryCreateSeasonPassEndedRewardsAction(out ActionBase? action)
    {
        action = null;
        if (!_seasonPassManager.IsConfigLoaded) return false;
        if (!_seasonPassManager.HasPendingSeasonEndRewardCollect()
            && !(_seasonPassManager.IsCalendarWindowEndedNow && _seasonPassManager.HasUnclaimedSeasonEndAutoClaimRewards())) return false;
        if (!_seasonPassManager.TryBeginSeasonEndAutoClaim(out List<Entity> rewards) || rewards.Count == 0) return false;
        action = new OpenWindowInSequenceAction(new SeasonPassRewardPopupArgs(rewards, SeasonPassRewardPopupPresentation.SeasonEndedAutoClaim));
        return true;
    }

    private IEnumerable<ActionBase> SeasonPassEndedRewards()
    {
        if (TryCreateSeasonPassEndedRewardsAction(out ActionBase? action)) yield return action!;
    }
}
