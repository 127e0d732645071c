/*
 * Tells SettingsWindowMediator which button of the settings window was clicked, so one handler can
 * turn a switch or open the matching popup or page.
 */
namespace Velmora.Popups.Settings;

/// <summary>The settings window's buttons.</summary>
public enum SettingsWindowInputs
{
    SoundClicked = 0,
    MusicClicked = 1,
    HapticClicked = 2,
    FbLikeClicked = 3,
    SupportClicked = 4,
    LanguageClicked = 5,
    PrivacyPolicyClicked = 6,
    BackClicked = 7,
    NotificationToggleClicked = 8,
    SaveProgressClicked = 9,
    LogoutClicked = 10,
    DeleteStoredDataClicked = 11,
    CoinsClicked = 12,
    AchievementsClicked = 13,
}
