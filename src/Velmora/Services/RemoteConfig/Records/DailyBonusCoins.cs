using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The coin amounts a daily bonus draws its small, mid and big prizes from.</summary>
public sealed class DailyBonusCoins
{
    [JsonPropertyName("small")] public int[]? Small { get; set; }
    [JsonPropertyName("mid")] public int[]? Mid { get; set; }
    [JsonPropertyName("big")] public int[]? Big { get; set; }
}
