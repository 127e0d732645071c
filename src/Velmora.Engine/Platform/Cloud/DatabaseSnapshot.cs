using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>A read of one node: whether a value exists there, and the value.</summary>
public sealed record DatabaseSnapshot(string Key, JsonNode? Value)
{
    public bool Exists => Value != null;

    /// <summary>A text value as stored; any other value as its JSON text.</summary>
    public string? StringValue => Value switch
    {
        null => null,
        JsonValue v when v.TryGetValue<string>(out var s) => s,
        _ => Value.ToJsonString(),
    };
}
