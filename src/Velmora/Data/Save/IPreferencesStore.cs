namespace Velmora.Data.Save;

/// <summary>The engine's key-value preferences, where older builds kept the record text.</summary>
public interface IPreferencesStore
{
    bool HasKey(string key);

    string? GetString(string key);

    void DeleteKey(string key);

    void DeleteAll();
}
