namespace Velmora.Store.Deals;

/// <summary>The store product of a booster's deal pack and the boosters it holds.</summary>
public readonly record struct PurchaseDealBoostersInfo(string StoreId, int Count);
