using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The booster counts a daily bonus draws its booster prize from.</summary>
public sealed class DailyBonusBoosters
{
    [JsonPropertyName("serve_all"), RemoteRange(0)] public int[]? ServeAll { get; set; }
    [JsonPropertyName("freeze"), RemoteRange(0)] public int[]? Freeze { get; set; }
    [JsonPropertyName("trash"), RemoteRange(0)] public int[]? Trash { get; set; }
}
