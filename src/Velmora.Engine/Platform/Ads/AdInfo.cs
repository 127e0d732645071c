namespace Velmora.Engine.Platform.Ads;

/// <summary>The record every ad callback carries: unit, placement, network and revenue in currency units.</summary>
public sealed record AdInfo(AdFormat Format, string AdUnitId, string Placement, string NetworkName, double Revenue);
