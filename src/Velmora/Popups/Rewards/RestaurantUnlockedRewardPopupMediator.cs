using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>
/// Celebrates reaching a new restaurant: shows its picture and description with the fireworks and
/// grants nothing. Opened with the restaurant's number by the lobby after the winning level.
/// </summary>
public sealed class RestaurantUnlockedRewardPopupMediator : BaseWindowMediator<RestaurantUnlockedRewardPopupView>, IOpensWith<RestaurantUnlockedArgs>
{
    public const string kTapToContinue = "tap_to_continue";
    public const string kWonderful = "wonderful";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private AudioManager _audioManager = null!;

    public int RestaurantNumber { get; private set; }

    public RestaurantUnlockedRewardModel? Model { get; private set; }

    // The tap-to-continue control is the one close; the base close button would close twice.
    public override bool IsCloseBtnBehaviourActive => false;

    public void Initialize(RestaurantUnlockedArgs args) => RestaurantNumber = args.RestaurantNumber;

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _view.Celebration.Play(_view.SceneObject.Runtime?.Tweens, _audioManager, _hapticManager);
        Model = new RestaurantUnlockedRewardModel
        {
            RestaurantIcon = RewardPictures.Restaurant(_config, RestaurantNumber),
            LocalizationTapToPlay = _localization.Get(kTapToContinue),
            LocalizationRestaurantName = _localization.GetRestaurantDescription(RestaurantNumber),
            LocalizationWonderfulSpineSkin = _localization.CurrentLanguageName,
            LocalizationWonderful = _localization.Get(kWonderful),
        };
        _view.Model = Model;
        _view.Title?.Restart();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(RestaurantUnlockedRewardInput input, object? arg) => _windowManager.Close(this);
}
