using Velmora.Core.Injection;
using Velmora.Data.Economy;

namespace Velmora.Tutorial.Actions.Level;

/// <summary>Stops or restarts new customers coming in; the step's end lets them come again.</summary>
public sealed class CustomersActiveRunAction : TutorialAction
{
    [Inject] private CustomerManager _customerManager = null!;

    protected override bool InternalDo()
    {
        _customerManager.IsActive = TutorialCells.Flag(Args, 0);
        return true;
    }
}
