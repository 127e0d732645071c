using System.Text.Json.Serialization;
using Velmora.Core.Util;

namespace Velmora.Services.RemoteConfig.Records;

/// <summary>A daily-bonus prize set for players whose coin balance lies within its inclusive bounds.</summary>
public sealed class DailyBonusSegment : DailyBonusSegmentBase, IRange
{
    [JsonPropertyName("segment")] public string? Segment { get; set; }
    [JsonPropertyName("min")] public int Min { get; set; }
    [JsonPropertyName("max")] public int Max { get; set; }
}
