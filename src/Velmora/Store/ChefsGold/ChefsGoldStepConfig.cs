using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Store.ChefsGold;

/// <summary>One step: the won levels it needs and the coins it pays.</summary>
public sealed class ChefsGoldStepConfig
{
    [JsonPropertyName("step_id")]
    public int StepId { get; set; }

    [JsonPropertyName("levels_required")]
    [RemoteRange(0)] public int LevelsRequired { get; set; }

    [JsonPropertyName("reward_coins")]
    [RemoteRange(0)] public int RewardCoins { get; set; }
}
