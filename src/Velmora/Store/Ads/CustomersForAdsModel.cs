namespace Velmora.Store.Ads;

/// <summary>The saved counters of the extra-customers ad offered after a failed level.</summary>
public sealed class CustomersForAdsModel
{
    public int CountPerDay { get; set; }

    public int CountPerLevelSession { get; set; }

    public DateTime CapTime { get; set; } = DateTime.MinValue;
}
