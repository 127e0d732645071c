/*
 * Entry limits for the pass: the manager opens it one level below the minimum but counts wins only
 * from the minimum.
 */
using System.Text.Json.Serialization;

namespace Velmora.Store.ChefsGold;

/// <summary>Who takes part in the pass.</summary>
public sealed class ChefsGoldActivationConfig
{
    [JsonPropertyName("min_player_level")]
    public int MinPlayerLevel { get; set; } = 40;

    [JsonPropertyName("min_game_day")]
    public int MinGameDay { get; set; } = 1;
}
