namespace Velmora.Core.Settings;

/// <summary>
/// Where the settings record lives (the Settings save slot of the data manager, installed under
/// this key) and the services it applies to besides audio and haptics.
/// </summary>
public interface ISettingsStore
{
    /// <summary>The saved record, or null when the slot is empty.</summary>
    SettingsModel? Load();

    void Save(SettingsModel model);
}
