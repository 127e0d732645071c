using System.Text.Json.Serialization;

namespace Velmora.Store.ChefsGold;

/// <summary>The remote record of the chef's gold pass.</summary>
public sealed class ChefsGoldConfigRoot
{
    public const string kRemoteKey = "qx_chefs_gold";

    [JsonPropertyName("chef_gold_event")]
    public ChefsGoldEventConfig ChefsGoldEvent { get; set; } = new();
}
