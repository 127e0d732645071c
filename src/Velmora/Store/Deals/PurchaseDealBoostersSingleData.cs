namespace Velmora.Store.Deals;

/// <summary>The deal of one booster: its state and when that state ends.</summary>
public sealed class PurchaseDealBoostersSingleData
{
    public PurchaseDealBoostersDataState State { get; set; }

    public DateTime EndTime { get; set; }
}
