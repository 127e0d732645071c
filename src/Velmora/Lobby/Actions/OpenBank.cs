using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Store.Deals.Purchase;
using Velmora.UI.Windows;

namespace Velmora.Lobby.Actions;

/// <summary>
/// Opens the bank after the purchase deal's popup, unless the deal was bought meanwhile (it is then no
/// longer on sale) or the player now owns what they came short of. Completes when the bank closes.
/// </summary>
public sealed class OpenBank : ActionBase
{
    /// <summary>No needed entity: only the deal's availability decides.</summary>
    public const int kAnyType = -1;

    [Inject] private WindowManager _windowManager = null!;
    [Inject] private PurchaseDealManager _purchaseDealManager = null!;
    [Inject] private StorageManager _storageManager = null!;

    private readonly int _neededType;
    private readonly WindowArgs? _args;
    private bool _listening;

    public OpenBank(int neededType, WindowArgs? args = null)
    {
        _neededType = neededType;
        _args = args;
    }

    protected override bool Do()
    {
        if (!_purchaseDealManager.IsDealAvailable) return true;
        if (_neededType != kAnyType && _storageManager.GetEntityCount((EntityType)_neededType) > 0) return true;
        _windowManager.WINDOW_POPUP_CLOSE += OnWindowClose;
        _listening = true;
        if (_args != null) _windowManager.Open(_args);
        else _windowManager.Open(WindowPopUp.BankPopUp);
        // A bank that could not open never closes; the chain behind it must not wait on it.
        if (!_windowManager.IsOpen(WindowPopUp.BankPopUp))
        {
            Dispose();
            return true;
        }
        return false;
    }

    public override void Dispose()
    {
        if (!_listening) return;
        _listening = false;
        _windowManager.WINDOW_POPUP_CLOSE -= OnWindowClose;
    }

    private void OnWindowClose(WindowPopUp window)
    {
        if (window != WindowPopUp.BankPopUp || IsComplete) return;
        Dispose();
        Complete(true);
    }
}
