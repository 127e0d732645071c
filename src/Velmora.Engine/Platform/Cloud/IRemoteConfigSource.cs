using System.Text.Json;
using System.Text.Json.Nodes;
using Velmora.Engine.Net;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>Where fetched remote values come from: a document of key to value.</summary>
public interface IRemoteConfigSource
{
    /// <summary>The document's values, or null when it could not be had.</summary>
    Task<IReadOnlyDictionary<string, string>?> FetchAsync(TimeSpan timeout, CancellationToken cancellationToken);

    /// <summary>Reads a JSON object; text values stay as they are, others become their JSON text.</summary>
    static IReadOnlyDictionary<string, string>? ParseDocument(string json)
    {
        try
        {
            if (JsonNode.Parse(json) is not JsonObject root) return null;
            var result = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, value) in root)
                result[key] = value is JsonValue v && v.TryGetValue<string>(out var s) ? s : value?.ToJsonString() ?? "";
            return result;
        }
        // A repeated key surfaces as an argument error when the object is read, not as a JSON error.
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
