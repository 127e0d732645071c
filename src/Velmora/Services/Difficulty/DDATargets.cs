using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>The level groups of the difficulty configuration, searched in order.</summary>
public sealed class DDATargets
{
    [JsonPropertyName("by_level_groups")] public List<DDALevelGroup>? ByLevelGroups { get; set; }
}
