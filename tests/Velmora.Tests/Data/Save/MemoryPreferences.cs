/*
 * Keeps preferences in a dictionary that tests seed and inspect directly; a missing key reads as
 * null, and deleting one does nothing.
 */
using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

public sealed class MemoryPreferences : IPreferencesStore
{
    public readonly Dictionary<string, string> Values = new();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string? GetString(string key) => Values.TryGetValue(key, out string? v) ? v : null;

    public void DeleteKey(string key) => Values.Remove(key);

    public void DeleteAll() => Values.Clear();
}
