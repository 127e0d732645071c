/*
 * Runs the rating question from showing it to acting on the answer. Show fills the texts and
 * subscribes OnInput, and Hide removes it again. A yes or a plain close leads straight to the
 * level start popup. A no leaves this popup open beneath the feedback form, whose mediator later
 * closes both and opens level start itself.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Popups.Pages;
using Velmora.UI.Windows;

namespace Velmora.Popups.RateUs;

/// <summary>
/// Asks whether the player likes the game. Yes opens the store page, no opens the feedback form; either
/// answer stops the question for good. Closing it without an answer leaves the question for a later win.
/// </summary>
public sealed class RateUsPopupMediator : BaseWindowMediator<RateUsPopupView>
{
    public const string kLocalizationTitle = "rate_us_title";
    public const string kLocalizationDescription = "rate_us_description";
    public const string kLocalizationNegativeButton = "rate_us_negative_button";
    public const string kLocalizationPositiveButton = "rate_us_positive_button";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private GameConfig _config = null!;
    [Inject] private RateUsManager _rateUsManager = null!;
    [Inject] private PageOpener _pages = null!;
    [Inject] private Velmora.Services.Analytics.AnalyticManager _analyticManager = null!;

    public override bool IsAccessClose => false;

    protected override void Show()
    {
        if (_view == null) return;
        _view.SetTexts(_localization.Get(kLocalizationTitle), _localization.Get(kLocalizationDescription),
            _localization.Get(kLocalizationNegativeButton), _localization.Get(kLocalizationPositiveButton));
        // Must be paired with the removal in Hide; a leftover subscription would handle one tap
        // twice after the next Show.
        _view.INPUT_RECEIVED += OnInput;
        _analyticManager.EventRateUsOpenInTutorialJourney();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    public void OpenStartLevelPopup() => _windowManager.Open(WindowPopUp.LevelStartPopup);

    protected override void OnCLOSE_CLICKED()
    {
        base.OnCLOSE_CLICKED();
        _rateUsManager.FireCloseClick();
        OpenStartLevelPopup();
    }

    private void OnInput(RateUsInput input, object? arg)
    {
        switch (input)
        {
            case RateUsInput.PositiveRateInput:
                _analyticManager.EventFeedbackClickYes();
                // Listeners run before the answer is saved, so on this first answer they still see
                // IsDisabled as false.
                _rateUsManager.FireLikeClick();
                _pages.Open(_config, GameParam.GooglePlayURL);
                _rateUsManager.DisableShowRateAgain();
                _windowManager.Close(WindowPopUp.RateUsPopup);
                OpenStartLevelPopup();
                break;
            case RateUsInput.NegativeRateInput:
                _rateUsManager.FireDontLikeClick();
                // No arguments are given, and the form's defaults have FromSettings false; that is
                // what makes it close this popup too and go on to level start. Opening level start
                // here as well would open it twice.
                _windowManager.Open<RateUsFeedbackPopupMediator>();
                _rateUsManager.DisableShowRateAgain();
                break;
        }
    }
}
