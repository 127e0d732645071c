using System.Text.Json.Serialization;

namespace Velmora.Store.BigPrize;

/// <summary>The weekly windows: groups of consecutive weekdays (1 Monday to 7 Sunday) and the times "hh:mm" they open and close.</summary>
public sealed class BigPrizeScheduleConfig
{
    [JsonPropertyName("active_weekdays_groups")]
    public List<List<int>>? ActiveWeekdaysGroups { get; set; } = [[2, 3], [6, 7]];

    [JsonPropertyName("start_time_playerdevice")]
    public string StartTimePlayerDevice { get; set; } = "00:00";

    [JsonPropertyName("end_time_playerdevice")]
    public string EndTimePlayerDevice { get; set; } = "23:59";
}
