using System.Text.Json.Serialization;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>The extra-coin stages every new order carries and what each remaining stage is worth.</summary>
public sealed class OrderExtraCoinsRemoteConfig
{
    [JsonPropertyName("extra_coins_stages")] public int ExtraCoinsStages { get; set; } = 3;

    [JsonPropertyName("extra_coin_reward_per_stage")] public int ExtraCoinRewardPerStage { get; set; } = 4;
}
