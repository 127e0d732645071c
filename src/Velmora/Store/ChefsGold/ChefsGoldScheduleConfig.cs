using System.Text.Json.Serialization;

namespace Velmora.Store.ChefsGold;

/// <summary>The weekly window: weekdays 1 (Monday) to 7 (Sunday) and times of day "hh:mm".</summary>
public sealed class ChefsGoldScheduleConfig
{
    [JsonPropertyName("start_day_of_week")]
    public int StartDayOfWeek { get; set; } = 5;

    [JsonPropertyName("start_time_playerdevice")]
    public string StartTimePlayerDevice { get; set; } = "00:00";

    [JsonPropertyName("end_day_of_week")]
    public int EndDayOfWeek { get; set; } = 7;

    [JsonPropertyName("end_time_playerdevice")]
    public string EndTimePlayerDevice { get; set; } = "00:00";
}
