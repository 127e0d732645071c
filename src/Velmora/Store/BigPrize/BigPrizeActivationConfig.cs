using System.Text.Json.Serialization;

namespace Velmora.Store.BigPrize;

/// <summary>Who takes part: the lowest level number and the lowest game day (the first day of play is day 0).</summary>
public sealed class BigPrizeActivationConfig
{
    [JsonPropertyName("min_player_level")]
    public int MinPlayerLevel { get; set; } = 40;

    [JsonPropertyName("min_game_day")]
    public int MinGameDay { get; set; } = 2;
}
