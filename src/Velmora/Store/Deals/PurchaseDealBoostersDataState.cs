namespace Velmora.Store.Deals;

/// <summary>Whether a booster's deal is on offer or resting.</summary>
public enum PurchaseDealBoostersDataState
{
    Active = 0,
    Pause = 1,
}
