using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The coin amounts a daily bonus draws its small, mid and big prizes from.</summary>
public sealed class DailyBonusCoins
{
    [JsonPropertyName("small"), RemoteRange(0)] public int[]? Small { get; set; }
    [JsonPropertyName("mid"), RemoteRange(0)] public int[]? Mid { get; set; }
    [JsonPropertyName("big"), RemoteRange(0)] public int[]? Big { get; set; }
}
