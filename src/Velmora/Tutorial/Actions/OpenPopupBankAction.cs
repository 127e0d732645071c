using Velmora.Core.Injection;
using Velmora.Popups.Bank;
using Velmora.UI.Tabs;
using Velmora.UI.Windows;

namespace Velmora.Tutorial.Actions;

/// <summary>
/// Opens the bank on the tab its script names ("Gems" or "Boosters", any letter case) and offers the
/// burn proofer for free there; done at once.
/// </summary>
public sealed class OpenPopupBankAction : TutorialAction
{
    [Inject] private WindowManager _windowManager = null!;

    protected override bool InternalDo()
    {
        var tab = TutorialCells.Enum<BankTab>(Args, 0, ignoreCase: true);
        _windowManager.Open(WindowPopUp.BankPopUp);
        if (_windowManager.GetMediatorByWindowType(WindowPopUp.BankPopUp) is BankPopupMediator bank && bank.IsShowed)
        {
            bank.SwitchToTab(tab);
            bank.SetFreeBurnProofer();
        }
        return true;
    }
}
