using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.Popups.Community;

/// <summary>
/// The reward for joining the game's community page, reported to the analytics as coins earned, and the like
/// tap the settings window listens to.
/// </summary>
public sealed class FacebookLikeUsManager : CommunityPageReward
{
    public const string kCoinsPlacement = "like_facebook";

    [Inject] private AnalyticManager _analyticManager = null!;
    [Inject] private UserManager _userManager = null!;
    [Inject] private EventsManager _eventsManager = null!;

    private GameConfig _config = new();

    public event Action? LIKE_CLICK;

    protected override DataType CollectedFlag => DataType.IsFBLikeUsRewardWasCollected;

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _config = gameConfig;
    }

    public void FireLikeClick() => LIKE_CLICK?.Invoke();

    protected override void OnRewardQueued() => _analyticManager.EventCoinsEarned(kCoinsPlacement, kRewardCoins);

    /// <summary>
    /// The like-us popup's entry into the after-win queue: a win that brings the player to the configured level
    /// leaves the popup pending, and a pending popup is offered.
    /// </summary>
    public IEnumerable<ActionBase> GenerateAutoOpenWinActions(bool isProgressLevelChanged)
    {
        if (!IsRewardCollected && isProgressLevelChanged && _userManager.Level == (int)_config.GetValue(GameParam.FBLikeUsPopupAutoOpenLevel))
            _eventsManager.AddEvent(WindowPopUp.FacebookLikeUsPopup);
        if (_eventsManager.HasEvent(WindowPopUp.FacebookLikeUsPopup))
            yield return new OpenWindowInSequenceAction(WindowPopUp.FacebookLikeUsPopup);
    }
}
