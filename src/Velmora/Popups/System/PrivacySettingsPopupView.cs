/*
 * Turns taps on the two answer buttons into PrivacySettingsInputs values and shows the texts its
 * mediator hands to SetTexts. The buttons are listened to only between OnEnabled and OnDisabled,
 * and a control that was not assigned is skipped.
 */
using Velmora.UI.Kit;
using Velmora.UI.Windows;
using Text = Velmora.Engine.UI.Text;

namespace Velmora.Popups.System;

/// <summary>The privacy question: what the data is used for, a disallow and a continue button.</summary>
public sealed class PrivacySettingsPopupView : BaseWindowView<PrivacySettingsInputs>
{
    public KitWindowFrame? Frame { get; set; }
    public Text? Description { get; set; }
    public KitButton? DisallowButton { get; set; }
    public KitButton? ContinueButton { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The listener goes on the inner Button, so a missing kit button and a kit button without
        // its Button are both passed over.
        if (DisallowButton?.Button != null) AddListener(DisallowButton.Button, PrivacySettingsInputs.Disallow);
        if (ContinueButton?.Button != null) AddListener(ContinueButton.Button, PrivacySettingsInputs.Continue);
    }

    protected override void OnDisabled()
    {
        // Undoes OnEnabled in reverse: this view's own listeners go first and the base is disabled
        // last.
        if (DisallowButton?.Button != null) RemoveListener(DisallowButton.Button);
        if (ContinueButton?.Button != null) RemoveListener(ContinueButton.Button);
        base.OnDisabled();
    }

    public void SetTexts(string title, string description, string disallow, string continueText)
    {
        if (Frame != null) Frame.TitleText = title;
        if (Description != null) Description.Value = description;
        if (DisallowButton != null) DisallowButton.Text = disallow;
        if (ContinueButton != null) ContinueButton.Text = continueText;
    }
}
