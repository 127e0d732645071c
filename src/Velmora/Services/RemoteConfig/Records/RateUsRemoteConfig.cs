using System.Text.Json.Serialization;
using Velmora.Data.Records;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>When the rate-us popup is due: a first level, a repeat interval, and minimum days and sessions.</summary>
public sealed class RateUsRemoteConfig
{
    [JsonPropertyName("min_activation_level"), RemoteRange(1, CustomersAndProfileRemoteConfig.kMaxLevel)] public int MinActivationLevel { get; set; } = 2;

    // Any number: one below 1 switches the repetition off.
    [JsonPropertyName("repeat_after_each_level")] public int RepeatAfterEachLevel { get; set; } = 9;

    [JsonPropertyName("min_activation_day"), RemoteRange(0)] public int MinActivationDay { get; set; }

    [JsonPropertyName("min_activation_session"), RemoteRange(0)] public int MinActivationSession { get; set; }

    /// <summary>Whether the popup is due at <paramref name="level"/>: the first level, then every repeat after it.</summary>
    public bool IsDueAtLevel(int level)
    {
        if (level == MinActivationLevel) return true;
        return RepeatAfterEachLevel >= 1 && level > MinActivationLevel && (level - MinActivationLevel) % RepeatAfterEachLevel == 0;
    }
}
