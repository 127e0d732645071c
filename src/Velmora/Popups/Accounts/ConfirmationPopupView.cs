/*
 * Shows a yes/no question and reports the answer as a ConfirmationPopupInput. OnEnabled attaches
 * the two buttons and OnDisabled detaches them; what an answer does is decided by the mediator
 * listening to the view.
 */
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.Accounts;

/// <summary>A yes/no question of the account settings: title, message, a green yes and a red no.</summary>
public sealed class ConfirmationPopupView : BaseWindowViewWithModel<ConfirmationPopupModel, ConfirmationPopupInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? MessageText { get; set; }
    public KitButton? YesButton { get; set; }
    public KitButton? NoButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (YesButton?.Button is { } yes) AddListener(yes, ConfirmationPopupInput.Yes);
        if (NoButton?.Button is { } no) AddListener(no, ConfirmationPopupInput.No);
    }

    protected override void OnDisabled()
    {
        if (YesButton?.Button is { } yes) RemoveListener(yes);
        if (NoButton?.Button is { } no) RemoveListener(no);
        base.OnDisabled();
    }

    /// <summary>
    /// Writes all four texts from the model again, so a mediator can replace the message while the
    /// question stays open, as after a failed linking.
    /// </summary>
    protected override void OnModelChanged(ConfirmationPopupModel model)
    {
        if (Frame != null) Frame.TitleText = model.Title;
        if (MessageText != null) MessageText.Value = model.Message;
        if (YesButton != null) YesButton.Text = model.YesButtonText;
        if (NoButton != null) NoButton.Text = model.NoButtonText;
    }
}
