using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The booster counts a daily bonus draws its booster prize from.</summary>
public sealed class DailyBonusBoosters
{
    [JsonPropertyName("serve_all")] public int[]? ServeAll { get; set; }
    [JsonPropertyName("freeze")] public int[]? Freeze { get; set; }
    [JsonPropertyName("trash")] public int[]? Trash { get; set; }
}
