namespace Velmora.UI.Tabs;

/// <summary>Tabs of the settings popup.</summary>
public enum SettingsTab
{
    Settings = 0,
    Social = 1,
    News = 2,
    Support = 3,
}
