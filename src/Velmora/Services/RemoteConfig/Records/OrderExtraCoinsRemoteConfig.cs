using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The extra-coin stages every new order carries and what each remaining stage is worth.</summary>
public sealed class OrderExtraCoinsRemoteConfig
{
    [JsonPropertyName("extra_coins_stages"), RemoteRange(0)] public int ExtraCoinsStages { get; set; } = 3;

    [JsonPropertyName("extra_coin_reward_per_stage"), RemoteRange(0)] public int ExtraCoinRewardPerStage { get; set; } = 4;
}
