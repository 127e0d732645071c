using System.Text.Json.Serialization;

namespace Velmora.LiveOps.SeasonPass;

/// <summary>The season pass document: the season, its monthly days, activation, the track of steps, the chests and the coin icon ranges.</summary>
public sealed class SeasonPassConfigRoot
{
    [JsonPropertyName("season")] public string Season { get; set; } = "";
    [JsonPropertyName("dayofmonth_startdate")] public string DayOfMonthStartDate { get; set; } = "";
    [JsonPropertyName("enddate")] public string EndDate { get; set; } = "";
    [JsonPropertyName("min_level_of_activation")] public int MinLevelOfActivation { get; set; }
    [JsonPropertyName("min_gameday_of_activation")] public int MinGameDayOfActivation { get; set; }
    [JsonPropertyName("season_pass_final_coins_reward")] public int SeasonPassFinalCoinsReward { get; set; }
    [JsonPropertyName("coin_icon_thresholds")] public SeasonPassCoinIconThresholds? CoinIconThresholds { get; set; }
    [JsonPropertyName("chests")] public Dictionary<string, SeasonPassChest?>? Chests { get; set; }
    [JsonPropertyName("steps")] public List<SeasonPassStep?>? Steps { get; set; }
}
