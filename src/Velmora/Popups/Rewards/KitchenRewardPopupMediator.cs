/*
 * Shows a restaurant's name and picture and turns the play tap into a move to the level start.
 * Initialize settles the chapter number, Show builds the model from it and subscribes to input,
 * and Hide undoes both on the view. The screen's content follows ChapterNumber, but the level
 * opened comes from the player's own progress, so the two need not match.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Presents the kitchen of the restaurant the player now cooks in, and leads straight to the level
/// start. Opened with a restaurant's 1-based number; without one it shows the player's current restaurant.
/// </summary>
public sealed class KitchenRewardPopupMediator : BaseWindowMediator<KitchenRewardPopupView>, IOpensWithDefaults<KitchenRewardArgs>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private UserManager _userManager = null!;

    public int ChapterNumber { get; private set; }

    public KitchenRewardModel? Model { get; private set; }

    public KitchenRewardArgs Defaults => new();

    /// <summary>
    /// Only a null number falls back to the player's restaurant. An explicit 0 or negative number
    /// is kept and ends in the error branch of CreateModel.
    /// </summary>
    public void Initialize(KitchenRewardArgs args) => ChapterNumber = args.ChapterNumber
        ?? _config.GetRestaurantNumber(_userManager.LevelInfo.Type);

    protected override void Show()
    {
        if (_view == null) return;
        Model = CreateModel();
        _view.Model = Model;
        _view.INPUT_RECEIVED += OnInput;
    }

    private KitchenRewardModel CreateModel()
    {
        // The headline is set before the check, so for an invalid chapter the screen still opens
        // with it, while the name, picture and tap line stay empty.
        var model = new KitchenRewardModel { LocalizationWonderful = _localization.Get(RestaurantUnlockedRewardPopupMediator.kWonderful) };
        if (ChapterNumber <= 0)
        {
            Log.Error(Channel.Window, "[KitchenRewardPopupMediator] Chapter model is null");
            return model;
        }
        model.ChapterName = _localization.GetRestaurantName(ChapterNumber);
        model.ChapterIcon = RewardPictures.Restaurant(_config, ChapterNumber);
        model.LocalizedTapToPlay = _localization.Get(RestaurantUnlockedRewardPopupMediator.kTapToContinue);
        return model;
    }

    protected override void Hide()
    {
        if (_view == null) return;
        // The view lets go of the model here, while the mediator's own Model property keeps the
        // last one.
        _view.Model = null;
        _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(KitchenRewardInput input, object? arg)
    {
        if (input != KitchenRewardInput.TapToPlay) return;
        // This screen and the journey window are closed before the level start is requested. The
        // level index is read at the tap, not when the screen opened.
        _windowManager.Close(this);
        _windowManager.Close(WindowPopUp.JourneyWindow);
        _windowManager.Open(new LevelStartArgs(_userManager.LevelInfo.Index));
    }
}
