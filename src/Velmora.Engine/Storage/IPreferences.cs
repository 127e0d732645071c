namespace Velmora.Engine.Storage;

/// <summary>
/// The key-value preferences store the game reads small settings and flags from.
/// A key holds one value of one kind; reading it as another kind gives the default.
/// Changes stay in memory until <see cref="Save"/>.
/// </summary>
public interface IPreferences
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Writes the changes to the disk; nothing happens when there are none.</summary>
    void Save();
}
