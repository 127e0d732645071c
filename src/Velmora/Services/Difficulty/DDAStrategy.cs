using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>The rule names, most important first.</summary>
public sealed class DDAStrategy
{
    [JsonPropertyName("priority_order")] public List<string>? PriorityOrder { get; set; }
}
