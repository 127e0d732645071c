namespace Velmora.Engine.Platform.Analytics;

/// <summary>An ad impression's revenue for attribution.</summary>
public sealed record AdRevenueRecord(string Platform, string Currency, double Revenue, string NetworkName, string AdUnitId,
    string Placement);
