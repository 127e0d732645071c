using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.UI.Windows;

namespace Velmora.Popups.RateUs;

/// <summary>
/// The feedback form after a "no": sending stores the text as a feedback record; sending, cancelling
/// or closing takes down both this form and the question beneath, and then the level start popup opens.
/// Opened from the settings it is the player's way to write to us: it closes alone and opens nothing after.
/// </summary>
public sealed class RateUsFeedbackPopupMediator : BaseWindowMediator<RateUsFeedbackPopupView>, IOpensWithDefaults<RateUsFeedbackArgs>
{
    public const string kLocalizationTitle = "rate_us_feedback_title";
    public const string kLocalizationImprove = "rate_us_feedback_improve";
    public const string kLocalizationSendButton = "rate_us_feedback_send_button";
    public const string kLocalizationFillFeedback = "rate_us_feedback_fill_feedback";

    [Inject] private LocalizationManager _localization = null!;
    [Inject] private FeedbackManager _feedbackManager = null!;

    private bool _fromSettings;

    /// <summary>The last send; it goes on after the popup has closed.</summary>
    public Task<bool>? Sending { get; private set; }

    public RateUsFeedbackArgs Defaults { get; } = new();

    public void Initialize(RateUsFeedbackArgs args) => _fromSettings = args.FromSettings;

    protected override void Show()
    {
        if (_view == null) return;
        _view.SetTexts(_localization.Get(kLocalizationTitle), _localization.Get(kLocalizationImprove),
            _localization.Get(kLocalizationFillFeedback), _localization.Get(kLocalizationSendButton));
        _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    protected override void HideEnd()
    {
        if (!_fromSettings) _windowManager.Open(WindowPopUp.LevelStartPopup);
    }

    public Task<bool> SendFeedbackToDatabase(string feedbackText) => _feedbackManager.SendFeedbackAsync(feedbackText);

    protected override void OnCLOSE_CLICKED()
    {
        base.OnCLOSE_CLICKED();
        if (!_fromSettings) _windowManager.Close(WindowPopUp.RateUsPopup);
    }

    private void OnInput(RateUsFeedbackInput input, object? arg)
    {
        if (input == RateUsFeedbackInput.Send) Sending = SendFeedbackToDatabase(_view?.GetInputText() ?? "");
        _windowManager.Close(WindowPopUp.RateUsFeedbackPopup);
        if (!_fromSettings) _windowManager.Close(WindowPopUp.RateUsPopup);
    }
}
