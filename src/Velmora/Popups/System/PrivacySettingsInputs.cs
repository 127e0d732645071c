namespace Velmora.Popups.System;

/// <summary>The privacy popup's two answers.</summary>
public enum PrivacySettingsInputs
{
    Disallow = 0,
    Continue = 1,
}
