/*
 * Keeps preferences in one dictionary shared by the int, float and string accessors, so a key has
 * a single value and the last write wins, whatever its type. A getter falls back to its default
 * both for a missing key and for one last written as another type: after SetInt("a", 1),
 * GetFloat("a") gives 0 although HasKey("a") is true.
 */
using Velmora.Engine.Storage;

namespace Velmora.Tests.Level;

/// <summary>Preferences kept in memory, for reading what the level wrote.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, object> _values = new();

    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public void SetFloat(string key, float value) => _values[key] = value;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetString(string key, string value) => _values[key] = value;
    public bool HasKey(string key) => _values.ContainsKey(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    /// <summary>
    /// Has nothing to flush, as each Set has already changed the dictionary the getters read.
    /// </summary>
    public void Save() { }
}
