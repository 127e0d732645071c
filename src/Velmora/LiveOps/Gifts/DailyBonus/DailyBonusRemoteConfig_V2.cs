using System.Text.Json.Serialization;

namespace Velmora.LiveOps.Gifts.DailyBonus;

/// <summary>The free-coins bonus's remote record: every value a text, read as a whole number (anything else counts 0).</summary>
public sealed class DailyBonusRemoteConfig_V2
{
    public const string kKey = "daily_bonus";

    [JsonPropertyName("timer_hours")] public string TimerHours { get; set; } = "24";
    [JsonPropertyName("prize_coins")] public string PrizeCoins { get; set; } = "300";
    [JsonPropertyName("activation_level")] public string ActivationLevel { get; set; } = "18";
}
