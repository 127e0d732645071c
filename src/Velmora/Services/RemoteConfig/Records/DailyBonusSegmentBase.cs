using System.Text.Json.Serialization;
using Velmora.Core.Util;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>One prize set of the daily bonus: lives minutes, coin amounts and booster counts.</summary>
public class DailyBonusSegmentBase : IRangeBase
{
    [JsonPropertyName("lives_minutes"), RemoteRange(0)] public int[]? LivesMinutes { get; set; }
    [JsonPropertyName("coins")] public DailyBonusCoins? DailyBonusCoins { get; set; }
    [JsonPropertyName("boosters")] public DailyBonusBoosters? DailyBonusBoosters { get; set; }
}
