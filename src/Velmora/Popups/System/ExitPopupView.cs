/*
 * Shows the exit question and reports a press of the exit button as YesInput, which makes
 * ExitPopupMediator quit. The listener lives only while the view is enabled.
 */
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.System;

/// <summary>Asks whether to leave the game: the question, a line on what waits, and the exit button.</summary>
public sealed class ExitPopupView : BaseWindowView<ExitInput>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? AreYouSure { get; set; }
    public Text? Description { get; set; }
    public KitButton? ExitButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (ExitButton?.Button != null) AddListener(ExitButton.Button, ExitInput.YesInput);
    }

    /// <summary>
    /// Undoes OnEnabled in reverse order, so enabling the view again does not leave two listeners
    /// on the button.
    /// </summary>
    protected override void OnDisabled()
    {
        if (ExitButton?.Button != null) RemoveListener(ExitButton.Button);
        base.OnDisabled();
    }

    /// <summary>
    /// Takes texts that are already localized and skips parts the template did not set.
    /// </summary>
    public void SetTexts(string title, string areYouSure, string description, string exit)
    {
        if (Frame != null) Frame.TitleText = title;
        if (AreYouSure != null) AreYouSure.Value = areYouSure;
        if (Description != null) Description.Value = description;
        if (ExitButton != null) ExitButton.Text = exit;
    }
}
