/*
 * Carries the privacy question from opening to answer. Show fills the texts and subscribes to the
 * view's input, OnInput turns a tap into a yes or no, stores it through a PrivacyChoice and closes
 * the window, and Hide drops the subscription again.
 */
using Velmora.Content.Localization;
using Velmora.Core;
using Velmora.Core.Consent;
using Velmora.Core.Injection;
using Velmora.Engine.Storage;
using Velmora.UI.Windows;

namespace Velmora.Popups.System;

/// <summary>Asks for the player's consent; either answer is stored, applied to analytics and ads, and closes the popup.</summary>
public sealed class PrivacySettingsPopupMediator : BaseWindowMediator<PrivacySettingsPopupView>
{
    [Inject] private LocalizationManager _localization = null!;
    [Inject] private IPreferences _preferences = null!;
    [Inject] private ConsentService _consent = null!;

    protected override void Show()
    {
        if (_view == null) return;
        _view.SetTexts(_localization.Get("privacy_settings_title"), _localization.Get("privacy_settings_description"),
            _localization.Get("privacy_settings_disallow"), _localization.Get("privacy_settings_continue"));
        _view.INPUT_RECEIVED += OnInput;
    }

    protected override void Hide()
    {
        if (_view != null) _view.INPUT_RECEIVED -= OnInput;
    }

    private void OnInput(PrivacySettingsInputs input, object? arg)
    {
        // Continue alone counts as consent; a different input value is taken as a refusal.
        bool granted = input == PrivacySettingsInputs.Continue;
        // A failure while storing or applying the answer is logged and swallowed, so the popup
        // still closes. PrivacyChoice saves the preference before it records the consent, so the
        // answer may already be kept when Record throws.
        try
        {
            Log.Info(Channel.Ads, "Agreement userConsent = " + (granted ? "True" : "False"));
            new PrivacyChoice(_preferences, _consent).Store(granted);
        }
        catch (Exception e)
        {
            Log.Warning(Channel.Ads, e.Message);
        }
        OnCLOSE_CLICKED();
    }
}
