/*
 * Runs the like-us popup while it is shown. Show fills the view and subscribes to its input and to
 * window closings, and Hide undoes both subscriptions. A Like tap goes through CommunityPage.Open
 * to FacebookLikeUsManager, which queues the reward popup on the first visit; the close of that
 * popup comes back through OnWindowClosed and closes this one.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Popups.Pages;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.Popups.Community;

/// <summary>
/// Invites the player to the community page: the button opens the page, whose first visit shows the reward;
/// when that reward's popup closes this one closes too.
/// </summary>
public sealed class FacebookLikeUsPopupMediator : BaseWindowMediator<FacebookLikeUsPopupView>
{
    public const string kLocalizedKeyTitle = "join_our_community";
    public const string kLocalizedKeyDescription = "fb_like_us_description";
    public const string kLocalizaedKeyLikeUs = "like_us";
    public const string kLocalizedKeyReward = "reward_label";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private FacebookLikeUsManager _facebookLikeUsManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private PageOpener _pages = null!;
    [Inject] private AnalyticManager _analyticManager = null!;

    public FacebookLikeUsPopupModel? Model { get; private set; }

    protected override void Show()
    {
        Model = new FacebookLikeUsPopupModel
        {
            LocalizedTitle = _localizationManager.Get(kLocalizedKeyTitle),
            LocalizedDescription = _localizationManager.Get(kLocalizedKeyDescription),
            LocalizedBtn = _localizationManager.Get(kLocalizaedKeyLikeUs),
            RewardLabel = _localizationManager.Get(kLocalizedKeyReward),
            RewardCoins = CommunityPageReward.kRewardCoins,
        };
        _view?.Apply(Model);
        // Each subscription made here needs its removal in Hide, or a popup shown again could
        // handle one tap twice.
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClosed;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClosed;
        Model = null;
    }

    private void OnInput(FacebookLikeUsPopupInput input, object? arg)
    {
        if (input != FacebookLikeUsPopupInput.Like) return;
        _hapticManager.PerformButtonUiVibration();
        // Raised on every Like tap, before the page opens and whether or not the reward was
        // already collected.
        _facebookLikeUsManager.FireLikeClick();
        var appUrl = _gameConfig.GetStringValue(GameParam.FacebookCommunityAppURL);
        var webUrl = _gameConfig.GetStringValue(GameParam.FacebookCommunityWebURL);
        // An empty address is logged but does not stop the tap; CommunityPage.Open skips a web
        // address that is empty or equal to the app address.
        if (string.IsNullOrEmpty(appUrl)) Log.Error(Channel.Core, "appURL is empty");
        if (string.IsNullOrEmpty(webUrl)) Log.Error(Channel.Core, "webURL is empty");
        CommunityPage.Open(_pages, _analyticManager, appUrl, webUrl, _facebookLikeUsManager);
    }

    private void OnWindowClosed(WindowPopUp window)
    {
        // The check is by window kind, so the close of any rewards popup closes this one. When the
        // reward was collected earlier, the tap queues none and this popup stays open.
        if (window == WindowPopUp.RewardsCollectPopup) _windowManager.Close(this);
    }
}
