using Velmora.Core;
using Velmora.Data.Contracts;

namespace Velmora.LiveOps.SeasonPass;

public sealed partial class SeasonPassManager
{
    /// <summary>Records a bought premium pass: every customer for good, and the golden track while the window is open.</summary>
    public void SetPremiumPurchasedThisWindow(string productId)
    {
        if (_data == null) return;
        _data.HasPermanentCustomersUnlock = true;
        if (IsCalendarWindowActiveNow) _data.HasPremiumThisWindow = true;
        if (!string.IsNullOrEmpty(productId)) _data.SavedProductId = productId;
        SaveData();
        RaiseStateChanged();
    }

    public void ClearPremiumPurchaseState()
    {
        if (_data == null) return;
        _data.SavedProductId = "";
        _data.HasPremiumThisWindow = false;
        SaveData();
        RaiseStateChanged();
    }

    // The premium pass is granted here, for as long as the game runs, not by the purchase popup: a
    // purchase the store finishes after the popup has closed (or in a later start, when the store
    // hands it over again) is still granted, and committing it keeps it from being granted twice.
    private void OnPurchasePaid(IPaidPurchase purchase)
    {
        if (purchase.IsCommitted || !string.Equals(purchase.StoreId, kPremiumProductId, StringComparison.Ordinal)) return;
        purchase.Commit();
        Log.Info(Channel.LiveOps, "[SeasonPass] Premium pass purchased: " + purchase.StoreId);
        SetPremiumPurchasedThisWindow(purchase.StoreId);
        _analyticManager.EventVantorPassBought();
    }
}
