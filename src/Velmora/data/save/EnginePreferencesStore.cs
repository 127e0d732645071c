/*
 * Passes lookups and deletions to the engine's preferences, saving after each deletion so that a
 * removed key doesn't depend on some later save.
 */
using Velmora.Engine.Storage;

namespace Velmora.Data.Save;

/// <summary>The engine's preferences as the save's older-copy store; deletions are written at once.</summary>
public sealed class EnginePreferencesStore : IPreferencesStore
{
    private readonly IPreferences _preferences;

    public EnginePreferencesStore(IPreferences preferences) => _preferences = preferences;

    public bool HasKey(string key) => _preferences.HasKey(key);

    /// <summary>
    /// Checks the key first, so a missing one gives null whatever default the preferences use.
    /// </summary>
    public string? GetString(string key) => _preferences.HasKey(key) ? _preferences.GetString(key) : null;

    public void DeleteKey(string key)
    {
        _preferences.DeleteKey(key);
        _preferences.Save();
    }

    public void DeleteAll()
    {
        _preferences.DeleteAll();
        _preferences.Save();
    }
}
