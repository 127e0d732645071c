using Velmora.Core;

namespace Velmora.Store.Deals.Purchase;

/// <summary>The deal the popup shows and its countdown text.</summary>
public sealed class PurchaseDealPopupModel : Observable
{
    public PurchaseDealViewData PurchaseDealModel { get; set; } = new();
    public string Timer { get; set; } = "";
}
