using Velmora.Data.Save;
using Velmora.Engine.Storage;

namespace Velmora.Boot;

/// <summary>The engine's preferences file, where older builds kept the save record.</summary>
public sealed class EnginePreferences(IPreferences preferences) : IPreferencesStore
{
    public bool HasKey(string key) => preferences.HasKey(key);

    public string? GetString(string key) => preferences.HasKey(key) ? preferences.GetString(key) : null;

    public void DeleteKey(string key) => preferences.DeleteKey(key);

    public void DeleteAll() => preferences.DeleteAll();
}
