/*
 * Drives the game-end popup. Show builds a model from localized texts and the two reward managers,
 * applies it to the view, and subscribes to the view's input and both managers. A click is passed
 * to its manager and opens the community page; when a manager raises REWARD_COLLECTED, that
 * button's flag is computed again and the whole model reapplied. Hide removes the three
 * subscriptions and clears the model.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Popups.Pages;
using Velmora.Services.Analytics;
using Velmora.UI.Windows;

namespace Velmora.Popups.Community;

/// <summary>
/// Shown on the play button of the last level: every level is done; the community buttons stay only while
/// their one-time reward is still to collect, and hide as soon as it is.
/// </summary>
public sealed class GameEndPopupMediator : BaseWindowMediator<GameEndPopupView>
{
    public const string kLocalizationTitle = "game_end_title";
    public const string kLocalizationTopDescription = "game_end_top_description";
    public const string kLocalizationBottomDescription = "game_end_bottom_description";

    [Inject] private LocalizationManager _localizationManager = null!;
    [Inject] private FacebookLikeUsManager _facebookLikeUsManager = null!;
    [Inject] private InstagramFollowManager _instagramFollowManager = null!;
    [Inject] private GameConfig _gameConfig = null!;
    [Inject] private PageOpener _pages = null!;
    [Inject] private AnalyticManager _analyticManager = null!;

    /// <summary>
    /// Set by Show and cleared by Hide; the collected handlers take null to mean there is nothing
    /// to update.
    /// </summary>
    public GameEndPopupModel? Model { get; private set; }

    protected override void Show()
    {
        Model = new GameEndPopupModel
        {
            LocalizationTitle = _localizationManager.Get(kLocalizationTitle),
            LocalizationTopDescription = _localizationManager.Get(kLocalizationTopDescription),
            LocalizationBottomDescription = _localizationManager.Get(kLocalizationBottomDescription),
            LocalizationFacebook = _localizationManager.Get("game_end_facebook"),
            LocalizationInstagram = _localizationManager.Get("game_end_instagram"),
            FacebookVisible = !_facebookLikeUsManager.IsRewardCollected,
            InstagramVisible = !_instagramFollowManager.IsRewardCollected,
        };
        _view?.Apply(Model);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
        _facebookLikeUsManager.REWARD_COLLECTED += OnFacebookCollected;
        _instagramFollowManager.REWARD_COLLECTED += OnInstagramCollected;
    }

    protected override void Hide()
    {
        // Each subscription made in Show needs its removal here, or showing the popup again would
        // run a handler twice for one event.
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
        _facebookLikeUsManager.REWARD_COLLECTED -= OnFacebookCollected;
        _instagramFollowManager.REWARD_COLLECTED -= OnInstagramCollected;
        Model = null;
    }

    private void OnInput(GameEndInput input, object? arg)
    {
        switch (input)
        {
            case GameEndInput.FacebookClick:
                _facebookLikeUsManager.FireLikeClick();
                CommunityPage.Open(_pages, _analyticManager, _gameConfig.GetStringValue(GameParam.FacebookCommunityAppURL),
                    _gameConfig.GetStringValue(GameParam.FacebookCommunityWebURL), _facebookLikeUsManager);
                break;
            case GameEndInput.InstagramClick:
                // Raises the manager's LIKE_CLICK synchronously, so its subscribers have run
                // before the page is opened.
                _instagramFollowManager.FireFollowClick();
                // Null takes the place of the web address that the Facebook case passes.
                CommunityPage.Open(_pages, _analyticManager, _gameConfig.GetStringValue(GameParam.InstagramCommunityAppURL), null, _instagramFollowManager);
                break;
        }
    }

    private void OnFacebookCollected()
    {
        if (Model == null) return;
        // Read back from the manager instead of set to false, so the button follows the manager's
        // state: collected gives not visible.
        Model.FacebookVisible = !_facebookLikeUsManager.IsRewardCollected;
        _view?.Apply(Model);
    }

    private void OnInstagramCollected()
    {
        if (Model == null) return;
        Model.InstagramVisible = !_instagramFollowManager.IsRewardCollected;
        _view?.Apply(Model);
    }
}
