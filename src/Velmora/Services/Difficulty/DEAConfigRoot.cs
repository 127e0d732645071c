using System.Text.Json.Serialization;

namespace Velmora.Services.Difficulty;

/// <summary>The economy configuration: per restaurant number, coin brackets with an add price; and the fallback words.</summary>
public sealed class DEAConfigRoot
{
    [JsonPropertyName("version")] public int Version { get; set; }
    [JsonPropertyName("enabled")] public bool Enabled { get; set; }
    [JsonPropertyName("restaurants")] public Dictionary<string, DEARestaurantConfig?>? Restaurants { get; set; }
    [JsonPropertyName("fallback")] public DEAFallback? Fallback { get; set; }
}
