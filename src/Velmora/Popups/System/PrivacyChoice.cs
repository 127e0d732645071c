using Velmora.Core.Consent;
using Velmora.Engine.Storage;

namespace Velmora.Popups.System;

/// <summary>
/// The player's answer in the privacy popup: kept in the preferences so it outlives the run, and
/// pushed into the consent flags, which carry it to the analytics back-end and the ad network.
/// </summary>
public sealed class PrivacyChoice(IPreferences? preferences, ConsentService? consent)
{
    public const string kPreferenceKey = "privacy_user_consent";

    /// <summary>The stored answer, or null when the player never answered the popup.</summary>
    public bool? Stored => preferences != null && preferences.HasKey(kPreferenceKey) ? preferences.GetInt(kPreferenceKey) == 1 : null;

    public void Store(bool granted)
    {
        if (preferences != null)
        {
            preferences.SetInt(kPreferenceKey, granted ? 1 : 0);
            preferences.Save();
        }
        Apply(granted);
    }

    /// <summary>Applies an earlier answer at start; nothing changes when there is none.</summary>
    public void ApplyStored()
    {
        if (Stored is { } granted) Apply(granted);
    }

    private void Apply(bool granted) => consent?.Record(granted);
}
