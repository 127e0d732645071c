/*
 * Fills the unlocked screen when it opens and closes it on its tap. Show subscribes to the view,
 * starts the celebration, hands over the localized texts and then restarts the headline. The
 * view's input comes back to OnInput, which closes the window, and Hide drops the subscription.
 */
using Velmora.Content.Localization;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Popups.Rewards;

/// <summary>Celebrates the premium season pass just bought; the purchase has granted it already, so this grants nothing.</summary>
public sealed class SeasonPassUnlockedRewardPopupMediator : BaseWindowMediator<SeasonPassUnlockedRewardPopupView>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private AudioManager _audioManager = null!;

    public override bool IsCloseBtnBehaviourActive => false;

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _view.Celebration.Play(_view.SceneObject.Runtime?.Tweens, _audioManager, _hapticManager);
        // The two text keys belong to RestaurantUnlockedRewardPopupMediator, so changing them
        // there changes this screen too.
        _view.Model = new SeasonPassUnlockedRewardModel
        {
            LocalizationTapToPlay = _localization.Get(RestaurantUnlockedRewardPopupMediator.kTapToContinue),
            LocalizationWonderfulSpineSkin = _localization.CurrentLanguageName,
            LocalizationWonderful = _localization.Get(RestaurantUnlockedRewardPopupMediator.kWonderful),
        };
        // The headline takes its skin and word from the model, so its entrance is restarted after
        // the model is assigned.
        _view.Title?.Restart();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(SeasonPassUnlockedRewardInput input, object? arg) => _windowManager.Close(this);
}
