/*
 * Carries one ad placement's settings as plain data; the two JsonIgnore properties store nothing
 * themselves and pass through to TimeCap and DayActivation.
 */
namespace Velmora.Data.Records;

/// <summary>One rewarded or interstitial ad placement and its caps.</summary>
public class ADSInfo
{
    public string Name { get; set; } = "";
    [RemoteRange(0)] public int Reward { get; set; }
    [RemoteRange(0)] public int DailyLimit { get; set; }
    public int ActivationLevel { get; set; }
    [RemoteRange(0)] public int LimitPerLevel { get; set; } = 1;
    public int DayActivation { get; set; }

    /// <summary>Minutes between two shows.</summary>
    [RemoteRange(0, RemoteRangeAttribute.kMaxMinutes)] public int TimeCap { get; set; }

    /// <summary>
    /// Setting this changes TimeCap too; JsonIgnore keeps System.Text.Json to the one name,
    /// TimeCap, for both reading and writing.
    /// </summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public int TimeCapMins { get => TimeCap; set => TimeCap = value; }

    [System.Text.Json.Serialization.JsonIgnore]
    public int ActivationDay { get => DayActivation; set => DayActivation = value; }
}
