using Velmora.Content.Localization;
using Velmora.Core.Injection;
using Velmora.UI.Windows;

namespace Velmora.Popups.Accounts;

/// <summary>
/// A yes/no question of the account settings on the shared confirmation view: it shows its title and
/// message with the plain answers; no (or the close button) closes it with a tap, yes is the question's own.
/// </summary>
public abstract class ConfirmationPopupMediator : BaseWindowMediator<ConfirmationPopupView>
{
    [Inject] protected LocalizationManager _localizationManager = null!;

    protected ConfirmationPopupModel? _model;

    public ConfirmationPopupModel? Model => _model;

    protected abstract string TitleKey { get; }

    protected abstract string MessageKey { get; }

    protected abstract void OnYes();

    protected virtual void OnNo()
    {
        _hapticManager.PerformButtonUiVibration();
        _windowManager.Close(this);
    }

    protected override void Show()
    {
        if (_view == null) return;
        _view.INPUT_RECEIVED += OnInput;
        _model = ConfirmationPopupModel.Localized(_localizationManager, TitleKey, MessageKey);
        _view.Model = _model;
        _model.SetChanged();
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(ConfirmationPopupInput input, object? arg)
    {
        if (input == ConfirmationPopupInput.Yes) OnYes();
        else if (input == ConfirmationPopupInput.No) OnNo();
    }
}
