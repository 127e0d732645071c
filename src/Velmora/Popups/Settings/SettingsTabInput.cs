namespace Velmora.Popups.Settings;

/// <summary>The buttons of the settings popup: the settings tab's own, then the other tabs' and the tab buttons.</summary>
public enum SettingsTabInput
{
    AvatarPopUpInput = 0,
    HelpAndSupportInput = 1,
    LanguageInput = 2,
    AboutInput = 3,
    SoundInput = 4,
    MusicInput = 5,
    HapticInput = 6,
    RateUsInput = 7,
    PrivacyPolicyInput = 8,
    TermsAndConditionsInput = 9,
    FacebookLogin = 10,
    FacebookLogout = 11,
    ExitInput = 12,
    Report = 13,
    /// <summary>A tab button; the argument is its <see cref="SettingsTab"/>.</summary>
    TabInput = 20,
    FacebookInput = 30,
    InstagramInput = 31,
    YoutubeInput = 32,
    Visit1Input = 40,
    Visit2Input = 41,
    SupportInput = 50,
}
