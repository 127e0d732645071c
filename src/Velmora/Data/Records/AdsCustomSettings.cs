namespace Velmora.Data.Records;

/// <summary>Caps from a given session or day on.</summary>
public sealed class AdsCustomSettings
{
    public int DayOrSession { get; set; }
    public int DailyLimit { get; set; }
    public int TimeCap { get; set; }
}
