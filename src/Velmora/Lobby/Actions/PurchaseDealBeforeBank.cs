using Velmora.Core.Actions;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Actions;

/// <summary>
/// The chain for a player short of something the bank sells: the running purchase deal first, as the
/// better buy, then the bank once the deal's popup closes (skipped when the deal was bought or the
/// needed item is now owned); with no deal on sale, the bank alone.
/// </summary>
public static class PurchaseDealBeforeBank
{
    public static ActionBase Create(PurchaseDealManager purchaseDeal, int neededType = OpenBank.kAnyType, WindowArgs? bankArgs = null)
    {
        if (!purchaseDeal.IsDealAvailable)
            return bankArgs != null ? new OpenWindowInSequenceAction(bankArgs) : new OpenWindowInSequenceAction(WindowPopUp.BankPopUp);
        var deal = new OpenWindowInSequenceAction(WindowPopUp.PurchaseDealPopup);
        deal.AddAction(new OpenBank(neededType, bankArgs));
        return deal;
    }
}
