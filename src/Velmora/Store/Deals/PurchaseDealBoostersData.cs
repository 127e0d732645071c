using Velmora.Data;

namespace Velmora.Store.Deals;

/// <summary>The saved deals of every booster that had one.</summary>
public sealed class PurchaseDealBoostersData
{
    public Dictionary<BoosterType, PurchaseDealBoostersSingleData> TypeToData { get; set; } = new();
}
