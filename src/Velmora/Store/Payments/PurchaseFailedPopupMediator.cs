/*
 * Fills the purchase-failed popup with localized texts when it is shown and closes it on the
 * view's input. Show builds a fresh model, hands it to the view and subscribes to the input event.
 * Hide drops that subscription, so the two must stay paired or a view shown again would call the
 * handler twice.
 */
using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Store.Payments;

/// <summary>The popup after a cancelled or failed purchase: its texts, and closing on any of its buttons.</summary>
public sealed class PurchaseFailedPopupMediator : BaseWindowMediator<PurchaseFailedPopupView>
{
    public const string kTitle = "purchase_failed_popup_title";
    public const string kDescription = "error_message";
    public const string kContinue = "ok";

    [Inject] private LocalizationManager _localizationManager = null!;

    public PurchaseFailedPopupModel? Model { get; private set; }

    protected override void Show()
    {
        Model = new PurchaseFailedPopupModel
        {
            LocalizationTitle = _localizationManager.Get(kTitle),
            LocalizationDescription = _localizationManager.Get(kDescription),
            LocalizationContinue = _localizationManager.Get(kContinue),
        };
        _view?.Show(Model);
        if (_view != null) _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    /// <summary>
    /// Both arguments are ignored, because Exit is the one input the enum has.
    /// </summary>
    private void OnInput(PurchaseFailedPopupInput input, object? arg) => _windowManager.Close(this);
}
