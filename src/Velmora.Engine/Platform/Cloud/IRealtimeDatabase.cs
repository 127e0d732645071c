using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// The realtime database: read, set, update and remove by node path. Writes are checked against
/// the signed-in identity; refused ones fault with <see cref="DatabaseAccessException"/>.
/// Tasks complete on the main thread.
/// </summary>
public interface IRealtimeDatabase
{
    Task<DatabaseSnapshot> GetAsync(string path);

    /// <summary>Replaces the node; a null value removes it.</summary>
    Task SetAsync(string path, JsonNode? value);

    /// <summary>Sets several children (relative paths) of one node at once.</summary>
    Task UpdateAsync(string path, IReadOnlyDictionary<string, JsonNode?> children);

    Task RemoveAsync(string path);
}
