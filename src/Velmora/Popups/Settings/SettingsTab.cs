namespace Velmora.Popups.Settings;

/// <summary>The settings popup's tabs, in the order of their tab buttons.</summary>
public enum SettingsTab
{
    SettingsTab = 0,
    CommunityTab = 1,
    NewsTab = 2,
    SupportTab = 3,
}
