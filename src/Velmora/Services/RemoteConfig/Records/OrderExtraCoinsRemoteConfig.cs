using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The extra-coin stages every new order carries and what each remaining stage is worth.</summary>
public sealed class OrderExtraCoinsRemoteConfig
{
    // An order's bubble has room for four tip coins; more stages would pay coins the player never saw.
    [JsonPropertyName("extra_coins_stages"), RemoteRange(0, 4)] public int ExtraCoinsStages { get; set; } = 3;

    [JsonPropertyName("extra_coin_reward_per_stage"), RemoteRange(0, 1000)] public int ExtraCoinRewardPerStage { get; set; } = 4;
}
